/*
 * Reads what is on show in the driver's world, for tests to check or wait on, and sums it up in
 * the report that Fail puts into its exception.
 */
using Zaltimora.Game.Screens;

namespace Zaltimora.Driver;

public sealed partial class GameDriver
{
    /// <summary>The texts on show, in the order of their widgets.</summary>
    public IReadOnlyList<string> Texts
    {
        get
        {
            // Scenes is static, so this driver's world has to be made current before its labels
            // are looked up.
            World.MakeCurrent();
            return
            [
                .. Scenes
                    .FindAll<Label>()
                    .Where(label => label is { IsVisible: true, Text: not "" })
                    .Select(label => label.Text),
            ];
        }
    }

    /// <summary>Whether some text on show holds this one, whatever its case.</summary>
    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// The condition is tested before any frame runs, so a text already on show costs no game time.
    /// </summary>
    public void UntilShown(string text, float seconds = 20) =>
        Until(() => Shows(text), seconds, $"the text \"{text}\"");

    string Describe()
    {
        World.MakeCurrent();
        // With no state manager or no active pop-up, the null-conditional reads leave a blank
        // instead of throwing over the failure being reported.
        return $"""
            Scene: {Scenes.CurrentName}, screen: {StateManager.Existing?.currentState}
            Pop-up: {Scenes.FindAll<GUIPanelesFront>().Find(panel => panel.pMain.Active)?.Name}
            Texts: {string.Join(" | ", Texts)}
            Last requests: {string.Join(", ", Network.Sent.TakeLast(5).Select(form => form.Name))}
            Last refusal: {Network.LastRefusal}
            Last warnings: {string.Join(" | ", Warnings.TakeLast(3))}
            """;
    }
}
