namespace Zaltimora.Game.Competitions;

/// <summary>The table of one division, under a tab for each.</summary>
public sealed class WidgetsLigaClasificacion : PanelLiga
{
    /// <summary>The division on show, kept across rebuilds; 0 or less, or one that the season lacks, is the player's own.</summary>
    int divisionMostrada;

    public required Widget grListado { get; init; }
    public required UISelectorClasificacion grTabs { get; init; }

    /// <summary>Builds a club's row, marked with the colour of the prize that its place earns.</summary>
    public required Func<EquipoLiga, Colour, Widget> PrefabEquipoLiga { get; init; }

    public override void Asignar(Liga liga, GUILigas ctrl)
    {
        base.Asignar(liga, ctrl);
        grTabs.Asignar(
            liga.divisiones.OrderBy(division => division.orden)
                .Select(division => (division.iddivision, division.nombredivision)),
            liga.idmidivision,
            OnShow?.iddivision ?? liga.idmidivision,
            MostrarDivision
        );
    }

    public void MostrarDivision(int id)
    {
        divisionMostrada = id;
        Actualizar();
    }

    Liga.Division? OnShow =>
        ligaActual.divisiones.Find(each => each.iddivision == divisionMostrada)
        ?? ligaActual.divisiones.Find(each => each.iddivision == ligaActual.idmidivision);

    protected override void Redraw()
    {
        grListado.DestroyChildren();
        if (OnShow is not { } division)
            return;
        foreach (var team in division.equipos)
            grListado.Add(PrefabEquipoLiga(team, PremioLiga.GetColor(division.GetRangoPremio(team.posicion))));
    }
}

/// <summary>Picks the ground of the next row of a table. Every table shares it, and it carries over between drawings.</summary>
public sealed class TableStripes
{
    bool impar = true;

    /// <summary>The player's own row is marked apart, but counts in the alternation.</summary>
    public static Surface Next(bool mio)
    {
        var stripes = World.State<TableStripes>();
        var ground =
            mio ? Surfaces.OwnRow
            : stripes.impar ? Surfaces.Row
            : Surfaces.OtherRow;
        stripes.impar = !stripes.impar;
        return ground;
    }
}
