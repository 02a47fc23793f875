/*
 * Shows a fixture as a row and plays out a match whose score is already known. Asignar has to come
 * first, with a fixture linked to both teams. JugarPartido then raises a running score towards r1
 * and r2, a goal at a time, and redraws through ActualizarComponentes, which picks the text by the
 * fixture's state.
 */
namespace Zaltimora.Game.Competitions;

/// <summary>The row of one fixture, which can play it out goal by goal.</summary>
public sealed class WidgetsPartidoLiga : Component
{
    /// <summary>
    /// A blank fixture until Asignar accepts one, so that a redraw does not meet null.
    /// </summary>
    PartidoLiga partidoActual = new();
    /// <summary>
    /// The running score, shown while the match is in play. Nothing sets it back to zero, so a row
    /// can play out one match; the panel builds new rows for each list.
    /// </summary>
    int resultadoAnfitrionEnCurso;
    int resultadoVisitanteEnCurso;

    public required WidgetsEquipoPartidoLiga EquipoIzquierdo { get; init; }
    public required WidgetsEquipoPartidoLiga EquipoDerecho { get; init; }
    public required Label lbResultado { get; init; }
    public required Label lbEstadoPartido { get; init; }

    /// <summary>Gives the row the look of the player's own fixture or another's, in a state.</summary>
    public required Action<bool, EEstadoPartidoLiga> Dress { get; init; }

    /// <param name="partido">With its links to both teams.</param>
    /// <param name="pasado">Fades the loser.</param>
    public void Asignar(PartidoLiga partido, bool pasado)
    {
        if (partido is not { equipoAnfitrion: { } host, equipoVisitante: { } visitor })
        {
            Log.Warning("No he precargado los enlaces entre partido y liga");
            return;
        }
        partidoActual = partido;
        // Both comparisons are strict, so a draw fades neither side.
        EquipoIzquierdo.Show(host, faded: pasado && partido.r1 < partido.r2);
        EquipoDerecho.Show(visitor, faded: pasado && partido.r1 > partido.r2);
        ActualizarComponentes();
    }

    [BuildsNames(ContentKind.Text, "liga_partido_{sincomenzar|enjuego|finalizado}")]
    public void ActualizarComponentes()
    {
        // The text's name comes from the state: EnJuego gives liga_partido_enjuego. Renaming a
        // state therefore needs a text to match.
        lbEstadoPartido.Text = I18N.Upper($"liga_partido_{partidoActual.estado}".ToLowerInvariant());
        lbResultado.Text = partidoActual.estado switch
        {
            EEstadoPartidoLiga.EnJuego => $"{resultadoAnfitrionEnCurso} - {resultadoVisitanteEnCurso}",
            EEstadoPartidoLiga.Finalizado => $"{partidoActual.r1} - {partidoActual.r2}",
            _ => "-",
        };
        Dress(partidoActual.mio, partidoActual.estado);
    }

    /// <summary>Takes so many seconds whatever the score, and then counts the result.</summary>
    public Routine JugarPartido(float seconds)
    {
        var fixture = partidoActual;
        // The player's own score comes from the match he plays, and a finished fixture must not be
        // counted twice.
        if (fixture.mio || fixture.estado == EEstadoPartidoLiga.Finalizado)
            yield break;

        fixture.estado = EEstadoPartidoLiga.EnJuego;
        var goals = fixture.r1 + fixture.r2;
        // One step for each goal: 2-1 over 3 seconds waits 1 second three times. A goalless match
        // still takes one step, which lasts the whole time.
        for (var step = 0; step < Math.Max(goals, 1); step++)
        {
            ActualizarComponentes();
            yield return Wait.Seconds(seconds / Math.Max(goals, 1));
            // The host scores if it has goals left and either the visitor has none left or the
            // draw favours it. As there are r1 + r2 steps, the count ends on the real score: in a
            // 2-0 both goals go to the host.
            if (resultadoAnfitrionEnCurso < fixture.r1 && (resultadoVisitanteEnCurso >= fixture.r2 || Rng.Value < 0.5f))
                resultadoAnfitrionEnCurso++;
            else
                resultadoVisitanteEnCurso++;
        }
        fixture.Finalizar();
        ActualizarComponentes();
    }
}

/// <summary>One side of a fixture's row.</summary>
public sealed record WidgetsEquipoPartidoLiga(Label lbNombre, UIEscudoConfigurable ecEscudo)
{
    public void Show(EquipoLiga team, bool faded)
    {
        lbNombre.Text = team.Club.nombreequipo;
        ecEscudo.Configurar(team.Club);
        lbNombre.Alpha = faded ? 0.5f : 1;
        ecEscudo.SetAlpha(lbNombre.Alpha);
    }
}
