namespace Zaltimora.Engine;

/// <summary>How a surface is drawn. Its colour is the vertex colour times <see cref="Colour"/> times the texture.</summary>
public sealed class Material
{
    public string Name { get; set; } = "";
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Make it one that <see cref="Texture.Repeats"/> if the uvs leave 0..1.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Laid over <see cref="Texture"/> by its own alpha, with the same uvs.</summary>
    public Texture? Decal { get; set; }

    public Vector2 UvOffset { get; set; }
    public Vector2 UvScale { get; set; } = Vector2.One;
    public Blend Blend { get; set; }

    /// <summary>Off for what shines by itself or has its light painted in. Unlit is also the cheapest to draw.</summary>
    public bool Lit { get; set; } = true;

    public bool TwoSided { get; set; }
    public bool Fogged { get; set; } = true;

    /// <summary>In a <see cref="ShadowArea"/>. Off for the ground, which has nothing under it, saves time.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>0 is matt (cloth, grass), 0.3 skin, 0.6 leather, 1 paintwork that mirrors the sky.</summary>
    public float Gloss { get; set; }

    /// <summary>How much rim light it takes: 1 for figures and props, 0 for floors and walls.</summary>
    public float Rim { get; set; } = 1;

    public Colour Emissive { get; set; } = Colour.Black;

    /// <summary>
    /// Above 0, it wins against a surface in the same plane, and against lower overlays: markings and shadows on
    /// the grass, a poster on a wall. See-through overlays are drawn before other see-through things.
    /// </summary>
    public int Overlay { get; set; }

    /// <summary>For meshes made of <see cref="MeshBuilder.Billboard"/> quads. They are never lit.</summary>
    public bool Billboard { get; set; }

    /// <summary>
    /// For a see-through layer of strands, such as cropped hair: seen slantwise it is crossed along a longer path and
    /// hides more of what lies behind it, so that at its outline it is as dense as the strands themselves.
    /// </summary>
    public bool Strands { get; set; }

    public bool IsSeeThrough => Blend >= Blend.Alpha;

    public Material Clone() => (Material)MemberwiseClone();

    /// <summary>Differs, but for one time in billions, whenever something about it that shows differs.</summary>
    internal int Fingerprint()
    {
        var print = new HashCode();
        print.Add(Colour);
        print.Add(Texture);
        print.Add(Decal);
        print.Add(UvOffset);
        print.Add(UvScale);
        print.Add(Blend);
        print.Add(Lit);
        print.Add(TwoSided);
        print.Add(Fogged);
        print.Add(Gloss);
        print.Add(Rim);
        print.Add(Emissive);
        print.Add(Overlay);
        print.Add(Billboard);
        print.Add(Strands);
        return print.ToHashCode();
    }
}

/// <summary>How a surface meets what lies behind it.</summary>
public enum Blend
{
    Opaque,

    /// <summary>Solid, with holes where alpha is under a half: leaves, a crowd.</summary>
    Cutout,
    Alpha,
    Additive,
}
