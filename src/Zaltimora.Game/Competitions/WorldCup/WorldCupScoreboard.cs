/*
 * Shows a match as two team halves with a plate between them for the round and the clock, goals or
 * a versus text. Show reads the match from the status, picks the team colours, fills both halves
 * and then calls ShowTime for the centre, which can also be refreshed alone. When points were
 * earned, a half first shows the total without them and plays a clip whose end event writes the
 * full total.
 */
namespace Zaltimora.Game.Competitions;

/// <summary>The two nations of the player's match with their points, round the clock or the result.</summary>
public sealed class WorldCupScoreboard : Row
{
    readonly Label caption = Text.Heading(size: 14).Centred().Tinted(Palette.Line);
    readonly Label centre = Text.Number(40).Centred().Tinted(Palette.Ink).Tall(44);

    public WorldCupScoreboard()
        : base(0, Alignment.Center) =>
        this.Tall(80)
            .With(
                LocalTeamView,
                new Column(0, Alignment.Center) { Depth = 1 }
                    .Sized(168, 80)
                    .Padded(14, 0)
                    .On(HudPaints.WhitePlate)
                    .With(caption, centre),
                VisitorTeamView
            );

    /// <summary>
    /// Both halves are created by their initialisers, which run before the constructor body that
    /// places them.
    /// </summary>
    public TeamView LocalTeamView { get; } = new(isVisitor: false);
    public TeamView VisitorTeamView { get; } = new(isVisitor: true);

    /// <param name="status">Holds the match.</param>
    /// <param name="earned">Points that are counted up on to the player's side.</param>
    public void Show(WorldCupStatus status, int earned = 0)
    {
        // Without a match the board keeps what it showed before, the centre text included.
        if (status.match is not { } match)
            return;
        var (local, visitor) = (status.GetTeamWithId(match.idteam1), status.GetTeamWithId(match.idteam2));
        // When both teams have the same first colour, the visitor takes its second one, unless
        // that is empty, so that the halves can be told apart. With "FF0000" on both sides and a
        // second colour of "FFFFFF", the visitor gets "FFFFFF".
        var colour =
            visitor?.datosbaseequipo is { secondcolor: not "" } kit && kit.color == local?.datosbaseequipo?.color
                ? kit.secondcolor
                : visitor?.datosbaseequipo?.color;
        // Only the side whose id is the player's teamid gets the earned points; the other is given
        // 0 and so plays no clip.
        LocalTeamView.Show(
            local,
            local?.datosbaseequipo?.color,
            match.points1,
            match.idteam1 == status.teamid ? earned : 0
        );
        VisitorTeamView.Show(visitor, colour, match.points2, match.idteam2 == status.teamid ? earned : 0);
        caption.Text = $"{I18N.Upper("partido")} {status.currentround}/{status.totalrounds}";
        ShowTime(status);
    }

    public void ShowTime(WorldCupStatus status)
    {
        // A time that has run out below zero is shown as 00:00.
        var left = Math.Max(status.CurrentTimeLeft, 0);
        // The goals need a match as well as the status, so waiting for a round without one falls
        // through to "-".
        centre.Text = status switch
        {
            { status: StatusType.InGame } => Clock(left),
            { status: StatusType.WaitingNextRound, match: { } match } => $"{match.goals1}-{match.goals2}",
            { status: StatusType.WaitingNextMatch } => I18N.Upper("retos_duelo_contra"),
            _ => "-",
        };
    }

    /// <summary>The time left of a match in play, in minutes and seconds; 95 minutes stay 95.</summary>
    public void ShowClock(int seconds) => centre.Text = Clock(Math.Max(seconds, 0));

    /// <summary>
    /// Minutes are not carried over into hours and take at least two digits: 65 gives "01:05" and
    /// 6000 gives "100:00".
    /// </summary>
    static string Clock(long seconds) => $"{seconds / 60:00}:{seconds % 60:00}";

    /// <summary>One nation's half of the board.</summary>
    public sealed class TeamView : Row
    {
        /// <summary>
        /// Seconds. The clip's length, the moment of its end event and the divisor in Rise all use
        /// it, so they stay in step.
        /// </summary>
        const float ClipLength = 2;

        readonly NationBadge flag = new(52);
        readonly Label lblName = Text.Heading(size: 24);
        readonly Widget sprColor = new Widget().Tall(5).On(Surfaces.Pill(Colour.White));
        readonly Label qualityPointsBig = Text.Number(44)
            .Centred()
            .Shadowed()
            .Tinted(Palette.Go)
            .Floating(Anchor.Center)
            .Sized(110, 56)
            .Hidden();
        readonly ClipPlayer animation;
        /// <summary>
        /// The full total, held back until the end of the clip, when UpdatePoints writes it.
        /// </summary>
        int points;

        public TeamView(bool isVisitor)
            : base(12)
        {
            Widget[] cells =
            [
                flag,
                Lists.TwoLines(isVisitor ? lblName.RightAligned() : lblName, sprColor),
                new Column(0, Alignment.Center)
                    .Wide(68)
                    .With(QualityPoints.Tall(34), Text.Overline("worldcup_puntos").Centred(), qualityPointsBig),
            ];
            // The visitor's cells run in reverse, which puts the points of both teams next to the
            // centre plate and the flags at the outer ends.
            this.Sized(372, 68).Padded(20, 0).On(HudPaints.Plate).With(isVisitor ? Enumerable.Reverse(cells) : cells);
            animation = Attach(
                new ClipPlayer(
                    new Clip("WCPointsAnimation", ClipLength)
                    {
                        Drive = Rise,
                        Events = [new(ClipLength, _ => UpdatePoints())],
                    }
                )
            );
        }

        public Label QualityPoints { get; } = Text.Number(32).Centred().Tinted(Palette.Gold);
        /// <summary>
        /// Read back from the strip under the name, so it is the colour last given to Show, after
        /// parsing.
        /// </summary>
        public Colour TeamColour => sprColor.Colour;

        /// <summary>
        /// With a total of 9 and 3 earned, the label starts at "6" beside "+3" and ends at "9". If
        /// nothing is left after the subtraction, as with 3 and 3, it starts at "-".
        /// </summary>
        public void Show(TeamRanking? team, string? colour, int teamPoints, int earned)
        {
            (points, lblName.Text) = (teamPoints, team?.datosbaseequipo?.nombreequipo);
            sprColor.Colour = ZNDExtensions.ColorFromHexString(colour);
            flag.Show(team);
            QualityPoints.Text = teamPoints > earned ? $"{teamPoints - earned}" : "-";
            (qualityPointsBig.Text, qualityPointsBig.Active) = ($"+{earned}", earned > 0);
            // Stopped even when nothing is earned now, or the end event of an earlier clip could
            // still overwrite the text just set.
            animation.Stop();
            if (earned > 0)
                animation.Play();
        }

        void Rise(Node node, float seconds)
        {
            // The eighth power holds the label almost still and then rushes it in. After 1 of the
            // 2 seconds the share is about 0.004, so the offset is still near -64; at 1.8 seconds
            // it is about 0.43, giving an offset near -37 and an alpha near 0.81. At the end both
            // are 0.
            var share = MathF.Pow(seconds / ClipLength, 8);
            qualityPointsBig.At(0, -64 * (1 - share)).Alpha = 1 - share * share;
        }

        void UpdatePoints()
        {
            (QualityPoints.Text, qualityPointsBig.Active) = ($"{points}", false);
            QualityPoints.Punch(0.6f, 0.6f);
        }
    }
}
