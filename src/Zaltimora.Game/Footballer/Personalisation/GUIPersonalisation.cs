/*
 * Puts the character creator's background behind the personalisation panel when the state begins,
 * and takes it away when the state ends.
 */
namespace Zaltimora.Game.Footballer;

/// <summary>The screen round the personalisation panel.</summary>
public sealed class GUIPersonalisation : GUIEstadoBase
{
    public override void BeginState()
    {
        base.BeginState();
        pnFullScreen.MostrarFondo(GUICreadorPersonajes.Background);
    }

    public override void EndState()
    {
        base.EndState();
        pnFullScreen.OcultarFondo();
    }

    public void OnAtras() => CloseAndGotoState(ScreenNames.GUIPrincipal);
}
