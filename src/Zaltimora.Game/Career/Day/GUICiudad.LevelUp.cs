namespace Zaltimora.Game.Career;

// The day's own level-up view. Players get the overlay's pop-up instead; this one opens from the developer tools.
public sealed partial class GUICiudad
{
    public required Widget plSubidaNivel { get; init; }
    public required Widget plMejoraPuntos { get; init; }
    public required EfectosSubidaNivel SubidaNivel { get; init; }

    public void AjustarWidgetsSubidaNivel()
    {
        (VentanaAnimada.Active, plSubidaNivel.Active) = (false, true);
        SubidaNivel.Play();
    }

    public void OnEndLevelup()
    {
        SubidaNivel.ResetStatus();
        AdManager.CheckInterstitial("SubidaNivel");
        (plSubidaNivel.Active, plMejoraPuntos.Active) = (false, true);
    }

    public void OnContinuar() => CloseAndGotoState(ScreenNames.GUICarrera);
}
