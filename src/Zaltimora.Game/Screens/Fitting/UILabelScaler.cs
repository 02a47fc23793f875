namespace Zaltimora.Game.Screens;

/// <summary>Shrinks its label as far as it takes to fit a width, where a plain label would end by cutting the text.</summary>
public sealed class UILabelScaler(float targetWidth = 100) : Component
{
    protected override void OnCreate()
    {
        var label = (Label)Node;
        (label.MaxWidth, label.SmallestScale) = (targetWidth, 0.1f);
    }
}
