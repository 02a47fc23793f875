namespace Zaltimora.Game.Competitions;

/// <summary>The World Cup's menu. It fetches what a screen needs before it opens it.</summary>
public sealed class GUIWorldCup : WorldCupScreen
{
    public void GoWorldCupMatch()
    {
        if (Cup.CurrentStatus is null)
            Request(Cup.RefreshStatus, GoWorldCupMatch);
        else
            CloseAndGotoState(ScreenNames.GUIWorldCupMatch);
    }

    public void GoMySelection() => Request(Cup.GetNationalTeam, () => CloseAndGotoState(ScreenNames.GUIMySelection));
}
