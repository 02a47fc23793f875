using static Zaltimora.Game.Match.RetosPlayer;

namespace Zaltimora.Game.Match;

/// <summary>Answers which chains of scenes may follow a play. All is seen from the side that won it.</summary>
public sealed class SceneSequencer
{
    /// <summary>Among a sequence's plays, stands for every play.</summary>
    public const string AnyPlay = "*";

    /// <summary>What the side that is shown was doing when it won the play.</summary>
    public enum PlayerAttack
    {
        ATAQUE,
        DEFENSA,
        AMBOS,
    }

    /// <summary>The looks of the two full footballers during a step.</summary>
    public enum PlayerAspect
    {
        PLAYER,
        RANDOM,
        NOCHANGE,
    }

    public IReadOnlyList<Sequence> Datos { get; init; } = SceneSequencerData.Secuencias;

    public static bool EsAtaque(PlayerAttack situacion, bool ataque) =>
        situacion == PlayerAttack.AMBOS || situacion == PlayerAttack.ATAQUE == ataque;

    public List<Sequence> GetSequences(AnclasJugada ancla, string jugada, bool ataque) => Find(ancla, jugada, ataque);

    public List<Sequence> GetSequences(AnclasJugada ancla, bool ataque) => Find(ancla, null, ataque);

    public List<Sequence> GetSequences(string jugada, bool ataque) => Find(null, jugada, ataque);

    List<Sequence> Find(AnclasJugada? anchor, string? play, bool attack)
    {
        Log.Info($"GetSequences: {anchor} {play} {attack}");
        return
        [
            .. from sequence in Datos
            where anchor is null || sequence.Anclas.Contains(anchor.Value)
            where play is null || sequence.Jugadas.Contains(play) || sequence.Jugadas.Contains(AnyPlay)
            where EsAtaque(sequence.SituacionAtaque, attack)
            select sequence,
        ];
    }

    /// <summary>Scenes in order, with the anchors and the plays that they may follow.</summary>
    public sealed record Sequence(
        string Nombre,
        AnclasJugada[] Anclas,
        string[] Jugadas,
        PlayerAttack SituacionAtaque,
        Scene[] Escenas
    );

    /// <summary>One step: a scene of the category, drawn from some names, at an anchor.</summary>
    public sealed record Scene(string Seccion, string[] Jugadas, AnclasJugada Ancla)
    {
        /// <summary>The key of its narration, in which {0} is the acting footballer; empty for none.</summary>
        public string Texto { get; init; } = "";
        public PlayerAspect Aspecto { get; init; }
        public bool FadeIn { get; init; }
        public bool FadeOut { get; init; }
        public bool Invertir { get; init; }

        /// <summary>Its seconds at speed 1.</summary>
        public float TiempoAnimacion { get; init; } = 5;
        public float MultiplicadorTiempo { get; init; } = 1;

        /// <summary>How long it stays on show.</summary>
        public float Seconds => TiempoAnimacion / MultiplicadorTiempo;

        public void Load(RetosPlayer player, bool defensa) =>
            player.LoadEscena(Seccion, Rng.Pick(Jugadas), Ancla, defensa, Invertir, MultiplicadorTiempo);
    }
}
