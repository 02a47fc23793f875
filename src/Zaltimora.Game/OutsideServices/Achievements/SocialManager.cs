/*
 * Passes achievements, progress and scores to the games service once the player is signed in. Each
 * request goes through WhenSignedIn, which starts a routine that signs in if that was never tried,
 * waits for the answer and then makes the call. All of them share Status, which only Login and its
 * callback change. ShowTops is the longer path: it locks the screen, reports several scores, waits
 * for the answers and opens the leaderboards or queues an error message.
 */
namespace Zaltimora.Game.OutsideServices;

/// <summary>Achievements and leaderboards, named by the configuration's keys. Every call signs in first if need be.</summary>
public sealed class SocialManager : MonoSingleton<SocialManager>
{
    /// <summary>Where signing in to the games service stands.</summary>
    public enum LoginStatus
    {
        LOGGED_OFF,
        AUTHENTICATING,
        LOGGED_IN,
        LOGIN_FAILED,
    }

    /// <summary>Locks or unlocks the screen.</summary>
    public delegate void InteractionLocker(bool locked);

    public LoginStatus Status { get; private set; }
    public bool Supported => true;
    public bool SupportedAchievements => true;

    static IGamesService Service => Outside.GamesService;

    public void Login()
    {
        // Nothing happens while a sign-in is under way or after it succeeded, so callers may call
        // this freely; a failed one may be tried again.
        if (Status is not (LoginStatus.LOGGED_OFF or LoginStatus.LOGIN_FAILED))
            return;
        // Set before the call, so that an answer given at once is not overwritten.
        Status = LoginStatus.AUTHENTICATING;
        Service.Authenticate(ok => Status = ok ? LoginStatus.LOGGED_IN : LoginStatus.LOGIN_FAILED);
    }

    /// <summary>False when the configuration does not know the key.</summary>
    public bool UnlockAchievementFromApis(string idApi, Action<bool>? cback = null) =>
        Config.GetApiKey("logros", idApi) is { Length: > 0 } id && UnlockAchievement(id, cback);

    /// <summary>False when the configuration does not know the key.</summary>
    public bool ReportProgressFromApis(string idApi, int incremento, Action<bool>? cback = null) =>
        Config.GetApiKey("logros", idApi) is { Length: > 0 } id && ReportProgress(id, incremento, cback);

    /// <summary>
    /// True means only that the request was taken on, not that the service accepted it. If the
    /// sign-in fails, cback is not called.
    /// </summary>
    public bool UnlockAchievement(string id, Action<bool>? cback = null) =>
        WhenSignedIn(() => Service.Unlock(id, cback));

    public bool ReportProgress(string id, int incremento, Action<bool>? cback = null) =>
        WhenSignedIn(() => Service.Increment(id, incremento, cback));

    public bool ReportScore(int score, string id, Action<bool>? cback = null) =>
        WhenSignedIn(() => Service.ReportScore(id, score, cback));

    public bool ShowAchievements() => WhenSignedIn(Service.ShowAchievements);

    public bool ShowScores() => WhenSignedIn(Service.ShowLeaderboards);

    /// <summary>Reports the player's figures to every leaderboard, then shows the boards.</summary>
    public static Routine ShowTops(InteractionLocker? locker, float RankingTimeout)
    {
        var social = Instance;
        locker?.Invoke(true);
        // Unlike the single requests, this tries again after a failed sign-in.
        social.Login();
        yield return Wait.While(() => social.Status == LoginStatus.AUTHENTICATING);

        var (unanswered, ok) = (0, false);
        if (social.Status == LoginStatus.LOGGED_IN)
        {
            foreach (var (key, figure) in LeaderboardFigures(DatosJugador.Jugador))
            {
                // A board is skipped when the player has no figure for it or the configuration has
                // no id for its key.
                if (figure is not { } score || Config.GetApiKey("rankings", key) is not { Length: > 0 } id)
                    continue;
                // Counted before the report goes out, so that an immediate answer brings the count
                // back to zero and not below it.
                unanswered++;
                social.ReportScore(score, id, accepted => (unanswered, ok) = (unanswered - 1, ok || accepted));
            }
        }

        // The time limit covers the score reports only, since it starts after the sign-in has been
        // answered.
        var deadline = Time.Now + RankingTimeout;
        // With no report sent, the count is zero and this ends at once, with ok still false.
        yield return Wait.Until(() => unanswered == 0 || Time.Now >= deadline);
        // One accepted score is enough: two refusals and one acceptance still open the boards.
        if (ok)
            social.ShowScores();
        else
            ColaMensajes.EncolarMensajeBasicoServer(Config.Localizacion?.GetMensaje("ranking_error"));
        locker?.Invoke(false);
    }

    /// <summary>
    /// Missing habilidades make the whole first sum null, which drops that board, while a missing
    /// equipo counts as 0: 120 points and no equipo give 120.
    /// </summary>
    static (string Key, int? Figure)[] LeaderboardFigures(Jugador player) =>
        [
            (
                "leaderboard_balon_de_oro",
                player.habilidades?.CalcularTotalPuntosRepartidos()
                    + (player.equipo?.CalcularIncrementoTotalAcumulado() ?? 0)
            ),
            ("leaderboard_world_champion", player.carrera?.GetCiudadActual()?.indice),
            ("ranking_fama", player.recursos.fama),
        ];

    bool WhenSignedIn(Action call)
    {
        // Each call waits in its own routine, so several made during one sign-in all go ahead when
        // it succeeds.
        StartRoutine(SignInThen(call));
        return Supported;
    }

    /// <summary>After a failed sign-in every call is dropped, until something calls <see cref="Login"/> itself.</summary>
    Routine SignInThen(Action call)
    {
        if (Status == LoginStatus.LOGGED_OFF)
            Login();
        yield return Wait.While(() => Status == LoginStatus.AUTHENTICATING);
        if (Status == LoginStatus.LOGGED_IN)
            call();
    }
}
