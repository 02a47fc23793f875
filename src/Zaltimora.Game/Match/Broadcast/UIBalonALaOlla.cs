/*
 * Offers a last-minute header while a countdown runs, to be taken with shields or by watching a
 * video. Offer is a routine that shows the panel, counts down and closes it; the button handlers
 * act on it through flags that its loop reads each frame. IsTaken ends the loop, and compraActiva
 * freezes the clock while a video or the store is open. The outcome is read from IsTaken and
 * IsPaidWithShields once the routine has run out.
 */
namespace Zaltimora.Game.Match;

/// <summary>The offer of a last-minute header, for shields or a video, against a countdown.</summary>
public sealed class UIBalonALaOlla : Component
{
    int cost;
    bool compraActiva;
    bool videoshown;

    public required Button ButtonCoins { get; init; }

    public required Button ButtonVideo { get; init; }

    public required Label LabelCantidad { get; init; }

    public required Label LabelSegundos { get; init; }

    public required Ring SpriteRadial { get; init; }

    public required GUICompraStandalone VentanaCompra { get; init; }

    public bool IsTaken { get; private set; }

    /// <summary>Whether the server is to charge for it.</summary>
    public bool IsPaidWithShields { get; private set; }

    /// <summary>Whoever has been sent to the store for it does not miss.</summary>
    public bool seMostroTienda { get; private set; }

    bool CanPay => DatosJugador.Jugador.recursos.escudos >= cost;

    /// <summary>Shows the offer until it is taken or its time is up.</summary>
    public Routine Offer(StatusGetPartido script)
    {
        (cost, IsTaken, Node.Active) = (Math.Max(script.escudosolla, 0), false, true);
        (LabelCantidad.Text, LabelSegundos.Text, SpriteRadial.Fill) = ($"{cost}", $"{script.segundosolla}", 1);
        // A negative price has become 0 above, and a free header needs no video as a second way to
        // pay.
        ButtonVideo.Active = cost > 0 && ZNDPlexaAds.IsRewardedVideoAvailable();
        ActualizarBotonOlla();
        yield return Wait.Seconds(UtilidadesLumo.PlayAllTweens(Node, forward: true, reset: true, TweenGroups.PopUp));

        Sound.Play("whoosh", 0.5f);
        var shown = -1;
        for (float left = script.segundosolla; left >= 0 && !IsTaken; left -= compraActiva ? 0 : Time.Delta)
        {
            // The divisor is at least 1, so an offer of 0 seconds gives 0 / 1 and not NaN.
            SpriteRadial.Fill = left / Math.Max(script.segundosolla, 1);
            // Rounding up makes 4.2 seconds left read as 5, and the label changes and ticks once
            // per whole second.
            if ((int)MathF.Ceiling(left) != shown)
                Tick(shown = (int)MathF.Ceiling(left));
            yield return Wait.Frame;
        }

        ButtonCoins.Enabled = ButtonVideo.Enabled = false;
        yield return Wait.Seconds(UtilidadesLumo.PlayAllTweens(Node, forward: false, reset: false, TweenGroups.PopUp));
        Node.Active = false;
    }

    public void OnBalonALaOlla()
    {
        if (CanPay)
            IsTaken = IsPaidWithShields = true;
        else
            MostrarTienda();
    }

    /// <summary>There is one video a match.</summary>
    public void OnBalonALaOllaVideo()
    {
        if (videoshown || compraActiva)
            return;
        // Set before the call: a callback that came at once would clear the flag, and setting it
        // afterwards would stop the countdown for good.
        compraActiva = true;
        ZNDPlexaAds.Instance.ShowVideoRewardedAd(OnFinalizarVideoAd);
    }

    protected override void OnCreate() => VentanaCompra.Closed += OcultarTienda;

    void OnFinalizarVideoAd(ShowResult result)
    {
        (compraActiva, videoshown, ButtonVideo.Enabled) = (false, true, false);
        // A video has to be watched to its end to take the offer, though a skipped or failed one
        // uses up the match's video too.
        IsTaken |= result == ShowResult.Finished;
        if (result == ShowResult.Failed)
        {
            AnalyticsZND.SendEvent("Video:Fallido:Escudos");
            ZNDDebug.LogWarning("OnFinalizarVideoAd: Ad failed !");
            return;
        }
        AnalyticsZND.SendEvent("Video:Mostrado:Escudos");
        AnalyticsZND.SendEvent(result == ShowResult.Finished ? "Video:Terminado:Escudos" : "Video:Saltado:Escudos");
    }

    void MostrarTienda()
    {
        seMostroTienda = compraActiva = VentanaCompra.Node.Active = true;
        VentanaCompra.OnConfigurar();
    }

    void OcultarTienda()
    {
        // The countdown goes on from where it stood, and the caption is worked out again because
        // the balance may now cover the cost.
        compraActiva = VentanaCompra.Node.Active = false;
        ActualizarBotonOlla();
    }

    void ActualizarBotonOlla() =>
        ButtonCoins.Caption.Text = I18N.Upper(CanPay ? "balonalaolla_lanzar" : "balonalaolla_comprar");

    void Tick(int seconds)
    {
        LabelSegundos.Text = $"{seconds}";
        LabelSegundos.Punch(0.4f, 0.5f);
        Sound.Play("tick");
    }
}
