namespace Zaltimora.Game.Startup;

/// <summary>Fades out a button that follows the room, as panning takes it under the tiles at the window's sides.</summary>
sealed class FadesAtTheSides : Component
{
    const float Gone = 100;
    const float Whole = 132;

    protected override void OnLateUpdate() =>
        ((Widget)Node).Alpha = Maths.InverseLerp(Gone, Whole, Canvas.Extent.X / 2 - Math.Abs(Node.Position.X));
}
