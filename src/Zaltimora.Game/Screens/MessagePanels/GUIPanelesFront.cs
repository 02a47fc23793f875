namespace Zaltimora.Game.Screens;

/// <summary>The base of every pop-up panel: it opens with a message, and frees the overlay when it has closed.</summary>
public abstract class GUIPanelesFront : Component
{
    Widget? shutter;
    bool backKeyHeldOver;

    /// <summary>The scene's overlay.</summary>
    public static PanelesFullscreen Padre => PanelesFullscreen.Instance;

    /// <summary>Everything that shows while a message is open; <see cref="PopUp.Of"/> sets it.</summary>
    public Widget pMain { get; set; } = new();

    public MensajeGUI? mensajeActual { get; private set; }

    /// <summary>Whether the panel is on its way out. It takes no clicks then, so nothing is answered twice.</summary>
    public bool Cerrando => shutter is not null;

    /// <summary>Opens the panel with a message, or without one hides it.</summary>
    public void OnActivar(MensajeGUI? mensaje)
    {
        StopRoutine(nameof(Close));
        RemoveShutter();
        backKeyHeldOver = false;
        mensajeActual = mensaje;
        pMain.Active = mensaje is not null;
        if (mensaje is null)
            return;

        Sound.Play("popup");
        UtilidadesLumo.PlayAllTweens(pMain, forward: true, reset: true, TweenGroups.PopUp);
        ConfigurarWidgets(mensaje);
    }

    public virtual void OnCerrar()
    {
        if (Cerrando)
            return;
        shutter = pMain.Add(new Widget("Shutter") { Blocks = true, Depth = int.MaxValue / 2 }.Floating());
        StartRoutine(Close(), nameof(Close));
    }

    /// <summary>
    /// The pointer gives the back key to the cancel that it can reach. In the frame after the panel opens, its window
    /// has not yet begun to fade in and nothing in it can be reached, so a back key pressed then is held over to the
    /// next frame, once, rather than lost.
    /// </summary>
    protected override void OnUpdate()
    {
        if (!pMain.Active || Cerrando || backKeyHeldOver || !Input.WasPressed(Key.Back))
            return;
        backKeyHeldOver = true;
        World.Current.InputFeed.Press(Key.Back);
    }

    /// <summary>Fills the panel from its message.</summary>
    protected virtual void ConfigurarWidgets(MensajeGUI mensaje) { }

    /// <summary>Starts to close, and then gives the message's callback the player's answer, once.</summary>
    protected void Answer(bool aceptado)
    {
        if (Cerrando)
            return;
        OnCerrar();
        mensajeActual?.callback?.Invoke(aceptado);
    }

    protected override void OnDestroy()
    {
        if (mensajeActual is not null)
            ColaMensajes.Abandon(mensajeActual);
    }

    void RemoveShutter()
    {
        shutter?.Destroy();
        shutter = null;
    }

    Routine Close()
    {
        yield return Wait.RealSeconds(
            UtilidadesLumo.PlayAllTweens(pMain, forward: false, reset: true, TweenGroups.PopUp)
        );
        PanelesFullscreen.Existing?.ClearMensaje();
        pMain.Active = false;
        RemoveShutter();
    }
}
