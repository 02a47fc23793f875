namespace Zaltimora.Game.Economy;

/// <summary>A currency store inside a screen that serves no pop-ups, such as the match. It has its own message box.</summary>
public sealed class GUICompraStandalone : Component
{
    public required PackageShelf Shelf { get; init; }
    public required Widget MensajeStandalone { get; init; }
    public required Label Titulo { get; init; }
    public required Label Cuerpo { get; init; }

    /// <summary>Asks the screen that holds it to hide it.</summary>
    public event Action? Closed;

    /// <summary>To be called each time that its window has been shown.</summary>
    public void OnConfigurar()
    {
        if (Config.Cuenta is null)
        {
            Log.Warning("The store cannot open without an account.");
            return;
        }

        // A refused catalogue leaves the store empty and says nothing, and one that the device's store never got
        // ready for shows what it has: closing works in both cases.
        OnAceptarMensaje();
        Shelf.Open(_ => { }, timedOut: null);
    }

    public void OnCerrar()
    {
        if (Shelf.IsBusy)
            return;

        Shelf.Close();
        Closed?.Invoke();
    }

    public void OnAceptarMensaje() => MensajeStandalone.Active = false;

    protected override void OnCreate() => Shelf.Finished += VerificarRecibo;

    void MostrarMensaje(string titulo, string cuerpo) =>
        (Titulo.Text, Cuerpo.Text, MensajeStandalone.Active) = (titulo, cuerpo, true);

    void VerificarRecibo(ErrorRedBase error)
    {
        if (error.IsCredited)
            OnCerrar();
        else
            MostrarMensaje(error.titulo, error.mensaje);
    }
}
