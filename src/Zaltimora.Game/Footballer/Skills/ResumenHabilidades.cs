/*
 * Shows each skill with the increments of the equipment and the club applied, and floats the
 * difference from the last showing. The overload without parameters gathers the player's own data
 * and passes it to the longer one, which keeps its result in actuales for the next comparison.
 */
namespace Zaltimora.Game.Footballer;

/// <summary>The four skills with the club's bonus, and their total. What changes between two showings floats up or down.</summary>
public sealed class ResumenHabilidades : Component
{
    Jugador_Habilidades? actuales;

    public required IReadOnlyDictionary<Skill, Label> widgets { get; init; }
    public Label? lblSuma { get; init; }

    /// <summary>Shows the player's own.</summary>
    public void Actualizar()
    {
        var player = DatosJugador.Jugador;
        if (player.equipo is null)
            ZNDDebug.LogError("PanelEquiparRepararController: Equipo es null !");
        Actualizar(player.habilidades ?? new(), player.equipo, Config.BonusEquipoActual);
    }

    public void Actualizar(
        Jugador_Habilidades habilidades,
        Equipo? equipacion,
        Incremento? bonusequipo,
        bool crearEfecto = true
    )
    {
        if (equipacion is null)
            ZNDDebug.LogWarning("ResumenHabilidades: Equipacion == null!");
        // The increments go into a copy, so the caller's record keeps its bare figures.
        var shown = new Jugador_Habilidades(habilidades);
        equipacion?.AplicarIncrementos(ref shown, bonusequipo);

        foreach (var (skill, label) in widgets)
        {
            // The first showing has nothing to compare with and floats nothing. After that, 52
            // following 50 floats +2.
            if (crearEfecto && actuales is not null && label.IsActiveInTree)
                SkillEditor.Float(label, skill.Of(shown) - skill.Of(actuales));
            label.Text = $"{skill.Of(shown)}";
        }

        // Stored after the loop, which still needs the old figures.
        MostrarTotal(actuales = shown);
    }

    public void MostrarTotal(Jugador_Habilidades habilidades) =>
        lblSuma?.Text = $"{habilidades.CalcularTotalPuntosRepartidos()}";
}
