/*
 * Builds the play HUD as one widget tree, and hands the components that drive it to PlayHud. Build
 * joins three separately built parts, the controls, the narration and the outcome banner, with a
 * black and a white fader. Each part's method creates its widgets first, then gives the same
 * instances to a component, which shows, moves and reads them during play. Entrances fall into two
 * groups: PanelGroup tweens come in with the panel through Animar, while Own tweens belong to
 * single pieces such as an icon, a name plate or an arrow. Entrances are attached before Offstage
 * is called, since it resets only tweens that already exist.
 */
namespace Zaltimora.Game.Match;

/// <summary>The look of the play HUD: the play fills the window, and the controls keep to its edges.</summary>
public static class PlayHudLayout
{
    /// <summary>The tweens that bring a whole panel in.</summary>
    public const int PanelGroup = 2;

    const int Own = TweenGroups.Widget;
    const float ButtonSize = 148;
    const float SideWidth = 204;
    /// <summary>
    /// Half the distance that the marker travels. The needle runs from -160 to 160, and
    /// GetPrecision divides by that reach, so a marker at 80 reads 50.
    /// </summary>
    const float TrackReach = 160;
    /// <summary>
    /// Half the travel of a free kick needle. With the rim, a gauge is 2 * (104 + 4) = 216 long.
    /// </summary>
    const float GaugeReach = 104;
    const float GaugeRim = 4;

    /// <summary>The whole HUD, all of it hidden. The two actions hear the presses of the left and the right button.</summary>
    public static PlayHud Build(Action? onLeft, Action? onRight)
    {
        var black = new Widget("BlackFader").On(new(Palette.Ink)).Attach(new UIAlphaFader());
        var white = new Widget("WhiteFader") { Alpha = 0 }
            .On(new(Colour.White))
            .Hidden()
            .Attach(new UIAlphaFader());
        var (controls, narration, outcome) = (Controls(onLeft, onRight), Narration(), Outcome());
        var root = new Widget("PlayHud")
            .Floating()
            .With(black.Node, controls.Node, narration.Node, outcome.Node, white.Node);

        // The cuts, the marker and the countdowns hold while the match stands still.
        black.Tweener.FollowsGameTime = white.Tweener.FollowsGameTime = true;
        // This runs once the tree is complete, and has to include inactive widgets because most of
        // the HUD starts hidden. A tween attached after Build is not covered.
        root.FindAll<Tween>(includeInactive: true).ForEach(tween => tween.FollowsGameTime = true);
        return new(root, controls, narration, outcome, black, white);
    }

    /// <summary>Puts a widget where its entrance starts, so that it is out of sight until that is played.</summary>
    internal static T Offstage<T>(this T widget)
        where T : Widget
    {
        // Enabled tweens are skipped, so one that is already running keeps its place. Only the
        // widget's own tweens are reset, not those of its children.
        foreach (var tween in widget.GetAll<Tween>().Where(tween => !tween.Enabled))
            tween.Reset();
        return widget;
    }

