/*
 * Builds the screen shown after a match and the popup for what it unlocked, and puts them in one
 * scene with the rival's details. Result and Extras work in the same way: they first create a
 * screen component that holds the labels, pictures and buttons it will fill in later, then arrange
 * those very widgets into a layout. Standing, Headline, SkillRow and Ratings only place what the
 * component already holds, so a widget must be created in the initialiser before a helper can use
 * it. The clicks go to methods of the component, which is why they are wired after it exists.
 */
using static Zaltimora.Game.Match.GUIFinalReto;

namespace Zaltimora.Game.Match;

/// <summary>"FinalReto": the looks of <see cref="GUIFinalReto"/> and <see cref="GUIExtrasFinalReto"/>.</summary>
static class ResultLayout
{
    /// <summary>
    /// The result screen comes first, then the rival's details, which its info button opens, then
    /// the popup of unlocked things.
    /// </summary>
    public static Node Scene() =>
        Screens.Scene.Of(ScreenNames.GUIFinalReto, Result(), DetailsLayout.Build(own: false), Extras());

    /// <summary>
    /// Lays out the player on the left, the panel in the middle and the rival on the right.
    /// </summary>
    static Widget Result()
    {
        // This comes before the screen because it yields two things: the line of widgets to show
        // in the panel, and the block that the screen keeps to fill with the rewards.
        var rewards = RewardBlocks.Line(out var block, entries: RewardEntries.Mission);
        // Buttons that need a method of the screen get null for their click here, since the object
        // can't refer to itself in its own initialiser. WhenClicked gives them their handler
        // further down.
        var screen = new GUIFinalReto
        {
            Jugador1 = Contender.Create(),
            Jugador2 = Contender.Create(),
            LabelResultadoJugador = Goals(),
            LabelResultadoOponente = Goals(),
            PenaltiesLabel = Text.Overline().Centred(),
            LabelResultadoFinal = Text.Display(),
            FondoNubesFinal = new Picture(),
            TexturaFondo = "stadium-night",
            Habilidades =
            [
                .. Skill.All.Select(skill => new SkillDuel(
                    skill,
                    Text.Number(),
                    Text.Number().RightAligned().Tinted(Palette.Muted),
                    Meters.Bar(skill.Colour, 8)
                )),
            ],
            EstrellasCalidad = new(),
            EstrellasReaccion = new(),
            EstrellasAcierto = new(),
            LabelActuacion = Text.Number(40).Centred().Tinted(Palette.Gold),
            ContenedorPremio = block,
            LabelError = Text.Body(size: 14).Tinted(Palette.Bad).Wrapped().Centred(),
            BotonFacebook = Buttons.Round("share", null, Metrics.Control),
            btnDetallesOponente = Buttons.Round("info", null, Metrics.SmallControl),
            BloqueEfectoObjeto = EfectoObjetoObtenido.Build(out var medal).Sized(MedalSize).Hidden(),
            goEfectoObjeto = medal,
        }.WithoutBars();

        // The width is fixed, so the two figures share what is left of the row. Rewards and the
        // error label lie in the same well, whose minimum height keeps the panel from shrinking
        // when both are empty.
        var panel = new Column(12) { Blocks = true }
            .On(Surfaces.Panel)
            .Wide(408)
            .Padded(20)
            .With(
                Headline(screen),
                new Column(8, Alignment.Center).Growing().With(screen.Habilidades.Select(SkillRow)),
                Ratings(screen),
                new Widget { MinHeight = Metrics.Control }
                    .On(Surfaces.Well)
                    .Padded(12, 4)
                    .With(Panels.Centred(rewards), screen.LabelError),
                new Row(12).With(
                    screen.BotonFacebook.WhenClicked(screen.GoFacebook),
                    Buttons.Main("continuar", screen.GoContinuar).Growing()
                )
            );
        // Hangs from the corner of the rival's plate, so it moves with the plate and takes no
        // place in its layout.
        var details = screen.btnDetallesOponente.WhenClicked(screen.GoToRivalDetails).Floating(Anchor.TopRight, 8, -44);
        return Screen.Of(
            screen,
            new Row(Metrics.Edge) { MaxWidth = Metrics.WidestPanel }.With(
                Standing(screen.Jugador1, screen.Jugador1.Plate()),
                panel,
                Standing(screen.Jugador2, screen.Jugador2.Plate().With(details))
            )
        );
    }

    /// <summary>
    /// Wider than the 120 of the trophy that it covers: centred there, the medal reaches 40 past
    /// each side.
    /// </summary>
    const float MedalSize = 200;

    /// <summary>
    /// Makes a new label at each call, for the two scores and for the dash between them, so that
    /// all three match in size and colour.
    /// </summary>
    static Label Goals() => Text.Number(44).Centred().Tinted(Palette.Ink);

    /// <summary>
    /// Both columns grow alike, which keeps the panel in the middle. Aligning to the end sets the
    /// plates at the bottom, with the figure right above its plate.
    /// </summary>
    static Column Standing(Contender contender, Widget plate) =>
        new Column(0, Alignment.End).Growing().With(contender.Figure.Tall(528), plate);

