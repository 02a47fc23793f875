namespace Zaltimora.Game.Match;

/// <summary>
/// Two sides in shirts that look alike cannot be told apart, so the rival changes into the configured second kit. The
/// server gives strips that look alike the same shirt.
/// </summary>
public static class SecondKit
{
    /// <summary>Whether the rival's shirt is the one that the player's club wears.</summary>
    public static bool Clashes(Equipo? own, Equipo? rival) =>
        own?.camiseta is { } ownShirt && rival?.camiseta?.idobjeto == ownShirt.idobjeto;

    /// <summary>Whether these details have been changed into the second kit.</summary>
    public static bool IsWornBy(DetalleRival details) =>
        details.equipacionoficial?.camiseta is { } shirt
        && Config.Configuracion?.segundaequipacionoficial?.camiseta?.idobjeto == shirt.idobjeto;

    /// <summary>A copy of the rival's details in the second kit when his shirt clashes with the player's club's.</summary>
    /// <returns>The copy, or the details themselves when there is no clash or no second kit.</returns>
    public static DetalleRival AgainstOwnClub(DetalleRival details)
    {
        if (
            !Clashes(Config.Cuenta?.equipoactual?.equipacionoficial, details.equipacionoficial)
            || Config.Configuracion is not { segundaequipacionoficial: { } kit } config
        )
            return details;

        return new(details)
        {
            niveldesafio = details.niveldesafio,
            equipacionoficial = kit,
            imagenlow = config.segundaequipacionimagenlow,
            imagenultralow = config.segundaequipacionimagenultralow,
        };
    }
}
