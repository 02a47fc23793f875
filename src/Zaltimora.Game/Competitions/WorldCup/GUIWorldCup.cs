namespace Zaltimora.Game.Competitions;

/// <summary>The World Cup's menu. It fetches what a screen needs before it opens it.</summary>
public sealed class GUIWorldCup : WorldCupScreen
{
    /// <summary>Tells a player below the level that plays the matches what he may do until then.</summary>
    public required Widget LevelNotice { get; init; }
    public required Label LevelNoticeText { get; init; }

    public override void BeginState()
    {
        base.BeginState();
        LevelNotice.Active = DatosJugador.Jugador.recursos is not { nivel: >= WorldCupMatch.MinimumLevel };
        LevelNoticeText.Text = I18N.Format("worldcup_desde_nivel", WorldCupMatch.MinimumLevel);
    }

    public void GoWorldCupMatch()
    {
        if (Cup.CurrentStatus is null)
            Request(Cup.RefreshStatus, GoWorldCupMatch);
        else
            CloseAndGotoState(ScreenNames.GUIWorldCupMatch);
    }

    public void GoMySelection() => Request(Cup.GetNationalTeam, () => CloseAndGotoState(ScreenNames.GUIMySelection));
}
