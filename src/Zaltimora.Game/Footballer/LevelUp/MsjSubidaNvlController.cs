namespace Zaltimora.Game.Footballer;

/// <summary>The level-up message: the show, the shields won, and whether the shop has anything new.</summary>
public sealed class MsjSubidaNvlController : GUIPanelesFront
{
    public required EfectosSubidaNivel efectosSubida { get; init; }
    public required Widget FootballerArea { get; init; }
    public required Widget contenedorEscudos { get; init; }
    public required Label escudosText { get; init; }
    public required Widget tiendaText { get; init; }

    /// <summary>The overlay's panel that has loaded this one, if this is not itself the overlay's panel.</summary>
    public GUIPanelesFront? Host { get; set; }

    public override void OnCerrar()
    {
        if (Cerrando || Host is { Cerrando: true })
            return;
        AdManager.CheckInterstitial("SubidaNivel");
        efectosSubida.ResetStatus();
        efectosSubida.Jugador = null;
        FootballerArea.DestroyChildren();
        if (Host is null)
            base.OnCerrar();
        else
            Host.OnCerrar();
    }

    protected override void ConfigurarWidgets(MensajeGUI mensaje)
    {
        FootballerArea.DestroyChildren();
        efectosSubida.Jugador = FootballerArea.Add(FootballerView.Own(FootballerBooth.RoomToLeap));
        efectosSubida.Play();
        escudosText.Text = $"+{mensaje.EscudosGanados}";
        contenedorEscudos.Active = mensaje.EscudosGanados > 0;
        tiendaText.Active = mensaje.DesbloqTienda is { AvailableNew: true };
    }
}

/// <summary>The overlay's level-up panel. It loads the message's scene only when there is a level to celebrate.</summary>
public sealed class SubidaNivelDinamico : GUIPanelesFront
{
    public const string SceneName = "EscenaLevelUp";

    Node? raiz;

    public override void OnCerrar()
    {
        StopRoutine(nameof(Load));
        raiz.OrNull()?.DestroyLater();
        base.OnCerrar();
    }

    protected override void ConfigurarWidgets(MensajeGUI mensaje) => RestartRoutine(Load(mensaje), nameof(Load));

    Routine Load(MensajeGUI mensaje)
    {
        var load = Scenes.LoadAdditive(SceneName);
        yield return load;
        raiz = load.Root;
        if (raiz?.Find<MsjSubidaNvlController>() is not { } levelUpController)
        {
            OnCerrar();
            yield break;
        }

        levelUpController.Host = this;
        levelUpController.OnActivar(mensaje);
    }
}