    /// <summary>
    /// The trophy's picture goes on the left; the outcome, the score and the penalties are stacked
    /// beside it.
    /// </summary>
    static Row Headline(GUIFinalReto screen)
    {
        // The fixed size keeps the slanted plate the same for one digit or two. The dash is a
        // plain label that the screen doesn't hold, as it never changes.
        var score = new Row(12, Alignment.Center)
            .Sized(176, 56)
            .On(Surfaces.Slanted(Palette.Text))
            .With(screen.LabelResultadoJugador, Goals().Saying("–"), screen.LabelResultadoOponente);
        // The item won is held up for a moment in the trophy's place, where it hides no figure.
        var trophy = new Widget()
            .Sized(120)
            .With(
                screen.FondoNubesFinal.Sized(120).PoppingIn(TweenGroups.Screen, 0.15f),
                screen.BloqueEfectoObjeto.Floating(Anchor.Center)
            );
        // Only the text column grows, so a long word for the outcome takes its room from there and
        // not from the trophy.
        return new Row(12).With(
            trophy,
            new Column(2).Growing().With(screen.LabelResultadoFinal.Centred(), score, screen.PenaltiesLabel)
        );
    }

    /// <summary>
    /// Mirrors the two sides with equal widths, 34 for an icon and 36 for a number, so that the bar
    /// stays centred. The right icon comes from the opposed skill, as the rival's number may belong
    /// to a different skill from the player's.
    /// </summary>
    static Row SkillRow(SkillDuel row) =>
        new Row(8)
            .Tall(40)
            .With(
                Icons.Of(row.Skill.Icon, 34),
                row.ValorJugador.Wide(36),
                new Column(3, Alignment.Center).Growing().With(Text.Overline(row.Skill.Key).Centred(), row.Share),
                row.ValorOponente.Wide(36),
                Icons.Of(row.Opposed.Icon, 34)
            );

    /// <summary>
    /// The star rows take the free width, and the mark keeps a fixed column of 96.
    /// </summary>
    static Row Ratings(GUIFinalReto screen) =>
        new Row(16)
            .On(Surfaces.Card)
            .Padded(16, 10)
            .With(
                new Column(4)
                    .Growing()
                    .With(
                        Rating("finalreto_calidad", screen.EstrellasCalidad),
                        Rating("finalreto_reaccion", screen.EstrellasReaccion),
                        Rating("finalreto_acierto", screen.EstrellasAcierto)
                    ),
                new Column(0, Alignment.Center)
                    .Wide(96)
                    .With(
                        // The mark is out of ten, beside stars out of five: its scale is written out.
                        new Row(2, Alignment.Center).With(screen.LabelActuacion, OutOfTen()),
                        Text.Overline("finalreto_nota").Centred()
                    )
            );

    static Label OutOfTen() => Text.Number(18).Saying("/10").Tinted(Palette.Muted);

    /// <summary>
    /// The name grows and so pushes the stars to the right edge, where the three ratings line up
    /// whatever the length of their names.
    /// </summary>
    static Row Rating(string key, Widget stars) => new Row(8).With(Text.Body(key, 16).Growing(), stars);

    /// <summary>
    /// Builds the popup that shows an unlocked thing, with a stamp that lands on its picture.
    /// </summary>
    static Widget Extras()
    {
        // Held in a variable because it is used twice: the screen keeps the remote texture
        // attached to it, and the card shows the picture itself.
        var picture = new Picture().Sized(432, 324);
        // Created disabled, so it waits to be switched on. The stamp's fade borrows this delay, so
        // that both start at 0.5 seconds; the slam is over at 0.75.
        var slam = new ScaleTween(3)
        {
            Enabled = false,
            Easing = Ease.CubicOut,
            Delay = 0.5f,
            Duration = 0.25f,
        };
        var screen = new GUIExtrasFinalReto
        {
            plDesbloqueosCarrera = new Widget().PoppingIn(TweenGroups.Widget),
            btnNext = Buttons.Main("continuar", null),
            lbSubtitulo = Text.Title(),
            lbElementosDesbloqueado = Text.Display().Centred(),
            spIconoDesbloqueo = picture.Attach(new UIRemoteTexture()),
            Stamp = Icons.Of("icon-stamp", 168).FadingIn(TweenGroups.Widget, slam.Delay).Having(slam),
            txDesbloqueos = "fondopropiedad",
        }.WithoutBars();

        // The continue button gets its click here, because OnContinuar belongs to the screen built
        // just above.
        var card = Panels.Popup(
            screen.lbSubtitulo,
            496,
            new Widget().With(picture, screen.Stamp.Floating(Anchor.BottomRight, -16, -24)),
            screen.lbElementosDesbloqueado,
            Panels.Centred(screen.btnNext.WhenClicked(screen.OnContinuar))
        );
        // At 1100 the rays show on both sides of the card, which is 496 wide. They are added
        // before it and float, so the card's layout ignores them.
        var rays = Icons.Of("effect-rays", 1100).Tinted(Palette.Gold.WithAlpha(0.6f)).Spinning(40);
        return Screen.Of(screen, screen.plDesbloqueosCarrera.With(rays.Floating(Anchor.Center), card));
    }
}
