/*
 * Sends a typed code to the server and shows what comes back. OnAceptar swaps the entry panel for
 * the waiting one and starts the request, which ends in CodigoEnviado; that either reports the
 * error or queues the reward, and the entry panel returns in both cases. PanelEspera.Active
 * doubles as the busy flag, so a second press during a request is ignored.
 */
namespace Zaltimora.Game.Economy;

/// <summary>The screen on which a promotional code is typed and redeemed.</summary>
public sealed class GUICodigosPromocionales : GUIEstadoBase
{
    public required TextInput inCodigo { get; init; }
    public required Widget PanelCodigo { get; init; }
    public required Widget PanelEspera { get; init; }

    /// <summary>Looks pressable only once there is a code to send, since until then a press does nothing.</summary>
    public Button? BtnCanjear { get; init; }

    public override void BeginState()
    {
        base.BeginState();
        Reset();
    }

    public void OnAceptar()
    {
        if (inCodigo.Text.Trim() == "" || PanelEspera.Active)
            return;
        ShowWaiting(true);
        StartRoutine(UtilidadesRedCupones.CanjearCupon(inCodigo.Text, CodigoEnviado));
    }

    public void OnVolver() => CloseAndGotoState(ScreenNames.GUIOpciones);

    void CodigoEnviado(ErrorRedBase error, RecompensaMision? reward)
    {
        if (!error.isOK())
        {
            // The typed text stays here, unlike after a success, so a mistyped code can be
            // corrected and sent again.
            ShowWaiting(false);
            ColaMensajes.EncolarMensajeBasico(error.mensaje);
            return;
        }

        ColaMensajes.EncolarMensajeObtencionesRecompensasGenerico(
            reward,
            error.titulo,
            error.mensaje,
            null,
            error.imagen
        );
        AnalyticsZND.SendEvent("CodigoPromoValido");
        // A success that brings no reward is counted as an amount of 0.
        AnalyticsZND.SendAmount("EscudosGanados:CodigoPromo", reward?.escudos ?? 0);
        AnalyticsZND.SendAmount("DineroGanado:CodigoPromo", reward?.creditos ?? 0);
        Reset();
    }

    public void MostrarSiHayCodigo() => BtnCanjear?.Enabled = inCodigo.Text.Trim() != "";

    void Reset()
    {
        ShowWaiting(false);
        inCodigo.Text = "";
        MostrarSiHayCodigo();
    }

    void ShowWaiting(bool waiting) => (PanelCodigo.Active, PanelEspera.Active) = (!waiting, waiting);
}
