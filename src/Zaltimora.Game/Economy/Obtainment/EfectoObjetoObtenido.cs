using Zaltimora.Art;

namespace Zaltimora.Game.Economy;

/// <summary>Shows an item's picture on a turning 3D medal.</summary>
public sealed class EfectoObjetoObtenido : Component
{
    const int Layer = 14;

    /// <summary>The show does not wait longer than this for its picture, which may still join it later.</summary>
    const float LongestWait = 1.5f;

    readonly HeldImage image = new();
    readonly ClipPlayer animador;
    readonly MeshView icono;
    readonly Node raizEfectosParticulas;

    EfectoObjetoObtenido(Node medal)
    {
        animador = medal.Get<ClipPlayer>()!;
        icono = medal.Child(ItemMedal.PicturePath)!.Get<MeshView>()!;
        raizEfectosParticulas = medal.Child(ItemMedal.SparklesPath)!;
    }

    /// <summary>A widget with the medal and its own camera in it. Give it a square slot.</summary>
    public static Widget Build(out EfectoObjetoObtenido effect)
    {
        var camera = new Camera
        {
            FieldOfView = 30,
            Far = 20,
            NarrowestAspect = 1,
            Mask = LayerMask.Of(Layer),
            Lighting = Lighting.Studio,
        };
        var medal = ItemMedal.Build();
        effect = new(medal);

        // Far beyond the reach of any camera that looks at a scene.
        var stage = new Node("ItemStage")
            .At(0, 0, -2000)
            .With(medal, new Node("Camera").At(0, 0, -6.6f).Having(camera));
        stage.SetLayerOfTree(Layer);
        return new CameraView(camera).With(stage).Having(effect);
    }

    /// <summary>Puts a picture on the medal. <paramref name="ready"/> always follows, with or without it.</summary>
    public void LoadTexture(string cdn, ImagenCacheable? imagen, Action ready) =>
        RestartRoutine(Load(cdn, imagen, ready), nameof(Load));

    public void PlayEntrada(Action? ended = null)
    {
        Play("entrada", ended);
        Sound.Play("item");
        raizEfectosParticulas.Active = true;
    }

    public void PlayBucle() => Play("bucle", null);

    public void PlaySalida(Action? ended = null) => Play("salida", ended);

    protected override void OnDestroy() => image.Release();

    static Routine After(float seconds, Action? ended)
    {
        yield return Wait.Seconds(seconds);
        ended?.Invoke();
    }

    void Play(string clip, Action? ended) =>
        RestartRoutine(After(animador.Play(clip)?.Length ?? 0, ended), nameof(After));

    Routine Load(string cdn, ImagenCacheable? imagen, Action ready)
    {
        if (imagen is { ruta.Length: > 0 })
        {
            var (answered, deadline) = (false, Time.RealNow + LongestWait);
            image.Load(
                cdn,
                imagen,
                useCache: true,
                texture =>
                {
                    icono.Material.Texture = texture ?? icono.Material.Texture;
                    answered = true;
                }
            );
            yield return Wait.Until(() => answered || Time.RealNow > deadline);
        }
        else
        {
            Log.Warning("EfectoObjetoObtenido:LoadTexture: null texture");
        }
        ready();
    }
}
