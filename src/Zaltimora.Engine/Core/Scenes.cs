namespace Zaltimora.Engine;

/// <summary>The scenes of the game by name, each a function that builds its tree.</summary>
public static class Scenes
{
    /// <summary>The name of the scene loaded last, leaving additive ones aside.</summary>
    public static string CurrentName => Loader.CurrentName;

    /// <summary>The top of the current scene. What is added here goes when the scene is replaced.</summary>
    public static Node Root => Loader.Root;

    public static bool IsLoading => Loader.IsLoading;

    static SceneLoader Loader => World.State<SceneLoader>();

    public static void Register(string name, Func<Node> build) => Loader.Builders[name] = build;

    public static bool Exists(string name) => Loader.Builders.ContainsKey(name);

    /// <summary>Replaces the current scene as the next frame begins; of several requests the last one wins.</summary>
    public static SceneLoad Load(string name) => Loader.Request(name, additive: false);

    /// <summary>
    /// Adds a scene to the current one in the next frame. A routine that yields the result goes on after the new
    /// components are created and before they start. Destroying <see cref="SceneLoad.Root"/> removes the scene.
    /// </summary>
    public static SceneLoad LoadAdditive(string name) => Loader.Request(name, additive: true);

    /// <summary>Puts a node into the current scene, and returns it.</summary>
    public static T Add<T>(T node)
        where T : Node => Root.Add(node);

    /// <summary>Puts a node where it outlives every scene, and returns it.</summary>
    public static T Keep<T>(T node)
        where T : Node => World.Current.Root.Add(node);

    /// <summary>The first <typeparamref name="T"/> on any active node of the world.</summary>
    public static T? Find<T>()
        where T : class => World.Current.Root.Find<T>();

    public static List<T> FindAll<T>()
        where T : class => World.Current.Root.FindAll<T>();

    public static Node? FindTagged(string tag) => FindAll<Node>().Find(node => node.Tag == tag);

    public static Node? FindNamed(string name) => FindAll<Node>().Find(node => node.Name == name);
}

/// <summary>A scene on its way. A routine waits for it by yielding it.</summary>
public sealed class SceneLoad(string name)
{
    public string Name => name;
    public bool IsDone { get; internal set; }

    /// <summary>The loaded tree; null until then, and if the scene is unknown or was overtaken by another load.</summary>
    public Node? Root { get; internal set; }

    internal long RequestedIn { get; } = Time.Frame;

    public static implicit operator Wait(SceneLoad load) => Wait.Until(() => load.IsDone);
}
