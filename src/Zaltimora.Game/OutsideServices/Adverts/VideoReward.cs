namespace Zaltimora.Game.OutsideServices;

/// <summary>Hears that a video has been paid for, and takes its offer of one away.</summary>
public interface IVideoOffer
{
    void DesactivarTelevision();
}

/// <summary>What every place that offers a rewarded video does when the video ends.</summary>
public static class VideoReward
{
    /// <summary>Logs how a video ended, under the name of its place.</summary>
    /// <returns>Whether it was watched to the end, and so may be claimed.</returns>
    public static bool WasWatched(ShowResult result, string place)
    {
        if (result == ShowResult.Failed)
        {
            Report("Fallido", place);
            ZNDDebug.LogWarning("OnFinalizarVideoAd: Ad failed !");
            return false;
        }

        Report("Mostrado", place);
        Report(result == ShowResult.Skipped ? "Saltado" : "Terminado", place);
        return result == ShowResult.Finished;
    }

    /// <summary>Claims a watched video behind the veil, logs the outcome and hands it on.</summary>
    public static Routine Claim(string claimKey, string place, CallbackGen<RecompensaMision> answered)
    {
        PanelesFullscreen.Instance.ShowLoading(true);
        return UtilidadesRedCupones.SetRecompensaVideo(
            claimKey,
            PlatformInfo.UnixTime,
            (error, reward) =>
            {
                PanelesFullscreen.Existing?.ShowLoading(false);
                Report(error.isOK() ? "RecompensaOK" : "RecompensaFalla", place);
                answered(error, reward);
            }
        );
    }

    /// <summary>Shows the player what a claim for free shields brought, or why it brought nothing.</summary>
    /// <param name="answered">
    /// Hears the player's answer to what is shown. With one, a refusal asks rather than tells, so that the answer
    /// comes back either way.
    /// </param>
    public static void Announce(
        ErrorRedBase error,
        RecompensaMision? reward,
        MensajeGUI.CallBackMensajeConfirmacion? answered = null
    )
    {
        if (!error.isOK())
        {
            if (answered is null)
                ColaMensajes.EncolarMensajeBasicoServer(error);
            else
                ColaMensajes.EncolarMensajeBasicoServerConfirmacion(error, answered);
            return;
        }

        // Not every screen that offers a video serves the missions queue.
        if (Config.Localizacion?.mensajes.GetValueOrDefault("regalo_video_exito") is { } thanks)
            ColaMensajes.EncolarMensajeObtencionesRecompensasGenerico(
                reward,
                thanks.titulo,
                thanks.mensaje,
                answered,
                thanks.imagen,
                colaMisiones: false
            );
        else
            answered?.Invoke(true);

        if (reward is null)
        {
            ZNDDebug.LogWarning("OnSetRecompensa: Recompensa == null !");
        }
        else
        {
            AnalyticsZND.SendEvent("EscudosGanados:VideoRecompensa", reward.escudos);
            AnalyticsZND.SendEvent("DineroGanado:VideoRecompensa", reward.creditos);
            AnalyticsZND.SendEvent("TicketsGanados:VideoRecompensa", reward.tickets);
        }
        StateManager.Existing?.Node.Broadcast<IVideoOffer>(offer => offer.DesactivarTelevision());
    }

    static void Report(string outcome, string place) => AnalyticsZND.SendEvent($"Video:{outcome}:{place}");
}
