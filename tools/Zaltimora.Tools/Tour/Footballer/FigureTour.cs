/*
 * Pictures the footballer on sheets, from whole bodies and close-ups of hair to bent joints,
 * low-detail figures and icons. The methods mostly dress a model through FootballerModel.Dressed
 * and add it under several views. Kit and Strip turn a plain number into a repeatable outfit, so a
 * loop index is enough to vary the clothes, and the remainders in the loops spread the other
 * choices without drawing every combination. Views centre on Middle or Eyes, fixed points in the
 * standing figure's space that must move if his proportions change.
 */
namespace Zaltimora.Tools;

/// <summary>The footballer from all sides, his looks, his kits and the low-detail figures.</summary>
sealed class FigureTour : ITourArea
{
    static readonly Colour White = Colour.Hex(0xf4f7fb);
    static readonly Colour Ink = Colour.Hex(0x16203a);
    static readonly Vector3 Middle = new(0, 0.93f, 0);
    static readonly Vector3 Eyes = new(0, 1.69f, 0.02f);

    /// <summary>
    /// Indices into this list are reduced by its length, but Strip also has a literal 7 that stands
    /// for that length.
    /// </summary>
    static readonly Colour[] Dyes =
    [
        .. ((int[])[0x2563d9, 0xd7263d, 0x159a56, 0xf6c026, 0x7c3fc4, 0xf4791f, 0x5cc2f2]).Select(rgb =>
            Colour.Hex(rgb)
        ),
    ];

    /// <summary>
    /// The count after a sheet's name goes with the pictures its method adds for one subject, such
    /// as five temples and a nape for each hair in figure-hair-temples. Adding a turn there means
    /// changing the count here, or the rows no longer line up.
    /// </summary>
    public IEnumerable<Stop> Stops =>
        [
            Stop.Sheet("figure-body", 4, 440, 880, Body),
            Stop.Sheet("figure-close", 4, 440, 440, CloseUps),
            Stop.Sheet("figure-heads", 4, 440, 480, Heads),
            Stop.Sheet("figure-portrait", 2, 860, 900, Portraits),
            Stop.Sheet("figure-looks", 8, 230, 280, AllLooks),
            Stop.Sheet("figure-hairline", 3, 600, 600, Hairlines),
            Stop.Sheet("figure-hair-edges-dark", 5, 300, 300, sheet => HairEdges(sheet, light: false)),
            Stop.Sheet("figure-hair-edges-light", 5, 300, 300, sheet => HairEdges(sheet, light: true)),
            Stop.Sheet("figure-hair-temples", 6, 300, 300, Temples),
            Stop.Sheet("figure-kits", 8, 230, 440, Kits),
            Stop.Sheet("figure-joints", 4, 440, 480, Joints),
            Stop.Sheet("figure-low", 8, 230, 440, Low),
            Stop.Sheet("figure-icons", 18, 100, 100, Icons),
        ];

    /// <summary>
    /// The number picks pattern and colours, and the cuts count from 1. For number 7 the shirt gets
    /// pattern 7 and dye 7 % 7 = 0, the boots dye 12 % 7 = 5. Being 5 places on in a list of 7, the
    /// boots never share the shirt's dye.
    /// </summary>
    static KitDesign[] Kit(int number, int shirtCut = 1, int otherCuts = 1)
    {
        var strip = Strip(number);
        var boots = new KitDesign(
            Garment.Boots,
            (KitPattern)(number % 18),
            Dyes[(number + 5) % Dyes.Length],
            Ink,
            White
        );
        return
        [
            strip.Shirt with
            {
                Variant = shirtCut,
            },
            .. ((KitDesign[])[strip.Shorts, strip.Socks, boots]).Select(piece => piece with { Variant = otherCuts }),
        ];
    }

    /// <summary>
    /// The second colour is dark for every third number, and also where number % 7 is 3, since that
    /// is the yellow dye, on which white would hardly show. Numbers 3 and 10 both take this second
    /// case.
    /// </summary>
    static TeamStrip Strip(int number) =>
        TeamStrip.Of(
            (KitPattern)(number % 18),
            Dyes[number % Dyes.Length],
            number % 3 == 2 || number % 7 == 3 ? Ink : White
        );

