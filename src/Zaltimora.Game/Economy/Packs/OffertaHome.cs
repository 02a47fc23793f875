/*
 * Offers packs on the home screen through the purchase flow of PackCounter, with an empty list
 * once packComprado is set. Each time it is enabled it shows what it already has, and the first
 * time it also requests the packs and refreshes again.
 */
namespace Zaltimora.Game.Economy;

/// <summary>The home screen's strip of packs, for whoever has not bought one in the store yet.</summary>
public sealed class OffertaHome : PackCounter
{
    bool hasAsked;

    public required Character playerCharacter { get; init; }

    protected override IReadOnlyList<PackTienda> Packs => StorePacksViewController.packComprado ? [] : base.Packs;

    public override void Refresh()
    {
        PackItemGrid.Parent!.Active = Packs.Count > 0;
        base.Refresh();
    }

    protected override void OnEnable() => StartRoutine(Load());

    protected override Routine Bought(PackTienda pack)
    {
        // Lets any dressing under way finish before the new kit goes on; the second wait keeps
        // SaveConfig from running before that kit is in place.
        yield return playerCharacter.Dressed;
        playerCharacter.ShowFromEquipo(DatosJugador.Jugador.equipo);
        yield return playerCharacter.Dressed;
        playerCharacter.SaveConfig();
    }

    protected override void OnPackResultClose()
    {
        base.OnPackResultClose();
        Node.Active = false;
    }

    Routine Load()
    {
        Refresh();
        if (hasAsked || StorePacksViewController.packComprado)
            yield break;

        hasAsked = true;
        DatosJugador.ActualizarDatosTiendaPacks();
        yield return DatosJugador.Settled;
        Refresh();
    }
}
