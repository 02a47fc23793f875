/*
 * Draws the engine's shapes, materials, shadows and cameras, each sample captioned so that a
 * change in the drawing can be seen. Three stops fill a Sheet with small pictures, and the last
 * builds a live scene with three cameras. Two of the material samples also carry a pixel test that
 * recognises a blending fault. Chequer and Blue are shared by many samples, and Waver supplies the
 * animated figure wherever skinning is wanted. Some samples change or destroy a node straight
 * after adding it, so they rely on Sheet.Add drawing during the call.
 */
using SkiaSharp;

namespace Zaltimora.Tools;

/// <summary>What the 3D engine can draw: a reference for artists, and a check on the shaders.</summary>
sealed class RenderingTour : ITourArea
{
    static readonly Colour Blue = Colour.Hex(0x4c8dff);
    const int Grey = 0x80;

    /// <summary>
    /// Serves both as a decal that shows how a shape's uv runs and as the texture of the cutout and
    /// additive samples.
    /// </summary>
    static readonly Texture Chequer = Texture.Painted(
        "chequer",
        256,
        256,
        canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            // Cells count along the rows of an 8 by 8 grid. Adding the row number shifts each row
            // by one: cell 8 gives 8 + 1 = 9 and is skipped, cell 9 gives 9 + 1 = 10 and is
            // painted. Without it the even columns would line up into stripes.
            for (var cell = 0; cell < 64; cell++)
                if ((cell + cell / 8) % 2 == 0)
                    canvas.DrawRect(cell % 8 * 32, cell / 8 * 32, 32, 32, paint);

            // The corner at uv (0, 0).
            paint.Color = SKColors.OrangeRed;
            // Centred on the canvas corner, so only a quarter of the circle lands on the texture,
            // reaching three cells along each edge.
            canvas.DrawCircle(0, 0, 96, paint);
        }
    );

    public IEnumerable<Stop> Stops =>
        [
            Stop.Sheet("engine-shapes", 6, 240, 240, Shapes),
            Stop.Sheet("engine-materials", 6, 240, 240, Materials),
            Stop.Sheet("engine-shadows", 3, 600, 480, Shadows),
            Stop.Scene("engine-cameras", Cameras, 0.4f),
        ];

    static void Shapes(Sheet sheet)
    {
        // A profile of radius and height from the bottom up. It starts on the axis, which closes
        // the base, and ends at radius 0.2, which leaves the neck open.
        Vector2[] vase =
        [
            new(0, 0),
            new(0.3f, 0),
            new(0.45f, 0.3f),
            new(0.45f, 0.6f),
            new(0.25f, 0.9f),
            new(0.2f, 1.2f),
        ];
        // Corners run clockwise from the tip, and the first is not repeated at the end.
        Vector2[] arrow =
        [
            new(0, 1),
            new(0.8f, 0),
            new(0.3f, 0),
            new(0.3f, -1),
            new(-0.3f, -1),
            new(-0.3f, 0),
            new(-0.8f, 0),
        ];
        // The angle grows by a quarter radian a point, to 47 / 4 = 11.75, a little under two
        // turns, while the height climbs to 47 / 24, about 1.96.
        var spiral = Enumerable.Range(0, 48).Select(i => new Vector3(MathF.Sin(i / 4f), i / 24f, MathF.Cos(i / 4f)));

        Add("Box", b => b.Box(default, Vector3.One));
        Add("BevelledBox", b => b.BevelledBox(default, Vector3.One, 0.1f, 2));
        Add("Cylinder", b => b.Cylinder(default, 0.5f, 1));
        Add("Cone", b => b.Cone(default, 0.5f, 1));
        Add("Sphere", b => b.Sphere(default, 0.5f, 24));
        Add("Torus", b => b.Torus(default, 0.5f, 0.2f));
        Add("Lathe", b => b.Lathe(default, vase));
        Add("Tube", b => b.Tube([.. spiral], 0.2f));
        Add("Extrude", b => b.Extrude(arrow, 0.4f));
        Add("Prism", b => b.Prism(Outlines.RoundedRectangle(new(2, 1), 0.3f), 0, 0.4f));
        Add("Wall, Floor", b => b.Wall(new(0, 0.5f, 0.5f), Vector2.One).Floor(default, Vector2.One));
        Add("Surface", b => b.Surface(16, 16, (u, v) => new Vector3(u, 0.1f * MathF.Sin(u * 9), -v)));

        // Each shape gets a fresh builder, so nothing carries over from the one before. The same
        // material and view are used for them all, which leaves the shape as the only difference,
        // and the orange corner of the decal marks where uv starts.
        void Add(string caption, Func<MeshBuilder, MeshBuilder> draw) =>
            sheet.Add(
                caption,
                draw(new()).Build().ToNode(new() { Texture = Texture.Solid("blue", Blue), Decal = Chequer }),
                View.Orbit(150, 25)
            );
    }

    static void Materials(Sheet sheet)
    {
        // One mesh and one view serve the plain material samples, so that differences between them
        // come from the material alone.
        var ball = new MeshBuilder().Sphere(default, 0.5f, 48).Build();
        var view = View.Close(default, 1.2f);
        Add("Rim 0", new() { Colour = Blue, Rim = 0 });
        Add("Default", new() { Colour = Blue });
        Add("Skin: Gloss 0.3", new() { Colour = Colour.Hex(0xe0a882), Gloss = 0.3f });
        Add("Leather: Gloss 0.6", new() { Gloss = 0.6f });
        Add("Paint: Gloss 1", new() { Colour = Colour.Hex(0xd8232f), Gloss = 1 });
        Add("Emissive", new() { Colour = Colour.Hex(0x333333), Emissive = Colour.Hex(0xc08a20) });
        Add(
            "Cutout, TwoSided",
            new()
            {
                Texture = Chequer,
                Blend = Blend.Cutout,
                TwoSided = true,
            }
        );
        Add(
            "Alpha",
            new()
            {
                Colour = Colour.White.WithAlpha(0.3f),
                Blend = Blend.Alpha,
                Gloss = 1,
            }
        );
        Add(
            "Additive, unlit",
            new()
            {
                Texture = Chequer,
                Colour = Colour.Hex(0x806020),
                Blend = Blend.Additive,
                Lit = false,
            }
        );
        // The test picks out opaque pixels whose brightest channel is above 0x80 + 2 = 130. The
        // card itself is 128 and passes, with 2 to spare for rounding; the disc is darker, so a
        // correct blend can only go down from there.
        sheet.Add(
            "Alpha, fading at the rim",
            FadingOut(),
            view,
            "lightens what is behind it",
            (red, green, blue, alpha) => alpha == 255 && Math.Max(red, Math.Max(green, blue)) > Grey + 2
        );
        // The limit of 0x70 is 112. Leaving lighting aside, a half-transparent layer with a red of
        // 0x30 over the white floor would give about (48 + 255) / 2 = 151, so a floor that shows
        // through is caught.
        sheet.Add(
            "Strands, seen slantwise",
            SlantedStrands(),
            View.Close(default, 1.2f, pitch: 0),
            "shows what is behind it",
            (red, green, blue, alpha) => alpha == 255 && Math.Max(red, Math.Max(green, blue)) > 0x70
        );
        sheet.Add("Sky and fog", Avenue(), View.From(new(2, 2, -6), new(0, 2, 20)));

        // Particles need time to spread, so this node joins the running scene, half a second
        // passes, and only then is it drawn.
        var confetti = Scenes.Add(
            new Node().Having(
                new Emitter
                {
                    Burst = 120,
                    Speed = (0.2f, 1),
                    Size = (0.03f, 0.06f),
                    Spin = 400,
                    Flutters = true,
                    Colours = [Blue, Colour.White, Colour.Hex(0xffc53d)],
                }
            )
        );
        Tour.Pass(0.5f);
        sheet.Add("Emitter", confetti, view);
        // Scenes.Add put the node in the scene, so it has to be taken out again once it has been
        // pictured.
        confetti.Destroy();

        sheet.Add("Skinned", Waver(), View.Close(Vector3.UnitY, 2.6f));

        void Add(string caption, Material material) => sheet.Add(caption, ball.ToNode(material), view);
    }

    /// <summary>
    /// A dark lit disc with a rim a few millimetres wide in which its vertex alpha falls to 0, as clipped hair fades
    /// into the skin, before a grey card. Whatever the multisampling does at the rim, nothing may be lighter than the card.
    /// </summary>
    static Node FadingOut()
    {
        // The vertex and index arithmetic below both depend on this number.
        const int Sides = 61;

        // Turned from the key light, as the side of a head is, so that the shading deepens its colour.
        var shaded = Vector3.Normalize(new(0, -1, 0.3f));
        // Grey * 0x010101 repeats the byte in all three channels, giving 0x808080. The card is
        // unlit and unfogged, so it keeps the value that the pixel test in Materials compares
        // with.
        var card = new MeshBuilder().Paint(Colour.Hex(Grey * 0x010101)).Wall(new(0, 0, -0.2f), new(1.5f, 1.5f));
        (float Radius, float Alpha)[] rings = [(0.5f, 1), (0.507f, 0)];
        // Vertex 0 is the centre, 1 to 61 the opaque inner ring, and 62 to 122 the outer ring with
        // alpha 0. The triangles count on this order.
        Vertex[] disc =
        [
            new(default, shaded, default, Colour.White),
            .. rings.SelectMany(ring =>
                Enumerable
                    .Range(0, Sides)
                    .Select(i =>
                    {
                        var (sin, cos) = MathF.SinCos(i * MathF.Tau / Sides);
                        return new Vertex(
                            new(sin * ring.Radius, cos * ring.Radius, 0),
                            shaded,
                            default,
                            Colour.White.WithAlpha(ring.Alpha)
                        );
                    })
            ),
        ];
        int[] triangles =
        [
            .. Enumerable
                .Range(0, Sides)
                .SelectMany(i =>
                {
                    // The remainder closes the ring: for i = 60, inner is 61 and next goes back to
                    // 1.
                    var (inner, next) = (1 + i, 1 + (i + 1) % Sides);
                    // One triangle fills the slice from the centre to the inner ring, and two more
                    // make the strip across the rim. Adding Sides to an inner index gives the
                    // outer vertex at the same angle.
                    return (int[])[0, next, inner, inner, next, next + Sides, inner, next + Sides, inner + Sides];
                }),
        ];
        var unlit = new Material
        {
            Lit = false,
            Fogged = false,
            TwoSided = true,
        };
        // Left lit, unlike the card, because the shading is part of what is tested.
        var fading = new Material
        {
            Colour = Colour.Hex(0x302418),
            Fogged = false,
            Blend = Blend.Alpha,
            TwoSided = true,
        };
        return new Node().With(card.Build().ToNode(unlit), new Mesh("fading", disc, triangles).ToNode(fading));
    }

    /// <summary>
    /// A layer of strands, half see-through as cropped hair is, lying flat a little above a white floor and seen from
    /// just above, ever more slantwise towards the horizon: nowhere may the floor show through it.
    /// </summary>
    static Node SlantedStrands()
    {
        var (floor, strands) = (new MeshBuilder(), new MeshBuilder());
        // The floor lies 0.02 below the strands and is smaller on all four sides, so no bare floor
        // shows past their edge, where the pixel test would take it for a fault.
        floor.Floor(new(0, -0.12f, -7), new(16, 19));
        strands.Floor(new(0, -0.1f, -7.5f), new(20, 20.2f));
        var layer = new Material
        {
            Colour = Colour.Hex(0x302418).WithAlpha(0.5f),
            Blend = Blend.Alpha,
            Strands = true,
            Gloss = 0.14f,
            Fogged = false,
        };
        return new Node().With(
            floor.Build().ToNode(new() { Lit = false, Fogged = false }),
            strands.Build().ToNode(layer)
        );
    }

    /// <summary>One skinned, animated model: in a widget, between two canvases, and over them all.</summary>
    static Node Cameras()
    {
        // The same instance must go both on the camera node and into the CameraView, since that is
        // how the widget gets its picture.
        var inWidget = new Camera();
        // All three stand on one node and so see the figure from the same place. The second shifts
        // its lens to move him off centre, and the third draws into a small viewport with its own
        // sky.
        Camera[] cameras =
        [
            inWidget,
            new() { LensShift = new(-0.27f, 0) },
            new()
            {
                Order = 200,
                Viewport = new(0.38f, 0.05f, 0.15f, 0.3f),
                Clear = CameraClear.Sky,
            },
        ];
        var panel = Panels.Side(Panels.Heading(Text.Title().Saying("In a widget")), new CameraView(inWidget).Growing());
        // The figure faces +z and the cameras stand at z = -3, so he is turned half round to face
        // them. The canvas of order -1 goes behind him, the default one in front, and the camera
        // of order 200 above both.
        return new Node().With(
            Waver().Turned(0, 180, 0),
            new Node().At(0, 1, -3).Having(cameras),
            new Canvas(order: -1).On(new(Palette.Highlight)),
            new Canvas().Padded(Metrics.Edge).With(Panels.Split(new Widget(), panel))
        );
    }

    static Node Avenue()
    {
        var builder = new MeshBuilder().Paint(0x35a853).Floor(default, new(400));
        // Twelve pairs of columns, 6 apart, stand from z = 0 to z = 66, so that the fog has
        // something to swallow at many depths.
        for (var row = 0; row < 12; row++)
            builder.Paint(Colour.White).BothSides(() => builder.Cylinder(new(3, 0, row * 6), 0.4f, 4));
        // The copy made by "with" leaves the shared studio lighting as it was. Fog in the colour
        // of the sky's horizon lets the far ground melt into the sky without an edge.
        var light = Lighting.Studio with { Fog = new(Lighting.Studio.Sky.Horizon, 5, 80) };
        return builder.Build().ToNode(new() { Rim = 0 }).Having(new SceneLight(light));
    }

    static void Shadows(Sheet sheet)
    {
        var props = new MeshBuilder()
            .Paint(0xd9a066)
            .BevelledBox(new(-1.3f, 0.72f, 0), new(1, 0.06f, 0.8f), 0.02f)
            .Cylinder(new(-1.3f, 0, 0), 0.06f, 0.7f)
            .Paint(0xff6b4a)
            .Cone(new(1, 0, 0.5f), 0.2f, 0.5f)
            .Paint(Colour.White)
            .Sphere(new(0.9f, 1.2f, -0.2f), 0.2f, 24)
            .Box(new(0, 0.5f, -1.1f), new(4, 1, 0.1f));
        var ground = new MeshBuilder().Paint(0x35a853).Floor(default, new(6));
        // Starts disabled, so that the first picture shows the yard without shadows for
        // comparison.
        var area = new ShadowArea(3, Vector3.UnitY) { Enabled = false };
        // The ground casts no shadow and is there to receive those of the figure and the props.
        var yard = new Node()
            .Having(area)
            .With(Waver(), props.Build().ToNode(), ground.Build().ToNode(new() { Rim = 0, CastsShadow = false }));
        var view = View.Close(new(0, 0.8f, 0), 3.4f, 15, 20);
        sheet.Add("No ShadowArea", yard, view);
        // The same yard and view are used again, so the two pictures differ by this switch only.
        area.Enabled = true;
        sheet.Add("ShadowArea", yard, view);
        sheet.Add(
            "A tight one",
            Waver().Having(new ShadowArea(1.2f, Vector3.UnitY)),
            View.Close(new(0, 1.4f, 0), 1.1f, 15)
        );
    }

    /// <summary>A skinned figure that plays a clip of node tracks.</summary>
    static Node Waver()
    {
        var strip = TeamStrip.Of(KitPattern.Stripes, Blue, Colour.White);
        var boots = new KitDesign(Garment.Boots, KitPattern.Plain, Colour.Hex(0xffc53d), Colour.Black, Colour.White);
        // The forearm swings between 45 and 95 degrees: 95 at time 0.25 and 45 at 0.75. Its sine
        // makes one full wave in the clip's length of 1, so the end meets the beginning and the
        // loop does not jerk. The other two joints hold still.
        Clip wave = new(
            "wave",
            1,
            Roll(Bone.RightUpperArm, _ => 50),
            Roll(Bone.RightForearm, time => 70 + 25 * float.SinPi(2 * time)),
            Roll(Bone.LeftUpperArm, _ => 20)
        )
        {
            Wrap = Wrap.Loop,
        };
        return FootballerModel
            .Dressed([strip.Shirt, strip.Shorts, strip.Socks, boots])
            .Having(new ClipPlayer(wave) { AutoPlay = true });

        // Turns one bone about z only. The keys are baked over a length of 1, which has to match
        // the clip's, and the track finds its bone by the path in the rig.
        static Track Roll(Bone bone, Func<float, float> degrees) =>
            new(Rig.Path(bone), Rotation: Keys.Bake(1, time => Maths.Euler(0, 0, degrees(time))));
    }
}