    static void Body(Sheet sheet)
    {
        var model = FootballerModel.Dressed(Kit(0), hairColour: 1);
        // Counts enabled views only, so that parts the model has switched off stay out of the
        // caption.
        var triangles = model.FindAll<MeshView>().Where(view => view.Enabled).Sum(view => view.Mesh!.TriangleCount);
        foreach (var yaw in (int[])[0, 35, 90, 180])
            sheet.Add($"{yaw} degrees, {triangles} triangles", model, View.Close(Middle, 2.08f, yaw));
    }

    static void CloseUps(Sheet sheet)
    {
        var model = FootballerModel.Dressed([.. Kit(1), KitPictures.MatchBall], skin: 0);
        sheet.Add("round neck", model, View.Close(new(0, 1.42f, 0), 0.75f, 20));
        sheet.Add("polo", FootballerModel.Dressed(Kit(7, 3), 1), View.Close(new(0, 1.42f, 0), 0.75f, -20));
        sheet.Add(
            "sleeveless",
            FootballerModel.Dressed(Kit(2, 4), 2, skin: 2),
            View.Close(new(0, 1.42f, 0), 0.75f, 30)
        );
        sheet.Add("back", model, View.Close(new(0, 1.42f, 0), 0.75f, 150));
        // Both hand pictures aim at the same point, and the change of yaw from 55 to -25 brings
        // the palm into view.
        sheet.Add("hand", model, View.Close(new(0.48f, 0.9f, 0), 0.32f, 55));
        sheet.Add("palm", model, View.Close(new(0.48f, 0.9f, 0), 0.32f, -25));
        sheet.Add("legs", model, View.Close(new(0, 0.68f, 0), 0.75f, 25));
        sheet.Add("boots", model, View.Close(new(0.12f, 0.14f, 0.1f), 0.62f, -40, 16));
    }

    static void Heads(Sheet sheet)
    {
        // The outer loop is the view, so the front views of all the heads come first and the
        // turned ones follow in the same order.
        foreach (var turned in (bool[])[false, true])
            for (var head = 0; head < FigureLooks.Heads; head++)
            {
                // The skin comes from a list of four, indexed by head, so a fifth head would throw
                // here until the list grows.
                var model = FootballerModel.Dressed(
                    Kit(head),
                    head,
                    0,
                    ((int[])[1, 0, 2, 0])[head],
                    head == 1 ? 2
                        : head == 0 ? 1
                        : 0
                );
                sheet.Add(
                    $"head {head + 1}",
                    model,
                    View.Close(
                        Eyes,
                        0.38f,
                        turned
                            ? head % 2 == 0
                                ? 35
                                : -85
                            : 0,
                        0
                    )
                );
            }
    }

    static void Portraits(Sheet sheet)
    {
        sheet.Add("head 1", FootballerModel.Dressed(Kit(0), skin: 0, hairColour: 1), View.Close(Eyes, 0.42f, 18, 0));
        sheet.Add("head 2", FootballerModel.Dressed(Kit(1, 3), head: 1, beard: 3), View.Close(Eyes, 0.42f, -28, 0));
    }

    static void AllLooks(Sheet sheet)
    {
        // Every style once, each on another head: every head has them all.
        for (var hair = 0; hair < FigureLooks.HairsPerHead; hair++)
        {
            var head = hair % FigureLooks.Heads;
            // The sums shift skin, colour and beard against each other from style to style. With
            // four heads, hair 5 goes on head 1 and gets skin 6 % 3 = 0, colour 8 % 3 = 2 and
            // beard 7 % 4 = 3. Captions add 1 to each.
            var (skin, colour, beard) = ((head + hair) % 3, (2 * head + hair + 1) % 3, (head + hair + 1) % 4);
            var model = FootballerModel.Dressed(Kit(head), head, hair, skin, colour, beard);
            sheet.Add($"head {head + 1}, hair {hair + 1}, beard {beard + 1}", model, View.Close(Eyes, 0.4f, 22));
            sheet.Add($"skin {skin + 1}, colour {colour + 1}", model, View.Close(Eyes, 0.42f, -120, 14));
        }
    }

