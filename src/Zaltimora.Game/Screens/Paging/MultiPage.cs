namespace Zaltimora.Game.Screens;

/// <summary>One page of a <see cref="MultiPageController"/>.</summary>
public sealed class MultiPage(MultiPageController controller) : Component
{
    readonly List<MultiPageElement> elements = [];

    public MultiPageController Controller => controller;
    public IReadOnlyList<MultiPageElement> Elements => elements;

    internal void AttachElement(MultiPageElement element)
    {
        elements.Add(element);
        element.Page = this;
        Node.Add(element.Node);
    }

    internal void DetachElement(MultiPageElement element)
    {
        if (elements.Remove(element))
            element.Page = null;
    }

    /// <summary>Destroys the page if it is empty, and says whether it did.</summary>
    internal bool AutoPurge()
    {
        if (elements.Count == 0)
            Node.Destroy();
        return elements.Count == 0;
    }

    internal void Enable()
    {
        foreach (var element in ActiveElements())
        {
            element.Enable();
            element.Node.Send<IPageContent>(content => content.Instanciate());
        }
    }

    internal void Disable()
    {
        foreach (var element in ActiveElements())
        {
            element.Node.Send<IPageContent>(content => content.Deactivate());
            element.Disable();
        }
    }

    MultiPageElement[] ActiveElements() => Node.IsActiveInTree ? [.. elements] : [];
}

/// <summary>One element of a <see cref="MultiPageController"/>, on the widget that its template built.</summary>
public sealed class MultiPageElement : Component
{
    public delegate void PageHandler(MultiPageElement element);

    public delegate void PagePressedHandler(MultiPageElement element, bool pressed);

    public event PageHandler? PageStarted;
    public event PageHandler? PageEnabled;
    public event PageHandler? PageDisabled;
    public event PageHandler? PageClicked;
    public event PagePressedHandler? PagePressed;

    public MultiPage? Page { get; internal set; }

    /// <summary>Whatever the screen wants to keep with the element.</summary>
    public object? Data { get; set; }

    public void Enable() => PageEnabled?.Invoke(this);

    public void Disable() => PageDisabled?.Invoke(this);

    protected override void OnStart()
    {
        // Only a button is heard from, so that a plain row does not pose as something to click.
        if (Node is Button button)
        {
            button.Clicked += () => PageClicked?.Invoke(this);
            button.Pressed += pressed => PagePressed?.Invoke(this, pressed);
        }
        PageStarted?.Invoke(this);
    }
}
