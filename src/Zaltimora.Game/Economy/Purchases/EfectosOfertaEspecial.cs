namespace Zaltimora.Game.Economy;

/// <summary>The home screen's badge of a special offer. It counts down, and hides itself when the offer is over.</summary>
public sealed class EfectosOfertaEspecial : Component
{
    const int ShieldsOffer = 1;
    const int CashOffer = 2;

    int _tipoOferta;

    public required string TexturaEscudos { get; init; }
    public required string TexturaDineros { get; init; }
    public required Picture Icono { get; init; }
    public required Label LabelTiempo { get; init; }

    public void Reset()
    {
        Node.Active = true;
        RestartRoutine(Refresh(), nameof(Refresh));
    }

    public void OnClick()
    {
        if (_tipoOferta == CashOffer)
            ColaMensajes.EncolarMensajeTiendaDinero();
        else if (_tipoOferta == ShieldsOffer)
            ColaMensajes.EncolarMensajeTiendaEscudos();
    }

    Routine Refresh()
    {
        while (true)
        {
            var resources = DatosJugador.Jugador.recursos;
            _tipoOferta = resources.tipoofertatienda;
            var left = resources.ofertaespecial - PlatformInfo.UnixTime;
            if (_tipoOferta is not (ShieldsOffer or CashOffer) || left <= 0)
                break;

            Icono.Sprite = _tipoOferta == CashOffer ? TexturaDineros : TexturaEscudos;
            LabelTiempo.Text = $"{left / 3600:D2}:{left / 60 % 60:D2}:{left % 60:D2}";
            yield return Wait.Seconds(1);
        }

        Node.Active = false;
    }
}
