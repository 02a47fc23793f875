/*
 * Builds a table line once and refills it through Configure, so that its owner can pool it. The
 * join button has two states, kept in buttonPressed: the first press slides it open and reports
 * through expanded, the second hands the current _ranking to join. The owner answers expanded by
 * calling RetractButton on the other rows. Sliding plays one clip, forwards or backwards, whose
 * every step goes through OpenBy.
 */
namespace Zaltimora.Game.Competitions;

/// <summary>
/// A nation's line of the table. Its join button opens on the first press, and asks on the second. It opens into room
/// of its own at the end of the line, so that it never covers a figure.
/// </summary>
public sealed class WorldCupRankingCountryRow : Row
{
    const float Figure = 32;
    const float Wider = 64;
    /// <summary>
    /// Closed and Open are the button's widths and Edge its right margin when open. The open button
    /// takes 176 + 6 = 182, within the 188 (Open + 12) that the row keeps free on its right.
    /// </summary>
    const float Closed = 100;
    const float Open = 176;
    const float Edge = 6;

    readonly Label positionLabel = Text.Number(16).Centred();
    readonly Widget coloredSprite = new Widget().Sized(34, 26).On(Surfaces.Slanted(Colour.White));
    readonly Picture upDownSprite = new Picture().Sized(18);
    readonly NationBadge countryFlag = new(32);
    readonly Label countryNameLabel = Text.Heading(size: 18).Growing();
    /// <summary>
    /// In the order points, won, drawn, lost, members; Configure fills them by place, and Header
    /// repeats the same order and widths.
    /// </summary>
    readonly Label[] figures =
    [
        Text.Number(22).Tinted(Palette.Gold).Wide(Figure + 8),
        Text.Body().Wide(Figure),
        Text.Body().Wide(Figure),
        Text.Body().Wide(Figure),
        Text.Muted().Wide(Wider),
    ];
    readonly Label shieldCostLabel;
    readonly Button joinButton;
    readonly ClipPlayer joinButtonAnimation;
    /// <summary>
    /// Replaced by each Configure, so the button's handler, built once, passes on the team now
    /// shown.
    /// </summary>
    TeamRanking _ranking = new();
    bool buttonPressed;

    public WorldCupRankingCountryRow(Action<TeamRanking> join, Action<WorldCupRankingCountryRow> expanded)
    {
        joinButton = Buttons
            .Other("worldcup_unirse", OnJoinButtonPressed)
            .Small()
            .WithPrice(Icons.Shield, out shieldCostLabel)
            .Named("Join")
            .Floating(Anchor.Right, Edge + Open - Closed)
            .Padded(new Insets(4, 0, 4, 3));
        joinButtonAnimation = Attach(
            new ClipPlayer(
                new Clip("WCRankingButtonAnimation", Transitions.Seconds)
                {
                    Drive = (_, seconds) => OpenBy(seconds / Transitions.Seconds),
                }
            )
        );
        this.Tall(44)
            .Padded(new Insets(10, 0, Open + 12, 0))
            .With(coloredSprite.With(positionLabel), upDownSprite, countryFlag, countryNameLabel)
            .With(figures.Select(figure => figure.Centred()))
            .With(joinButton);

        void OnJoinButtonPressed()
        {
            // The button stays open after this press; RetractButton or the next Configure closes
            // it.
            if (buttonPressed)
            {
                join(_ranking);
                return;
            }
            Slide(open: true);
            expanded(this);
        }
    }

    public static Row Header() =>
        new Row()
            .Padded(new Insets(118, 0, Open + 22, 0))
            .With(
                Text.Overline("worldcup_col_seleccion").Growing(),
                Text.Overline("worldcup_col_puntos").Centred().Wide(Figure + 8),
                Text.Overline("worldcup_col_ganados").Centred().Wide(Figure),
                Text.Overline("worldcup_col_empatados").Centred().Wide(Figure),
                Text.Overline("worldcup_col_perdidos").Centred().Wide(Figure),
                Text.Overline("worldcup_col_jugadores").Centred().Wide(Wider)
            );

    public void Configure(TeamRanking rank, WorldCupStatus status)
    {
        // The player's own nation gets its own surface and no join button.
        var isPlayer = rank.idteam == status.teamid;
        (_ranking, Surface, joinButton.Active, buttonPressed) = (
            rank,
            isPlayer ? Surfaces.OwnRow
            : rank.position % 2 == 1 ? Surfaces.Row
            : Surfaces.OtherRow,
            !isPlayer,
            false
        );
        (positionLabel.Text, countryNameLabel.Text) = ($"{rank.position}", rank.datosbaseequipo?.nombreequipo);
        (coloredSprite.Colour, positionLabel.Colour) = (
            PlaceColour(rank.position),
            rank.position <= 10 ? Palette.Ink : Palette.Text
        );
        // A smaller position is better, so going from 5 to 3 shows ico_ascenso. A lastposition of
        // 0 counts as no change.
        upDownSprite.Sprite =
            rank.lastposition == 0 || rank.position == rank.lastposition ? "ico_igual"
            : rank.position < rank.lastposition ? "ico_ascenso"
            : "ico_descenso";
        // Zip pairs by place, so these values must keep the order of the figures array.
        foreach (var (label, value) in figures.Zip([rank.points, rank.pg, rank.pe, rank.pp, rank.members]))
            label.Text = $"{value}";
        shieldCostLabel.Text = status.IsFreeToJoin(rank) ? I18N.Upper("gratis") : $"{rank.changecost}";
        countryFlag.Show(rank);
        // A reused row may still be open from its former team; this closes it without the slide,
        // in step with buttonPressed above.
        OpenBy(0);
    }

    public void RetractButton()
    {
        // A closed button must be left alone, since closing starts the clip from its open end and
        // would make it jump open first.
        if (buttonPressed)
            Slide(open: false);
    }

    /// <summary>
    /// Arms are tried from the top, so the one for 5 colours places 4 and 5, and the one for 10
    /// places 6 to 10.
    /// </summary>
    static Colour PlaceColour(int position) =>
        position switch
        {
            1 => Palette.Gold,
            2 => Palette.Text,
            3 => Palette.Attack,
            <= 5 => Palette.Go,
            <= 10 => Palette.Sky,
            <= 15 => Palette.Faint,
            _ => Palette.Line,
        };

    void Slide(bool open)
    {
        buttonPressed = open;
        // Closing is the same clip run backwards from its end: speed -1 from time 1.
        var playback = joinButtonAnimation.Play()!;
        (playback.Speed, playback.NormalisedTime) = open ? (1, 0) : (-1, 1);
    }

    void OpenBy(float share)
    {
        // Width and right margin sum to 182 throughout, so the left edge stands still and the
        // button grows to the right: at share 0.5 the width is 138 and the margin 44. The caption
        // waits until share passes 0.8.
        var width = float.Lerp(Closed, Open, share);
        (joinButton.Width, joinButton.Caption.Active) = (width, share > 0.8f);
        joinButton.Margin = joinButton.Margin with { Right = Edge + Open - width };
        joinButton.Look = share > 0 ? Surfaces.SpendButton : Surfaces.OtherButton;
    }
}
