/*
 * Keeps the chosen tournament in the world's state instead of a static field, so the choice
 * belongs to the current world.
 */
using System.Globalization;

namespace Zaltimora.Game.Match;

/// <summary>The tournament that the coming match belongs to, if any.</summary>
public static class Torneos
{
    public static Torneo? TorneoSeleccionado
    {
        get => World.State<Selection>().Tournament;
        set => World.State<Selection>().Tournament = value;
    }

    public static void LimpiarDatos() => TorneoSeleccionado = null;

    /// <summary>
    /// Null when no tournament is chosen; the invariant culture keeps the digits the same in any
    /// language.
    /// </summary>
    public static string? GetId() => TorneoSeleccionado?.idtorneo.ToString(CultureInfo.InvariantCulture);

    sealed class Selection
    {
        public Torneo? Tournament { get; set; }
    }
}
