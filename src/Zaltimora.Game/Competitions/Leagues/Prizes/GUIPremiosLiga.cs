/*
 * Rebuilds the prize list on each call to AsignarPremios, and closes with an animation that runs
 * before the window is switched off.
 */
namespace Zaltimora.Game.Competitions;

/// <summary>The window that lists what each place of a division or of the cup wins.</summary>
public sealed class GUIPremiosLiga : Component
{
    /// <summary>
    /// Set while the closing animation runs, so that a second press does not start it again.
    /// </summary>
    bool isClosing;

    public required Label lbTitulo { get; init; }
    public required Widget grListado { get; init; }
    public required Func<PremioLiga, Colour, Widget> PrefabPremioLiga { get; init; }

    public void AsignarPremios(List<PremioLiga>? premios, bool premioscopa)
    {
        // Emptied before the check, so that a call without prizes does not leave the rows of an
        // earlier one.
        grListado.DestroyChildren();
        if (premios is not { Count: > 0 })
        {
            Log.Warning("No tenemos premios, no mostramos nada");
            return;
        }
        // The place in the list picks the colour, so the prizes must come in order of rank; from
        // the seventh on they share the last colour.
        grListado.With(premios.Select((prize, rank) => PrefabPremioLiga(prize, PremioLiga.GetColor(rank))));
        lbTitulo.Text = I18N.Upper(premioscopa ? "ligas_copa_premios" : "ligas_premiosliga");
    }

    public void OnCerrar()
    {
        if (!isClosing)
            StartRoutine(Close());
    }

    /// <summary>
    /// Reset here rather than in Close, so a window hidden halfway through can still be closed the
    /// next time.
    /// </summary>
    protected override void OnDisable() => isClosing = false;

    Routine Close()
    {
        isClosing = true;
        // Waits for as long as the tweens take; switching the node off at once would cut them
        // short.
        yield return Wait.Seconds(UtilidadesLumo.PlayAllTweens(Node, forward: false, reset: false, TweenGroups.PopUp));
        Node.Active = false;
    }
}
