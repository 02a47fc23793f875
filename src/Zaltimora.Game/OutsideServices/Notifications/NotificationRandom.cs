namespace Zaltimora.Game.OutsideServices;

/// <summary>Shows a decorative "new" badge on half of the visits.</summary>
public sealed class NotificationRandom : Component
{
    public required Node conNotificacion { get; init; }

    /// <summary>What shows in its place when there is no badge, if anything.</summary>
    public Node? SinNotificacion { get; init; }

    protected override void OnStart()
    {
        var badge = Rng.Range(0, 2) == 1;
        conNotificacion.Active = !Services.isPremium && badge;
        SinNotificacion?.Active = !Services.isPremium && !badge;
    }
}
