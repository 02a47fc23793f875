namespace Zaltimora.Game.Match;

/// <summary>A tip in the middle of a match, which waits for the player.</summary>
public sealed class TipPanel : Component
{
    bool tutorialSkip;

    public required Label TextoTutorial { get; init; }

    public required UIAssetBundleTexture TexturaTutorial { get; init; }

    public required Widget BotonTutorial { get; init; }

    public required Widget SpinnerTutorial { get; init; }

    public void OnBotonContinuarTutorial() => tutorialSkip = true;

    /// <summary>The pictures of a script's tips, those that are at hand.</summary>
    public static IEnumerable<Texture> PicturesOf(StatusGetPartido script) =>
        script
            .partido.Select(line => line.imagentutorial)
            .OfType<string>()
            .Where(name => name != "")
            .Select(name => UIAssetBundleTexture.Find(MatchScript.TipBundle, name))
            .OfType<Texture>();

    /// <summary>Shows a tip line; the way on appears after <paramref name="readingTime"/>.</summary>
    public Routine Show(LineaPartido linea, float readingTime)
    {
        var hasPicture = !string.IsNullOrEmpty(linea.imagentutorial);
        (tutorialSkip, Node.Active, BotonTutorial.Active, SpinnerTutorial.Active) = (false, true, false, true);
        (TextoTutorial.Text, TexturaTutorial.Node.Active) = (linea.texto + (hasPicture ? "" : " [NOIMG]"), hasPicture);
        if (hasPicture)
            TexturaTutorial.Load(TexturaTutorial.BundleName, linea.imagentutorial!);
        yield return Wait.Seconds(
            UtilidadesLumo.PlayAllTweens(Node, forward: true, reset: true, TweenGroups.PopUp) + readingTime
        );

        (BotonTutorial.Active, SpinnerTutorial.Active) = (true, false);
        yield return Wait.Until(() => tutorialSkip);
        yield return Wait.Seconds(UtilidadesLumo.PlayAllTweens(Node, forward: false, reset: false, TweenGroups.PopUp));
        Node.Active = false;
    }
}
