namespace Zaltimora.Game.Career;

/// <summary>"Carrera": the map, the day screen and the screens of the jobs.</summary>
public static class CareerScene
{
    public static Node Build()
    {
        if (DatosJugador.Jugador.carrera is { IsInDoubt: true })
            DatosJugador.Jugador.carrera = null;

        var stage = new WorldMapStage();
        Node[] content = [stage, MapLayout.Build(stage), DayLayout.Build(), .. JobScreens.All()];
        return Scene.WithBars(EOpcionesBarraMenu.Carrera, ScreenNames.GUICarrera, content).WithoutBackdrop();
    }
}
