/*
 * Fills the nations' table, shows the three honours, counts the season down and handles a change
 * of nation. UpdateStatus redraws when the status holds a different ranking array; after the first
 * drawing, OnUpdate also looks at WorldCup.Instance for such a change. The countdown runs on frame
 * time from the value StartCounter takes. A row's first join press closes the other rows' buttons;
 * its second comes to OnJoinButtonPressed, which asks for confirmation before the Controller is
 * told.
 */
namespace Zaltimora.Game.Competitions;

/// <summary>The table of the nations with the season's honours, and the way to change sides.</summary>
public sealed class WorldCupRankingViewController : WorldCupTab
{
    readonly List<WorldCupRankingCountryRow> rowPool = [];
    /// <summary>
    /// The array last drawn, null before the first one; compared by reference.
    /// </summary>
    TeamRanking[]? _teams;
    bool _joinButtonPressed;
    /// <summary>
    /// Below zero means not started or run out, and UpdateCounter then does nothing.
    /// </summary>
    float _counterTimeLeft = -1;
    long shownSecond;

    public required WorldCupChatViewController Chat { get; init; }
    public required ScrollView RankingTable { get; init; }
    public required Label TableHeaderTimer { get; init; }
    public required TeamHeaderContainer FirstTeam { get; init; }
    public required TeamHeaderContainer RevelationTeam { get; init; }
    public required TeamHeaderContainer GoldenBall { get; init; }

    protected override void UpdateStatus(WorldCupStatus status)
    {
        // Partial answers change the status but keep its ranking array, so they do not redraw the
        // rows or close an open button.
        if (_teams == status.ranking)
            return;
        _teams = status.ranking;
        while (rowPool.Count < _teams.Length)
            rowPool.Add(
                RankingTable.Items.Add(
                    new WorldCupRankingCountryRow(OnJoinButtonPressed, OnJoinButtonExpanded).Named(
                        $"WorldCup_TeamRanking_{rowPool.Count:D3}"
                    )
                )
            );
        foreach (var (index, row) in rowPool.Index())
        {
            // Rows beyond the table's length are hidden and keep their old content.
            row.Active = index < _teams.Length;
            if (row.Active)
                row.Configure(_teams[index], status);
        }

        // The leader is taken by place in the array, not by its position value. An empty table
        // gives null, which hides the header.
        var (first, revelation, best) = (
            _teams.FirstOrDefault(),
            status.GetTeamWithId(status.revelationteam),
            status.goldenball
        );
        FirstTeam.Show(
            first,
            first?.datosbaseequipo?.nombreequipo,
            I18N.Format("worldcup_firstplace_puntos", first?.points)
        );
        // The subtraction binds before the ??, so a missing team gives 0. A move from 9 to 3 shows
        // 6 places.
        RevelationTeam.Show(
            revelation,
            revelation?.datosbaseequipo?.nombreequipo,
            $"{Math.Abs(revelation?.position - revelation?.lastposition ?? 0)}"
        );
        GoldenBall.Show(status.GetTeamWithId(best?.idteam ?? 0), best?.name, $"{best?.points}");
        StartCounter(status);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (_teams is not null && WorldCup.Instance.CurrentStatus is { } status && status.ranking != _teams)
            UpdateStatus(status);
        UpdateCounter(Time.Delta);
    }

    // A season that is already over shows what its countdown would have come to.
    void StartCounter(WorldCupStatus status)
    {
        // Held at 0 or more, so that even a finished season gets past UpdateCounter's check and is
        // written once.
        _counterTimeLeft = Math.Max(status.CurrentSeasonTimeLeft, 0);
        UpdateCounter(0);
    }

    /// <summary>Counts the season down by the frames, and writes it when its whole second changes; past zero it stands.</summary>
    void UpdateCounter(float elapsed)
    {
        if (_counterTimeLeft < 0)
            return;
        _counterTimeLeft -= elapsed;
        // Rounds up, so 59.2 seconds still read as 60, one minute, and zero appears when the time
        // has really run out.
        var second = (long)MathF.Ceiling(_counterTimeLeft);
        // An elapsed of 0 comes from StartCounter and forces a write, even if the second is the
        // one last shown.
        if (elapsed > 0 && second == shownSecond)
            return;
        shownSecond = second;
        // One long frame can carry the count well below zero; the text stops at 0.
        var left = TimeSpan.FromSeconds(Math.Max(second, 0));
        var key =
            left.Days > 0 ? "worldcup_copa_termina_en_dias"
            : left.Hours > 0 ? "worldcup_copa_termina_en_horas"
            : "worldcup_copa_termina_en_minutos";
        TableHeaderTimer.Text = I18N.Format(key, left.Days, left.Hours, left.Minutes).ToUpper(I18N.Culture);
    }

    void OnJoinButtonExpanded(WorldCupRankingCountryRow sender)
    {
        foreach (var row in rowPool.Where(row => row != sender))
            row.RetractButton();
    }

    // A hidden tab counts no frames, so it takes the season's time afresh each time that it opens.
    protected override void OnEnable()
    {
        // A confirmation that was left without an answer would otherwise keep blocking the join
        // buttons.
        _joinButtonPressed = false;
        base.OnEnable();
        if (_teams is not null && WorldCup.Instance.CurrentStatus is { } status)
            StartCounter(status);
    }

    /// <summary>A row's open join button was pressed again. One confirmation at a time: a press while one is open is ignored.</summary>
    public void OnJoinButtonPressed(TeamRanking team)
    {
        if (_joinButtonPressed)
            return;
        _joinButtonPressed = true;
        // Settled at the press and used again in Answered, so the shield check agrees with the
        // question the player saw.
        var isFree = WorldCup.Instance.CurrentStatus?.IsFreeToJoin(team) == true;
        var question = I18N.Format(
            isFree ? "worldcup_cambiar_seleccion_gratis" : "worldcup_cambiar_seleccion",
            team.changecost
        );
        ColaMensajes.EncolarMensajeConfirmacion(
            I18N.GetString("worldcup_cambiar_seleccion_titulo"),
            question,
            team.datosbaseequipo?.imagenescudo,
            Answered
        );

        void Answered(bool accepted)
        {
            // Released before the early returns, so that a refusal or a lack of shields still
            // allows the next press.
            _joinButtonPressed = false;
            if (!accepted)
                return;
            if (!isFree && DatosJugador.Jugador.recursos?.escudos < team.changecost)
            {
                ColaMensajes.EncolarMensajeCompraEscudos();
                return;
            }
            // The chat is emptied without waiting for the outcome; BorrarMensajes also resets its
            // last id, so the next poll starts from 0.
            Controller.ChangeSelection(team.idteam);
            Chat.BorrarMensajes();
        }
    }

    /// <summary>One of the season's honours. It hides while nobody holds it.</summary>
    public sealed record TeamHeaderContainer(Widget Container, Label Name, Label Quantity, NationBadge Flag)
    {
        /// <summary>
        /// The name decides whether the honour shows; a known team without a name stays hidden.
        /// </summary>
        public void Show(TeamRanking? team, string? name, string quantity)
        {
            (Container.Active, Name.Text, Quantity.Text) = (name is not null, name, quantity);
            Flag.Show(team);
        }
    }
}
