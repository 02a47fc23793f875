/*
 * Lays out the two sample screens as scenes named after their classes, with only labels and
 * buttons; the samples load the minigame themselves when they begin. Each method makes the labels
 * first, gives them to the sample, and then places them in a floating display with a back button.
 */
namespace Zaltimora.Game.Minigames;

/// <summary>The developer's samples of two minigames, each a scene of its own that adds the minigame's.</summary>
static class SampleLayout
{
    public static Node Touches()
    {
        var message = Text.Title();
        // The sample writes to the message but plays the tweens of the ribbon round it, so it is
        // given both.
        var ribbon = Panels.Ribbon(message, Palette.Gold).Anchored(Anchor.Top, 0, 26).PoppingIn(TweenGroups.Widget);
        var pointsPlate = JobLayout
            .Counter("icon-star", "minijuego_puntos", out var points)
            .Anchored(Anchor.TopLeft, 16, 16);
        var touchesPlate = JobLayout
            .Counter("icon-ball", "minijuego_entrenamiento_total_toques", out var touches)
            .Anchored(Anchor.TopRight, 16, 16);
        var sample = new EjemploUsoToques
        {
            Puntos = points,
            TouchesLabel = touches,
            Mensaje = message,
            MessagePanel = ribbon,
        };
        var display = new Widget("Display")
            .Floating()
            .With(pointsPlate, touchesPlate, ribbon, Buttons.Back(sample.OnVolver).Anchored(Anchor.BottomLeft, 16, 16));
        return Scene.Of(nameof(EjemploUsoToques), Screen.Of(sample.WithoutBars(), display)).WithoutBackdrop();
    }

    public static Node Interview()
    {
        var reaction = Text.Heading().Centred().Tinted(Palette.Ink);
        var sample = new EjemploUsoEntrevista { ReactionLabel = reaction };
        // The reaction needs a panel to itself: the sample hides and recolours the label's parent,
        // and anything else in there would vanish with it.
        var display = new Widget("Display")
            .Floating()
            .With(
                new Widget().Sized(280, 48).Anchored(Anchor.Top, 0, 26).On(Surfaces.Glass).With(reaction),
                new Row(16)
                    .Anchored(Anchor.Bottom, 0, 16)
                    .With(Buttons.Back(sample.OnVolver), Buttons.Main("ejemplo_entrevista_reaccion", sample.OnReaction))
            );
        return Scene.Of(nameof(EjemploUsoEntrevista), Screen.Of(sample.WithoutBars(), display)).WithoutBackdrop();
    }
}
