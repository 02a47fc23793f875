namespace Zaltimora.Game.Minigames;

/// <summary>Keeps the ball in the picture, and closes a ring on the grass under it that lights up when it is time to click.</summary>
public sealed class BallCues(ControlMinijuegoEntrenamiento game, Node ring, Material ringPaint) : Component
{
    const float FramedHeight = 2.3f;
    const float DegreesPerMetre = 7;

    readonly float restingView = game.View.Camera.FieldOfView;
    readonly float restingPitch = game.View.Node.LocalEuler.X;
    float opening;

    protected override void OnLateUpdate()
    {
        var height = game.Balon.Node.LocalPosition.Y;
        ring.Active = game.GameState == ControlMinijuegoEntrenamiento.State.IN_AIR;
        ring.LocalScale = new(0.24f + 0.22f * height);
        ringPaint.Colour = game.IsCueLit ? Palette.Gold : Colour.White.WithAlpha(0.45f);

        // The view opens fast and closes slowly, so that it does not pump with every touch.
        var wanted = MathF.Max(height - FramedHeight, 0) * DegreesPerMetre;
        opening = float.Lerp(opening, wanted, Maths.Approach(wanted > opening ? 7 : 0.35f, Time.Delta));
        game.View.Camera.FieldOfView = restingView + opening;
        game.View.Node.LocalEuler = new(restingPitch - opening / 2, 0, 0);
    }
}
