namespace Zaltimora.Game.Screens;

/// <summary>Keeps its widget centred in its slot at its own size, however its content changes.</summary>
public sealed class UIDynamicCenter(UIDynamicCenter.EAlign align = UIDynamicCenter.EAlign.Both) : Component
{
    public enum EAlign
    {
        Both,
        HorizontalOnly,
        VerticalOnly,
    }

    protected override void OnCreate()
    {
        var widget = (Widget)Node;
        if (align != EAlign.VerticalOnly)
            widget.AlignX = Alignment.Center;
        if (align != EAlign.HorizontalOnly)
            widget.AlignY = Alignment.Center;
    }
}
