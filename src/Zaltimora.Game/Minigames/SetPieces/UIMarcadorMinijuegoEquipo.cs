/*
 * Updates the lamps and points label it is given; Reset shows the board and greys the lamps for a
 * new run.
 */
namespace Zaltimora.Game.Minigames;

/// <summary>The team job's scoreboard: a lamp for each round, and the visit's points.</summary>
public sealed class UIMarcadorMinijuegoEquipo : Component
{
    public required IReadOnlyList<Picture> Marcadores { get; init; }
    public required Label Puntos { get; init; }

    public void Reset(int puntosIniciales)
    {
        Node.Active = true;
        foreach (var lamp in Marcadores)
            lamp.Sprite = "marcador-gris";
        ActualizarPuntos(puntosIniciales);
    }

    public void ActualizarPuntos(int puntos)
    {
        Puntos.Text = I18N.Number(puntos);
        Puntos.Punch();
    }

    /// <summary>
    /// marcador counts from 0, and a number beyond the last lamp throws. The lamp keeps its colour
    /// until Reset.
    /// </summary>
    public void ActivarMarcador(int marcador, bool ganar)
    {
        Marcadores[marcador].Sprite = ganar ? "marcador-verde" : "marcador-rojo";
        Marcadores[marcador].Punch(0.8f, 0.6f);
    }
}
