namespace Zaltimora.Game.Economy;

/// <summary>A gift in a loft. It drops to the floor, and trembles until it is opened.</summary>
public sealed class PaqueteRegalo : Component
{
    public const float alturaBase = 0.5f;
    public const float profundidadBase = -6;

    static readonly Colour Dark = new(0.27f, 0.27f, 0.27f);
    static readonly Colour Grey = new(0.4f, 0.4f, 0.4f);

    static readonly (Colour Caja, Colour Lazo)[] Schemes =
    [
        (new(1, 0.79f, 0.38f), Grey),
        (new(0.21f, 0.84f, 1), Grey),
        (new(1, 0.21f, 0.41f), Grey),
        (Dark, new(1, 0.8f, 0.29f)),
        (Dark, new(0, 0.78f, 1)),
        (Dark, new(0.57f, 1, 0.4f)),
    ];

    ClipPlayer Clips => Node.Get<ClipPlayer>()!;

    /// <summary>Which of the six colourings the box wears.</summary>
    public int Scheme { get; private init; }

    /// <summary>A colouring drawn at random, as each box is given one.</summary>
    public static int DrawScheme() => Rng.Range(0, Schemes.Length);

    /// <summary>The box of a colouring, drawn flat, as the choice of a gift shows it.</summary>
    [BuildsNames(ContentKind.Picture, "gift-box-{0..5}")]
    public static string SchemePicture(int scheme) => $"gift-box-{scheme}";

    /// <summary>Puts a box into the loft, to fall from the given height, in a colouring drawn now unless one is given.</summary>
    public static PaqueteRegalo Place(Node parent, float x, float height = alturaBase, int? scheme = null)
    {
        var drawn = scheme ?? DrawScheme();
        var (paper, ribbon) = Schemes[drawn];
        return parent
            .Add(GiftBox.Build(paper, ribbon).At(x, height, profundidadBase))
            .Attach(new PaqueteRegalo { Scheme = drawn });
    }

    public void PlayAnimacionAbrir(Action opened)
    {
        StopAllRoutines();
        StartRoutine(Open(opened));
    }

    protected override void OnCreate() =>
        Node.Attach(
            new PositionTween(Node.LocalPosition, Node.LocalPosition with { Y = alturaBase })
            {
                Duration = 0.6f,
                Easing = Ease.Bounce,
                Finished = CaidaCompletada,
            }
        );

    void CaidaCompletada()
    {
        if (!Clips.IsPlaying(GiftBox.Open))
            StartRoutine(Standby());
    }

    Routine Standby()
    {
        yield return Wait.Seconds(Rng.Range(0.1f, 1));
        while (true)
        {
            Clips.Play(GiftBox.Tremble);
            yield return Wait.Seconds(2);
        }
    }

    Routine Open(Action opened)
    {
        yield return Wait.Seconds(Clips.Play(GiftBox.Open)!.Length);
        opened();
    }
}
