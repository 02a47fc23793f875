/*
 * Plays the show of a purchase on a stage of its own, seen by a camera that draws just one layer.
 * Show turns the node on and starts PlayEntrada, which builds a medal per item, waits for the
 * pictures up to a deadline, and sends the medals in one after another. OnClose cuts that short
 * and runs PlaySalida, which plays the exit, turns the node off and calls back the caller. The
 * list elementos holds the medals and their pictures until OnDisable lets go of both.
 */
namespace Zaltimora.Game.Economy;

/// <summary>The show of a bought pack: a medal for each of its items spins in, over the whole window.</summary>
public sealed class EfectoPackObtenido : Component
{
    const int Layer = 13;
    const int MostItems = 5;
    const float Spacing = 2.35f;
    const float Stagger = 0.15f;

    /// <summary>The show does not wait longer than this for its pictures, which may still join it later.</summary>
    const float LongestWait = 1.5f;

    readonly List<(Node Medal, HeldImage Image)> elementos = [];
    Action? closed;

    public required Node Stage { get; init; }
    public required Label Title { get; init; }

    /// <summary>The camera's view of the medals, which go into <paramref name="stage"/>.</summary>
    public static Widget View(out Node stage)
    {
        var camera = new Camera
        {
            FieldOfView = 30,
            Far = 30,
            NarrowestAspect = 1.5f,
            Mask = LayerMask.Of(Layer),
            Lighting = Lighting.Studio,
        };

        // Far beyond the reach of any camera that looks at a scene.
        stage = new Node("PackStage").At(0, 0, -2100).With(new Node("Camera").At(0, 0, -16).Having(camera));
        return new CameraView(camera).With(stage);
    }

    public void Show(PackTienda pack, Action? onClosed = null)
    {
        (Title.Text, closed, Node.Active) = (pack.nombre, onClosed, true);
        StartRoutine(PlayEntrada([.. pack.objetos.Take(MostItems)]));
    }

    public void OnClose()
    {
        // Stopped first, so that the entrance does not go on launching medals while the exit
        // plays.
        StopRoutine(nameof(PlayEntrada));
        RestartRoutine(PlaySalida(), nameof(PlaySalida));
    }

    /// <summary>
    /// Clean-up hangs on the node being turned off, so it covers the normal exit and also a show
    /// that is cut off from outside.
    /// </summary>
    protected override void OnDisable()
    {
        foreach (var (medal, image) in elementos)
        {
            medal.DestroyLater();
            image.Release();
        }

        elementos.Clear();
    }

    /// <summary>
    /// Starts a clip and gives its length in seconds, or 0 when Play returns no clip, so a caller
    /// that waits on it goes straight on.
    /// </summary>
    static float Play(Node medal, string clip) => medal.Get<ClipPlayer>()!.Play(clip)?.Length ?? 0;

    static Routine Enter(Node medal)
    {
        medal.Child(ItemMedal.SparklesPath)!.Active = true;
        yield return Wait.Seconds(Play(medal, "entrada"));
        Play(medal, "bucle");
    }

    Routine PlayEntrada(List<Item> items)
    {
        var (countToLoad, deadline) = (0, Time.RealNow + LongestWait);
        foreach (var (index, item) in items.Index())
        {
            // Centres the row on zero: five items get offsets -2 to 2, two items -0.5 and 0.5.
            // With five, the outer medals stand 4.7 to the side and 0.4 lower than the middle one,
            // which makes a shallow arch.
            var offset = index - (items.Count - 1) / 2f;
            var (medal, image) = (
                Stage.Add(ItemMedal.Build().At(offset * Spacing, -0.1f * offset * offset)),
                new HeldImage()
            );
            medal.SetLayerOfTree(Layer);
            elementos.Add((medal, image));
            // An item without a picture keeps the medal's own face and is left out of the count,
            // so the wait below does not depend on it.
            if (item.imagen is not { ruta.Length: > 0 } picture)
                continue;

            var face = medal.Child(ItemMedal.PicturePath)!.Get<MeshView>()!.Material;
            // Counted before the load starts, so the count stays right even if the answer comes at
            // once. A null texture also lowers it and leaves the face as it was.
            countToLoad++;
            image.Load(
                Config.CDN,
                picture,
                useCache: true,
                texture => (face.Texture, countToLoad) = (texture ?? face.Texture, countToLoad - 1)
            );
        }

        yield return Wait.Until(() => countToLoad == 0 || Time.RealNow > deadline);
        Sound.Play("pack");
        foreach (var (medal, _) in elementos)
        {
            StartRoutine(Enter(medal));
            yield return Wait.Seconds(Stagger);
        }
    }

    Routine PlaySalida()
    {
        elementos.ForEach(each => Play(each.Medal, "salida"));
        yield return Wait.Seconds(UtilidadesLumo.PlayAllTweens(Node, forward: false, reset: false, TweenGroups.PopUp));
        Node.Active = false;
        closed?.Invoke();
    }
}
