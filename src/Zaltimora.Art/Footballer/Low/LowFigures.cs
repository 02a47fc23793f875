/*
 * Builds the figures that fill a pitch, each from one mesh and one texture. Build rigs a model and
 * hangs on it a view with a mesh from MeshOf and a material from MaterialOf. MeshOf caches by kind
 * and skin tone, and makes a missing mesh with Coarse or, for Ultralow, Crude. Both fit each body
 * part into its LowFigureAtlas rectangle, which is why any kit painted by that atlas fits any
 * kind. Prepare fills the cache ahead of use.
 */
using System.Collections.Concurrent;
using static Zaltimora.Art.Anatomy;

namespace Zaltimora.Art;

/// <summary>The kinds of figure that fill a pitch.</summary>
public enum LowFigure
{
    Outfield,
    /// <summary>
    /// Differs from Outfield in its long sleeves and larger hands; the gloves' colour comes from
    /// the kit texture, not from the mesh.
    /// </summary>
    Keeper,

    /// <summary>For far away.</summary>
    Ultralow,
}

/// <summary>Figures of one mesh and one texture, on the same rig as the full footballer.</summary>
public static class LowFigures
{
    /// <summary>
    /// The number is the skin tone after wrapping, not the raw look, so looks that share a tone
    /// share a mesh.
    /// </summary>
    static readonly ConcurrentDictionary<(LowFigure, int), Mesh> Meshes = new();

    /// <summary>
    /// The strips must stay above the kits: static initialisers run in textual order, and a kit
    /// painted before its strip was set would get null.
    /// </summary>
    public static TeamStrip HomeStrip { get; } =
        TeamStrip.Of(KitPattern.Plain, Colour.Hex(0x2f6fe0), Colour.Hex(0xf4f7fb));
    public static TeamStrip AwayStrip { get; } =
        TeamStrip.Of(KitPattern.Plain, Colour.Hex(0xe0403f), Colour.Hex(0xf4f7fb));

    /// <summary>What the two teams wear until their own textures arrive.</summary>
    public static Texture HomeKit { get; } = LowFigureAtlas.Paint("low", HomeStrip, 512, null);
    public static Texture AwayKit { get; } = LowFigureAtlas.Paint("low2", AwayStrip, 512, null);
    /// <summary>
    /// The last colour is the gloves'. The two before it are the strip's main and second.
    /// </summary>
    public static Texture HomeKeeperKit { get; } = Kit("lowportero", KitPattern.Fade, 0xb6f03c, 0x17301f, 0xf4f7fb);
    public static Texture AwayKeeperKit { get; } = Kit("low2portero", KitPattern.Fade, 0xff4fd8, 0x2a1a30, 0xf4f7fb);

    /// <param name="name">Of the figure's node.</param>
    /// <param name="kind">Any low or ultralow team texture fits every kind.</param>
    /// <param name="kit">One of the kits here, or a <see cref="TeamStrip"/>'s.</param>
    /// <param name="look">Any number: it picks the face and the skin.</param>
    public static Node Build(string name, LowFigure kind, Texture kit, int look = 0)
    {
        // The skeleton that comes out here must be the one given to the view, so that the mesh
        // follows this model's joints.
        var model = FootballerModel.Rigged(name, out var skeleton);
        var view = new MeshView(MeshOf(kind, look), MaterialOf(kit)) { Skeleton = skeleton };
        return model.With(new Node("Cuerpo").Having(view));
    }

    /// <summary>Bakes every figure, and the kits that no club replaces, on any thread.</summary>
    public static void Prepare()
    {
        // The meshes returned are dropped on purpose: the calls are made to fill the cache.
        foreach (var kind in Enum.GetValues<LowFigure>())
            for (var look = 0; look < FigureLooks.Skins; look++)
                MeshOf(kind, look);
        HomeKeeperKit.Prepare();
        AwayKeeperKit.Prepare();
    }

