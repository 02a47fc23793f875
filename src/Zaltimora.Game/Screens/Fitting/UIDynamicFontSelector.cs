/*
 * Looks up the option whose key equals the configured franchise at start, and copies its font and
 * colour to the label.
 */
namespace Zaltimora.Game.Screens;

/// <summary>Gives its label the font and colour of the build's franchise.</summary>
public sealed class UIDynamicFontSelector(params UIDynamicFontSelector.Option[] options) : Component
{
    public void SelectOption(string key)
    {
        Log.Info("Will select option " + key);
        // The first match wins; an unknown key or a node that is no label changes nothing.
        if (Array.Find(options, option => option.Key == key) is { } chosen && Node is Label label)
            (label.Font, label.Colour) = (chosen.UseFont, chosen.UseColor);
    }

    protected override void OnStart() => SelectOption(KORF_Settings.Instance.Franquicia);

    public sealed record Option(string Key, Font UseFont, Colour UseColor);
}
