/*
 * Shows one message at a time on a node that BootLayout builds hidden, and reports whether it was
 * accepted. MostrarConfirmacion fills the labels and activates the node; either button ends in
 * Close.
 */
namespace Zaltimora.Game.Startup;

/// <summary>The boot's own pop-up: that scene has no overlay and serves no queue.</summary>
public sealed class BootPopup : Component
{
    /// <summary>
    /// Replaced by each new message, and null when the caller needs no answer.
    /// </summary>
    Action<bool>? answer;

    public required Label Titulo { get; init; }
    public required Label Mensaje { get; init; }
    public required Label TituloBoton { get; init; }

    public bool IsOpen => Node.Active;

    public void MostrarConfirmacion(string titulo, string mensaje, string boton, Action<bool>? callback = null)
    {
        (Titulo.Text, Mensaje.Text, TituloBoton.Text, answer) = (titulo, mensaje, boton, callback);
        Node.Active = true;
        UtilidadesLumo.PlayAllTweens(Node, forward: true, reset: true, TweenGroups.PopUp);
    }

    public void OnAceptar() => Close(accepted: true);

    public void OnCancelar() => Close(accepted: false);

    void Close(bool accepted)
    {
        // Hidden before the callback runs, so that the callback can open another message without
        // having it closed again.
        Node.Active = false;
        answer?.Invoke(accepted);
    }
}
