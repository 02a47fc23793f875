/*
 * Wraps each World Cup call and its callback in ComunRed.GetDatos and returns the Routine, which
 * WorldCup runs through its Send method.
 */
namespace Zaltimora.Game.Competitions;

/// <summary>The requests of the World Cup.</summary>
public static class UtilidadesRedWC
{
    public static Routine GetData(CallbackGen<WorldCupStatus> callback) =>
        ComunRed.GetDatos(new Calls.WorldCup.GetData(), callback);

    /// <summary>
    /// Answers with a part of the status, which WorldCup patches into the one it holds; GetData and
    /// ChangeTeam bring a whole one that replaces it.
    /// </summary>
    public static Routine RefreshMatch(CallbackGen<RefreshMatchStatus> callback) =>
        ComunRed.GetDatos(new Calls.WorldCup.RefreshMatch(), callback);

    public static Routine RefreshRound(CallbackGen<RefreshRoundStatus> callback) =>
        ComunRed.GetDatos(new Calls.WorldCup.RefreshRound(), callback);

    public static Routine GetPlayerAction(CallbackGen<PlayerActionStatus> callback) =>
        ComunRed.GetDatos(new Calls.WorldCup.GetMatch(), callback);

    /// <summary>
    /// The caller prepares acciones and firma, and must derive both from the same result and
    /// idmatch.
    /// </summary>
    public static Routine SetPlayerAction(
        long idmatch,
        string acciones,
        string firma,
        CallbackGen<RefreshMatchStatus> callback
    ) => ComunRed.GetDatos(new Calls.WorldCup.SetMatch(idmatch, acciones, firma), callback);

    public static Routine ChangeTeam(int idteam, CallbackGen<WorldCupStatus> callback) =>
        ComunRed.GetDatos(new Calls.WorldCup.ChangeNationalTeam(idteam), callback);

    public static Routine GiveMatchReward(CallbackGen<string> callback) =>
        ComunRed.GetDatos(new Calls.WorldCup.GiveMatchReward(), callback);

    public static Routine GiveRoundReward(CallbackGen<string> callback) =>
        ComunRed.GetDatos(new Calls.WorldCup.GiveRoundReward(), callback);

    public static Routine GiveSeasonReward(CallbackGen<string> callback) =>
        ComunRed.GetDatos(new Calls.WorldCup.GiveSeasonReward(), callback);

    public static Routine GetNationalTeam(CallbackGen<TeamStatus> callback) =>
        ComunRed.GetDatos(new Calls.WorldCup.GetNationalTeam(), callback);

    /// <summary>
    /// Pages count from 1: WorldCup subtracts one before it passes the page to
    /// UpdateMembersFromPage.
    /// </summary>
    public static Routine GetNationalTeam(int page, CallbackGen<TeamStatus> callback) =>
        ComunRed.GetDatos(new Calls.WorldCup.GetNationalTeamOnPage(page), callback);
}
