/*
 * Fills a freshly built scene with figures, footballers, balls and cameras according to its nodes'
 * names. LoadEscena calls PoblarEscena, which reads each name and seats either one of the two
 * lasting footballers or a figure borrowed from the pool. LimpiarEscenaActual calls
 * DesacoplarPersonajesYCamara before it destroys the scene, so that whatever was borrowed goes
 * back under RootNode and outlives it. A pooled figure counts as free while it is inactive.
 */
using System.Globalization;

namespace Zaltimora.Game.Match;

// Who and what a scene's nodes receive. A node is named "model[-variant][@pose]".
public sealed partial class RetosPlayer
{
    /// <summary>
    /// Caps the figures of all models together; past it, a node that finds no idle figure stays
    /// empty.
    /// </summary>
    const int PoolSize = 100;

    readonly Dictionary<string, NodeTemplate> _diccionarioJugadores;
    readonly List<(string Model, Node Figure)> _prefabPool = [];
    /// <summary>
    /// Keys are matched exactly, and GetFromPool looks them up in lower case, so overrides must be
    /// set under lower-case names.
    /// </summary>
    readonly Dictionary<string, Texture> _textureOverride = [];
    readonly Dictionary<string, Material> _materialOverride = [];
    /// <summary>
    /// Bones that already carry a shadow, so that a figure seated again does not gain a second one.
    /// </summary>
    readonly HashSet<Node> shadowed = [];

    /// <summary>The node of the player's own <see cref="Character"/>.</summary>
    public required Node Jugador { get; init; }

    /// <summary>The node of the rival's <see cref="Character"/>.</summary>
    public required Node Oponente { get; init; }

    public Func<Node> PrefabBalon { get; init; } = Ball.Build;
    public Func<Node> PrefabSombraBalon { get; init; } = () => SombraJugador.Build(0.42f);
    public Func<Node> PrefabSombraJugadorDinamica { get; init; } = () => SombraJugador.Build(1.5f);

    /// <summary>
    /// "Low2-3@Correr" gives model "low2", variant "3" and pose "correr"; parts that are absent
    /// come back empty.
    /// </summary>
    public static EntradaPrefab GetEntradaPrefab(string nombre)
    {
        var halves = nombre.ToLowerInvariant().Split('@');
        var figure = halves[0].Split('-');
        return new(figure[0], halves.ElementAtOrDefault(1) ?? "", figure.ElementAtOrDefault(1) ?? "");
    }

    /// <summary>
    /// Names outside these pairs, such as "portero" and "ultralow", stay the same for either side.
    /// </summary>
    public static string GetNombreModeloJugador(string modelo, bool es_rival) =>
        (modelo, es_rival) switch
        {
            ("low", true) => "low2",
            ("low2", true) => "low",
            ("lowportero", true) => "low2portero",
            ("low2portero", true) => "lowportero",
            _ => modelo,
        };

    public NodeTemplate? GetPrefabJugador(string model) =>
        _diccionarioJugadores.GetValueOrDefault(model.ToLowerInvariant());

    /// <summary>A model's kit. Set it before the first scene; after that, it can still be changed for another.</summary>
    public void SetTextureOverride(string model, Texture texture)
    {
        _textureOverride[model] = texture;
        _materialOverride.GetValueOrDefault(model)?.Texture = texture;
    }

    public Texture? GetTextureOverride(string model) => _textureOverride.GetValueOrDefault(model);

    /// <summary>
    /// The material is made once and shared by the model's figures, which is how SetTextureOverride
    /// can change them all later. Null means an unknown model or no kit set, and is not remembered.
    /// </summary>
    public Material? GetMaterialOverride(string model)
    {
        if (_materialOverride.TryGetValue(model, out var made))
            return made;
        if (GetPrefabJugador(model) is null || GetTextureOverride(model) is not { } kit)
            return null;
        var material = LowFigures.MaterialOf(kit);
        material.Name = $"material_{model}";
        return _materialOverride[model] = material;
    }

