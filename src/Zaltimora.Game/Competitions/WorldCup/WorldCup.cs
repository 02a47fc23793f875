/*
 * Keeps the latest status, action and team answers, and sends the requests that change them. The
 * public methods give Send a request and a function that applies its answer; Send reports to the
 * callback whether both succeeded. Whole answers go through Replace, which swaps the status and
 * clears IsOutdated. Partial ones go through Patch, which alters the held status in place and sets
 * IsOutdated when something else must have changed too. GetPlayerAction has to succeed before
 * SetPlayerAction, which takes its match id from CurrentActionStatus. WorldCupClocks turns stored
 * times into running countdowns.
 */
namespace Zaltimora.Game.Competitions;

/// <summary>The last known state of the World Cup. Every request about it goes through here, one at a time.</summary>
public sealed class WorldCup : MonoSingleton<WorldCup>
{
    /// <summary>The session variable in which the play leaves its points for the match tab to count up.</summary>
    public const string SessionPointsKey = "WorldCupSessionPointsEarned";

    /// <summary>
    /// Scheduling and clearing share this id, which is how a reminder is found again.
    /// </summary>
    const string Notification = "worldcup_match";

    bool _doingWCRequest;

    /// <summary>Told whether the request succeeded. If the server refused it, its message is already queued.</summary>
    public delegate void ConfirmCallback(bool ok);

    public WorldCupStatus? CurrentStatus { get; private set; }
    public PlayerActionStatus? CurrentActionStatus { get; private set; }
    public MatchAppearance? LastMatchAppearance { get; private set; }
    public TeamStatus? CurrentTeamStatus { get; private set; }

    /// <summary>A partial answer has moved the status on, so its table and rewards are behind.</summary>
    public bool IsOutdated { get; private set; }

    public void RefreshStatus(ConfirmCallback? callback) =>
        Send<WorldCupStatus>(UtilidadesRedWC.GetData, callback, Replace);

    public void RefreshMatch(ConfirmCallback? callback) =>
        Send<RefreshMatchStatus>(UtilidadesRedWC.RefreshMatch, callback, PatchMatch);

    public void RefreshRound(ConfirmCallback? callback) =>
        Send<RefreshRoundStatus>(
            UtilidadesRedWC.RefreshRound,
            callback,
            answer =>
            {
                // Without a status there is nothing to patch, so RefreshStatus must have succeeded
                // first.
                if (answer is null || Patch(answer.status, answer.timeleft) is not { } status)
                    return false;
                // Compared before the next line overwrites it; a new round means that the table
                // may have moved.
                IsOutdated |= status.currentround != answer.currentround;
                status.currentround = answer.currentround;
                // A known round gets its matches replaced; an unknown one is added at the end of
                // the list.
                if (status.rounds.Find(known => known.idround == answer.currentround) is { } round)
                    round.matches = answer.matches;
                else
                    status.rounds.Add(new() { idround = answer.currentround, matches = answer.matches });
                return true;
            }
        );

    public void GetPlayerAction(ConfirmCallback? callback) =>
        Send<PlayerActionStatus>(
            UtilidadesRedWC.GetPlayerAction,
            callback,
            answer =>
            {
                // The pattern also fails on a null answer or a null actionmatch, so
                // CurrentActionStatus is set only with actions in it.
                if (answer is not { actionmatch.acciones: not null })
                    return false;
                (answer.actionmatch.tipo, CurrentActionStatus) = (TipoLinea.ACCION, answer);
                // The result is not checked: the action is kept even when there is no status to
                // patch.
                Patch(answer.status, answer.timeleft);
                return true;
            }
        );

    public void SetPlayerAction(bool win, ConfirmCallback? callback)
    {
        var actions = Config.Secrets.Scramble(Json.Write(WorldCupMatch.ResultOf(win)));
        // ResultOf(win) goes into both the actions and the signature, so the two must be built
        // from the same win.
        Send<RefreshMatchStatus>(
            done => UtilidadesRedWC.SetPlayerAction(ActionId, actions, CalcularFirmaCifrada(win), done),
            callback,
            answer =>
            {
                if (answer is null || !PatchMatch(answer))
                    return false;
                LastMatchAppearance = answer.matchappearance;
                // Set after the answer has been applied, so a failed request leaves any earlier
                // reminder alone.
                ScheduleMatchLocalNotification(answer.timeleft);
                return true;
            }
        );
    }

    public void ChangeSelection(int teamId, ConfirmCallback? callback) =>
        Send<WorldCupStatus>(
            done => UtilidadesRedWC.ChangeTeam(teamId, done),
            callback,
            answer =>
            {
                if (!Replace(answer))
                    return false;
                // The members belong to the former nation; GetNationalTeam without a page must
                // load the new ones before a page can be asked for.
                CurrentTeamStatus = null;
                // Replace clears the reminder unless the new status is InGame; here it goes in
                // that case too, as it was for the former nation's match.
                ClearMatchLocalNotification();
                return true;
            }
        );

    /// <summary>
    /// The reward requests do not read the answer or touch CurrentStatus, so a caller who wants to
    /// see the effect must refresh it.
    /// </summary>
    public void GetMatchReward(ConfirmCallback? callback) =>
        Send<string>(UtilidadesRedWC.GiveMatchReward, callback, _ => true);

    public void GetRoundReward(ConfirmCallback? callback) =>
        Send<string>(UtilidadesRedWC.GiveRoundReward, callback, _ => true);

