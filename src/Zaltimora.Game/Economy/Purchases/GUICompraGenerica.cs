/*
 * Queues the message that opens the chosen currency store, then closes this panel; closing without
 * a choice queues nothing.
 */
namespace Zaltimora.Game.Economy;

/// <summary>The choice between the two currency stores.</summary>
public sealed class GUICompraGenerica : GUIPanelesFront
{
    public void OnComprarDinero()
    {
        ColaMensajes.EncolarMensajeTiendaDinero();
        OnCerrar();
    }

    public void OnComprarEscudos()
    {
        ColaMensajes.EncolarMensajeTiendaEscudos();
        OnCerrar();
    }
}
