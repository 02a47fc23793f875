namespace Zaltimora.Engine;

/// <summary>
/// An object of the game: a name, a place, components and children. A new node is detached and inert; its
/// components come to life when it joins an active tree, so a template is simply a function that builds one.
/// </summary>
public partial class Node(string name = "") : IMortal
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool active = true;

    internal Node(string name, World world)
        : this(name)
    {
        Home = world;
        IsActiveInTree = true;
    }

    public string Name { get; set; } = name;

    /// <summary>A label by which <see cref="Scenes.FindTagged"/> finds the node.</summary>
    public string? Tag { get; set; }

    /// <summary>From 0 to 31; cameras and rays choose what they see by layer.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;
    public bool IsAlive { get; private set; } = true;

    /// <summary>The node's own switch. Switching it off hides the node's whole tree and ends its routines.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>Whether the node is in a world, and it and everything above it are active.</summary>
    public bool IsActiveInTree { get; private set; }

    internal World? Home { get; private set; }

    /// <summary>Makes <paramref name="child"/> the last child, keeping its local place, and returns it.</summary>
    public T Add<T>(T child)
        where T : Node
    {
        child.MoveUnder(this);
        return child;
    }

    /// <summary>Adds a component and returns it. In an active tree its creation callback runs at once.</summary>
    public T Attach<T>(T component)
        where T : Component
    {
        component.Bind(this);
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Moves the node under another one, or with null to the top of the current scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPlace = false)
    {
        var (position, rotation) = (Position, Rotation);
        MoveUnder(parent ?? Scenes.Root);
        if (keepWorldPlace)
            (Position, Rotation) = (position, rotation);
    }

    /// <summary>Moves the node among its siblings; later ones are laid out after, and drawn over, earlier ones.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent?.children is not { } siblings)
            return;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.SetLayerOfTree(layer);
    }

    /// <summary>Destroys the node and its tree at once.</summary>
    public void Destroy()
    {
        if (!IsAlive)
            return;
        Active = false;
        Parent?.children.Remove(this);
        Parent = null;
        Perish();
    }

    /// <summary>Destroys the node and its tree at the end of the frame.</summary>
    public void DestroyLater() => World.Current.DestroyAtEndOfFrame(this);

    public void DestroyChildren()
    {
        while (children.Count > 0)
            children[^1].Destroy();
    }

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    internal void Detach(Component component) => components.Remove(component);

    void MoveUnder(Node parent)
    {
        ObjectDisposedException.ThrowIf(!IsAlive, this);
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"\"{Name}\" cannot be moved under itself.");

        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        InvalidatePlace();
        RefreshActivity();
    }

    void RefreshActivity()
    {
        var isWorldRoot = Home?.Root == this;
        if ((active && IsAlive && (Parent?.IsActiveInTree ?? isWorldRoot)) == IsActiveInTree)
            return;

        // The whole tree changes state first, so that a callback finds its relatives as they now are.
        var affected = new List<Component>();
        SetActivity(!IsActiveInTree, affected);
        foreach (var component in affected)
            component.Refresh();
    }

    void SetActivity(bool on, List<Component> affected)
    {
        IsActiveInTree = on;
        Home ??= Parent?.Home;
        affected.AddRange(components);
        foreach (var child in children)
            if (child.active)
                child.SetActivity(on, affected);
    }

    void Perish()
    {
        IsAlive = false;
        foreach (var component in components.ToArray())
            component.Perish();
        foreach (var child in children.ToArray())
            child.Perish();
    }
}