    static UIContenedorBotonesReto Controls(Action? onLeft, Action? onRight)
    {
        // The tween is kept in a variable because the needle carries it and the controls read the
        // needle's position through it.
        var marker = Sweep(new(TrackReach, 0, 0));
        var (power, precision) = (Sweep(new(0, GaugeReach, 0)), Sweep(new(0, GaugeReach, 0)));
        var track = new Gauge().Sized(2 * (TrackReach + GaugeRim), 26).Padded(GaugeRim).With(Needle(10, 42, marker));
        // Power is read as the sweep's factor times 100, so its best point is the far end.
        // Precision is best in the middle, so its gauge leaves PeaksAtEnd unset. Each gauge stands
        // on the side of the button that stops it.
        var powerGauge = Upright(new Gauge { PeaksAtEnd = true }, power, Anchor.BottomRight);
        var precisionGauge = Upright(new Gauge(), precision, Anchor.BottomLeft);

        // The fixed width keeps the arrows still while the digits change.
        var timer = Text.Number(36).Centred().Shadowed().Wide(132);
        var prompt = Text.Body().Wrapped().Centred();
        // Hidden until Prompt is given a text that is not empty; setting it to an empty one hides
        // the box again.
        var promptBox = new Widget { MinHeight = 44 }
            .On(Surfaces.Glass)
            .Padded(20, 8)
            .With(prompt)
            .Hidden();
        // The opposite signs start both arrows nearer the timer, so that they spread outwards as
        // they come in.
        var countdown = new Row(8, Alignment.Center).With(
            Arrow("left", 16).Keep(out var leftArrow),
            new Widget().Tall(48).Padded(12, 0).On(HudPaints.Plate).With(timer),
            Arrow("right", -16).Keep(out var rightArrow)
        );
        var centre = new Column(10)
            .Wide(480)
            .Anchored(Anchor.Bottom, 0, 24)
            .SlidingIn(Own, 0, -24)
            .Offstage()
            .With(countdown, promptBox, track.Spaced(top: 4));

        // TweensModificadosAltura is collected from centre after its slide has been attached.
        // Shift then moves both ends of that slide by ModAlturaTweens, which keeps its length.
        var controls = new UIContenedorBotonesReto
        {
            Opcion1 = Option("LeftOption", onLeft, Anchor.BottomLeft, out var left),
            Opcion2 = Option("RightOption", onRight, Anchor.BottomRight, out var right),
            PrecisionTrack = track,
            MarcadorPrecision = marker,
            TweensModificadosAltura = centre.GetAll<PositionTween>(),
            ModAlturaTweens = -8,
            TemporizadorEvento = timer,
            ColorLabelNoPulsado = Palette.Text,
            ColorLabelPulsado = Palette.Gold,
            ContenedorNarracion = centre,
            PromptBox = promptBox,
            PromptLabel = prompt,
            FlechaIzquierda = leftArrow,
            FlechaDerecha = rightArrow,
            ContenedorFaltaPotencia = powerGauge,
            ContenedorFaltaPrecision = precisionGauge,
            TweenFuerzaFalta = power,
            TweensPrecisionFalta = [precision],
        };
        // The widget needs no variable: Having ties the component to it, and Build reaches it
        // through controls.Node.
        new Widget("Controls")
            .Hidden()
            .FadingIn(PanelGroup)
            .Offstage()
            .Having(controls)
            .With(centre, powerGauge, precisionGauge, left, right);
        return controls;
    }

    /// <summary>
    /// The side column slides with the panel, but the icon and plate have entrances of their own,
    /// so PlayOption can change a name or an icon while the panel stays in place. Any corner other
    /// than BottomLeft slides in from the right.
    /// </summary>
    static PlayOption Option(string name, Action? onTap, Anchor corner, out Widget side)
    {
        var icon = new Picture().Sized(84).PoppingIn(Own).Offstage();
        // One flash for each skill index, 0 to 4, so each takes the colour of the ring sector with
        // the same index.
        var flashes = new ContenedorDestellos
        {
            Flashes = [.. Enumerable.Range(0, PlaySkills.Count).Select(Flash)],
            Duration = 0.45f,
        };
        // Alpha starts at 0 because PlayOption fades from the current alpha, which makes the first
        // offer fade in from nothing.
        var button = new UIBotonRadialReto
        {
            Name = name,
            Alpha = 0,
            Tapped = onTap,
            SegundosAnimacion = 0.35f,
        }
            .Sized(ButtonSize)
            .Having(flashes)
            .With(flashes.Flashes)
            .With(icon);
        var label = Text.Heading().Centred();
        var plate = new Widget()
            .Tall(36)
            .Padded(16, 0)
            .On(HudPaints.Plate)
            .SlidingIn(Own, 0, -12)
            .Offstage()
            .With(label);
        var result = Result();

        side = new Column(8)
            .Wide(SideWidth)
            .Anchored(corner, 20, 20)
            .SlidingIn(PanelGroup, corner == Anchor.BottomLeft ? -120 : 120, 0)
            .Offstage()
            .With(button, plate, result.Node);
        return new()
        {
            Boton = button,
            Plate = plate,
            Label = label,
            Icono = icon,
            SkillFlashes = flashes,
            PlayResult = result,
        };
    }

    static Widget Flash(int skill) =>
        Icons
            .Of("effect-rays", 2 * ButtonSize)
            .Floating(Anchor.Center)
            .Tinted(PlaySkills.ColourOf(skill))
            .Hidden()
            .Having(
                new ScaleTween { Group = -1, Easing = Ease.Out },
                new RotationTween { Group = -1 },
                new AlphaTween(1, 0) { Group = -1, Easing = Ease.In }
            );

