/*
 * Takes the player from a new level to spending points. BeginState hides both panels and starts
 * Load, which waits for the player's data and then opens the show, or the points at once if
 * NuevoNivel is 0. OnContinuar moves from the show to the points, and from there to EstadoReturn.
 */
namespace Zaltimora.Game.Footballer;

/// <summary>A whole screen for a level-up: the show, and then the skill points to spend.</summary>
public sealed class GUISubidaNivel : GUIEstadoBase
{
    public required Widget plSubidaNivel { get; init; }
    public required Widget plMejoraPuntos { get; init; }
    public required EfectosSubidaNivel SubidaNivel { get; init; }

    /// <summary>At 0 there is no show.</summary>
    public int NuevoNivel { get; set; }

    public string EstadoReturn { get; set; } = ScreenNames.GUIPrincipal;

    public override void BeginState()
    {
        base.BeginState();
        plSubidaNivel.Active = plMejoraPuntos.Active = false;
        pnFullScreen.MostrarFondo("fondoestadiopuntos");
        AdManager.CheckInterstitial("SubidaNivel");
        StartRoutine(Load());
    }

    public override void EndState()
    {
        base.EndState();
        // Otherwise the next visit without a new level would play the show again.
        NuevoNivel = 0;
        pnFullScreen.OcultarFondo();
    }

    public void OnContinuar()
    {
        if (plMejoraPuntos.Active)
        {
            CloseAndGotoState(EstadoReturn);
            return;
        }

        SubidaNivel.ResetStatus();
        (plSubidaNivel.Active, plMejoraPuntos.Active) = (false, true);
    }

    Routine Load()
    {
        pnFullScreen.ShowLoading(true);
        // The show writes the level from this data, so it must not begin earlier.
        yield return DatosJugador.Settled;
        pnFullScreen.ShowLoading(false);
        (plSubidaNivel.Active, plMejoraPuntos.Active) = (NuevoNivel != 0, NuevoNivel == 0);
        if (plSubidaNivel.Active)
            SubidaNivel.Play();
    }
}
