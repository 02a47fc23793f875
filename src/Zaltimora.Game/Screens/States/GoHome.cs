namespace Zaltimora.Game.Screens;

/// <summary>What a button that leads home does.</summary>
public static class GoHome
{
    public static void IrHome() => StateManager.Instance.LoadLevel(SceneNames.Home);
}
