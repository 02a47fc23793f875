/*
 * Sends events through the static AnalyticsZND calls in a bare world, then checks what
 * LocalAnalytics kept. The first test reads the recorded entries back as text through Events; the
 * second gives the world a folder of its own and measures the log files there.
 */
using Zaltimora.Game.OutsideServices;
using Zaltimora.Game.Platform;

namespace Zaltimora.Tests.OutsideServices;

public sealed class AnalyticsTests
{
    static IEnumerable<string> Events => World.State<LocalAnalytics>().Recent.Select(entry => entry.ToString());

    [Fact]
    public void OnlyAnEventWithAValueIsSplitAtItsColons()
    {
        using var world = new BareWorld();
        Prefs.SetInt("CharacterConfigHair_Jugador", 2);

        // Seven calls leave five events: the team choice comes out once, under Lugar=Register, and
        // the character choice once, under Lugar=Home. Pelo=2 is the preference set above; the
        // looks without a preference read 0.
        AnalyticsZND.SendEvent("NuevaMision", 12);
        AnalyticsZND.SendEvent("Minijuego:Descanso:Corto", 20);
        AnalyticsZND.SendEvent("Minijuego:Equipo:Penalty:Acierto");
        AnalyticsZND.EquipoSeleccionado(4, "Avelar");
        AnalyticsZND.MandaEventosRegister(equipo: true, liga: true, personaje: false);
        AnalyticsZND.PersonajeSeleccionado("Jugador");
        AnalyticsZND.CambiarPersonaje("Home");

        Assert.Equal(
            [
                "NuevaMision value=12",
                "Minijuego Descanso=20",
                "Minijuego:Equipo:Penalty:Acierto",
                "Equipo_seleccionado Lugar=Register idEquipo=4 nombreEquipo=Avelar",
                "Personaje_seleccionado_apariencia Lugar=Home Cabeza=0 Pelo=2 Piel=0 ColorPelo=0 Barba=0 ColorBarba=0",
            ],
            Events
        );
    }

    [Fact]
    public void TheLogOnDiskStaysBounded()
    {
        using var folder = new TempFolder();
        using var world = new BareWorld(folder.Path);

        for (var i = 0; i < 100; i++)
            AnalyticsZND.SendEvent(new string('x', 20_000) + i);

        // The wildcard also counts files whose names extend the log's own, so the limit covers
        // them together, while the newest event must end the main file.
        var files = new DirectoryInfo(folder.Path).GetFiles(LocalAnalytics.FileName + "*");
        Assert.InRange(files.Sum(file => file.Length), 1, 3 * LocalAnalytics.MaxFileBytes);
        Assert.EndsWith("x99\n", File.ReadAllText(folder[LocalAnalytics.FileName]));
    }
}
