/*
 * Bakes the meshes of the footballer's parts on first use and builds node trees from them. Build
 * hangs a view of each baked part on a fresh rig and adds the ball; Dressed calls Build, then
 * enables and textures the parts that the kit, head, hair and skin ask for. The part name ties the
 * steps together: it is the key in Parts, the name of the node, the choice of material and the key
 * of the worn table. Renaming a part therefore touches Bake, MaterialFor, SkinBaredBy and
 * FigureLooks alike.
 */
namespace Zaltimora.Art;

/// <summary>
/// The full footballer: the rig, and a view for every variant of every part, named by type and number
/// ("camisa-2"). All of them show at first; whoever dresses him keeps one of each type.
/// </summary>
public static class FootballerModel
{
    public const string Name = "Futbolista";

    /// <summary>
    /// Lazy lets one thread bake while others wait, and later readers get the same Mesh objects. If
    /// Bake throws, the exception is kept and thrown again at each later read.
    /// </summary>
    static readonly Lazy<OrderedDictionary<string, Mesh>> Parts = new(Bake);

    /// <summary>Where his ball lies, beside his right boot.</summary>
    public static Vector3 BallPlace => new(0.34f, Ball.Radius, 0.26f);

    /// <summary>
    /// The first call pays for baking the whole set, not just the mesh asked for. An unknown name
    /// throws KeyNotFoundException.
    /// </summary>
    public static Mesh MeshOf(string renderer) => Parts.Value[renderer];

    public static Node Build()
    {
        var model = Rigged(Name, out var skeleton);
        foreach (var (name, mesh) in Parts.Value)
        {
            var view = model.Add(new Node(name)).Attach(new MeshView(mesh, MaterialFor(name)) { Skeleton = skeleton });
            // One alpha-blended material is added, however many sections follow the first. It
            // copies gloss and rim from the main material so that both shine alike.
            if (mesh.Sections.Count > 1)
                view.Materials.Add(
                    new()
                    {
                        Blend = Blend.Alpha,
                        Gloss = view.Material.Gloss,
                        Rim = view.Material.Rim,
                        Strands = name.StartsWith("pelo", StringComparison.Ordinal),
                    }
                );
        }

        var ball = new MeshView(Ball.Resting, new() { Gloss = 0.5f });
        ball.Materials.Add(
            new()
            {
                Colour = Colour.Black,
                Blend = Blend.Alpha,
                Lit = false,
                Overlay = 3,
            }
        );
        return model.With(new Node(Ball.Resting.Name) { LocalPosition = BallPlace }.Having(ball));
    }

    /// <summary>A footballer who needs no network: for pictures and tools. The indexes are those of <see cref="FigureLooks"/>.</summary>
    public static Node Dressed(
        IEnumerable<KitDesign> kit,
        int head = 0,
        int hair = 0,
        int skin = 1,
        int hairColour = 0,
        int beard = 0
    )
    {
        // Two pieces with the same Renderer make ToDictionary throw. Two variants of one type,
        // such as "camisa-1" and "camisa-2", pass and would both show.
        var worn = kit.ToDictionary(piece => piece.Renderer, piece => Pictures.Get(piece.TextureName));
        worn[FigureLooks.HeadRenderer(head)] = FigureLooks.HeadTextures(head)[skin];
        if (FigureLooks.HairRenderer(head, hair) is { } style)
            worn[style] = FigureLooks.HairTextures[hairColour];
        // ToList finishes reading the keys before the loop adds new ones. For "camisa-1" with
        // "pantalon-1" it adds "mangas-1", "manos-1" and "muslos-1".
        foreach (var type in worn.Keys.SelectMany(SkinBaredBy).ToList())
            worn[$"{type}-1"] = FigureLooks.BodySkins[skin];

        var model = Build();
        foreach (var view in model.FindAll<MeshView>(includeInactive: true))
        {
            // The ball's view is tested by name like the others, so it goes dark too unless worn
            // has a key for it.
            view.Enabled = worn.ContainsKey(view.Name);
            view.Materials.ForEach(material => material.Texture = worn.GetValueOrDefault(view.Name));
            // Beard 0 means none, so the enum is one lower: beard 1 becomes (Beard)0 and picks the
            // first set of Whiskers.
            if (beard > 0 && view.Name == FigureLooks.HeadRenderer(head))
                view.Material.Decal = FigureLooks.BeardTextures((Beard)(beard - 1))[hairColour];
        }
        return model;
    }

    /// <summary>The part types of bare skin that show beside a garment.</summary>
    public static string[] SkinBaredBy(string renderer) =>
        renderer switch
        {
            "camisa-1" or "camisa-3" => ["mangas", "manos"],
            "camisa-2" => ["manos"],
            "camisa-4" => ["brazosenteros", "manos"],
            "pantalon-1" or "pantalon-2" => ["muslos"],
            _ => [],
        };

