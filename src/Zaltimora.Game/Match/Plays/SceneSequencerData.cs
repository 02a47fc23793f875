using static Zaltimora.Game.Match.RetosPlayer.AnclasJugada;
using static Zaltimora.Game.Match.SceneSequencer;
using Anchor = Zaltimora.Game.Match.RetosPlayer.AnclasJugada;
using Step = Zaltimora.Game.Match.SceneSequencer.Scene;

namespace Zaltimora.Game.Match;

/// <summary>
/// How a play that was won becomes a shot. The side on show always attacks the visitors' goal, where the goal or the
/// save that follows is staged.
/// </summary>
public static class SceneSequencerData
{
    const string Category = "secuencia";

    static readonly string[] Shots = ["disparo", "volea", "cabeza", "vaselina"];
    static readonly string[] Crosses = ["centro"];
    static readonly string[] Moves = ["pasando", "pasando_inv", "regate", "pared", "carrera"];
    static readonly string[] Any = [AnyPlay];

    static readonly Anchor[] Back = [LOCAL_DERECHA, LOCAL, LOCAL_IZQUIERDA];
    static readonly Anchor[] Middle = [DERECHA, CENTRO, IZQUIERDA];
    static readonly Anchor[] Front = [VISIT_DERECHA, VISIT, VISIT_IZQUIERDA];
    static readonly Anchor[] Right = [DERECHA, VISIT_DERECHA];
    static readonly Anchor[] Left = [IZQUIERDA, VISIT_IZQUIERDA];

    public static IReadOnlyList<Sequence> Secuencias { get; } =
    [
        Attack("Long ball", Back, [.. Moves, .. Crosses], Build("largo", CENTRO), Finish("tiro")),
        Attack("Out from the back", Back, Moves, Build("hueco", CENTRO), Finish("mano")),
        Attack("Second ball", [.. Back, .. Middle], Shots, Finish("rechace")),
        Attack("Through the middle", Middle, Moves, Finish("mano")),
        Attack("From distance", [CENTRO, .. Front], Moves, Finish("tiro")),
        Attack("Down the right", Right, Moves, Finish("atras")),
        Attack("Down the left", Left, Moves, Finish("atras_inv")),
        Attack("One on one", Front, Moves, Finish("mano")),
        Attack("Header", [.. Middle, .. Front], Crosses, Finish("remate")),
        Attack("Diving header", [.. Middle, .. Front], Crosses, Finish("plancha")),
        Defence("Counter-attack", Back, Build("contra", CENTRO), Finish("mano")),
        Defence("Route one", Back, Build("largo", CENTRO), Finish("remate")),
        Defence("Quick break", [.. Back, .. Middle], Build("hueco", CENTRO), Finish("tiro")),
        Defence("Break on the right", [CENTRO, .. Right], Finish("atras")),
        Defence("Break on the left", [CENTRO, .. Left], Finish("atras_inv")),
        Defence("Won high up", Front, Finish("tiro")),
    ];

    static Sequence Attack(string name, Anchor[] anchors, string[] plays, params Step[] steps) =>
        new(name, anchors, plays, PlayerAttack.ATAQUE, steps);

    static Sequence Defence(string name, Anchor[] anchors, params Step[] steps) =>
        new(name, anchors, Any, PlayerAttack.DEFENSA, steps);

    /// <summary>The footballer who won the play carries it on.</summary>
    [BuildsNames(ContentKind.Text, "secuencia_{atras|contra|hueco|largo|mano|plancha|rechace|remate|tiro}")]
    static Step Build(string scene, Anchor anchor) =>
        new(Category, [scene], anchor)
        {
            Texto = $"secuencia_{scene.Split('_')[0]}",
            TiempoAnimacion = 2.4f,
            MultiplicadorTiempo = 1.1f,
        };

    /// <summary>
    /// He finishes it, in his own looks: in a kit with his name on its back, a stranger's face would pass for him. The
    /// step ends with the ball on its way.
    /// </summary>
    static Step Finish(string scene) => Build(scene, VISIT) with { Aspecto = PlayerAspect.PLAYER };
}
