/*
 * Fetches the fan's data on arrival, then hands it to the visit screen or, on failure, returns to
 * the list of fans.
 */
namespace Zaltimora.Game.Career;

/// <summary>The arrival at a fan's home, which fetches it.</summary>
public sealed class GUIPreparandoVisita : GUIEstadoBase
{
    /// <summary>The preference that names the fan to visit.</summary>
    public const string FanKey = "idusuario_fan_visitar";

    public required GUIPrincipalVisitas Principal { get; init; }

    public override void BeginState()
    {
        base.BeginState();
        if (DatosJugador.Jugador.inventario is null)
            DatosJugador.ActualizarInventario();
        pnFullScreen.ShowLoading(true);
        StartRoutine(UtilidadesRedFans.GetDatosFanVisita(Prefs.GetInt(FanKey), Init));
    }

    void Init(ErrorRedBase err, DatosFanVisita? datos)
    {
        if (err.isOK() && datos is not null)
        {
            // The data must be in place before the state changes, since the visit's BeginState
            // reads it. The loading sign stays on until the visit has dressed both footballers and
            // loaded the loft.
            Principal.Arrive(datos);
            StateManager.Instance.currentState = ScreenNames.GUIPrincipalVisitas;
            return;
        }

        pnFullScreen.ShowLoading(false);
        ColaMensajes.EncolarMensajeBasicoServer(err);
        StateManager.Instance.LoadLevel(SceneNames.Opciones, ScreenNames.GUIFans);
    }
}
