namespace Zaltimora.Art;

/// <summary>Everything in one stadium, gathered into a mesh for each material. All of it is drawn unlit.</summary>
sealed class Scenery(Mood mood, int seed)
{
    readonly MeshBuilder[] crowd = [new(), new(), new()];
    readonly List<(Mesh Mesh, Material Material)> layers = [];
    (Mesh Mesh, Material Material)[] crowdLayers = [];
    (Mesh Mesh, Material Material) flashLayer;

    public Mood Mood => mood;
    public Random Dice { get; } = new(seed);

    /// <summary>Plain colours, which take the mood's light.</summary>
    public MeshBuilder Solid { get; } = new();

    /// <summary>Plain colours that stay as they are given.</summary>
    public MeshBuilder Bright { get; } = new();

    /// <summary>Mapped to the <see cref="SignSheet"/>.</summary>
    public MeshBuilder Signs { get; } = new();

    /// <summary>Billboards of light: those that stay on, and those of the crowd's cameras.</summary>
    public MeshBuilder Glows { get; } = new();
    public MeshBuilder Flashes { get; } = new();

    /// <summary>Shadows on the grass, as dark as their alpha.</summary>
    public MeshBuilder Shadows { get; } = new();

    /// <summary>How many have been hung, so that neighbours differ.</summary>
    public int Banners { get; set; }

    public MeshBuilder AnyCrowdGroup() => Pick(crowd);

    public float Between(float least, float most) => float.Lerp(least, most, Dice.NextSingle());

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[Dice.Next(choices.Length)];

    public void Add(Mesh mesh, Material material) => layers.Add(Unlit(mesh, material));

    public Scenery Finish(Texture people)
    {
        Solid.Change(vertex => vertex with { Colour = vertex.Colour * mood.On(vertex.Normal) });
        Add(Solid.Paint(Colour.White).Append(Bright).Build("Structure"), new() { TwoSided = true });
        Add(Signs.Build("Signs"), new() { Texture = SignSheet.Texture, TwoSided = true });
        Add(
            Shadows.Build("Shadows"),
            new()
            {
                Blend = Blend.Alpha,
                Overlay = 2,
                TwoSided = true,
            }
        );

        var light = new Material
        {
            Texture = SkyPainter.Glow,
            Blend = Blend.Additive,
            Billboard = true,
            Fogged = false,
        };
        Add(Glows.Build("Glows"), light);
        flashLayer = Unlit(Flashes.Build("Flashes"), light);

        var cutout = new Material
        {
            Texture = people,
            Blend = Blend.Cutout,
            TwoSided = true,
        };
        crowdLayers = [.. crowd.Select(group => Unlit(group.Build("Crowd"), cutout))];

        // The meshes have their own copies, and the stadium lasts as long as the program.
        foreach (var builder in (ReadOnlySpan<MeshBuilder>)[Solid, Bright, Signs, Glows, Flashes, Shadows, .. crowd])
            builder.Release();
        return this;
    }

    /// <summary>Paints the textures, which otherwise wait until they are first drawn.</summary>
    public void Paint()
    {
        foreach (var (_, material) in layers.Concat(crowdLayers))
            material.Texture?.Prepare();
    }

    public Node ToNode()
    {
        var (groups, flashes) = (Array.ConvertAll(crowdLayers, Show), Show(flashLayer));
        return new Node("Stadium")
            .Having(new SceneLight(mood.Figures), new Supporters(groups, flashes))
            .With([.. layers.Select(Show), .. groups, flashes]);

        static Node Show((Mesh Mesh, Material Material) layer) => layer.Mesh.ToNode(layer.Material.Clone());
    }

    static (Mesh, Material) Unlit(Mesh mesh, Material material)
    {
        (material.Lit, material.CastsShadow) = (false, false);
        return (mesh, material);
    }
}
