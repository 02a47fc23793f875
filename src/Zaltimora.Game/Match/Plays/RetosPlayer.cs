namespace Zaltimora.Game.Match;

/// <summary>
/// Shows one authored scene at a time on the pitch: it puts a template at an anchor, casts its nodes by their names
/// and looks through one of its cameras. It has no clock; whoever loads a scene decides how long it stays.
/// </summary>
public sealed partial class RetosPlayer : Component
{
    readonly OrderedDictionary<string, OrderedDictionary<string, NodeTemplate>> _categoriasEscena = [];
    readonly List<EntradaCamara> _camarasEscenaActual = [];

    public RetosPlayer(IEnumerable<NodeTemplate> scenes, IEnumerable<NodeTemplate> models)
    {
        PrefabsEscena = [.. scenes];
        _diccionarioJugadores = models.ToDictionary(model => model.Name.ToLowerInvariant());
        foreach (var scene in PrefabsEscena)
            AnyadirEscenaCatalogo(scene);
    }

    /// <summary>Where on the pitch a scene is put: a match line's zone less one.</summary>
    public enum AnclasJugada
    {
        LOCAL_DERECHA,
        LOCAL,
        LOCAL_IZQUIERDA,
        DERECHA,
        CENTRO,
        IZQUIERDA,
        VISIT_DERECHA,
        VISIT,
        VISIT_IZQUIERDA,
        TOTAL_ANCLAS,
    }

    public float DefaultCameraFOV { get; init; } = 45;

    /// <summary>The speed of a scene that is drawn at random.</summary>
    public float DefaultAnimDuration { get; init; } = 1;

    public IReadOnlyList<NodeTemplate> PrefabsEscena { get; }
    public required Camera Camara { get; init; }

    /// <summary>Where the figures and the camera rest between scenes.</summary>
    public required Node RootNode { get; init; }

    /// <summary>In the order of <see cref="AnclasJugada"/>.</summary>
    public required IReadOnlyList<Node> Anchors { get; init; }

    public Node? EscenaActual { get; private set; }

    /// <summary>Takes "category-scene" apart. A name without a dash is a scene of the empty category.</summary>
    public static EscenaReto GetEscenaReto(string nombre) =>
        nombre.ToLowerInvariant().Split('-') is [var category, var scene, ..]
            ? new(category, scene)
            : new("", nombre.ToLowerInvariant());

    public static AnclasJugada GetAnclaRandom() => (AnclasJugada)Rng.Range(0, (int)AnclasJugada.TOTAL_ANCLAS);

    public Node? GetAncla(AnclasJugada ancla) => Anchors.ElementAtOrDefault((int)ancla);

    public bool ExisteEscena(string cat, string escena) => GetPrefabEscena(cat, escena) is not null;

    public NodeTemplate? GetPrefabEscena(string categoria, string escena) =>
        _categoriasEscena.GetValueOrDefault(categoria)?.GetValueOrDefault(escena);

    public void AnyadirEscenaCatalogo(NodeTemplate template)
    {
        var (category, scene) = GetEscenaReto(template.Name);
        _categoriasEscena.TryAdd(category, []);
        if (!_categoriasEscena[category].TryAdd(scene, template))
            ZNDDebug.LogWarning($"AnyadirEscenaCatalogo: Escena ya existe {scene}");
    }

    /// <summary>Ends the live scene and shows another. An empty name only ends it.</summary>
    /// <param name="categoria">In either case.</param>
    /// <param name="nombreEscena">In either case.</param>
    /// <param name="ancla">Where its origin is put.</param>
    /// <param name="es_rival">The footballers and the teams change sides.</param>
    /// <param name="invertir">It is turned half round.</param>
    /// <param name="speedup">Of everything in it.</param>
    /// <param name="randomStart">It starts anywhere and loops.</param>
    public void LoadEscena(
        string categoria,
        string nombreEscena,
        AnclasJugada ancla,
        bool es_rival = false,
        bool invertir = false,
        float speedup = 1,
        bool randomStart = false
    )
    {
        LimpiarEscenaActual();
        if (GetAncla(ancla) is not { } anchor)
        {
            Log.Warning($"LoadEscena: No pude encontrar Transform para el ancla {ancla}");
            return;
        }
        if (GetPrefabEscena(categoria.ToLowerInvariant(), nombreEscena.ToLowerInvariant()) is not { } template)
        {
            Log.Warning($"LoadEscena: No pude encontrar escena Actual {nombreEscena}");
            return;
        }

        var start = randomStart ? Rng.Value : 0;
        var scene = EscenaActual = anchor.Add(template.Build());
        scene.At(0, scene.LocalPosition.Y).Turned(0, invertir ? 180 : 0, 0);
        if (scene.Get<ClipPlayer>()?.Play() is { } playback)
            (playback.Wrap, playback.Speed, playback.NormalisedTime) = (
                randomStart ? Wrap.Loop : Wrap.Once,
                speedup,
                start
            );
        PoblarEscena(scene, es_rival, speedup, start);
        CambiarCamara(Rng.Range(0, _camarasEscenaActual.Count));
        scene.Send<ITimedCue>(cue => cue.Play(speedup));
    }

    /// <summary>Any scene of a category, named in lower case. One that does not exist leaves the live scene.</summary>
    public void LoadEscenaRandom(string categoria, AnclasJugada ancla, bool es_rival = false, bool invertir = false)
    {
        if (_categoriasEscena.TryGetValue(categoria, out var scenes))
            LoadEscena(categoria, Rng.Pick<string>(scenes.Keys), ancla, es_rival, invertir, DefaultAnimDuration);
    }

    public void LoadEscenaRandom(AnclasJugada ancla) =>
        LoadEscenaRandom(Rng.Pick<string>(_categoriasEscena.Keys), ancla);

    public void LimpiarEscenaActual()
    {
        if (EscenaActual is null)
            return;
        DesacoplarPersonajesYCamara();
        _camarasEscenaActual.Clear();
        EscenaActual.Destroy();
        EscenaActual = null;
    }

    /// <summary>Looks through a camera node of the live scene, along that node's backward axis.</summary>
    public void CambiarCamara(int i)
    {
        if (_camarasEscenaActual.ElementAtOrDefault(i) is not { } entry)
            return;
        Camara.FieldOfView = entry.fov;
        entry.tr.Add(Camara.Node).At(0, 0).Turned(0, 180, 0);
    }

    /// <summary>A scene's name taken apart.</summary>
    public sealed record EscenaReto(string categoria, string escena);

    sealed record EntradaCamara(Node tr, float fov);
}
