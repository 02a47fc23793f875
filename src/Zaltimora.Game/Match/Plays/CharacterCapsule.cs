namespace Zaltimora.Game.Match;

/// <summary>
/// An upright capsule that moves its figure over the ground and stops it short of the other capsules, so that figures
/// that cross never walk through one another.
/// </summary>
public sealed class CharacterCapsule : Component
{
    const int Passes = 4;

    public float Radius { get; init; } = 0.4f;

    static List<CharacterCapsule> Standing => World.State<Crowd>().Capsules;

    /// <summary>Moves by as much of the way as is free, sliding round whoever is in it.</summary>
    public void Move(Vector3 motion)
    {
        var place = Node.Position + motion;
        for (var pass = 0; pass < Passes && Blocker(place) is { } other; pass++)
        {
            var away = Direction(place - other.Node.Position) ?? Direction(-motion) ?? Vector3.UnitX;
            place = other.Node.Position with { Y = place.Y } + away * (Radius + other.Radius);
        }
        if (Blocker(place) is null)
            Node.Position = place;
    }

    CharacterCapsule? Blocker(Vector3 place) =>
        Standing.Find(other =>
            other != this
            && Flat(place - other.Node.Position).LengthSquared()
                < (Radius + other.Radius) * (Radius + other.Radius) - 1e-4f
        );

    protected override void OnEnable() => Standing.Add(this);

    protected override void OnDisable() => Standing.Remove(this);

    static Vector3 Flat(Vector3 v) => v with { Y = 0 };

    static Vector3? Direction(Vector3 v) =>
        Flat(v) is var flat && flat.LengthSquared() > 1e-8f ? Vector3.Normalize(flat) : null;

    sealed class Crowd
    {
        public List<CharacterCapsule> Capsules { get; } = [];
    }
}
