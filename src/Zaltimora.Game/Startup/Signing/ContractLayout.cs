/*
 * Lays out the contract that GUIFirmaContrato fills in and signs. Build first makes the labels and
 * pictures and gives them to the screen, then sets the same objects into the letterhead, parties,
 * skills and foot of one sheet, with the two buttons below it. Signature builds the signing
 * animation with its tweens at rest; the screen plays them from the root widget once the player
 * signs.
 */
namespace Zaltimora.Game.Startup;

/// <summary>The contract, as a sheet of the club's paper.</summary>
static class ContractLayout
{
    /// <summary>
    /// The clock of the whole signing: stroke, name and stamp are timed by it, and the screen's
    /// wait follows, since it comes from what PlayAllTweens returns.
    /// </summary>
    const float PenSeconds = 0.9f;

    public static Widget Build(SigningStage stage)
    {
        var cash = Meters.Amount(Icons.Cash, out var cashNumber, 26);
        var shields = Meters.Amount(Icons.Shield, out var shieldsNumber, 26);
        // One label with two holders: the screen writes the name to it, and Signature places it
        // beside the stroke.
        var signedName = Text.Number(24).Tinted(Paper.Pen);
        // Energia is appended to Skill.All; were it in both, ToDictionary would throw on the
        // repeated key. The buttons have no click yet because their handlers belong to the screen
        // being made here.
        var screen = new GUIFirmaContrato
        {
            Stage = stage,
            LabelNombreJugador = Text.Display().Tinted(Paper.Print),
            LabelPosicionJugador = Text.Heading(size: 18).Tinted(Paper.Red),
            LabelEquipo = Text.Title().Tinted(Paper.Print),
            LabelContratoJugador = Text.Body(size: 16).Wrapped().Tinted(Paper.Print),
            LabelDineroInicial = cashNumber.Tinted(Paper.Print),
            LabelEscudosInicial = shieldsNumber.Tinted(Paper.Print),
            SkillLabels = Skill
                .All.Append(Skill.Energia)
                .ToDictionary(skill => skill, _ => Text.Number(22).Tinted(Paper.Print)),
            Escudo = new(80),
            TexturaRetrato = new() { Fit = PictureFit.Cover },
            FirmaJugador = Signature(signedName),
            SignatureLabel = signedName,
            BotonFirmar = Buttons.Main("creador_firmar", null).WithGlyph("edit"),
            BotonAtras = Buttons.Back(null),
        }.WithoutBars();

        var letterhead = new Row(16).With(
            screen.Escudo,
            Lists.TwoLines(screen.LabelEquipo, Small("creador_contrato_titulo")),
            Icons.Of("icon-contract", 64)
        );
        // The with expression makes a changed copy, so the look of Paper.Sheet used for the page
        // itself stays as it is.
        var photo = new Widget()
            .Sized(156, 172)
            .Padded(6)
            .On(Paper.Sheet with { FillEnd = null, Fill = Colour.White, HaloWidth = 6 })
            .Turned(0, 0, 3);
        var parties = new Row(24).With(
            photo.With(Paper.Photo(screen.TexturaRetrato)),
            new Column(4, Alignment.Center)
                .Growing()
                .With(
                    screen.LabelNombreJugador,
                    screen.LabelPosicionJugador.Spaced(bottom: 6),
                    screen.LabelContratoJugador
                )
        );
        // One column for each entry of SkillLabels, so that a new skill widens the grid without a
        // change here.
        var skills = new Grid(screen.SkillLabels.Count) { SortsByName = false }.With(
            screen.SkillLabels.Select(each =>
                new Column(2)
                    .On(Paper.Box)
                    .Padded(4, 8)
                    .With(
                        new Row(6, Alignment.Center).With(Icons.Of(each.Key.Icon, 36), each.Value),
                        Small(each.Key.Key).Centred()
                    )
            )
        );
        // The signature sits in a box of fixed height, which keeps the rule below it in place
        // while the signature is hidden.
        var foot = new Row(24).With(
            new Column(8, Alignment.Center).Growing().With(Small("creador_prima"), new Row(20).With(cash, shields)),
            new Column(4)
                .Wide(300)
                .With(
                    new Widget().Tall(68).With(screen.FirmaJugador),
                    Paper.Rule(),
                    Small("creador_firma_jugador").Centred()
                )
        );
        var sheet = new Column(12, Alignment.Center)
            .Growing()
            .On(Paper.Sheet)
            .Padded(36, 16)
            .With(letterhead, Paper.Rule(3), parties, skills, foot)
            .SlidingIn(TweenGroups.Screen, 0, -80);
        var actions = Panels.Actions(
            screen.BotonAtras.WhenClicked(screen.OnAtras),
            screen.BotonFirmar.WhenClicked(screen.OnAceptar)
        );
        return Screen.Of(
            screen,
            new Column(16).Sized(760, 600).Anchored(Anchor.Center).With(sheet, actions.Tall(Metrics.Control))
        );
    }

    static Label Small(string key) => Text.Overline(key).Tinted(Paper.Grey);

    static Widget Signature(Label name)
    {
        var stroke = new Picture("signature") { FillDirection = FillDirection.Right }.Floating();
        // Enabled is false so that nothing is drawn until the screen calls PlayAllTweens; the fill
        // then runs from 0 to 1 in 0.9 seconds.
        var pen = new ValueTween(0, 1, share => stroke.Fill = share) { Enabled = false, Duration = PenSeconds };
        var stamp = new Widget()
            .Padded(14, 4)
            .On(new(Colour.Clear, 8) { Border = Paper.Red, BorderWidth = 4 })
            .With(Text.Heading("creador_fichado", 26).Tinted(Paper.Red))
            .Floating(Anchor.Left, -150, 0)
            .Turned(0, 0, 12)
            .FadingIn(TweenGroups.Widget, PenSeconds)
            .Having(
                new ScaleTween(2.4f)
                {
                    Enabled = false,
                    Delay = PenSeconds,
                    Duration = Transitions.Seconds,
                    Easing = Ease.In,
                }
            );
        // The name's fade is given 0.9 × 0.7 = 0.63 seconds against the stamp's 0.9, so the name
        // comes before the stamp.
        return new Widget("Signature").With(
            stroke.Having(pen),
            name.Floating(Anchor.BottomRight, 8, 0).FadingIn(TweenGroups.Widget, PenSeconds * 0.7f),
            stamp
        );
    }
}
