/*
 * Entering the state fills in the name and background, hides the stage, then starts a routine that
 * gets the portrait from that same stage. The buttons lead on to the contract or back to the
 * personal data.
 */
namespace Zaltimora.Game.Startup;

/// <summary>The front page that announces a new footballer, with a fresh portrait of him.</summary>
public sealed class GUIPeriodicoFichaje : GUIEstadoBase
{
    public required SigningStage Stage { get; init; }
    public required Label lbNombreJugador { get; init; }
    public required Picture TexturaRetrato { get; init; }
    public required Widget txSpinner { get; init; }

    public override void BeginState()
    {
        base.BeginState();
        lbNombreJugador.Text = Scenes.Find<GUIDatosPersonaje>()?.NombreJugador;
        pnFullScreen.MostrarFondo(GUICreadorPersonajes.Background);
        Stage.Hide();
        StartRoutine(PrepararFoto());
    }

    public void OnAceptar() => CloseAndGotoState(ScreenNames.GUIFirmaContrato);

    public void OnAtras() => CloseAndGotoState(ScreenNames.GUIDatosPersonaje);

    Routine PrepararFoto()
    {
        txSpinner.Active = true;
        // The picture is read from the stage only once this nested routine has finished.
        yield return StartRoutine(Stage.TakePortrait());
        TexturaRetrato.Texture = Stage.LastScreenShot;
        txSpinner.Active = false;
    }
}
