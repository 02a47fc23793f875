/*
 * Builds the slot machine's screen and stage, and the widgets that appear during play. Screen
 * gives GUIMinijuegoTragaperras the functions that make pay-table rows and prizes. Stage puts
 * together the machine, display and sound, and hands the parts that change to a
 * ControlMinijuegoTragaperras. PictureOf serves the reels, the rows and the prizes alike, so a
 * figure looks the same in each place.
 */
namespace Zaltimora.Game.Minigames;

/// <summary>The slot machine in its lounge, with its pay table, controls and prize.</summary>
static class SlotLayout
{
    const float SideWidth = 204;

    public static Widget Screen() =>
        JobLayout.Screen(panels => new GUIMinijuegoTragaperras(panels)
        {
            PrefabEfectoPremio = Prize,
            PayTableRow = PayLine,
            PayTableAnyOrder = () => Text.Muted("minijuego_vida_cualquier_orden", 14).Wrapped(),
        });

    public static Node Stage()
    {
        // The pictures follow the order of Faces, because Pull looks up a drawn face number in
        // that same list. In another order the reels could show one figure and pay for a different
        // one.
        var machine = SlotMachine.Build([.. InfoTragaperras.Faces.Select(PictureOf)]);
        // These start empty. Arrive fills the pay table, MostrarResultados adds each prize to
        // prizes and removes it again, and cabinet is the area of the machine that takes clicks as
        // a lever.
        var (cabinet, payTable, prizes) = (new Widget("Lever").Sized(520, 480), new Column(2), new Widget());
        var pull = Buttons.Main("minijuego_vida_tirar", null).WithPrice(Icons.Energy, out var cost);
        // Has no caption here because Enter writes it, and it changes once there is something to
        // collect.
        var collect = Buttons.Other(null, null).OnBackKey();
        var hint = Icons.Of("howto-pointer", 64).Floating(Anchor.Center).Spaced(left: 560, bottom: 130).Bobbing(8);
        var hud = JobLayout.Hud(
            cabinet,
            hint,
            JobLayout
                .Counter("icon-star", "minijuego_puntos", out var points, SideWidth)
                .Anchored(Anchor.TopLeft, 16, 16),
            JobLayout.Counter(Icons.Energy, "energia", out var energy, SideWidth).Anchored(Anchor.TopRight, 16, 16),
            new Column(6)
                .Wide(SideWidth)
                .Anchored(Anchor.Left, 16, 0)
                .Padded(12)
                .On(Surfaces.Glass)
                .With(Text.Overline("minijuego_vida_premios"), payTable),
            collect.Wide(SideWidth).Anchored(Anchor.BottomLeft, 16, 16),
            pull.Tall(60).Anchored(Anchor.BottomRight, 16, 16),
            prizes
        );
        // Silent until GirarCilindros plays it, and looped because the length of a spin depends on
        // the faces drawn. GirarCilindros stops it after the last reel has settled.
        var rolling = new SoundSource
        {
            Clip = Sound.Named("reels"),
            Loops = true,
            PlaysWhenEnabled = false,
        };
        return new Node(SceneNames.MinijuegoTragaperras)
            .With(
                JobRooms.Lounge(),
                machine.Node.At(0, 0, JobRooms.Centre),
                JobCamera.Build(new(0, 1.5f, -2.7f), 1.2f, 33, out var view),
                new Canvas("Display", JobLayout.HudOrder).With(hud)
            )
            .Having(
                rolling,
                new ControlMinijuegoTragaperras
                {
                    View = view,
                    Machine = machine,
                    sndFondo = rolling,
                    Hud = hud,
                    LeverControls = [cabinet, pull],
                    SpinButton = pull,
                    CollectButton = collect,
                    lbEnergia = energy,
                    lbCoste = cost,
                    lbPuntos = points,
                    goTapTap = hint,
                    PayTable = payTable,
                    RaizEfectoPremio = prizes,
                }
            );
    }