    public static Material MaterialOf(Texture kit) =>
        new()
        {
            Texture = kit,
            Gloss = 0.1f,
            Rim = 0.55f,
        };

    /// <summary>
    /// The cast to uint keeps the tone from going negative: with three tones, a look of 4 gives 1
    /// and -1 gives 0. Threads that ask at once may both build a mesh, but GetOrAdd stores one and
    /// returns it to both.
    /// </summary>
    public static Mesh MeshOf(LowFigure kind, int look = 0) =>
        Meshes.GetOrAdd(
            (kind, (int)((uint)look % FigureLooks.Skins)),
            key =>
                (
                    key.Item1 == LowFigure.Ultralow
                        ? Crude(key.Item2)
                        : Coarse(key.Item1 == LowFigure.Keeper, key.Item2)
                ).ToMesh($"{key.Item1}")
        );

    /// <summary>
    /// With no shorts colour passed on, TeamStrip.Of makes the shorts in the second colour; the
    /// socks are plain in the main one unless the pattern is Hoops.
    /// </summary>
    static Texture Kit(string name, KitPattern pattern, int main, int second, int? gloves = null) =>
        LowFigureAtlas.Paint(
            name,
            TeamStrip.Of(pattern, Colour.Hex(main), Colour.Hex(second)),
            512,
            gloves is { } rgb ? Colour.Hex(rgb) : null
        );

    /// <summary>
    /// The nearer figure, made from the full footballer's shirt, shorts, boots and arms in simpler
    /// settings, with tubes for the legs. The thigh runs down to 0.46 and the sock starts at 0.465,
    /// so they overlap and leave no gap below the knee.
    /// </summary>
    static Surface Coarse(bool keeper, int tone)
    {
        var arms = ArmModel.Build(fingers: false, handSize: keeper ? 1.25f : 0.95f);
        // A keeper's arms add the hands alone, since the long sleeves take the place of bare
        // forearms.
        return Surface.Join(
            ShirtModel
                .Build(keeper ? ShirtModel.LongSleeves : ShirtModel.RoundNeck)
                .ToSurface()
                .Within(LowFigureAtlas.Shirt),
            ShirtModel.CoarseCollar().Within(LowFigureAtlas.Shirt),
            LegModel.BuildShorts(toKnee: false).ToSurface().Within(LowFigureAtlas.Shorts),
            Tube(LegModel.Thigh, Leg, 1, LegLoop(0.72f), LegLoop(0.58f), LegLoop(0.52f), LegLoop(0.46f))
                .Within(LowFigureAtlas.Skin(tone)),
            Tube(
                    LegModel.Socks,
                    Leg,
                    1,
                    LegLoop(0.465f, 0.004f),
                    LegLoop(0.38f),
                    LegLoop(0.2f),
                    LegLoop(0.08f, -0.005f)
                )
                .Within(LowFigureAtlas.Socks),
            LegModel.BuildBoots(ankleCollar: false).ToSurface().Within(LowFigureAtlas.Boots),
            (keeper ? arms.ToSurface(ArmModel.Hand) : arms.ToSurface(ArmModel.Forearm, ArmModel.Hand)).Within(
                LowFigureAtlas.Skin(tone)
            ),
            HeadModel.Coarse(Face.All[tone]).Within(LowFigureAtlas.Head(tone))
        );
    }