    /// <summary>Seats a figure and starts its pose: a clip, or for a figure without clips one of its still meshes.</summary>
    public static void Acoplar(Node node, Node figure, string pose, float speedup, float start)
    {
        Seat(node, figure);
        // Only the first word of the pose names the clip.
        var clip = pose.Split(' ')[0];
        if (clip == "" || figure.Get<ClipPlayer>() is not { } player)
        {
            figure.Get<MeshSelector>()?.SetMesh(clip);
            return;
        }
        if (player[clip] is not { } playback)
            return;
        // A start above 0 comes from a random start and loops from that point; 0 plays once and
        // holds the end.
        player.Play(playback.Name);
        (playback.Wrap, playback.Speed, playback.NormalisedTime) = (start > 0 ? Wrap.Loop : Wrap.Hold, speedup, start);
    }

    static void Seat(Node node, Node figure)
    {
        node.Add(figure).ResetPlace();
        figure.Active = true;
        node.Get<Role>()?.Teach(figure);
    }

    void PoblarEscena(Node scene, bool es_rival, float speedup, float start)
    {
        foreach (var node in scene.FindAll<Node>().Skip(1))
        {
            // For the footballers, es_rival flips the choice: "jugador" seats Jugador normally and
            // Oponente when it is true, and "oponente" the reverse.
            var (model, pose, _) = GetEntradaPrefab(node.Name);
            if (model is "jugador" or "oponente")
                AcoplarPersonaje(node, model == "jugador" != es_rival ? Jugador : Oponente, pose, speedup);
            else if (model == "camara")
                AnyadirCamara(node, pose);
            else if (model == "balon")
                node.Add(PrefabBalon().Having(new DistantBall(Camara))).Add(PrefabSombraBalon());
            else if (GetFromPool(GetNombreModeloJugador(model, es_rival)) is { } figure)
                Acoplar(node, figure, pose, speedup, start);
        }
    }

    void AcoplarPersonaje(Node node, Node footballer, string pose, float speedup)
    {
        // Seating comes first because it makes him active, and he is only built while active; the
        // bone sought next belongs to that build.
        Seat(node, footballer);
        AcoplarSombraAHueso(footballer);
        if (footballer.Find<Character>() is { } character)
            character.PlayAnimation(pose, animationSpeedup: speedup);
        else
            Log.Warning($"AcoplarPersonaje: No pude encontrar script Character para el personaje {footballer.Name}");
    }

    void AcoplarSombraAHueso(Node figure)
    {
        if (figure.Descendant(Rig.Name(Bone.Root)) is { } bone && shadowed.Add(bone))
            bone.Add(PrefabSombraJugadorDinamica());
    }

    /// <summary>
    /// The pose part holds the field of view: "camara@60" gives 60, and a missing or unreadable
    /// number the default. The order of adding is the index that CambiarCamara takes.
    /// </summary>
    void AnyadirCamara(Node node, string fov) =>
        _camarasEscenaActual.Add(
            new(node, float.TryParse(fov, CultureInfo.InvariantCulture, out var degrees) ? degrees : DefaultCameraFOV)
        );

    Node? GetFromPool(string model)
    {
        // If nothing matches, Find returns an empty tuple whose Figure is null, so the search
        // falls through to building a new figure.
        if (_prefabPool.Find(entry => entry.Model == model && !entry.Figure.Active).Figure is { } idle)
            return idle;
        if (_prefabPool.Count == PoolSize || GetPrefabJugador(model) is not { } template)
            return null;

        var figure = template.Build();
        if (GetMaterialOverride(model) is { } material)
            figure.Find<MeshView>()?.Material = material;
        AcoplarSombraAHueso(figure);
        _prefabPool.Add((model, figure));
        return figure;
    }

    void DesacoplarPersonajesYCamara()
    {
        // Hiding a figure is also what frees it for GetFromPool.
        foreach (var figure in _prefabPool.Select(entry => entry.Figure).Append(Jugador).Append(Oponente))
            RootNode.Add(figure.Hidden());
        // Keeps its place in the world, so the view does not jump when the scene under it goes.
        Camara.Node.SetParent(RootNode, keepWorldPlace: true);
    }

    /// <summary>A node's name taken apart.</summary>
    public sealed record EntradaPrefab(string modelo, string pose, string variant);
}
