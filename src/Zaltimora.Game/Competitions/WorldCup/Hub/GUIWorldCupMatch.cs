namespace Zaltimora.Game.Competitions;

/// <summary>The World Cup's hub. It holds the tabs, and sends what they ask for.</summary>
public sealed class GUIWorldCupMatch : WorldCupScreen
{
    public required Node CamaraPrincipal { get; init; }
    public required Node AnclaCamara { get; init; }

    /// <summary>The tabs and their bar, which the level-up view takes the place of.</summary>
    public required Widget HubPanel { get; init; }
    public required Widget LevelUpPanel { get; init; }
    public required Widget ImprovePanel { get; init; }
    public required EfectosSubidaNivel LevelUpEffects { get; init; }

    /// <summary>A status has been replaced or patched.</summary>
    public event Action? StatusChanged;

    public override void BeginState()
    {
        base.BeginState();
        (HubPanel.Active, LevelUpPanel.Active, ImprovePanel.Active) = (true, false, false);
        AnchorCamera(AnclaCamara);
        if (Cup.CurrentStatus is null)
            RefreshStatus();
    }

    public void OnClose()
    {
        AnchorCamera(null);
        CloseAndGotoState(ScreenNames.GUIWorldCup);
    }

    public void RefreshStatus() => Cup.RefreshStatus(Announce);

    public void RefreshMatch() => Cup.RefreshMatch(Announce);

    public void RefreshInfoStatus() => Cup.RefreshRound(Announce);

    /// <summary>The level is asked of a player who has the tickets; one who has just watched a video for them goes on.</summary>
    public void OnMatchPlay() => WithTickets(GotoMatchPlay, withTickets: CheckLevelAndPlay);

    public void OnGetRewards()
    {
        if (Cup.CurrentStatus is not { } status)
            return;
        if (status.yourmatchreward is { } match)
            Collect(Cup.GetMatchReward, "worldcup_recompensa_partido", match, () => status.yourmatchreward = null);
        else if (status.yourroundreward is { } round)
            Collect(Cup.GetRoundReward, "worldcup_recompensa_ronda", round, () => status.yourroundreward = null);
        else if (status.yourseasonreward is { } season)
            Collect(Cup.GetSeasonReward, "worldcup_recompensa_temporada", season, () => status.yourseasonreward = null);
    }

    public void ChangeSelection(int teamid) =>
        Request(
            done => Cup.ChangeSelection(teamid, done),
            () =>
            {
                var message = Config.Localizacion.GetMensaje("worldcup_seleccion_ok");
                message.mensaje = I18N.Fill(
                    message.mensaje,
                    Cup.CurrentStatus?.GetTeamWithId(teamid)?.datosbaseequipo?.nombreequipo
                );
                ColaMensajes.EncolarMensajeBasicoServer(message);
                Announce(true);
            }
        );

    /// <summary>The hub's own level-up view. Players are told by the overlay's pop-up; this opens from the developer tools.</summary>
    public void AnimateLevelUp()
    {
        (HubPanel.Active, ImprovePanel.Active, LevelUpPanel.Active) = (false, false, true);
        LevelUpEffects.Play();
    }

    public void OnEndLevelup()
    {
        LevelUpEffects.ResetStatus();
        AdManager.CheckInterstitial("SubidaNivel");
        (LevelUpPanel.Active, ImprovePanel.Active) = (false, true);
    }

    public void OnContinuar() => (ImprovePanel.Active, HubPanel.Active) = (false, true);

    void CheckLevelAndPlay()
    {
        if (DatosJugador.Jugador.recursos is { nivel: >= WorldCupMatch.MinimumLevel })
            GotoMatchPlay();
        else
            ColaMensajes.EncolarMensajeBasico(I18N.GetString("menu_mundial"), I18N.GetString("worldcup_nivel_minimo"));
    }

    void GotoMatchPlay() =>
        Request(
            Cup.GetPlayerAction,
            () =>
            {
                AnalyticsZND.SendEvent("TicketsGastados:WorldCup", Cup.CurrentStatus?.match?.tickets ?? 0);
                CloseAndGotoState(ScreenNames.GUIWorldCupPlayEvent);
            }
        );

    // The reward is struck off as soon as it is paid, so that no second press can show it again.
    void Collect(Action<WorldCup.ConfirmCallback> claim, string titleKey, RecompensaMision reward, Action clear) =>
        Request(
            claim,
            () =>
            {
                clear();
                if (reward.NumRecompensas > 0)
                    ColaMensajes.EncolarMensajeRecompensasAnimadas(
                        I18N.GetString(titleKey),
                        reward,
                        _ => Announce(true)
                    );
                else
                    Announce(true);
            }
        );

    void Announce(bool changed)
    {
        if (changed && IsAlive)
            StatusChanged?.Invoke();
    }

    void AnchorCamera(Node? anchor)
    {
        CamaraPrincipal.Get<CamaraAutoOrbit>()!.Enabled = anchor is null;
        CamaraPrincipal.Get<CamaraAnclable>()!.Target = anchor;
    }
}
