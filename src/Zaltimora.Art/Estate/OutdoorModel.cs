namespace Zaltimora.Art;

/// <summary>An outdoor model while it is being built: matt things, and the paintwork, glass and water that shine.</summary>
sealed class OutdoorModel
{
    readonly MeshBuilder glossy = new();

    public MeshBuilder Things { get; } = new();

    public static OutdoorModel Of(Action<OutdoorModel> draw)
    {
        var model = new OutdoorModel();
        draw(model);
        return model;
    }

    public void Glossy(Action draw) => Things.Lift(glossy, draw);

    /// <summary>A template whose trees share their meshes.</summary>
    public Func<Node> Bake(string name)
    {
        var (matt, shine) = (Things.Build("Matt"), glossy.Build("Glossy"));
        return () =>
            new Node(name).With(
                matt.ToNode(new() { Rim = 0 }),
                shine.TriangleCount > 0 ? shine.ToNode(new() { Gloss = 0.7f, Rim = 0.5f }) : null
            );
    }
}
