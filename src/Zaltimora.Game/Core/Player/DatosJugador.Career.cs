namespace Zaltimora.Game.Core;

public sealed partial class DatosJugador
{
    const string DayEndingReminder = "korf_carrera_jornadapendiente";

    /// <summary>The job and attempt of a start that got no answer, which the next start of that job sends again.</summary>
    const string UnansweredStartKey = "TrabajoIniciadoSinRespuesta";
    static readonly TimeSpan DayEndingNotice = TimeSpan.FromHours(1);

    static Carrera LoadedCareer => Jugador.carrera ?? throw new InvalidOperationException("No career has been loaded.");

    public static void ActualizarCarreraCompleta() =>
        Send<Carrera>(
            FetchCareer,
            career =>
            {
                Jugador.carrera = career;
                career?.RevincularPaises();
            }
        );

    public static void AsignarTrabajos(List<TrabajoCarreraAsignado> trabajos) =>
        Send<string>(
            reply => UtilidadesRedCarrera.AsignarTrabajos(trabajos.ConvertAll(job => job.tipo), reply),
            _ =>
            {
                LoadedCareer.trabajosasignados = trabajos;
                var untilNotice = LoadedCareer.tiempos.TimeLeft - DayEndingNotice;
                if (untilNotice > TimeSpan.Zero)
                    PushMsgManager.PushLocalNotification(
                        untilNotice.TotalSeconds,
                        DayEndingReminder,
                        I18N.GetString("carrera_pocotiemporestante")
                    );
            }
        );

    /// <summary>Starts one play of the current job, by default at the energy cost of its kind.</summary>
    public static void IniciarTrabajo(int? costeEnergia = null, string? extra = null, JugadorCallback? done = null)
    {
        var career = LoadedCareer;
        var (kind, cost) = (career.getTrabajoActual()?.tipo, costeEnergia ?? career.GetInfoTrabajo()?.energia ?? 0);
        var index = career.getIndiceTrabajoActual();
        var attempt = AttemptOf(index);
        Send<string>(
            reply => UtilidadesRedCarrera.IniciarTrabajo(index, extra, attempt, reply),
            _ =>
            {
                Prefs.Delete(UnansweredStartKey);
                AnalyticsZND.SendEvent("EnergiaGastada:RealizarTrabajo", cost);
                AnalyticsZND.SendEvent($"TrabajoRealizado:{kind}");
            },
            error =>
            {
                if (error.codigo != ErrorRedBase.NoAnswer)
                    Prefs.Delete(UnansweredStartKey);
                OnError(error);
            },
            done
        );
    }

    /// <summary>
    /// Names a new attempt at a job, unless the last start of that job got no answer: that one is sent again, and the
    /// server knows it by its name. The name is kept until an answer comes.
    /// </summary>
    static string AttemptOf(int index)
    {
        var prefix = $"{index}:";
        var kept = Prefs.GetString(UnansweredStartKey);
        var attempt = kept.StartsWith(prefix, StringComparison.Ordinal)
            ? kept[prefix.Length..]
            : Guid.NewGuid().ToString("N");
        Prefs.SetString(UnansweredStartKey, prefix + attempt);
        Prefs.Flush();
        return attempt;
    }

    /// <summary>The protocol carries the new points doubled, and the total as it is.</summary>
    public static void PuntuarTrabajo(int puntosNuevos, int puntosTotales) =>
        FinishPlay(reply =>
            UtilidadesRedCarrera.PuntuarTrabajo(
                LoadedCareer.getIndiceTrabajoActual(),
                puntosNuevos * 2,
                puntosTotales,
                reply
            )
        );

    public static void CompletarDescanso() =>
        FinishPlay(reply => UtilidadesRedCarrera.CompletarDescanso(LoadedCareer.getIndiceTrabajoActual(), reply));

    public static void RecogerRecompensas() =>
        SendRaw<ResolucionJornada>(
            UtilidadesRedCarrera.RecogerRecompensas,
            (error, _) =>
            {
                LoadedCareer.jornadaresuelta = error.isOK();
                OnError(error);
                if (!error.isOK())
                    return;

                var reward = LoadedCareer.recompensaAcumulada;
                PushMsgManager.ClearLocalNotificationWithId(DayEndingReminder);
                AnalyticsZND.SendEvent("FamaGanada:RecompensaTrabajo", reward.fama);
                AnalyticsZND.SendEvent("DineroGanado:RecompensaTrabajo", reward.creditos);
                AnalyticsZND.SendEvent("PuntosHabilidadGanados:RecompensaTrabajo", reward.phabilidad);
            }
        );

    public static void SaltarDiaCarrera() =>
        Send<string>(
            UtilidadesRedCarrera.DesbloquearDia,
            _ =>
            {
                LoadedCareer.SaltarDia();
                AnalyticsZND.SendEvent("EscudosGastados:AvanceDia", Config.Rules.costedesbloqueodiacarrera);
            }
        );

    /// <summary>Applies what any match's answer changed, other than the resources.</summary>
    public static void SetResultadoPartido(RecompensaPartidoBase resultado)
    {
        ActualizarMisionesPendientes(resultado.misionesactualizadas);
        Jugador.habilidades = resultado.nuevashabilidades ?? Jugador.habilidades;
    }

    public static void SetResultadoPartidoCarrera(ResolucionPartidoCarrera resultado, bool partidoGanado)
    {
        if (resultado.nuevosdatoscarrera is { } revealed)
            Jugador.carrera?.AmpliarDatos(revealed, partidoGanado);
        if (resultado.objetorecompensa is { } prize)
            Jugador.equipamiento?.objetos.Add(prize);
        if (resultado.nuevainfotrabajos is { } tuning)
            Jugador.carrera?.infotrabajos = tuning;
    }

    static Routine FetchCareer(CallbackGen<Carrera> reply)
    {
        yield return Wait.Until(() => Config.Cuenta is not null);

        List<string>? friendIds = null;
        var social = ZNDFacebookManager.Instance;
        var linkedId = Config.Cuenta?.GetCredencial(CredencialesConocidas.facebook)?.id;
        if (social.IsSessionValid && social.UserInfoAvailable && social.UserId == linkedId)
        {
            var answered = false;
            social.GetFriendInfo(
                (ok, friends) =>
                {
                    friendIds = ok ? friends?.ConvertAll(friend => friend.id) : null;
                    answered = true;
                }
            );
            yield return Wait.Until(() => answered);
        }
        yield return ObtenerDatosJugador().StartRoutine(UtilidadesRedCarrera.GetCarreraCompleta(friendIds, reply));
    }

    /// <summary>The reward goes to the job that was scored, even if the player has left it by the time that it arrives.</summary>
    static void FinishPlay(Sender<RecompensaTrabajo> request)
    {
        var job = LoadedCareer.getTrabajoActual();
        Carrera.ultimaRealizacion = null;
        Send(
            request,
            reward =>
            {
                if (job is null || reward is null)
                    return;
                (job.recompensa, job.recompensaProcesada) = (reward, false);
                Carrera.ultimaRealizacion = reward;
                if (reward.nuevaconfig is { } tuning)
                    LoadedCareer.SetInfoTrabajo(job.tipo, tuning);
            }
        );
    }
}