    public void GetSeasonReward(ConfirmCallback? callback) =>
        Send<string>(UtilidadesRedWC.GiveSeasonReward, callback, _ => true);

    public void GetNationalTeam(ConfirmCallback? callback) =>
        Send<TeamStatus>(
            UtilidadesRedWC.GetNationalTeam,
            callback,
            answer =>
            {
                if (answer is null)
                    return false;
                (CurrentTeamStatus = answer).UpdateMembersFromPage(answer.currentpage - 1);
                return true;
            }
        );

    public void GetNationalTeam(int page, ConfirmCallback? callback) =>
        Send<TeamStatus>(
            done => UtilidadesRedWC.GetNationalTeam(page, done),
            callback,
            answer =>
            {
                // A page is written into the team already held, so the request without a page must
                // have succeeded before.
                if (answer is null || CurrentTeamStatus is not { } team)
                    return false;
                (team.members, team.totalmembers, team.membersperpage) = (
                    answer.members,
                    answer.totalmembers,
                    answer.membersperpage
                );
                team.UpdateMembersFromPage(page - 1);
                return true;
            }
        );

    /// <summary>Forgets the player, and any answer that is on its way to him.</summary>
    public void ClearData()
    {
        StopAllRoutines();
        (CurrentStatus, CurrentActionStatus, LastMatchAppearance, CurrentTeamStatus) = (null, null, null, null);
        // A stopped Run does not reach its last lines, so the flag must be cleared here, or later
        // requests with a callback would be refused.
        _doingWCRequest = IsOutdated = false;
    }

    /// <summary>
    /// 0 while no action has been fetched.
    /// </summary>
    long ActionId => CurrentActionStatus?.idmatch ?? 0;

    /// <summary>Reminds the player, once the match that he has just played in is over, to come for its result.</summary>
    public static void ScheduleMatchLocalNotification(long time_left)
    {
        ClearMatchLocalNotification();
        PushMsgManager.PushLocalNotification(
            time_left,
            Notification,
            I18N.GetString("worldcup_push_partido_terminado"),
            I18N.Upper("mensaje_push_jugar")
        );
    }

    public static void ClearMatchLocalNotification() => PushMsgManager.ClearLocalNotificationWithId(Notification);

    string CalcularFirmaCifrada(bool win) =>
        MatchResult.CalcularFirmaCifrada(
            Config.Secrets,
            CurrentStatus?.GetOtherTeamId() ?? 0,
            Config.Account.idusuario,
            ActionId,
            WorldCupMatch.ResultOf(win)
        );

    bool Replace(WorldCupStatus? answer)
    {
        if (answer is null)
            return false;
        answer.PostProcessData(PlatformInfo.UnixTime);
        (CurrentStatus, IsOutdated) = (answer, false);
        // The reminder is about a match in play, so any other state makes it pointless.
        if (answer.status != StatusType.InGame)
            ClearMatchLocalNotification();
        return true;
    }

    bool PatchMatch(RefreshMatchStatus? answer)
    {
        if (answer is null || Patch(answer.status, answer.timeleft) is not { } status)
            return false;
        // Compared before the match is replaced. Another id means that a match has ended in
        // between; two missing matches count as equal.
        IsOutdated |= status.match?.idmatch != answer.match?.idmatch;
        status.match = answer.match;
        return true;
    }

    WorldCupStatus? Patch(StatusType state, long timeLeft)
    {
        if (CurrentStatus is not { } status)
            return null;
        IsOutdated |= status.status != state;
        // timeLeft counts from this answer, so the timer is reset along with it: with an Age still
        // at 100, a timeLeft of 300 would read as 200.
        status.ResetTimer(PlatformInfo.UnixTime);
        (status.status, status.timeleft) = (state, timeLeft);
        return status;
    }

    void Send<T>(Func<CallbackGen<T>, Routine> request, ConfirmCallback? callback, Func<T?, bool> apply)
    {
        // A caller with a callback is told false at once while a request is under way; nothing is
        // sent and no message is queued for him.
        if (_doingWCRequest && callback is not null)
            callback(false);
        else
            StartRoutine(Run());

        Routine Run()
        {
            var ok = false;
            _doingWCRequest = true;
            yield return StartRoutine(
                request(
                    (error, answer) =>
                    {
                        // apply runs only on an answer without error, and may still turn it down
                        // by returning false. In that case the message is queued with null, as
                        // there is no server error to show.
                        ok = error.isOK() && apply(answer);
                        if (!ok)
                            ColaMensajes.EncolarMensajeBasicoServer(error.isOK() ? null : error);
                    }
                )
            );
            // Cleared before the callback, so that the callback can send a follow-up request
            // without being refused.
            _doingWCRequest = false;
            callback?.Invoke(ok);
        }
    }
}

/// <summary>The World Cup's countdowns by the device's clock. They fall below zero once they have passed.</summary>
public static class WorldCupClocks
{
    extension(WorldCupStatus status)
    {
        // Seconds since the status was last processed. Stored times stay as the server gave them
        // and lose Age when read: a timeleft of 120 at Age 150 gives -30.
        public long Age => PlatformInfo.UnixTime - status.LastProcessedDate;
        public long CurrentTimeLeft => status.timeleft - status.Age;
        public long CurrentSeasonTimeLeft => status.seasontimeleft - status.Age;
        // Checks the clock as well as the state, because the stored state can still say InGame
        // after the time has run out. A null status gives false.
        public bool IsPlayable => status is { status: StatusType.InGame, CurrentTimeLeft: > 0 };
    }
}
