/*
 * Works out where the player stands on each property ladder from a flat list and two sets of ids.
 * The first query numbers the rungs through Number, and later ones reuse them, so the list and
 * both choices must be filled before that. Past, owned and next all come from one subtraction of
 * rungs, and the bonuses sum what it marks as owned. A purchase moves both choices, a change of
 * look only the shown one.
 */
namespace Zaltimora.Protocol;

/// <summary>The property ladders. A player owns each up to some rung, and may buy only the next.</summary>
public sealed class PropiedadesJugador
{
    bool _preprocesadas;

    /// <summary>The order within a type is its ladder.</summary>
    public List<Propiedad> propiedades = [];

    /// <summary>The highest rung owned.</summary>
    public PropiedadesPoseidas actuales = new();

    /// <summary>The rung that the home shows.</summary>
    public PropiedadesPoseidas skins = new();

    public bool IsActual(Propiedad propiedad) => IsActualInterna(propiedad, actuales);

    public bool IsActualSkin(Propiedad propiedad) => IsActualInterna(propiedad, skins);

    /// <summary>
    /// The type is checked because the indexer answers id 0 for an undefined one, which a property
    /// with id 0 would match.
    /// </summary>
    public bool IsActualInterna(Propiedad propiedad, PropiedadesPoseidas poseidas)
    {
        Number();
        return Enum.IsDefined(propiedad.tipo) && poseidas[propiedad.tipo].Id == propiedad.idpropiedad;
    }

    public bool IsPasada(Propiedad propiedad) => RungsAboveOwned(propiedad) < 0;

    public bool IsNext(Propiedad propiedad) => RungsAboveOwned(propiedad) == 1;

    public int GetCasaActual() => Rung(actuales, ETiposPropiedad.casa);

    public int GetJardinActual() => Rung(actuales, ETiposPropiedad.jardin);

    public int GetPatioActual() => Rung(actuales, ETiposPropiedad.patio);

    public int GetVehiculoActual() => Rung(actuales, ETiposPropiedad.vehiculo);

    public int GetCasaActualSkin() => Rung(skins, ETiposPropiedad.casa);

    public int GetJardinActualSkin() => Rung(skins, ETiposPropiedad.jardin);

    public int GetPatioActualSkin() => Rung(skins, ETiposPropiedad.patio);

    public int GetVehiculoActualSkin() => Rung(skins, ETiposPropiedad.vehiculo);

    public Propiedad? ObtenerPorId(int id)
    {
        Number();
        return propiedades.Find(property => property.idpropiedad == id);
    }

    public void CalcularTotalHabilidades(out int moral, out int tickets) => (moral, tickets) = OwnedBonus(propiedades);

    public void CalcularTotalHabilidades(ETiposPropiedad tipo, out int moral, out int tickets) =>
        (moral, tickets) = OwnedBonus(propiedades.Where(property => property.tipo == tipo));

    /// <summary>Makes a property the highest owned and the shown one, and adds its morale to the worn kit.</summary>
    public void ActualizarPostCompra(int idPropiedad, Equipo? equipo)
    {
        // An unknown id changes nothing. The lookup also numbers the ladders, so the rung stored
        // below is set.
        if (ObtenerPorId(idPropiedad) is not { } bought)
            return;
        actuales[bought.tipo] = (bought.idpropiedad, bought.orden);
        // Added on each call, so call this once per purchase.
        equipo?.moralextra += bought.energia;
        ActualizarPostCambio(idPropiedad);
    }

    public void ActualizarPostCambio(int idPropiedad)
    {
        if (ObtenerPorId(idPropiedad) is { } shown)
            skins[shown.tipo] = (shown.idpropiedad, shown.orden);
    }

    (int Morale, int Tickets) OwnedBonus(IEnumerable<Propiedad> among)
    {
        var owned = among.Where(property => IsActual(property) || IsPasada(property)).ToList();
        return (owned.Sum(property => property.energia), owned.Sum(property => property.tickets));
    }

    /// <summary>
    /// With rung 2 owned, rung 1 gives -1 (past), rung 2 gives 0 and rung 3 gives 1 (next). An
    /// undefined type gives null, which fails both comparisons.
    /// </summary>
    int? RungsAboveOwned(Propiedad property)
    {
        // Must come before orden is read, since this call does the numbering.
        var owned = Rung(actuales, property.tipo);
        return Enum.IsDefined(property.tipo) ? property.orden - owned : null;
    }

    /// <summary>
    /// Gives 0 when the chosen id is not in the list, which makes rung 1 the next to buy.
    /// </summary>
    int Rung(PropiedadesPoseidas choice, ETiposPropiedad type)
    {
        Number();
        return choice[type].Rung;
    }

    void Number()
    {
        if (_preprocesadas)
            return;
        _preprocesadas = true;
        // Each type counts separately in list order: casa, jardin, casa become casa 1, jardin 1,
        // casa 2.
        foreach (
            var (i, property) in propiedades.GroupBy(property => property.tipo).SelectMany(ladder => ladder.Index())
        )
        {
            property.orden = i + 1;
            foreach (var choice in new[] { actuales, skins })
            {
                // The choices arrive with ids only, so the rung is filled in where the id matches.
                if (choice[property.tipo].Id == property.idpropiedad)
                    choice[property.tipo] = (property.idpropiedad, property.orden);
            }
        }
    }
}
