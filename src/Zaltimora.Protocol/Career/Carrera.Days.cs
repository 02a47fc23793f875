/*
 * Turns the career's calendar: tiempos keeps the day count, and BeginDay moves the job lists along
 * and clears the daily state.
 */
namespace Zaltimora.Protocol;

public sealed partial class Carrera
{
    public bool TocaPartido() => proximoenfrentamiento is not null && tiempos.TocaPartido();

    public bool MananaTocaPartido() => proximoenfrentamiento is not null && tiempos.MananaTocaPartido();

    /// <summary>
    /// Day 1 has no yesterday, and jobs left in the previous list rule a match out.
    /// </summary>
    public bool AyerTocaPartido() =>
        tiempos.diaTotal != 1 && trabajosasignadosprevios.Count == 0 && tiempos.AyerTocaPartido();

    /// <summary>Moves on to the day that holds this moment, and says whether that is a new one.</summary>
    public bool CambiarDia(DateTimeOffset now)
    {
        var before = tiempos.diaTotal;
        tiempos.CambiarDia(now);
        var daysPassed = tiempos.diaTotal - before;
        if (daysPassed <= 0)
            return false;
        // After one day the old jobs become yesterday's; after three, say, yesterday had none.
        BeginDay(yesterday: daysPassed == 1 ? trabajosasignados : []);
        return true;
    }

    public void SaltarDia(DateTimeOffset now)
    {
        tiempos.SaltarDia(now);
        BeginDay(yesterday: trabajosasignados);
    }

    void BeginDay(List<TrabajoCarreraAsignado> yesterday)
    {
        trabajosasignadosprevios = yesterday;
        // A new list, not Clear, which would empty yesterday's as well.
        trabajosasignados = [];
        jornadaresuelta = false;
        recompensasVisualizadas = null;
    }
}