    /// <summary>Where the hair meets the skin, as close as the creator and the shirt's close-up come.</summary>
    static void Hairlines(Sheet sheet)
    {
        foreach (var (hair, colour) in ((int, int)[])[(2, 2), (0, 0), (6, 2)])
        {
            // Named arguments may stand among unnamed ones only while each is in its own position,
            // so reordering the parameters of Dressed would stop this from compiling.
            var model = FootballerModel.Dressed(Kit(hair), head: 2, hair, skin: 0, colour, beard: 3);
            foreach (var turn in (int[])[-24, 24, 60])
                sheet.Add(
                    $"hair {hair + 1}, turned {turn}",
                    model,
                    View.Close(Eyes + new Vector3(0, 0.03f, 0), 0.22f, turn)
                );
        }
    }

    /// <summary>
    /// Every style's edge against the background, as large as the creator shows him: blond on a fair skin before a dark
    /// wall, black on a dark skin before a light one, where any gap between hair and skin shows.
    /// </summary>
    static void HairEdges(Sheet sheet, bool light)
    {
        sheet.Background = light ? Colour.Hex(0xe8edf4) : Colour.Hex(0x0e1a33);
        var (skin, colour) = light ? (2, 0) : (0, 2);
        // Stops short of the shaven style, which has no edge of standing hair to check.
        for (var hair = 0; hair < FigureLooks.ShavenHair; hair++)
        {
            var model = FootballerModel.Dressed(
                Kit(hair),
                head: hair % FigureLooks.Heads,
                hair,
                skin,
                colour,
                beard: 3
            );
            foreach (var turn in (int[])[0, 35, 90, -90, 150])
                sheet.Add(
                    $"hair {hair + 1}, turned {turn}",
                    model,
                    View.Close(Eyes + new Vector3(0, 0.02f, 0), 0.3f, turn)
                );
        }
    }

    /// <summary>The temples, above the ears, and the nape, closer still: where hair that stands off the scalp ends.</summary>
    static void Temples(Sheet sheet)
    {
        sheet.Background = Colour.Hex(0x0e1a33);
        for (var hair = 0; hair < FigureLooks.ShavenHair; hair++)
        {
            var model = FootballerModel.Dressed(Kit(hair), head: 2, hair, skin: 0, hairColour: 2, beard: 3);
            // The sign of the turn moves the aim 0.07 towards the side being looked at: -35 aims
            // at x = -0.07 and 15 at x = 0.07. A turn of 0 would aim between the temples.
            foreach (var turn in (int[])[-35, -15, 15, 35, 65])
                sheet.Add(
                    $"hair {hair + 1}, temple, turned {turn}",
                    model,
                    View.Close(Eyes + new Vector3(MathF.Sign(turn) * 0.07f, 0, -0.01f), 0.1f, turn)
                );
            sheet.Add($"hair {hair + 1}, nape", model, View.Close(new(0.02f, 1.64f, -0.07f), 0.12f, 150, -5));
        }
    }

    static void Kits(Sheet sheet)
    {
        for (var i = 0; i < 16; i++)
        {
            // Shirt cuts run through 1 to 4, while the other pieces take cut 2 only at i = 4, 9
            // and 14. The pattern in the caption is the one Kit picks, because i + 1 stays below
            // 18.
            var model = FootballerModel.Dressed(
                Kit(i + 1, i % 4 + 1, i % 5 == 4 ? 2 : 1),
                i % 4,
                i % 3,
                i / 2 % 3,
                i / 3 % 2
            );
            // The last figure in each eight is seen from behind.
            sheet.Add($"{(KitPattern)(i + 1)}", model, View.Close(Middle, 2.15f, i % 8 == 7 ? 160 : 18));
        }
    }