    /// <summary>
    /// Returns the component rather than the row, so that Option can both place result.Node and
    /// hand the component to PlayOption.
    /// </summary>
    static UIResultadoJugada Result()
    {
        var result = new UIResultadoJugada
        {
            labelJugador = Text.Number(36).Centred(),
            labelOponente = Text.Number(36).Centred(),
            iconoJugador = new Picture().Sized(36),
            iconoOponente = new Picture().Sized(36),
            Counting = Palette.Text,
            Won = Palette.Go,
            Lost = Palette.Bad,
            tiempoEspera = 2,
        };
        new Row(0)
            .Sized(SideWidth, 116)
            .Floating(Anchor.Top, 0, -128)
            .Padded(8, 8)
            .On(Surfaces.Popup)
            .Hidden()
            .PoppingIn(Own)
            .Having(result)
            .With(
                Score("retos_duelo_tu", result.iconoJugador, result.labelJugador),
                Text.Heading("retos_duelo_contra", 16).Tinted(Palette.Gold),
                Score("retos_duelo_rival", result.iconoOponente, result.labelOponente)
            );
        return result;

        static Column Score(string who, Picture icon, Label points) =>
            new Column(0).Growing().With(Text.Overline(who).Centred(), icon, points);
    }

    static Widget Arrow(string glyph, float from) => Icons.Glyph(glyph, 28).SlidingIn(Own, from, 0).Offstage();

    /// <summary>
    /// The ends mirror each other, so the middle of the sweep is factor 0.5. PrecisionFalta relies
    /// on this: 0.5 gives 100, 0.25 gives 50 and either end gives 0.
    /// </summary>
    static PositionTween Sweep(Vector3 reach) => new(-reach, reach) { Style = TweenStyle.PingPong, Group = -1 };

    static Widget Needle(float width, float height, Tween sweep) =>
        new Widget("Needle").Sized(width, height).Floating(Anchor.Center).On(HudPaints.Needle).Having(sweep);

    /// <summary>
    /// No Offstage is needed here, because the gauges are played with reset: true, which starts the
    /// slide afresh each time.
    /// </summary>
    static Gauge Upright(Gauge gauge, Tween sweep, Anchor corner) =>
        gauge
            .Sized(36, 2 * (GaugeReach + GaugeRim))
            .Padded(GaugeRim)
            .Anchored(corner, 104, 232)
            .Hidden()
            .SlidingIn(PanelGroup, 0, -32)
            .With(Needle(56, 10, sweep));

    /// <summary>
    /// The component sits on the outer widget and switches only the box inside it, so hiding the
    /// box leaves the component's own node active to run the closing routine.
    /// </summary>
    static UIContenedorMensajesReto Narration()
    {
        var line = Text.Heading().Wrapped();
        var microphone = new Widget().Wide(64).On(Surfaces.Slanted(Palette.Go)).With(Icons.Of("icon-microphone", 40));
        var box = new Row(0) { MinHeight = 60, MaxWidth = 800 }
            .Anchored(Anchor.Bottom, 0, 32)
            .Hidden()
            .SlidingIn(Own, -48, 0)
            .With(microphone, new Widget().Padded(28, 6).On(HudPaints.Plate).With(line));
        return new Widget("Narration")
            .With(box)
            .Attach(
                new UIContenedorMensajesReto
                {
                    Contenedor = box,
                    LabelMensaje = line,
                    ColorPorDefecto = Palette.Text,
                }
            );
    }

    /// <summary>
    /// Here the component switches its own node. The rules are built white because MostrarExito
    /// tints them, as Trim, with the text's colour at each showing.
    /// </summary>
    static UIMensajesExitoReto Outcome()
    {
        var text = Text.Title().Wrapped().Centred();
        Widget[] rules =
        [
            new FadingBand(Colour.White).Tall(3).Anchored(Anchor.TopEdge),
            new FadingBand(Colour.White).Tall(3).Anchored(Anchor.BottomEdge),
        ];
        return new Widget("Outcome")
            .Sized(940, 76)
            .Anchored(Anchor.Bottom, 0, 28)
            .Hidden()
            .FadingIn(Own)
            .With(new FadingBand(Palette.Ink.WithAlpha(0.9f)))
            .With(rules)
            .With(text.Spaced(new Insets(140, 4)).PoppingIn(Own))
            .Attach(new UIMensajesExitoReto { LabelExito = text, Trim = rules });
    }
}
