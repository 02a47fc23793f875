namespace Zaltimora.Engine.UI;

/// <summary>The paint of a rectangle. It is drawn as geometry, so it is sharp at any size.</summary>
public sealed record Surface(Colour Fill, float Radius = 0)
{
    /// <summary>A radius that makes any rectangle a pill or a disc.</summary>
    public const float Round = 10_000;

    /// <summary>The colour that the fill turns into, at the bottom or, if <see cref="Sideways"/>, on the right.</summary>
    public Colour? FillEnd { get; init; }

    public bool Sideways { get; init; }
    public Colour Border { get; init; }
    public float BorderWidth { get; init; }

    /// <summary>How far the sides lean to the right, for each unit of height.</summary>
    public float Slant { get; init; }

    /// <summary>The height of a darker edge along the bottom, which makes a button look raised.</summary>
    public float Lip { get; init; }

    /// <summary>The colour of a soft rim outside the rectangle: a shadow, or a glow.</summary>
    public Colour Halo { get; init; }

    public float HaloWidth { get; init; }
}
