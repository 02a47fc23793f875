/*
 * Builds the page of cards that show progress as lit steps, as a marker along a bar and as plays
 * won or lost. In each, a small local function takes the button's request, keeps it in range where
 * it is relative, and passes it to the component, which updates the widgets. The captions read
 * either the component or the local value last sent to it.
 */
namespace Zaltimora.Game.Screens;

public static partial class SmallComponentsSample
{
    /// <summary>
    /// Shared by the lit steps and the plays, so both cards change length together. Steps are
    /// indexed from 0 to 4, while plays won are counted from 0 to 5.
    /// </summary>
    const int Steps = 5;

    static Column ProgressCards() => Page(SteppedProgress(), MovingByProgress(), WonPlays());

    /// <summary>Five steps: those reached light up, and each flashes as it is reached again.</summary>
    static Column SteppedProgress()
    {
        // Both tweens start disabled so that nothing flashes when the card opens; UITweenProgress
        // is given the tiles to light. The scale tween has Group 1, which sets it apart from the
        // alpha tween. The spread builds the tiles once, and the row and the component then hold
        // the same ones.
        Widget[] steps =
        [
            .. Enumerable
                .Range(0, Steps)
                .Select(_ =>
                    Tile(Palette.Go, 32, "check")
                        .Having(new AlphaTween(0.2f, 1) { Enabled = false, Duration = 0.25f })
                        .Having(
                            new ScaleTween(Vector3.One, new(1.3f, 1.3f, 1))
                            {
                                Enabled = false,
                                Group = 1,
                                Duration = 0.15f,
                            }
                        )
                ),
        ];
        var row = new Row(10, Alignment.Center).With(steps);
        var progress = row.Attach(new UITweenProgress { Objects = steps });
        // Progress is the index of the last step reached, with -1 for none, hence the clamp from
        // -1 to 4 and the 1 added in the caption: index 2 reads "3 of 5". A press past the end
        // sends the same index again.
        void Step(int by) => progress.SetProgress(Math.Clamp(progress.Progress + by, -1, Steps - 1));
        return Card(
            "Light steps one by one",
            row,
            Actions(
                Press("−", () => Step(-1), "Step back"),
                Live(() => $"{progress.Progress + 1} of {Steps}"),
                Press("+", () => Step(1), "Step on")
            )
        );
    }

    /// <summary>A marker that eases along a bar to the progress chosen.</summary>
    static Column MovingByProgress()
    {
        // Half the bar's width. The marker's offset runs from -90 to 90 along a bar of 180, so a
        // progress of 0.5 puts it at 0, over the middle.
        const float Span = 90;
        var marker = Icons.Glyph("down", 28).Tinted(Palette.Gold).Named("Progress marker");
        var bar = Meters.Bar(Palette.Go).Wide(2 * Span);
        var mover = marker.Attach(
            new UIProgressOffset
            {
                // Offsets for the window as it is now, so that the marker keeps to the bar.
                BaseWidth = Canvas.Extent.X,
                InitialXOffset = -Span,
                FinalXOffset = Span,
            }
        );
        var target = 0f;
        // The caption and the bar jump to the new value at once, while the marker eases there. The
        // progress is a fraction from 0 to 1, which the caption's format turns into a percentage.
        void MoveTo(float progress)
        {
            (target, bar.Value) = (progress, progress);
            mover.Actualizar(progress, anim: true);
        }
        // A reset goes back at once, where the other buttons ease.
        void Reset()
        {
            (target, bar.Value) = (0, 0);
            mover.Reset();
        }
        return Card(
            "Ease to a progress",
            new Column(6, Alignment.Center).With(marker, bar, Live(() => $"{target:0%}").Centred().Wide(2 * Span)),
            Actions(
                Press("Reset", Reset, "Reset progress"),
                Press("50%", () => MoveTo(0.5f), "Progress 50"),
                Press("100%", () => MoveTo(1), "Progress 100")
            )
        );
    }

    /// <summary>Five plays, the first so many of which show as won.</summary>
    static Column WonPlays()
    {
        // A play owns two pictures, one for won and one for lost. They are made once into an array
        // because the row shows, and the panel switches, the very same pictures.
        UIPanelGanadas.Jugada[] plays =
        [
            .. Enumerable.Range(0, Steps).Select(_ => new UIPanelGanadas.Jugada(Mark("vida-on"), Mark("vida-off"))),
        ];
        var row = new Row(8, Alignment.Center).With(
            plays.Select(play => new Widget().Sized(36).With(play.SpriteGanada, play.SpritePerdida))
        );
        var panel = row.Attach(new UIPanelGanadas(plays));
        var won = 2;
        // Moves the count by the amount given, within 0 and 5, and sends the panel the total and
        // not the change.
        void Show(int by)
        {
            won = Math.Clamp(won + by, 0, Steps);
            panel.Actualizar(won);
        }
        // Moves nothing, but sends the starting count of 2 to the panel, so that the marks agree
        // with the caption before any press.
        Show(0);
        return Card(
            "Mark plays won and lost",
            row,
            Actions(
                Press("−", () => Show(-1), "Fewer won"),
                Live(() => $"{won} of {Steps} won"),
                Press("+", () => Show(1), "More won")
            )
        );
    }

    /// <summary>
    /// Centred so that the two marks of a play lie on the same spot in their box of 36.
    /// </summary>
    static Picture Mark(string sprite) => new Picture(sprite).Sized(32).Anchored(Anchor.Center);
}
