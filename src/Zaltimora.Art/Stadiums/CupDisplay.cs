namespace Zaltimora.Art;

/// <summary>The cup on a dais, for the centre spot.</summary>
public static class CupDisplay
{
    static readonly Lazy<Mesh> Bare = new(() =>
    {
        var cup = new MeshBuilder();
        cup.Cup(0, height: 1, metal: 0xffffff);
        return cup.Build("Trophy");
    });

    /// <summary>The cup alone, a metre tall and in white metal, for a texture to colour.</summary>
    public static Mesh Trophy => Bare.Value;

    /// <summary>What the winner's cup is made of.</summary>
    public static Texture Champion { get; } = Texture.Solid("trophy-champion", Colour.Hex(0xffc53d));

    /// <summary>What the runner-up's is made of.</summary>
    public static Texture RunnerUp { get; } = Texture.Solid("trophy-runner-up", Colour.Hex(0xcfd6e2));

    public static Node Build()
    {
        var dais = new MeshBuilder().Paint(0x14233d).Cone(default, 1.3f, 0.2f, 1.25f, 32);
        dais.Paint(0xffc53d).Cone(new(0, 0.2f, 0), 0.95f, 0.05f, 0.95f, 32);
        dais.Paint(0x24518a).Cone(new(0, 0.25f, 0), 0.9f, 0.3f, 0.85f, 32);
        var cup = new MeshBuilder();
        cup.Cup(0, height: 2.1f);
        return new Node("Trophy").With(
            dais.Build().ToNode(new() { Rim = 0 }),
            cup.Build().ToNode(new() { Gloss = 0.8f }).At(0, 0.55f)
        );
    }
}
