namespace Zaltimora.Game.Competitions;

/// <summary>The requests of the World Cup.</summary>
public static class UtilidadesRedWC
{
    public static Routine GetData(CallbackGen<WorldCupStatus> callback) => ComunRed.GetDatos(Form("getData"), callback);

    public static Routine RefreshMatch(CallbackGen<RefreshMatchStatus> callback) =>
        ComunRed.GetDatos(Form("refreshMatch"), callback);

    public static Routine RefreshRound(CallbackGen<RefreshRoundStatus> callback) =>
        ComunRed.GetDatos(Form("refreshRound"), callback);

    public static Routine GetPlayerAction(CallbackGen<PlayerActionStatus> callback) =>
        ComunRed.GetDatos(Form("getMatch"), callback);

    public static Routine SetPlayerAction(
        long idmatch,
        string acciones,
        string firma,
        CallbackGen<RefreshMatchStatus> callback
    ) =>
        ComunRed.GetDatos(
            Form("setMatch").Add("idmatch", idmatch).Add("acciones", acciones).Add("firma", firma),
            callback
        );

    public static Routine ChangeTeam(int idteam, CallbackGen<WorldCupStatus> callback) =>
        ComunRed.GetDatos(Form("changeNationalTeam").Add("id", idteam), callback);

    public static Routine GiveMatchReward(CallbackGen<string> callback) =>
        ComunRed.GetDatos(Form("giveMatchReward"), callback);

    public static Routine GiveRoundReward(CallbackGen<string> callback) =>
        ComunRed.GetDatos(Form("giveRoundReward"), callback);

    public static Routine GiveSeasonReward(CallbackGen<string> callback) =>
        ComunRed.GetDatos(Form("giveSeasonReward"), callback);

    public static Routine GetNationalTeam(CallbackGen<TeamStatus> callback) =>
        ComunRed.GetDatos(Form("getNationalTeam"), callback);

    public static Routine GetNationalTeam(int page, CallbackGen<TeamStatus> callback) =>
        ComunRed.GetDatos(Form("getNationalTeamOnPage").Add("page", page), callback);

    internal static WebForm Form(string task) => ComunRed.Form("WorldCup", task);
}

/// <summary>The requests of a nation's chat.</summary>
public static class UtilidadesRedChat
{
    public static Routine SetChatMessage(string mensaje, CallbackGen<string> callback) =>
        ComunRed.GetDatos(UtilidadesRedWC.Form("addChatMessage").Add("text", mensaje), callback);

    public static Routine GetChatMessages(int id, CallbackGen<Chat> callback) =>
        ComunRed.GetDatos(UtilidadesRedWC.Form("getChatMessages").Add("lastIdChatMessage", id), callback);

    public static Routine GetChatMessageTimeConfig(CallbackGen<ChatMensajeTime> callback) =>
        ComunRed.GetDatos(UtilidadesRedWC.Form("getChatMessageTimeConfig"), callback);

    public static Routine GetChatRefreshTimeConfig(CallbackGen<ChatMensajeRefreshTime> callback) =>
        ComunRed.GetDatos(UtilidadesRedWC.Form("getChatRefreshTimeConfig"), callback);
}
