namespace Zaltimora.Game.Screens;

/// <summary>Plays a group of the tweens under its node from the start, each time that the node is shown.</summary>
public sealed class PlaysWhenShown(int group = TweenGroups.Widget) : Component
{
    protected override void OnEnable() => UtilidadesLumo.PlayAllTweens(Node, forward: true, reset: true, group);
}