    /// <summary>
    /// A figure that is not in Faces gets the help glyph, so a pay-table row can still show it. A
    /// figure added to Faces needs a picture of its own and its name in this pattern.
    /// </summary>
    [BuildsNames(ContentKind.Picture, "slot-{copa|estrella|lingote|matespecial|matlegendario|matunico}")]
    static string PictureOf(FigurasTragaperras figure) =>
        InfoTragaperras.Faces.Contains(figure) ? $"slot-{figure}" : "glyph-help";

    /// <summary>
    /// The last cell keeps its width of 24 even without the free-pull glyph, so that the points
    /// line up from row to row. The wildcard is drawn faint to set it apart from figures that must
    /// match.
    /// </summary>
    static Widget PayLine(CombinacionTragaperras prize) =>
        new Row(2)
            .Tall(29)
            .With(
                prize
                    .Figures()
                    .Select(figure =>
                        Icons
                            .Of(PictureOf(figure), 26)
                            .Tinted(figure == FigurasTragaperras.comodin ? Palette.Faint : Colour.White)
                    )
            )
            .With(
                Text.Number(18).Saying(I18N.Number(prize.puntos)).RightAligned().Growing(),
                new Widget().Wide(24).With(prize.tiradaGratis ? Icons.Glyph("refresh", 18).Tinted(Palette.Go) : null)
            );

    /// <summary>
    /// Shows the figures that fell, not the pattern of the row they matched. The ribbon goes by
    /// isPullFree because the limit on free pulls can refuse what prize.tiradaGratis offers.
    /// </summary>
    static Widget Prize(CombinacionTragaperras prize, FigurasTragaperras[] figures, bool isPullFree)
    {
        const int Sparks = 14;
        var card = new Column(8)
            .Anchored(Anchor.Center)
            .With(
                Panels.Centred(figures.Select(figure => Icons.Of(PictureOf(figure), 112).Pulsing(1.1f))),
                Text.Number(84).Saying($"+{I18N.Number(prize.puntos)}").Centred().Shadowed(),
                isPullFree
                    ? Panels.Ribbon(Text.Title("minijuego_vida_tirada_extra"), Palette.Go).Named("TiradaExtra")
                    : null
            );
        // Nothing in here ends the effect: the sparks loop until MostrarResultados destroys the
        // whole widget, which also adds the click that cuts it short.
        return new Widget("Prize")
            .With(
                Icons.Of("effect-rays", 760).Floating(Anchor.Center).Tinted(Palette.Gold.WithAlpha(0.75f)).Spinning(14)
            )
            .With(Enumerable.Range(0, Sparks).Select(Spark))
            .With(
                card.Having(new ScaleTween(0.3f) { Duration = 0.4f, Easing = Ease.Overshoot }),
                Text.Heading("minijuego_seguir", 18).Shadowed().Anchored(Anchor.Bottom, 0, 28)
            );

        // Sends one spark from the centre to its own point on an ellipse 460 wide and 340 high
        // from the middle, fading on the way.
        static Widget Spark(int index)
        {
            // turn is in half-turns, as CosPi and SinPi take it: of 14 sparks, number 0 gets 0 and
            // flies right, and number 7 gets 1 and flies left. The 2f keeps the division from
            // being cut to whole numbers, which would leave just those two directions.
            var (seconds, turn) = (Rng.Range(0.9f, 1.7f), 2f * index / Sparks);
            return Icons
                .Of(index % 2 == 0 ? "icon-star" : "effect-sparkle", Rng.Range(28, 52))
                .Floating(Anchor.Center)
                .Having(
                    new PositionTween(to: new(460 * float.CosPi(turn), 340 * float.SinPi(turn), 0))
                    {
                        // Both tweens share this length, so a spark has faded out by the time it
                        // jumps back to the centre. As it is random for each spark, they do not
                        // all start again together.
                        Duration = seconds,
                        Style = TweenStyle.Loop,
                        Easing = Ease.Out,
                    },
                    new AlphaTween(1, 0)
                    {
                        Duration = seconds,
                        Style = TweenStyle.Loop,
                        Easing = Ease.In,
                    }
                );
        }
    }
}
