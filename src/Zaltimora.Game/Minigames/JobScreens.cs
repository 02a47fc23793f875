/*
 * Gathers the jobs' screens for the career's scene and registers, by name, the stages that
 * JobScreen later loads beside them.
 */
namespace Zaltimora.Game.Minigames;

/// <summary>The jobs' screens, which belong to the career's scene, and the scenes that they add to it.</summary>
public static class JobScreens
{
    public static IEnumerable<Node> All() =>
        [
            TrainingLayout.Screen(),
            JobLayout.Screen(panels => new GUIMinijuegoEquipo(panels)),
            SlotLayout.Screen(),
            InterviewLayout.Screen(),
            RestLayout.Rest(),
            RestLayout.Placeholder(),
        ];

    public static void Register()
    {
        Scenes.Register(SceneNames.MinijuegoEntrenamiento, TrainingLayout.Stage);
        Scenes.Register(SceneNames.MinijuegoEquipo, SetPieceLayout.Stage);
        Scenes.Register(SceneNames.MinijuegoTragaperras, SlotLayout.Stage);
        // This stage is registered under two names, here and among the samples; the node that it
        // builds is named MinijuegoMedios either way.
        Scenes.Register(SceneNames.MinijuegoMedios, InterviewLayout.Stage);

        // The developer's samples.
        Scenes.Register(SceneNames.EntrevistaJugador, InterviewLayout.Stage);
        Scenes.Register(SceneNames.EjemploUsoToques, SampleLayout.Touches);
        Scenes.Register(SceneNames.EjemploUsoEntrevista, SampleLayout.Interview);
    }
}
