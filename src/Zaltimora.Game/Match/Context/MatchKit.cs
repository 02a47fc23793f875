namespace Zaltimora.Game.Match;

/// <summary>
/// What the two footballers wear on the pitch: each his club's shirt, shorts and socks, over his own boots and ball. A
/// career rival keeps his own kit. The rival's club kit is whatever his details hold by then, the second kit included.
/// </summary>
public static class MatchKit
{
    public static Equipo? Own() =>
        InClubColours(DatosJugador.Jugador.equipo, Config.Cuenta?.equipoactual?.equipacionoficial);

    public static Equipo? Rival(DetalleRival details) =>
        Retos.isDeCarrera ? details.equipacion : InClubColours(details.equipacion, details.equipacionoficial);

    /// <summary>His club's shirt, shorts and socks over his own kit; a part that the club's kit lacks stays as he wore it.</summary>
    public static Equipo? InClubColours(Equipo? own, Equipo? club)
    {
        if (club is null)
            return own;
        var kit = own?.Clone() ?? new();
        kit.camiseta = club.camiseta ?? kit.camiseta;
        kit.pantalon = club.pantalon ?? kit.pantalon;
        kit.medias = club.medias ?? kit.medias;
        return kit;
    }
}
