/*
 * Builds the widgets of the score and of the penalty shoot-out, and hands their labels, glows and
 * lamps to the components that change them. Build makes both Side records first, then places their
 * parts in mirrored halves around the score, with the clock below. ShootOutBoard does likewise
 * with two rows from Lamps. Both return the component, whose Node leads to the widgets.
 */
namespace Zaltimora.Game.Match;

/// <summary>The look of the score at the top of a match.</summary>
public static class ScoreboardLayout
{
    const float ClubWidth = 256;

    public static Scoreboard Build()
    {
        var (home, away) = (Side(), Side());
        // Pulses between full and quarter opacity, 0.25 s each way, once ActivarPulsosReloj plays
        // it. Its own group keeps the pulse apart from the clock's fade, which is in
        // TweenGroups.Widget.
        var minute = Text.Number(18)
            .Centred()
            .Tinted(Palette.Ink)
            .Having(
                new AlphaTween(1, 0.25f)
                {
                    Enabled = false,
                    Group = TweenGroups.MatchClock,
                    Style = TweenStyle.PingPong,
                    Duration = 0.25f,
                }
            );
        var clock = new Widget()
            .Sized(64, 26)
            .At(-8, 0)
            .On(Surfaces.Slanted(Palette.Go))
            .FadingIn(TweenGroups.Widget)
            .Offstage()
            .With(minute);
        var score = new Row(0) { Depth = 1 }
            .Sized(124, 52)
            .Padded(10, 0)
            .On(HudPaints.WhitePlate)
            .With(Goals(home), Text.Number(30).Saying("–").Tinted(Palette.Ink), Goals(away));

        return new Column(0)
            .Named("Scoreboard")
            .Anchored(Anchor.Top, 0, 14)
            .SlidingIn(PlayHudLayout.PanelGroup, 0, 64)
            .Offstage()
            .With(
                new Row(0).With(Club(home.Escudo, home.Name.Growing()), score, Club(away.Name.Growing(), away.Escudo)),
                clock
            )
            .Attach(
                new Scoreboard
                {
                    Jugador = home,
                    Oponente = away,
                    ContenedorReloj = clock,
                    TemporizadorPartido = minute,
                }
            );

        static Row Club(Widget first, Widget second) =>
            new Row(10).Sized(ClubWidth, 46).Padded(18, 0).On(HudPaints.Plate).With(first, second);

        static Widget Goals(Scoreboard.Side side) => new Widget().Growing().With(side.BrilloGol.Node, side.LabelGoles);
    }

    public static ShootOutBoard ShootOutBoard()
    {
        var board = new ShootOutBoard { PenaltisJugador = Lamps(out var home), PenaltisOponente = Lamps(out var away) };
        // The gap equals the width of the score plate in Build, and each row is ClubWidth wide
        // like a club's plate, so the lamps keep the spacing of the clubs: 256, 124, 256. Change
        // them together.
        new Row(124)
            .Named("ShootOut")
            .Anchored(Anchor.Top, 0, 64)
            .Hidden()
            .SlidingIn(PlayHudLayout.PanelGroup, 0, 24)
            .Padded(new Insets(0, 0, 20, 0))
            .Having(board)
            .With(home, away);
        return board;
    }

    /// <summary>
    /// Scoreboard.Write compares the label's text with the new number, so starting at "0" keeps a
    /// side without goals from being punched when the other scores.
    /// </summary>
    static Scoreboard.Side Side() =>
        new(
            new UIEscudoConfigurable(42),
            Text.Heading().Centred(),
            Text.Number(36).Centred().Tinted(Palette.Ink).Saying("0"),
            Icons
                .Of("effect-glow", 140)
                .Floating(Anchor.Center)
                .Tinted(Palette.Gold)
                .Hidden()
                .Attach(new UIAlphaFader())
        );

    /// <summary>
    /// Sudden death has a single lamp, used again for each kick past ShootOut.Rounds:
    /// ContenedorPenalti.Mark falls back on it when the round is beyond the list. It stays hidden
    /// until BeginSuddenDeath resets it, which also makes it active.
    /// </summary>
    static ContenedorPenalti Lamps(out Widget row)
    {
        var lamps = new ContenedorPenalti([.. Enumerable.Range(0, ShootOut.Rounds).Select(_ => Lamp())], Lamp());
        row = new Row(6, Alignment.Center)
            .Sized(ClubWidth, 44)
            .On(HudPaints.Plate)
            .With(lamps.Penaltis.Select(kick => kick.Lamp))
            .With(lamps.MuerteSubita.Lamp.Spaced(left: 10).Hidden());
        return lamps;
    }

    /// <summary>
    /// The flash is a child floating over the lamp, hidden until ElementoPenalti.Light gives it a
    /// sprite, activates it and plays its tween, which fades it out in 0.8 s.
    /// </summary>
    static ElementoPenalti Lamp()
    {
        var flash = new Picture()
            .Sized(88)
            .Floating(Anchor.Center)
            .Hidden()
            .Having(new AlphaTween(1, 0) { Duration = 0.8f });
        return new(Icons.Of(ElementoPenalti.Desactivado).With(flash), flash);
    }
}
