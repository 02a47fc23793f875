using Zaltimora.Game.Startup;

namespace Zaltimora.Tools;

/// <summary>Clicks, drags and types at random. It likes best what it has clicked least, and so gets everywhere.</summary>
sealed class Monkey(GameDriver game, int seed)
{
    const int LongestWayHome = 4000;

    static readonly Vector2[] Windows = [new(1280, 720), new(1024, 768), new(2560, 1080), new(960, 640), new(700, 900)];
    static readonly string[] Signposts = ["menu_inicio", "login_invitado", "creador_siguiente", "creador_firmar"];
    static readonly string[] Words =
    [
        "RIVERA",
        "ana@example.org",
        "Secret123",
        "0",
        "  ",
        "ñÁ€😀",
        "{0}[b]<i>%s'\"\\&=",
        new('W', 300),
    ];

    readonly Random random = new(seed);
    readonly Dictionary<string, int> clicks = [];
    readonly Queue<string> trail = [];

    public int Moves { get; private set; }

    /// <summary>The last control that it meant to click.</summary>
    public Widget? LastTarget { get; private set; }

    public static string Place => $"{Scenes.CurrentName}/{StateManager.Existing?.currentState}";

    // A match takes its time whatever is clicked, and would use up every move.
    static int Leisure => Scenes.CurrentName == SceneNames.JugarReto ? 6 : 1;

    static bool IsHome =>
        StateManager.Existing is { CurrentScreen: GUIPrincipal { IsReady: true }, IsChangingScene: false }
        && !PanelesFullscreen.Instance.IsMostrandoMensaje();

    /// <summary>Runs a part of a round, and adds the last moves to its failure.</summary>
    public void Watch(Action play)
    {
        try
        {
            play();
        }
        catch (DriverException failure)
        {
            throw new DriverException($"{failure.Message}\nMove {Moves}, after: {string.Join(", ", trail)}");
        }
    }

    /// <summary>Does anything at all, and often gives the game no time to answer.</summary>
    public void Move()
    {
        Begin();
        switch (random.Next(200))
        {
            case < 110:
                ClickControl(times: 1);
                break;
            case < 130:
                ClickControl(times: 2);
                break;
            case < 152:
                game.ClickAt(Note("click", AnyPixel()));
                break;
            case < 166:
                game.Drag(Note("drag", AnyPixel()), AnyPixel(), (PointerButton)(random.Next(5) / 4));
                break;
            case < 174:
                game.TurnWheel(Note("wheel", AnyPixel()), random.Next(-6, 7));
                break;
            case < 182:
                game.Press(Note("key", Key.Back));
                break;
            case < 196:
                game.Press(Note("key", Any(Enum.GetValues<Key>())));
                break;
            case < 199:
                game.Resize(Note("resize", Any(Windows)));
                break;
            default:
                game.Sleep(Note("away", TimeSpan.FromMinutes(Math.Pow(10, random.NextDouble() * 3.7))));
                break;
        }
        game.Step(random.Next(3) == 0 ? random.Next(20 * Leisure) : random.Next(3));
    }

    /// <summary>Clicks one control, and leaves the game a moment to answer.</summary>
    public void MoveCalmly()
    {
        Begin();
        ClickControl(times: 1);
        game.Pass(0.4f * Leisure);
    }

    /// <summary>Goes home by the menu bar, the back key and whatever else can be clicked, but not by quitting.</summary>
    public void GoHome()
    {
        game.World.MakeCurrent();
        for (var tries = 0; !IsHome; tries++)
        {
            if (tries == LongestWayHome)
                game.Fail("There is no way home.");
            if (random.Next(3) > 0 && Signpost() is { } signpost)
                game.ClickAt(Note(signpost.Text, signpost.PixelAt()));
            else if (random.Next(8) == 0)
                game.Press(Note("key", Key.Back));
            else
                ClickControl(times: 1);
            game.Pass(0.4f);
        }

        Label? Signpost()
        {
            var texts = Signposts.Where(I18N.ExisteCadena).Select(key => I18N.GetString(key)).ToList();
            return Scenes.FindAll<Label>().Find(label => texts.Contains(label.Text) && game.CanClick(label));
        }
    }

    /// <summary>A name that is the same for a control in every scene that has it, such as a button of a bar.</summary>
    static string Identify(Node node) =>
        node.Parent is not { } parent || node is Canvas || node.Name.StartsWith("GUI", StringComparison.Ordinal)
            ? node.Name
        : node.Name == "" ? $"{Identify(parent)}/{parent.Children.Index().First(child => child.Item == node).Index}"
        : $"{Identify(parent)}/{node.Name}";

    void Begin()
    {
        Moves++;
        if (game.World.QuitRequested)
            game.Restart(Note("restart", TimeSpan.FromHours(random.Next(30))));
        game.World.MakeCurrent();
    }

    void ClickControl(int times)
    {
        var target = Scenes
            .FindAll<Widget>()
            .Where(widget => widget is Button or TextInput or { IsClickable: true } && widget.IsVisible)
            .OrderBy(widget => (0.3 + clicks.GetValueOrDefault(Identify(widget))) * (0.3 + random.NextDouble()))
            .FirstOrDefault(game.CanClick);
        if (target is null)
        {
            game.ClickAt(Note("click", AnyPixel()));
            return;
        }

        LastTarget = target;
        var name = Identify(target);
        Note(times == 1 ? "click" : "double click", $"{name} \"{target.FindAll<Label>().FirstOrDefault()?.Text}\"");
        clicks[name] = clicks.GetValueOrDefault(name) + 1;
        var pixel = target.PixelAt();
        for (var i = 0; i < times; i++)
            game.ClickAt(pixel);
        if (Pointer.Current.Focus is not null)
            game.World.InputFeed.Type(Any(Words));
    }

    Vector2 AnyPixel() => new Vector2(random.NextSingle(), random.NextSingle()) * App.DisplaySize;

    T Any<T>(T[] choices) => choices[random.Next(choices.Length)];

    T Note<T>(string move, T detail)
    {
        trail.Enqueue($"{move} {detail}");
        if (trail.Count > 6)
            trail.Dequeue();
        return detail;
    }
}
