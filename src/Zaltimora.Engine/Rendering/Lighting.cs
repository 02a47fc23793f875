namespace Zaltimora.Engine;

/// <summary>
/// The light on everything a camera sees: a key light, a fill from sky and ground, a rim, fog and a sky. The defaults
/// are the game's studio light; vary them with <c>with</c>.
/// </summary>
public sealed record Lighting
{
    public static Lighting Studio { get; } = new();

    /// <summary>Towards the key light.</summary>
    public Vector3 KeyDirection { get; init; } = new(-0.54f, 0.6f, -0.62f);

    /// <summary>Whether <see cref="KeyDirection"/> turns with the camera, so that the subject is always well lit.</summary>
    public bool KeyFollowsCamera { get; init; } = true;

    public Colour Key { get; init; } = Colour.Hex(0xfff2e0);
    public float KeyStrength { get; init; } = 0.98f;

    /// <summary>The fill on what faces up.</summary>
    public Colour SkyFill { get; init; } = Colour.Hex(0x9dadcc);

    /// <summary>The fill on what faces down.</summary>
    public Colour GroundFill { get; init; } = Colour.Hex(0x7c7680);

    public Colour Rim { get; init; } = Colour.Hex(0x8cc8ff);
    public float RimStrength { get; init; } = 0.6f;
    public Fog? Fog { get; init; }

    /// <summary>Drawn by cameras that clear to <see cref="CameraClear.Sky"/>.</summary>
    public Sky Sky { get; init; } = new(Colour.Hex(0x0b1526), Colour.Hex(0x2f4a78), Colour.Hex(0x14233d));
}

/// <summary>Haze that grows from nothing at <paramref name="Start"/> metres to <paramref name="Most"/> at <paramref name="End"/>.</summary>
public sealed record Fog(Colour Colour, float Start, float End, float Most = 1);

/// <summary>A gradient by height above the horizon.</summary>
public sealed record Sky(Colour Zenith, Colour Horizon, Colour Ground);
