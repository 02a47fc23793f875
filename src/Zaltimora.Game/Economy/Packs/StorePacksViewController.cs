namespace Zaltimora.Game.Economy;

/// <summary>The counter of the pack store, where a pack can be tried on.</summary>
public sealed class StorePacksViewController : PackCounter
{
    public required FittingRoom Room { get; init; }
    public required Widget SoldOut { get; init; }

    /// <summary>Whether a pack has been bought here in this run.</summary>
    public static bool packComprado => World.State<Sales>().Any;

    public override void Refresh()
    {
        base.Refresh();
        SoldOut.Active = Packs.Count == 0;
    }

    protected override void TryOn(PackTienda pack) => Room.TryOn(pack.objetos);

    protected override Routine Bought(PackTienda pack)
    {
        World.State<Sales>().Any = true;
        Refresh();
        yield return Room.TryOn();
        Room.Character.SaveConfig();
    }

    sealed class Sales
    {
        public bool Any;
    }
}
