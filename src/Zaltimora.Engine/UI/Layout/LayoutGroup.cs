namespace Zaltimora.Engine.UI;

/// <summary>
/// Builds rows and columns by calls, for code written as "this, then room, then that": while a group's pieces are
/// being made it is the current group, and whatever is added goes into it. A group built inside another is added to
/// that one; one built outside any is only handed back.
/// </summary>
public static class LayoutGroup
{
    /// <summary>The group whose pieces are being made, if any.</summary>
    public static Widget? Current => Open.TryPeek(out var group) ? group : null;

    static Stack<Widget> Open => World.State<OpenGroups>();

    /// <summary>Makes <paramref name="group"/> the current group while <paramref name="fill"/> adds its pieces.</summary>
    public static T Build<T>(T group, Action fill)
        where T : Widget
    {
        Add(group);
        Open.Push(group);
        try
        {
            fill();
        }
        finally
        {
            Open.Pop();
        }
        return group;
    }

    /// <summary>Adds a widget to the current group; outside a group it is only handed back.</summary>
    public static T Add<T>(T widget)
        where T : Widget
    {
        Current?.Add(widget);
        return widget;
    }

    /// <summary>A share of the room that the group's pieces leave, shared with any other such space.</summary>
    public static Widget FlexibleSpace() => Add(new Widget("space").Growing());

    /// <summary>A slot of the given size in the current group, which draws nothing until given a surface.</summary>
    public static Widget Reserve(Vector2 size) => Add(new Widget("reserved").Sized(size.X, size.Y));

    sealed class OpenGroups : Stack<Widget>;
}
