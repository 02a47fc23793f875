namespace Zaltimora.Tools;

/// <summary>The locker at rest: the footballer beside a page of cards.</summary>
sealed class LockerBench() : FrameBench("Locker")
{
    protected override FrameLog Play(DrawnGame drawn)
    {
        drawn.Game.OpenShop();
        drawn.Game.OpenLocker();
        return Rest(drawn);
    }
}