    static void Joints(Sheet sheet)
    {
        foreach (var cut in (int[])[1, 2])
        {
            // The four calls to Bend add up to one pose on the same model, since they touch
            // different bones. Both cuts take that pose, which shows how each garment follows the
            // joints.
            var model = FootballerModel.Dressed(Kit(cut, cut, cut));
            Bend(
                model,
                (Bone.RightUpperArm, new(0, 0, 105)),
                (Bone.RightClavicle, new(0, 0, 20)),
                (Bone.Head, new(-10, 35, 0))
            );
            Bend(
                model,
                (Bone.LeftUpperArm, new(-25, 0, 20)),
                (Bone.LeftForearm, new(-95, 28, 0)),
                (Bone.Chest, new(5, 15, 0))
            );
            Bend(
                model,
                (Bone.LeftThigh, new(-85, 0, 0)),
                (Bone.LeftCalf, new(105, 0, 0)),
                (Bone.LeftFoot, new(35, 0, 0))
            );
            Bend(
                model,
                (Bone.RightThigh, new(25, 0, 8)),
                (Bone.RightCalf, new(20, 0, 0)),
                (Bone.RightToe, new(-40, 0, 0))
            );
            foreach (var yaw in (int[])[10, -80, 80, 190])
                sheet.Add($"{yaw} degrees", model, View.Close(new(0, 1.1f, 0), 2.4f, yaw));
        }

        // Sets each angle outright and does not add to the present one, so a bone named twice
        // keeps the last value. A bone whose path is missing from the model fails here with a null
        // reference.
        static void Bend(Node model, params (Bone Bone, Vector3 Euler)[] joints)
        {
            foreach (var (bone, euler) in joints)
                model.Child(Rig.Path(bone))!.LocalEuler = euler;
        }
    }

    static void Low(Sheet sheet)
    {
        foreach (var yaw in (int[])[20, 150])
            for (var i = 0; i < 8; i++)
            {
                // Figures 0 to 2 are outfield players, 3 and 4 the home and away keepers, and 5 to
                // 7 the simplest mesh. Subtracting 5 gives those last three strips 0 to 2 again,
                // so the same kits can be compared at both levels of detail.
                var (kind, kit) = i switch
                {
                    < 3 => (LowFigure.Outfield, Pictures.Get(Strip(i).LowTextureName)),
                    < 5 => (LowFigure.Keeper, i == 3 ? LowFigures.HomeKeeperKit : LowFigures.AwayKeeperKit),
                    _ => (LowFigure.Ultralow, Pictures.Get(Strip(i - 5).UltralowTextureName)),
                };
                var caption = $"{kind}, {LowFigures.MeshOf(kind).TriangleCount} triangles";
                sheet.Add(caption, LowFigures.Build("low", kind, kit, i), View.Close(Middle, 2.15f, yaw));
            }
    }

    static void Icons(Sheet sheet)
    {
        foreach (var garment in Enum.GetValues<Garment>())
        foreach (var pattern in Enum.GetValues<KitPattern>())
        {
            // The remainder plus 1 keeps the cut between 1 and the garment's number of variants:
            // with 3 variants, pattern 4 gives cut 2. This runs for the ball as well, though its
            // cut is not used, so Variants must not return 0 for it.
            var (dye, cut) = (
                Dyes[((int)pattern + (int)garment) % Dyes.Length],
                (int)pattern % KitDesign.Variants(garment) + 1
            );
            // The ball has a white ground with the dye as its second colour, where clothes have
            // the dye first.
            var design =
                garment == Garment.Ball
                    ? new(garment, pattern, White, dye, Ink)
                    : new KitDesign(garment, pattern, dye, White, Ink, cut);
            sheet.Add($"{pattern}", Pictures.Get(design.IconName));
        }
        // Eighteen sample looks, the first twelve with 0 as the last argument and the rest with i
        // % 4. For i = 13 the call is Of(0, 1, 0, 0, 1).
        for (var i = 0; i < 18; i++)
            sheet.Add("look", Pictures.Get(LookIcons.Of(i / 3 % 4, i % 3, i / 2 % 3, i / 4 % 3, i < 12 ? 0 : i % 4)));
    }
}
