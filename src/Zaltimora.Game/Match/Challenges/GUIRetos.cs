/*
 * Opens the challenge section: entering it clears tournament and challenge data, sets the camera
 * on its path and starts ShowButtons, which reveals the ways on. The Go methods lead to the next
 * screens or bring up the leaderboards. Leaving hands the camera back to the orbit.
 */
namespace Zaltimora.Game.Match;

/// <summary>The hub of challenges, competitions and leaderboards. Entering it starts a fresh challenge.</summary>
public sealed class GUIRetos : GUIEstadoBase
{
    const float RankingTimeout = 15;

    static readonly string[] Leaderboards = ["leaderboard_balon_de_oro", "leaderboard_world_champion", "ranking_fama"];

    public required Button btnRetos { get; init; }
    public required Button btnCompeticiones { get; init; }
    public required Button btnTops { get; init; }

    /// <summary>Stands in the place of the competitions until they open.</summary>
    public required Widget LockedCompetitions { get; init; }
    public required Label LabelUnlockLevel { get; init; }
    public required PathAnimation AnimCamara { get; init; }
    public required CamaraAutoOrbit OrbitCam { get; init; }

    /// <summary>
    /// One configured key of the three is enough, but social features must be supported as well.
    /// </summary>
    static bool ShowTops =>
        SocialManager.Instance.Supported && Leaderboards.Any(key => Config.GetApiKey("rankings", key) != "");

    public override void BeginState()
    {
        base.BeginState();
        Torneos.LimpiarDatos();
        Retos.LimpiarDatos();
        (OrbitCam.Enabled, AnimCamara.Enabled) = (false, true);
        StartRoutine(ShowButtons());
    }

    /// <summary>
    /// One of the two camera movers is enabled at a time; BeginState makes the opposite swap.
    /// </summary>
    public override void EndState()
    {
        base.EndState();
        (OrbitCam.Enabled, AnimCamara.Enabled) = (true, false);
    }

    public void GoRetos() => CloseAndGotoState(ScreenNames.GUISeleccionarRival);

    public void GoLigas() => CloseAndGotoState(ScreenNames.GUILigas);

    public void GoTopPlayers() => StartRoutine(SocialManager.ShowTops(pnFullScreen.ShowLoading, RankingTimeout));

    Routine ShowButtons()
    {
        // While the level is still 0 the buttons wait, looking again each second, because the
        // competitions open by level.
        while (DatosJugador.Jugador.recursos.nivel == 0)
            yield return Wait.Seconds(1);

        var isOpen = BloqueoSubsecciones.CheckPermitido(SeccionesBloqueables.ligas);
        (btnRetos.Active, btnTops.Active) = (true, ShowTops);
        (btnCompeticiones.Active, LockedCompetitions.Active) = (isOpen, !isOpen);
        LabelUnlockLevel.Text = I18N.Format(
            "retos_competiciones_nivel",
            BloqueoSubsecciones.LevelOf(SeccionesBloqueables.ligas)
        );
    }
}
