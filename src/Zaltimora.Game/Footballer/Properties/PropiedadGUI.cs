/*
 * Shows one property as a cell of the buy window, and the morale and tickets that properties add.
 * Asignar takes the texts and picture from the property, and asks the player's ladders which marks
 * and colours apply. ModificadoresPropiedad writes to widgets that were laid out elsewhere, for
 * one property or for a total.
 */
namespace Zaltimora.Game.Footballer;

/// <summary>A rung of a ladder, as a page of the buy window.</summary>
public sealed class PropiedadGUI : Widget
{
    public required UIRemoteTexture spIcono { get; init; }
    public required Label lbNombre { get; init; }
    public required Label lbDescripcion { get; init; }
    public required ModificadoresPropiedad ContenedorModificadores { get; init; }
    public required Widget spCandado { get; init; }
    public required Widget SelloComprado { get; init; }
    public required Widget ShownMark { get; init; }
    public required Surface OwnSurface { get; init; }
    public required Colour ColorTituloPropia { get; init; }

    /// <summary>Fills a new cell.</summary>
    public void Asignar(Propiedad propiedad, PropiedadesJugador ladders)
    {
        (lbNombre.Text, lbDescripcion.Text) = (propiedad.nombre, propiedad.descripcion);
        ContenedorModificadores.ShowThoseOf(propiedad);
        if (propiedad.imagen is not null)
            spIcono.LoadTexture(Config.CDN, propiedad.imagen);

        // A rung counts as owned when it is passed or current. An owned rung gets the seal unless
        // it is the one on show, and the next rung to buy has neither seal nor lock.
        var (shown, owned) = (
            ladders.IsActualSkin(propiedad),
            ladders.IsPasada(propiedad) || ladders.IsActual(propiedad)
        );
        ShownMark.Active = shown;
        SelloComprado.Active = owned && !shown;
        spCandado.Active = !owned && !ladders.IsNext(propiedad);
        // The colours are set but not put back here, which is why a cell has to be new.
        if (shown)
            (Surface, lbNombre.Colour) = (OwnSurface, ColorTituloPropia);
    }
}

/// <summary>The morale and the tickets that properties add.</summary>
public sealed record ModificadoresPropiedad(
    Widget ContenedorMoral,
    Widget ContenedorTickets,
    Label ValorMoral,
    Label ValorTickets
)
{
    /// <summary>Shows both, a 0 included.</summary>
    public void Actualizar(int moral, int tickets)
    {
        (ValorMoral.Text, ValorTickets.Text) = ($"+{moral}", $"+{tickets}");
        ContenedorMoral.Active = ContenedorTickets.Active = true;
    }

    /// <summary>The bonuses of one property, without those that it lacks.</summary>
    public void ShowThoseOf(Propiedad property)
    {
        // Actualizar turns both widgets on, so the hiding must come after it: 5 morale and 0
        // tickets leave just +5.
        Actualizar(property.energia, property.tickets);
        (ContenedorMoral.Active, ContenedorTickets.Active) = (property.energia != 0, property.tickets != 0);
    }
}
