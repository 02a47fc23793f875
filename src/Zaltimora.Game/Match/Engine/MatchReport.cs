/*
 * Works out a finished match's result once, stores it scrambled, then sends it by the career,
 * league or challenge route and applies the rewards that come back. The caller runs Send as a
 * routine; its request reports to one of two callbacks, which leave the answer in the error field
 * for Send to judge. The mode is read from Retos at each step, so isDeCarrera and IdLiga must hold
 * still until Send ends. What follows from the match goes out through Retos, DatosJugador and the
 * session variables.
 */
namespace Zaltimora.Game.Match;

/// <summary>The signed result of the match in hand. It is kept on the device from its sending until it is accepted.</summary>
public sealed class MatchReport
{
    public const string ChallengeKey = "PartidoRetoActual";
    public const string CareerKey = "PartidoBossActual";

    /// <summary>The league screen sends again what it finds here.</summary>
    public const string LeagueKey = "PartidoLigaActual";

    const string StreakKey = "retos_victoriasconsecutivas_logro";

    readonly DatosFinPartido result;
    /// <summary>
    /// The last answer, good or bad. Send clears it before each try, so null afterwards means that
    /// no callback ran.
    /// </summary>
    ErrorRedBase? error;

    public MatchReport(int idpartido, DataSetPartido statistics, bool balonalaolla)
    {
        // Needs a selected rival. Result and signature are computed here once, so each retry sends
        // the same values.
        Retos.HistorialPartido = statistics;
        result = new()
        {
            idpartido = idpartido,
            idtorneo =
                Retos.isDeCarrera ? -1
                : IsLeague ? Retos.IdLiga
                : Torneos.TorneoSeleccionado?.idtorneo ?? -1,
            tocacopa = IsLeague && DatosJugador.Jugador.liga is { tocacopa: true },
            resultado = MatchResult.CalcularResultadoCifrado(Config.Secrets, idpartido, statistics),
            firma = MatchResult.CalcularFirmaCifrada(
                Config.Secrets,
                Retos.RivalSeleccionado!.idusuario,
                Config.Account.idusuario,
                idpartido,
                statistics
            ),
            partido = statistics,
            balonalaolla = balonalaolla,
        };
    }

    /// <summary>The server has answered, or the player has given up waiting for it.</summary>
    public bool IsSettled { get; private set; }

    /// <summary>
    /// Career comes first: a league id left set during a career match does not make it a league
    /// match.
    /// </summary>
    static bool IsLeague => !Retos.isDeCarrera && Retos.IdLiga > 0;

    /// <summary>
    /// Goals of a shoot-out do not count, so 1-1 with penalties is no win here.
    /// </summary>
    bool IsWon => result.partido.golesfavor > result.partido.golescontra;

    /// <summary>Sends it, and while no answer comes offers to send it again.</summary>
    [BuildsNames(ContentKind.Preference, CareerKey, LeagueKey, ChallengeKey)]
    public Routine Send()
    {
        // Stored before the first request, so the result outlives a game closed while waiting. The
        // key is chosen in the same order as the route in Request.
        GuardarCifrado(
            Retos.isDeCarrera ? CareerKey
                : IsLeague ? LeagueKey
                : ChallengeKey,
            result
        );
        for (bool? again = true; again == true; )
        {
            error = null;
            for (var request = Request(); request.MoveNext(); )
                yield return request.Current;
            if (error?.codigo != ErrorRedBase.NoAnswer)
                break;

            // Without this reset, again would still be true, and the wait below would end at once
            // and resend unasked. A refusal makes it false, which ends the loop with the NoAnswer
            // error kept.
            again = null;
            ColaMensajes.EncolarMensajeBasicoServerConfirmacion(
                Config.Localizacion.GetMensaje("retos_reenviar_resultado"),
                accepted => again = accepted
            );
            yield return Wait.While(() => again is null);
        }

        // With no answer at all, the server's status has sent the game to another scene.
        IsSettled = error is not null;
        // Only a failed answer is passed on; success and silence both clear what an earlier match
        // left.
        Retos.ErrorPartido = error?.isOK() == false ? error : null;
    }

    static void GuardarCifrado(string preference, DatosFinPartido obj)
    {
        Prefs.SetString(preference, Config.Secrets.Scramble(Json.Write(obj)));
        Prefs.Flush();
    }

    Routine Request() =>
        Retos.isDeCarrera
            ? UtilidadesRedCarrera.SetTrabajoFinal(
                result.resultado,
                result.firma,
                result.partido,
                result.balonalaolla,
                SetResultadoPartido
            )
        : IsLeague
            ? UtilidadesRedLigas.SetPartido(
                result.idpartido,
                result.idtorneo,
                result.tocacopa,
                result.resultado,
                result.firma,
                result.partido,
                result.balonalaolla,
                SetResultadoPartidoLiga
            )
        : UtilidadesRedRetos.SetPartido(
            result.idpartido,
            result.resultado,
            result.firma,
            result.partido,
            result.balonalaolla,
            SetResultadoPartido
        );

    void SetResultadoPartido(ErrorRedBase answer, RecompensaPartidoBase? status)
    {
        if (!IsAccepted(answer, "Error resolviendo partido"))
            return;
        if (status is null)
        {
            ZNDDebug.LogError("SetResultadoPartido: null data !");
            return;
        }

        Apply(status, Retos.isDeCarrera ? GradedAchievement.WorldFame : GradedAchievement.OneOnOne);
        if (IsWon && Retos.isDeCarrera)
            SocialManager.Instance.UnlockAchievementFromApis("achievement_famous");
        // Reached only after an accepted answer with data. Career and challenge share this
        // callback, so both keys go.
        Prefs.Delete(ChallengeKey);
        Prefs.Delete(CareerKey);
    }

    void SetResultadoPartidoLiga(ErrorRedBase answer, Liga.DatosAvanceJornada? datosJornada)
    {
        if (!IsAccepted(answer, "Error resolviendo partido de liga"))
            return;

        // Unlike IsWon, the league score adds the shoot-out: 1-1 with penalties 4-3 goes in as
        // 5-4.
        var score = result.partido;
        DatosJugador.Jugador.liga?.AvanzarJornada(
            score.golesfavor + score.penaltisfavor,
            score.golescontra + score.penaltiscontra,
            datosJornada
        );
        // An accepted answer without data still counts, with empty rewards.
        Apply(datosJornada?.recompensas ?? new(), GradedAchievement.ChampionSpirit);
        if (score.golesfavor < score.golescontra)
            SocialManager.Instance.UnlockAchievementFromApis("achievement_learn_to_fall");
        Prefs.Delete(LeagueKey);
    }

    bool IsAccepted(ErrorRedBase answer, string complaint)
    {
        // Recorded before it is judged, since Send needs the refusals too.
        error = answer;
        if (!answer.isOK())
            ZNDDebug.LogError($"{complaint} ({answer.mensaje}): {answer.codigo}");
        return answer.isOK();
    }

    void Apply(RecompensaPartidoBase rewards, GradedAchievement wins)
    {
        Retos.ResultadoPartido = rewards;
        DatosJugador.SetResultadoPartido(rewards);

        // A draw or defeat resets the streak. The achievement is asked for at exactly 3, so a
        // fourth win in a row does not ask again.
        var streak = IsWon ? SessionVariables.Instance.Get<int>(StreakKey) + 1 : 0;
        SessionVariables.Instance.Set(StreakKey, streak);
        if (IsWon)
            wins.Advance();
        if (streak == 3)
            SocialManager.Instance.UnlockAchievementFromApis("achievement_without_opponent");
    }
}
