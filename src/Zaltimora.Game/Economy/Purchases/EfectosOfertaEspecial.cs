/*
 * Keeps the badge in step with the player's offer: Reset shows the node and starts a routine that
 * each second reads the offer, draws its icon and time left, and hides the node once there is
 * nothing to show. The type last read stays in a field, which a click uses to pick the store.
 */
namespace Zaltimora.Game.Economy;

/// <summary>The home screen's badge of a special offer. It counts down, and hides itself when the offer is over.</summary>
public sealed class EfectosOfertaEspecial : Component
{
    int _tipoOferta;

    public required string TexturaEscudos { get; init; }
    public required string TexturaDineros { get; init; }
    public required Picture Icono { get; init; }
    public required Label LabelTiempo { get; init; }

    /// <summary>
    /// Has to be called again for a later offer, as the routine ends when it hides the badge.
    /// </summary>
    public void Reset()
    {
        Node.Active = true;
        RestartRoutine(Refresh(), nameof(Refresh));
    }

    public void OnClick()
    {
        switch (TimedOfferBadge.KindOf(_tipoOferta))
        {
            case SpecialOfferKind.Cash:
                ColaMensajes.EncolarMensajeTiendaDinero();
                break;
            case SpecialOfferKind.Shields:
                ColaMensajes.EncolarMensajeTiendaEscudos();
                break;
        }
    }

    Routine Refresh()
    {
        while (true)
        {
            // Read again on every turn, so a changed offer shows within about a second.
            var resources = DatosJugador.Jugador.recursos;
            _tipoOferta = resources.tipoofertatienda;
            var badge = TimedOfferBadge.Of(_tipoOferta, resources.ofertaespecial, PlatformInfo.UnixTime);
            if (!badge.Shows)
                break;

            Icono.Sprite = badge.Kind is SpecialOfferKind.Cash ? TexturaDineros : TexturaEscudos;
            LabelTiempo.Text = badge.Countdown;
            yield return Wait.Seconds(1);
        }

        Node.Active = false;
    }
}
