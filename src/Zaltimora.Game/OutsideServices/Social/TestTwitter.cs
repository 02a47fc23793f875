/*
 * Builds a popup for driving the Twitter manager by hand and mirrors the manager's state in it.
 * Open lays out the widgets, attaches the panel to the popup and returns it; from then on OnUpdate
 * polls the status and the typed length. No button repaints the panel itself: what it changes in
 * the manager shows at the next update.
 */
using static Zaltimora.Game.OutsideServices.ZNDTwitterManager;

namespace Zaltimora.Game.OutsideServices;

/// <summary>A developer's panel for trying the Twitter wrapper by hand.</summary>
public sealed class TestTwitter : Component
{
    const int LongestTweet = 140;

    readonly Label status = Text.Heading(size: 16).Tinted(Palette.Ink);
    readonly Widget chip = new Row(0, Alignment.Center).Tall(30).Padded(14, 0);
    readonly TextInput text = Fields.Area(maxLength: LongestTweet).Tall(104);
    readonly Label count = Text.Caption().RightAligned();
    readonly Column whenReady = new(16);
    readonly Row whenStuck = Panels.Centred(Button(Buttons.Main, "RESTART", "refresh", () => Twitter.Reset()));

    /// <summary>
    /// Null equals no status, so the first update paints the chip whatever the state is.
    /// </summary>
    AuthStatus? shown;
    /// <summary>
    /// No text has this length, so the first update writes "0/140" even for an empty field.
    /// </summary>
    int counted = -1;

    static ZNDTwitterManager Twitter => ZNDTwitterManager.Instance;

    /// <summary>The field of the text to post.</summary>
    public TextInput Message => text;

    public static TestTwitter Open()
    {
        var (window, panel) = (new StandInWindow(), new TestTwitter());
        panel.whenReady.With(
            Fields.Labelled("social_mensaje", panel.text),
            panel.count,
            new Row(12).With(
                Button(Buttons.Other, "RESTART", "trash", StartAfresh),
                Panels.Spacer(),
                Button(Buttons.Other, "SEND_IMAGE", "camera", EncodeImage),
                Button(Buttons.Main, "SEND", "send", panel.Send)
            )
        );
        var heading = new Row(12, Alignment.Center)
            .Padded(16, 12)
            .On(Surfaces.Card)
            .With(
                Icons.OnDisc(Icons.Glyph("chat"), 48),
                Text.Strong().Saying("Twitter Status").Growing(),
                panel.chip.With(panel.status)
            );
        var close = Buttons.Close(() => window.Close(() => { }));
        window.Open(
            Panels
                .Popup(Text.Title().Saying("Twitter"), 640, heading, panel.whenReady, panel.whenStuck, close)
                .Having(panel)
        );
        return panel;
    }

    protected override void OnUpdate()
    {
        var state = Twitter.Status;
        if (shown != state)
        {
            shown = state;
            status.Text = $"{state}";
            chip.Surface = Surfaces.Pill(
                state switch
                {
                    AuthStatus.READY => Palette.Go,
                    AuthStatus.AUTHENTICATING => Palette.Gold,
                    AuthStatus.FAILED => Palette.Bad,
                    _ => Palette.Muted,
                }
            );
        }
        // The string stores the new length in counted while it is being built, so the caption
        // changes only with the length: "hola" gives "4/140".
        if (counted != text.Text.Length)
            count.Text = $"{counted = text.Text.Length}/{LongestTweet}";
        // While AUTHENTICATING both parts are hidden, so no button here can call Reset over a
        // log-in that is pending.
        whenReady.Active = state == AuthStatus.READY;
        whenStuck.Active = state is AuthStatus.FAILED or AuthStatus.LOGGED_OFF;
    }

    static Button Button(Func<string?, Action?, Button> kind, string caption, string glyph, Action onClick)
    {
        var button = kind(null, onClick).WithGlyph(glyph);
        button.Caption.Text = caption;
        return button;
    }

    static void EncodeImage() => Log.Info($"Will send {World.Assets.Picture("icon-ball")?.ToPng().Length} bytes");

    static void StartAfresh()
    {
        Prefs.DeleteAll();
        Twitter.Reset();
    }

    /// <summary>
    /// Tweet answers false at once when a post is running or the status is not READY, so a refused
    /// post is logged here too.
    /// </summary>
    void Send() => Twitter.Tweet(text.Text, sent => Log.Info($"TwitterCallback {sent}"));
}
