/*
 * Fills four cards with what a tournament match earned: for the result, the goals, the winning
 * streak and the total of wins. Build makes the cards hidden and hands them over as pages;
 * Actualizar then writes them all, and each page shows itself only if its bonus isn't 0.
 */
namespace Zaltimora.Game.Match;

/// <summary>What a tournament match scored, as a card for each bonus that it earned.</summary>
public sealed partial class UIEstadisticasTorneo : Component
{
    /// <summary>How the match ended.</summary>
    public enum Resultado
    {
        VICTORIA,
        EMPATE,
        DERROTA,
    }

    public required Page PaginaVictoria { get; init; }
    public required Page PaginaGoles { get; init; }
    public required Page PaginaVictoriasSeguidas { get; init; }
    public required Page PaginaVictoriasTotales { get; init; }
    public required string SpriteVictoria { get; init; }
    public required string SpriteEmpate { get; init; }
    public required string SpriteDerrota { get; init; }

    /// <summary>
    /// Each count goes into the description and each bonus into the points. Three goals with a
    /// bonus of 15 give a card that names the 3 goals and says "+15". Only the first card changes
    /// its picture, by the result.
    /// </summary>
    public void Actualizar(
        Resultado resultado,
        int bonus_victoria,
        int goles,
        int bonus_goles,
        int victorias_seguidas,
        int bonus_victorias_seguidas,
        int victorias_totales,
        int bonus_victorias_totales
    )
    {
        (PaginaVictoria.Icon.Sprite, var resultKey) = resultado switch
        {
            Resultado.VICTORIA => (SpriteVictoria, "finalreto_torneos_resultado_victoria"),
            Resultado.EMPATE => (SpriteEmpate, "finalreto_torneos_resultado_empate"),
            _ => (SpriteDerrota, "finalreto_torneos_resultado_derrota"),
        };

        PaginaVictoria.Show(I18N.GetString(resultKey), bonus_victoria);
        PaginaGoles.Show(I18N.Format("finalreto_torneos_goles", goles), bonus_goles);
        PaginaVictoriasSeguidas.Show(
            $"{I18N.GetString("finalreto_torneos_racha")} ({victorias_seguidas})",
            bonus_victorias_seguidas
        );
        PaginaVictoriasTotales.Show(
            $"{I18N.GetString("finalreto_torneos_totales")} ({victorias_totales})",
            bonus_victorias_totales
        );
    }

    /// <summary>The card of one bonus. It is hidden when the bonus is 0.</summary>
    public sealed record Page(Widget Card, Picture Icon, Label LabelDesc, Label LabelPuntos)
    {
        /// <summary>
        /// Can be called again with new figures, since it sets the card's visibility both ways.
        /// </summary>
        public void Show(string description, int bonus)
        {
            Card.Active = bonus != 0;
            LabelDesc.Text = description;
            LabelPuntos.Text = $"+{bonus}";
        }
    }
}
