namespace Zaltimora.Engine;

// A search for a type matches components, and also nodes that are of that type themselves, such as widgets.
public partial class Node
{
    /// <summary>The first <typeparamref name="T"/> on this node.</summary>
    public T? Get<T>()
        where T : class
    {
        if (this is T self)
            return self;
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>Every <typeparamref name="T"/> on this node.</summary>
    public List<T> GetAll<T>()
        where T : class
    {
        var found = new List<T>();
        CollectOwn(found);
        return found;
    }

    /// <summary>The first <typeparamref name="T"/> on this node or, depth first, on its active descendants.</summary>
    public T? Find<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
            if ((child.active || includeInactive) && child.Find<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    /// <summary>Every <typeparamref name="T"/> on this node and its active descendants, in hierarchy order.</summary>
    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first <typeparamref name="T"/> on this node or the nearest one above it.</summary>
    public T? FindAbove<T>()
        where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The descendant, active or not, at a path of names such as "Hips/Spine".</summary>
    public Node? Child(string path)
    {
        var node = this;
        foreach (var name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
            node = node?.children.Find(child => child.Name == name);
        return node;
    }

    /// <summary>The first descendant of that name, active or not, depth first.</summary>
    public Node? Descendant(string name)
    {
        foreach (var child in children)
            if ((child.Name == name ? child : child.Descendant(name)) is { } found)
                return found;
        return null;
    }

    /// <summary>Whether this node is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Calls every <typeparamref name="T"/> on this node, if the node is active.</summary>
    public void Send<T>(Action<T> message)
        where T : class
    {
        if (IsActiveInTree)
            GetAll<T>().ForEach(message);
    }

    /// <summary>Calls every <typeparamref name="T"/> on this node and its active descendants, if the node is active.</summary>
    public void Broadcast<T>(Action<T> message)
        where T : class
    {
        if (IsActiveInTree)
            FindAll<T>().ForEach(message);
    }

    void CollectOwn<T>(List<T> found)
    {
        if (this is T self)
            found.Add(self);
        foreach (var component in components)
            if (component is T match)
                found.Add(match);
    }

    void Collect<T>(List<T> found, bool includeInactive)
    {
        CollectOwn(found);
        foreach (var child in children)
            if (child.active || includeInactive)
                child.Collect(found, includeInactive);
    }
}
