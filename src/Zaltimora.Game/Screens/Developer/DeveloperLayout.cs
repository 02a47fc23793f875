/*
 * Builds the developer screen shown before the boot, and the small tab that opens the list of
 * developer screens. The fields write straight into KORF_Settings through DeveloperPanel.Editing,
 * and the panel, attached to the same tree, reads the settings back into its two labels each
 * frame. Environment buttons in the upper row only set the name; the Boot buttons set it and load
 * the preloader at once. JUGAR! loads it with whatever the settings then hold.
 */
using static Zaltimora.Game.Screens.DeveloperPanel;

namespace Zaltimora.Game.Screens;

/// <summary>The developer tools. They stand before any texts have arrived, and so carry their own.</summary>
static class DeveloperLayout
{
    public static Node Build()
    {
        var settings = KORF_Settings.Instance;
        // Made before the tree because the same two labels are placed in the layout below and
        // rewritten by the panel's OnUpdate. They need no text here.
        var panel = new DeveloperPanel { Version = Text.Title(), Environment = Text.Strong() };

        // The type of the value picks the overload of Editing: a string is stored as typed, while
        // a number is parsed at each change and falls back to 0, so "12a" stores 0. The device ID
        // can be typed over, but its store callback discards the text.
        return Scene.Unattended(
            Panels
                .Plain(
                    Panels.Heading(panel.Version),
                    new Row(12).With(
                        Field(
                            "Franquicia ",
                            Editing(Fields.Input(), settings.Franquicia, text => settings.Franquicia = text)
                        ),
                        Field(
                            "VMajor ",
                            Editing(Fields.Input(), settings.VersionMajor, n => settings.VersionMajor = n)
                        ),
                        Field(
                            "VMinor ",
                            Editing(Fields.Input(), settings.VersionMinor, n => settings.VersionMinor = n)
                        ),
                        Field(
                            "VPatch ",
                            Editing(Fields.Input(), settings.VersionPatchLevel, n => settings.VersionPatchLevel = n)
                        ),
                        Field("VBuild ", Editing(Fields.Input(), settings.BuildNumber, n => settings.BuildNumber = n))
                    ),
                    Panels.Actions(
                        panel.Environment,
                        Environments.Select(name => Small(name, () => settings.NetEnviron = name))
                    ),
                    new Row().With(Field("DEVICE ID:    ", Editing(Fields.Input(), PlatformInfo.DeviceUUID, _ => { }))),
                    new Row().With(
                        Field(
                            "URL:  ",
                            Editing(Fields.Area().Tall(72), settings.MasterURL, text => settings.MasterURL = text)
                        )
                    ),
                    Panels.Divider(),
                    new Row().With(
                        Boot("Dev", EnvSelector.OnDev),
                        Boot("QA", EnvSelector.OnQA),
                        Boot("Preprod", EnvSelector.OnPreprod),
                        Boot("Release", EnvSelector.OnRelease),
                        Panels.Spacer(),
                        Saying("JUGAR!", Buttons.Main(null, Jugar))
                    )
                )
                .Wide(880)
                .Anchored(Anchor.Center)
                .Having(panel)
        );
    }

    /// <summary>The tab at the window's edge that lists the <see cref="DeveloperScreens"/>.</summary>
    public static Canvas Handle() =>
        new Canvas("Developer", CanvasOrder.Notices).With(
            Buttons.Round("hammer", DeveloperScreens.Offer, 32).Named("Developer").Anchored(Anchor.Left, 4)
        );

    /// <summary>
    /// The label doubles as the input's node name once spaces and colons are trimmed from its ends:
    /// "DEVICE ID:    " gives "DEVICE ID", with the inner space kept.
    /// </summary>
    static Column Field(string name, TextInput input) =>
        new Column(4).Growing().With(Text.Caption().Saying(name), input.Named(name.Trim(' ', ':')));

    static Button Small(string text, Action onClick) => Saying(text, Buttons.Other(null, onClick).Small());

    static Button Boot(string text, Action onClick) => Small(text, onClick).WithGlyph("play");

    /// <summary>
    /// The buttons are made with a null text key and get their caption here, because no translated
    /// texts are loaded yet at this stage.
    /// </summary>
    static Button Saying(string text, Button button)
    {
        button.Caption.Text = text;
        return button;
    }
}
