/*
 * Handles the end of a competition: Outcome reads the finished league or cup from the season in
 * hand, and the prize window, the claim and the shared posts take their prize, place and kind from
 * it, doing nothing when it gives null. A claim goes out through Ask and its reply passes Accepts
 * before the local season and skill points are changed. Celebrate then shows the reward and, once
 * that is over, rebuilds the screen through ConfigurarElementos.
 */
namespace Zaltimora.Game.Competitions;

// The prize table, collecting a prize, and telling a social network of it.
public sealed partial class GUILigas
{
    /// <summary>
    /// Needs a season in hand. The cup's prizes are taken while tocacopa is set and the division's
    /// otherwise, and either may reach AsignarPremios as null.
    /// </summary>
    public void OnPremios()
    {
        var season = Season!;
        pnPremios.AsignarPremios(
            season.tocacopa ? season.copa?.premios : season.divisionActual?.premios,
            season.tocacopa
        );
        Open(pnPremios.Node);
    }

    public void OnRecogerMostrar()
    {
        if (Outcome() is not var (prize, place, isCup))
            return;
        pnRecogerRecompensas.Asignar(prize, place, isCup);
        Open(pnRecogerRecompensas.Node);
    }

    public void OnRecoger()
    {
        // These values are captured for the reply handler, which changes the season's flags and so
        // must not ask Outcome again afterwards.
        if (Outcome() is not var (prize, place, isCup))
            return;
        // Read before the claim, to compare with the reply: 7 here and a nivelsubido of 8 makes
        // levelRose true, 7 makes it false.
        var level = DatosJugador.Jugador.recursos.nivel;
        pnRecogerRecompensas.Ocultar();
        pnRecogerRecompensas.Node.Active = false;
        Ask(UtilidadesRedLigas.RecogerRecompensas(Season!.idliga, isCup, RecompensaRecogida));

        void RecompensaRecogida(ErrorRedBase error, RecogidoPremioLiga? resultado)
        {
            // On failure Accepts has already queued the message and left the screen, with StaleKey
            // still set by Ask, so nothing is paid locally.
            if (!Accepts(error))
                return;
            // Accepts has just deleted StaleKey, so an accepted reply without a result must set it
            // again; the next BeginState then fetches the season.
            if (resultado is null)
            {
                // Paid or not, the season in hand can no longer be trusted.
                Prefs.SetInt(StaleKey, 1);
                ColaMensajes.EncolarMensajeBasicoServer(NetworkFailures.Unreadable());
                OnVolver();
                return;
            }
            (Season!.premiospendientes, Season.tocacopa) = (false, false);
            // The prize's points are added to the local skills first, but habilidades from the
            // reply replaces them when present.
            var skills = DatosJugador.Jugador.habilidades;
            skills?.phabilidad += prize?.puntoshabilidad ?? 0;
            DatosJugador.Jugador.habilidades = resultado.habilidades ?? skills;
            // Hidden during the celebration; the rebuild in GoOn lets the current panel configure
            // it again.
            btnJugar.Offer(null);
            if (prize is not null)
                ReportPrize(prize, place, isCup);
            // A missing prize becomes an empty one, so that GoOn still runs.
            Celebrate(prize ?? new(), levelRose: level < resultado.nivelsubido);
        }
    }

    public void OnFacebook() => Share("facebook", text => FacebookShare.Of(Node).Post(text, "Liga"));

    public void OnTwitter() => Share("tweet", text => SocialShare.ToTwitter(text, "Liga"));

    /// <summary>How the competition that has just ended went.</summary>
    static (PremioLiga? Prize, int Place, bool IsCup)? Outcome() =>
        Season switch
        {
            { LigaAcabada: true } season => (season.PremioGanado, season.GetMio()?.posicion ?? 0, false),
            { CopaAcabada: true } season => (season.PremioCopaGanado, season.copa!.posicion, true),
            _ => null,
        };

    static void Open(Node window)
    {
        window.Active = true;
        UtilidadesLumo.PlayAllTweens(window, forward: true, reset: true, TweenGroups.PopUp);
    }

    /// <summary>
    /// Amounts go out under names such as FamaGanada:RecompensaCopa, even when zero. In a cup every
    /// place but 1 is sent as CopaSubcampeon; in a league only place 1 unlocks the achievement.
    /// </summary>
    static void ReportPrize(PremioLiga prize, int place, bool isCup)
    {
        var source = isCup ? "RecompensaCopa" : "RecompensaLiga";
        AnalyticsZND.SendAmount($"DineroGanado:{source}", prize.creditos);
        AnalyticsZND.SendAmount($"EscudosGanados:{source}", prize.escudos);
        AnalyticsZND.SendAmount($"FamaGanada:{source}", prize.fama);
        AnalyticsZND.SendAmount($"PuntosHabilidadGanados:{source}", prize.puntoshabilidad);
        if (isCup)
            AnalyticsZND.SendEvent(place == 1 ? "CopaGanada" : "CopaSubcampeon", prize.creditos);
        else if (place == 1)
            SocialManager.Instance.UnlockAchievementFromApis("achievement_league_champion");
    }

    void Celebrate(PremioLiga prize, bool levelRose)
    {
        // Ascenso2 is tested first, so it gives 2 even if Ascenso1 is set as well.
        var reward = new RecompensaMision
        {
            creditos = prize.creditos,
            escudos = prize.escudos,
            fama = prize.fama,
            phabilidad = prize.puntoshabilidad,
            subidaDivision =
                prize.Ascenso2 ? 2
                : prize.Ascenso1 ? 1
                : 0,
        };
        if (reward.NumRecompensas > 0)
            ColaMensajes.EncolarMensajeRecompensasAnimadas(reward, _ => GoOn());
        else
            GoOn();

        void GoOn()
        {
            if (levelRose || prize.puntoshabilidad > 0)
                AdManager.CheckInterstitial("SubidaNivel");
            // The player may have left the screen while the reward was playing.
            if (IsRunning)
                ConfigurarElementos();
        }
    }

    [BuildsNames(ContentKind.Text, "copa_{facebook|tweet}_cuerpo_{campeon|subcampeon}", "liga_{facebook|tweet}_cuerpo")]
    void Share(string network, Func<string, Routine> post)
    {
        if (Outcome() is not var (_, place, isCup))
            return;
        var (code, name, season) = (Config.Account.codigosocio, Config.Account.nombreusuario, Season!);
        // With tweet and place 1 the cup key is copa_tweet_cuerpo_campeon. The league text takes
        // place as its third argument, so temporada and titulo come one position later than in the
        // cup text.
        var text = isCup
            ? I18N.Format(
                $"copa_{network}_cuerpo_{(place == 1 ? "campeon" : "subcampeon")}",
                code,
                name,
                season.temporada,
                season.titulo
            )
            : I18N.Format($"liga_{network}_cuerpo", code, name, place, season.temporada, season.titulo);
        StartRoutine(post(text));
    }
}