    /// <summary>
    /// The far figure: half a trunk mirrored, a head, and tubes that take every second point of
    /// their loops. It has no keeper's form, so a keeper's kit is worn with short sleeves.
    /// </summary>
    static Surface Crude(int tone)
    {
        var trunk = new Cage();
        // Five arcs from the neck at 1.55 down to 0.95. Neighbouring rows are joined by index, so
        // all must have the same number of points.
        int[][] rows =
        [
            trunk.Add(TrunkArc(4, 1.55f, 0.05f, 0.03f, -0.07f), Trunk),
            trunk.Add(TrunkArc(4, 1.46f, 0.23f, 0.11f, -0.12f), Trunk),
            trunk.Add(TrunkArc(4, 1.3f, 0.185f, 0.135f, -0.125f), Trunk),
            trunk.Add(TrunkArc(4, 1.12f, 0.16f, 0.11f, -0.1f), Trunk),
            trunk.Add(TrunkArc(4, 0.95f, 0.2f, 0.125f, -0.135f), Trunk),
        ];
        // Sixteen quads for one half of the body: columns 0 and 1 take the shirt's front chart, 2
        // and 3 its back. Mirror then adds the other half.
        for (var row = 1; row < rows.Length; row++)
        for (var column = 0; column < 4; column++)
            trunk.AddQuad(rows[row - 1], rows[row], column, column < 2 ? ShirtModel.Front : ShirtModel.Back);

        // The last ring of the boot, close to the ground and set forward to 0.04. Bridged to the
        // ankle's ring at 0.11, it shapes the whole boot with one band, so it needs as many points
        // as a leg loop.
        IEnumerable<Vector3> sole = Loop(new(0.12f, 0.01f, 0.04f), Vector3.UnitX, 0.06f, 0.16f, 0.12f);
        // Parts meet or overlap at their ends: the forearm starts at 0.17, inside a sleeve that
        // ends at 0.185, and the thigh at 0.7, inside shorts that end at 0.675. Keep this when
        // moving a loop, or gaps will show.
        return Surface.Join(
            trunk.Mirror().ToSurface().Within(LowFigureAtlas.Shirt),
            Tube(ShirtModel.Sleeve, Arm, 2, ArmLoop(-0.05f, -0.04f), ArmLoop(0.02f, 0.022f), ArmLoop(0.185f, 0.018f))
                .Within(LowFigureAtlas.Shirt),
            Tube(
                    ArmModel.Forearm,
                    Arm,
                    2,
                    ArmLoop(0.17f, 0.01f),
                    ArmLoop(0.3f, 0.01f),
                    ArmLoop(0.55f, 0.005f),
                    ArmLoop(0.64f, 0.014f),
                    ArmLoop(0.73f, -0.02f)
                )
                .Within(LowFigureAtlas.Skin(tone)),
            Tube(LegModel.Shorts, Leg, 2, LegLoop(0.98f, 0.005f), LegLoop(0.84f, 0.03f), LegLoop(0.675f, 0.025f))
                .Within(LowFigureAtlas.Shorts),
            Tube(LegModel.Thigh, Leg, 2, LegLoop(0.7f, 0.012f), LegLoop(0.54f, 0.008f), LegLoop(0.465f, 0.008f))
                .Within(LowFigureAtlas.Skin(tone)),
            Tube(LegModel.Socks, Leg, 2, LegLoop(0.465f, 0.008f), LegLoop(0.38f, 0.01f), LegLoop(0.11f, 0.006f))
                .Within(LowFigureAtlas.Socks),
            Tube(LegModel.Boot, Leg, 2, LegLoop(0.11f, 0.006f), sole).Within(LowFigureAtlas.Boots),
            HeadModel.Crude(Face.All[tone]).Within(LowFigureAtlas.Head(tone))
        );
    }

    /// <summary>A pair of tubes through the loops, taking every point of them or only one in <paramref name="stride"/>.</summary>
    static Surface Tube(
        Chart chart,
        Func<Vector3, Influence> influence,
        int stride,
        params IEnumerable<Vector3>[] loops
    )
    {
        var cage = new Cage();
        // A stride of 2 keeps points 0, 2, 4 and so on, halving the sides of the tube.
        var rings = Array.ConvertAll(loops, loop => cage.Add(loop.Where((_, i) => i % stride == 0), influence));
        // Joins each ring to the one before, so the loops must be passed in order along the limb;
        // three loops give two bands.
        for (var i = 1; i < rings.Length; i++)
            cage.Bridge(rings[i - 1], rings[i], chart);
        return cage.Mirror().ToSurface();
    }
}