    /// <summary>The top-knot, for a node on the head bone that is turned (-90, 90, 0).</summary>
    public static Node HairPiece()
    {
        // Moves the origin to the head bone's place at rest, because the node will hang on that
        // bone while the knot is modelled in whole-body coordinates.
        var knot = HairModel.TopKnot().With(p => p with { Position = p.Position - Rig.Rest(Bone.Head) });
        var view = knot.ToMesh("Mono").ToNode(new() { Texture = FigureLooks.HairTextures[0], Gloss = 0.25f });
        // The conjugate of a unit quaternion is its inverse, so this cancels the parent node's
        // turn of (-90, 90, 0).
        view.LocalRotation = Quaternion.Conjugate(Maths.Euler(-90, 90, 0));
        return new Node("Coleta").With(view);
    }

    /// <summary>A node with the bones under it, at rest, and a player of all his clips.</summary>
    internal static Node Rigged(string name, out Skeleton skeleton)
    {
        var model = new Node(name).Having(new ClipPlayer(Motions.Clips));
        var bones = new List<Node>();
        foreach (var bone in Rig.Bones)
        {
            // Looks the parent up by its enum value, so Rig.Bones must run in the order of those
            // values, from 0, with parents before children. A bone without a parent hangs on the
            // model itself.
            var parent = Rig.Parent(bone) is { } above ? bones[(int)above] : model;
            bones.Add(parent.Add(new Node(Rig.Name(bone)) { LocalPosition = Rig.Offset(bone) }));
        }
        skeleton = new(model, bones);
        return model;
    }

    /// <summary>
    /// Goes by the type before the hyphen: "camisa-2" is treated as "camisa". Heads and bare skin
    /// take the last arm. Each call makes a new Material, so Dressed can set textures on one
    /// figure's materials without changing another's.
    /// </summary>
    static Material MaterialFor(string renderer) =>
        renderer.Split('-')[0] switch
        {
            "camisa" or "pantalon" => new() { TwoSided = true, Gloss = 0.05f },
            "medias" or "amuleto" => new(),
            "botas" => new() { Gloss = 0.6f },
            "pelo" => new() { Gloss = 0.14f, Rim = 0.45f },
            _ => new() { Gloss = 0.22f, Rim = 0.8f },
        };

    static OrderedDictionary<string, Mesh> Bake()
    {
        // Hands, whole arms and forearms are cut from this one cage, so it is built and subdivided
        // once, when the first of them is modelled.
        var arms = new Lazy<Cage>(() => ArmModel.Build(fingers: true).Subdivided());
        (string Name, Func<Surface> Model)[] parts =
        [
            .. Variants("camisa", KitDesign.Variants(Garment.Shirt), ShirtModel.Smooth),
            .. Variants("pantalon", 2, cut => LegModel.BuildShorts(cut == 2).Subdivided().ToSurface()),
            .. Variants("medias", 2, cut => LegModel.BuildSocks(cut == 2).Subdivided().ToSurface()),
            .. Variants("botas", 2, cut => LegModel.SmoothBoots(cut == 2)),
            ("manos-1", () => arms.Value.ToSurface(ArmModel.Hand)),
            ("brazosenteros-1", () => arms.Value.ToSurface(ArmModel.Shoulder, ArmModel.Forearm)),
            ("mangas-1", () => arms.Value.ToSurface(ArmModel.Forearm)),
            ("muslos-1", () => LegModel.BuildThighs().Subdivided().ToSurface()),
            ("amuleto-1", ArmModel.Wristband),
            .. Variants("cabeza", FigureLooks.Heads, head => HeadModel.Smooth(Face.All[head - 1])),
            .. Variants("pelo", Enum.GetValues<HairStyle>().Length, style => HairModel.Build((HairStyle)style)),
        ];
        // The models are built here, one after another, as the constructor runs through the query.
        // Names must be unique, or it throws. Their order is the order in which Build adds the
        // views.
        return new(parts.Select(part => KeyValuePair.Create(part.Name, part.Model().ToMesh(part.Name))));

        // Numbers start at 1, hence the different conversions above: "cabeza-1" uses Face.All[0],
        // "pelo-1" is cast straight to HairStyle, and for shorts, socks and boots number 2 is the
        // other cut.
        static IEnumerable<(string, Func<Surface>)> Variants(string type, int count, Func<int, Surface> model) =>
            Enumerable.Range(1, count).Select(number => ($"{type}-{number}", (Func<Surface>)(() => model(number))));
    }
}
