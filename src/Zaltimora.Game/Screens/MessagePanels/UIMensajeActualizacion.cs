/*
 * Fills in the shield count when the notice starts, and on dismissal plays the closing tweens,
 * reports back and removes its own node.
 */
namespace Zaltimora.Game.Screens;

/// <summary>Tells a player whose account was carried over how many shields that brought. It destroys itself.</summary>
public sealed class UIMensajeActualizacion : Component
{
    /// <summary>
    /// Never reset, since closing ends in the node's destruction; a second click therefore cannot
    /// call Closed twice.
    /// </summary>
    bool cancelando;

    public required Label lblCantidadEscudos { get; init; }
    public Action? Closed { get; set; }

    public void OnCancelar()
    {
        if (cancelando)
            return;
        cancelando = true;
        StartRoutine(Close());
    }

    protected override void OnStart()
    {
        if (Config.Cuenta?.accountimported is { } imported)
            lblCantidadEscudos.Text = $"{imported.coins}";
        AnalyticsZND.SendEvent("MensajeActualizacion:Mostrado");
    }

    Routine Close()
    {
        // PlayAllTweens returns the seconds to wait, so Closed runs only after the animation.
        yield return Wait.Seconds(UtilidadesLumo.PlayAllTweens(Node, forward: false, reset: false, TweenGroups.PopUp));
        Closed?.Invoke();
        AnalyticsZND.SendEvent("MensajeActualizacion:Cerrado");
        Node.DestroyLater();
    }
}
