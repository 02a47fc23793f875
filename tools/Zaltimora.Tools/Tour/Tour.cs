namespace Zaltimora.Tools;

/// <summary>A run of the tour: what it was asked for, and where its pictures go.</summary>
sealed class Tour(Renderer renderer, string folder, PixelSize size, string language)
{
    const float FrameLength = 1 / 60f;

    public PixelSize Size => size;
    public string Language => language;
    public int Pictures { get; private set; }
    public int Faults { get; private set; }
    public Coverage Coverage { get; } = new();

    /// <summary>A text that a stop types or stages itself, such as a player's message, in the tour's language.</summary>
    public string Say(string english, string spanish) => language == "es" ? spanish : english;

    /// <summary>A world with the game's art and the real renderer, but no game.</summary>
    public World NewWorld() =>
        new World(new() { DisplaySize = new(size.Width, size.Height), Log = Hear })
            .Provide<IAssets>(new ArtAssets())
            .Provide<IRenderer>(renderer);

    /// <summary>A driven game with the real renderer, in the tour's size and language.</summary>
    public GameDriver NewGame(bool developer = false) =>
        new(
            new()
            {
                Size = new(size.Width, size.Height),
                Language = language == "es" ? "Spanish" : "English",
                Developer = developer,
                Prepare = world => world.Provide<IRenderer>(renderer),
            }
        );

    /// <summary>Lets the current world run.</summary>
    public static void Pass(float seconds)
    {
        for (var frames = Math.Max(1, Maths.Round(seconds / FrameLength)); frames > 0; frames--)
            World.Current.Step(FrameLength);
    }

    /// <summary>Draws the current world's frame and saves it. Text that is cut or overlaps is a fault.</summary>
    public void Shot(string name)
    {
        Save(name, renderer.Capture(new DrawList().Fill()));
        Coverage.Note();
        foreach (var problem in LayoutAudit.Problems())
            Fail($"In \"{name}\": {problem}.");
    }

    /// <summary>Draws the current world's frame, as the window would show it, without saving it.</summary>
    public Texture Capture()
    {
        var picture = renderer.Capture(new DrawList().Fill());
        renderer.EndFrame();
        return picture;
    }

    public void Save(string name, Texture picture)
    {
        var path = Path.Combine(folder, name + ".png");
        File.WriteAllBytes(path, picture.Over(Colour.Black).ToPng());
        Console.WriteLine(path);
        Pictures++;
        renderer.EndFrame();
    }

    /// <summary>A stop that fails is reported, and the tour goes on.</summary>
    public void Visit(Stop stop)
    {
        try
        {
            stop.Visit(this);
        }
        catch (Exception failure)
        {
            Fail($"The stop \"{stop.Name}\" failed. {failure}");
        }
    }

    void Hear(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Error)
            Fail(entry.Stack.Length > 0 ? entry.Stack : entry.Message);
    }

    public void Fail(string message)
    {
        Console.Error.WriteLine(message);
        Faults++;
    }
}
