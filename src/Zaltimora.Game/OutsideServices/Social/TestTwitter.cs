using static Zaltimora.Game.OutsideServices.ZNDTwitterManager;

namespace Zaltimora.Game.OutsideServices;

/// <summary>A developer's panel for trying the Twitter wrapper by hand.</summary>
public sealed class TestTwitter : Component
{
    const int LongestTweet = 140;

    readonly Label status = Text.Title();
    readonly TextInput text = Fields.Input(maxLength: LongestTweet);
    readonly Column whenReady = new(16);
    readonly Button whenStuck = Button("RESTART", () => Twitter.Reset());

    static ZNDTwitterManager Twitter => ZNDTwitterManager.Instance;

    public static void Open()
    {
        var (window, panel) = (new StandInWindow(), new TestTwitter());
        panel.whenReady.With(
            panel.text,
            Panels.Centred(
                Button("SEND", panel.Send),
                Button("SEND_IMAGE", EncodeImage),
                Button("RESTART", StartAfresh)
            )
        );
        var close = Buttons.Close(() => window.Close(() => { }));
        window.Open(
            Panels.Popup(panel.status, 640, panel.whenReady, Panels.Centred(panel.whenStuck), close).Having(panel)
        );
    }

    protected override void OnUpdate()
    {
        status.Text = $"Twitter Status {Twitter.Status}";
        whenReady.Active = Twitter.Status == AuthStatus.READY;
        whenStuck.Active = Twitter.Status is AuthStatus.FAILED or AuthStatus.LOGGED_OFF;
    }

    static Button Button(string caption, Action onClick)
    {
        var button = Buttons.Other(null, onClick);
        button.Caption.Text = caption;
        return button;
    }

    static void EncodeImage() => Log.Info($"Will send {World.Assets.Picture("icon-ball")?.ToPng().Length} bytes");

    static void StartAfresh()
    {
        Prefs.DeleteAll();
        Twitter.Reset();
    }

    void Send() => Twitter.Tweet(text.Text, sent => Log.Info($"TwitterCallback {sent}"));
}
