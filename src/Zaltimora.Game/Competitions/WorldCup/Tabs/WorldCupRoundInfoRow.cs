/*
 * Lays out two nations around a central box and fills them for a given match.
 * WorldCupInfoViewController.Tick moves the match's status on and then calls Configure, whose
 * repetition keeps the clock running. The row holds no match of its own, so every call rewrites
 * all its texts, as pooled rows require. Each side is a TeamView, which groups the labels and the
 * flag that the constructor places in mirrored order.
 */
namespace Zaltimora.Game.Competitions;

/// <summary>One fixture of a round: its nations, and its clock or its result.</summary>
public sealed class WorldCupRoundInfoRow : Row
{
    readonly TeamView localTeam = new();
    readonly TeamView visitorView = new();
    readonly Label statusLabel = Text.Heading(size: 12).Centred();
    readonly Label timeLeftLabel = Text.Number(20).Centred().Tall(24);

    public WorldCupRoundInfoRow()
        : base(6) =>
        this.Padded(8, 0)
            .With(
                localTeam.PositionLabel,
                localTeam.NameLabel.RightAligned(),
                localTeam.Flag,
                new Column(0, Alignment.Center)
                    .Sized(76, 38)
                    .On(Surfaces.Well)
                    .With(timeLeftLabel, statusLabel.Tall(14)),
                visitorView.Flag,
                visitorView.NameLabel,
                visitorView.PositionLabel
            );

    public void Configure(WorldCupStatus.MatchInfo match, WorldCupStatus status)
    {
        // Seconds to the end of the match. In play it is shown in whole minutes left: 150 gives
        // 2', and under 60 a fixed text takes over. Before play, matchduration is taken off to get
        // the time to the start: 4000 left with a duration of 3600 shows 400 seconds.
        var left = match.timeleft - status.Age;
        Surface = status.teamid == match.idteam1 || status.teamid == match.idteam2 ? Surfaces.OwnRow : Surfaces.Row;
        // A nation missing from the table comes back as null and leaves its position blank.
        localTeam.Show(status.GetTeamWithId(match.idteam1));
        visitorView.Show(status.GetTeamWithId(match.idteam2));
        (var key, statusLabel.Colour, timeLeftLabel.Text) = match.status switch
        {
            StatusType.InGame => (
                "worldcup_info_ingame",
                Palette.Go,
                left < 60 ? I18N.GetString("worldcup_info_menos_minuto") : $"{left / 60}'"
            ),
            StatusType.Processing => ("worldcup_info_procesando", Palette.Muted, "-"),
            StatusType.WaitingNextRound => (
                "worldcup_info_finalizado",
                Palette.Muted,
                $"{match.goals1} - {match.goals2}"
            ),
            _ => (
                "worldcup_info_esperando",
                Palette.Sky,
                TimeSpan.FromSeconds(left - status.matchduration).ToStringFormatShort()
            ),
        };
        statusLabel.Text = I18N.GetString(key);
    }

    /// <summary>
    /// Not a widget itself: its three parts are added to the row one by one, so each side can order
    /// them differently.
    /// </summary>
    sealed class TeamView
    {
        public Label PositionLabel { get; } = Text.Caption().Centred().Wide(26);
        public Label NameLabel { get; } = Text.Heading(size: 16).Growing();
        public NationBadge Flag { get; } = new(30);

        public void Show(TeamRanking? team)
        {
            (PositionLabel.Text, NameLabel.Text) = (
                team is null ? "" : I18N.Ordinal(team.position),
                team?.datosbaseequipo?.nombreequipo
            );
            Flag.Show(team);
        }
    }
}
