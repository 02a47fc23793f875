namespace Zaltimora.Game.Match;

/// <summary>Lets a ball swell a little as it gets far from the camera, where its true size would lose it in the crowd.</summary>
sealed class DistantBall(Camera camera) : Component
{
    const float TrueSizeWithin = 7;
    const float Largest = 2.2f;

    protected override void OnLateUpdate()
    {
        var centre = Node.Parent!.Position;
        var distance = Vector3.Distance(centre, camera.Node.Position);
        var scale = Math.Clamp(MathF.Pow(distance / TrueSizeWithin, 0.6f), 1, Largest);
        Node.LocalScale = new(scale);
        Node.Position = centre with { Y = Math.Max(centre.Y, Ball.Radius * scale) };
    }
}
