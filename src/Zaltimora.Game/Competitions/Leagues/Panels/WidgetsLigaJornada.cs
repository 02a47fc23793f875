/*
 * Pages through the matchdays held in memory and decides what the play button does. ShowCurrent
 * sets the index, Browse moves it and Draw lists the fixtures found there. A first press plays out
 * the other fixtures through the base class, and the next one leads to the player's own match.
 */
namespace Zaltimora.Game.Competitions;

/// <summary>The fixtures of the player's division, a matchday at a time.</summary>
public sealed class WidgetsLigaJornada : FixturesPanel
{
    /// <summary>
    /// An index into partidos, not a matchday number; -1 when there are no fixtures, for which Draw
    /// lists nothing.
    /// </summary>
    int jornadaVisualizada;

    public required Label lbJornada { get; init; }
    public required Widget MarcadorJornadaActual { get; init; }

    protected override string PlayKey =>
        ligaActual.LigaAcabada ? "liga_recogerrecompensas"
        : OthersHavePlayed ? "ligas_jugarjornada"
        : "ligas_comenzarjornada";

    public void OnJornadaPrevia() => Browse(-1);

    public void OnJornadaSiguiente() => Browse(1);

    public override void OnJugar()
    {
        if (ligaActual.LigaAcabada)
            Controlador.OnRecogerMostrar();
        else if (Substate == EJornadaLigaSubestados.Sin_Empezar)
            PlayTheOthers();
        else if (ligaActual.GetRivalActual() is null)
            Log.Warning("No tengo rival en esta jornada");
        else if (OthersHavePlayed)
            MeetRival(ligaActual.divisionActual!.costeticketsjornada);
    }

    protected override void ShowCurrent() =>
        jornadaVisualizada = Math.Min(ligaActual.partidoactual, (ligaActual.partidos?.Count ?? 0) - 1);

    protected override void Draw()
    {
        // Index 2 with 3 matchdays already dropped reads as matchday 6.
        lbJornada.Text = I18N.Format("ligas_jornada", jornadaVisualizada + ligaActual.jornadaminima + 1);
        MarcadorJornadaActual.Active = jornadaVisualizada == ligaActual.partidoactual;
        List(ligaActual.partidos?.ElementAtOrDefault(jornadaVisualizada) ?? [], pasado: false);
    }

    void Browse(int step)
    {
        // While fixtures play, Redraw draws nothing, so the index must not move either. A missing
        // or empty list stops here, before the division by count.
        if (IsPlaying || ligaActual.partidos?.Count is not (> 0 and var count))
            return;
        // Adding count keeps the sum from going negative: one step back from 0 among 5 gives 4.
        jornadaVisualizada = (jornadaVisualizada + step + count) % count;
        Actualizar();
    }
}
