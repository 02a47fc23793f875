namespace Zaltimora.Game.Screens;

/// <summary>Hides and shows a background by turns, at each press on its widget.</summary>
public sealed class VisibleBG(Node bg) : Component
{
    protected override void OnCreate() => ((Widget)Node).Pressed += down => bg.Active ^= down;
}
