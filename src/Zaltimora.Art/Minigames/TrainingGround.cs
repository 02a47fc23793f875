/*
 * Builds the props of a training scene. Drills puts a new material on one mesh that is built at
 * first use and then shared, while Ring and Sparks make theirs at each call. Ring also hands out
 * its material, so that the caller can change the paint later. The cones and poles stand at
 * positive z, beyond the footballer for whoever watches.
 */
namespace Zaltimora.Art;

/// <summary>What is laid out on the grass for a footballer who trains at the origin and is watched from -z.</summary>
public static class TrainingGround
{
    static readonly Lazy<Mesh> Equipment = new(BuildEquipment);

    public static Node Drills() => Equipment.Value.ToNode(new() { Rim = 0 });

    /// <summary>A ring of radius one that lies on the grass.</summary>
    public static Node Ring(out Material paint) =>
        new MeshBuilder()
            .Torus(new(0, 0.06f, 0), 1, 0.05f, 32, 4)
            .Build("Ring")
            .ToNode(paint = new() { Lit = false, Blend = Blend.Alpha });

    public static Emitter Sparks()
    {
        var sparks = new Emitter(32)
        {
            Life = (0.25f, 0.5f),
            Speed = (0.8f, 2),
            Size = (0.08f, 0.18f),
            EndScale = 0.2f,
            Colours = [Colour.White, Colour.Hex(0xffd76a)],
        };
        sparks.Material.Texture = Pictures.Get("effect-sparkle");
        return new Node("Sparks").Attach(sparks);
    }

    static Mesh BuildEquipment()
    {
        var b = new MeshBuilder();
        for (var step = 0; step < 5; step++)
        {
            // The cones run in a slanting line on one side. The poles zigzag on the other, as step
            // % 2 moves every second one out by 0.7: their x is 2.6, 3.6, 3.2, 4.2 and 3.8.
            var (cone, pole) = (
                new Vector3(-1.9f - 0.35f * step, 0, 0.4f + 1.5f * step),
                new Vector3(2.6f + 0.7f * (step % 2) + 0.3f * step, 0, 2 + 1.6f * step)
            );
            b.Paint(0xff7a1f).Cone(cone, 0.11f, 0.32f, 0.02f, 10).Slab(cone.X, 0, cone.Z, 0.27f, 0.025f, 0.27f);
            b.Paint(step % 2 == 0 ? 0xffd23a : 0xe5484d)
                .Cylinder(pole, 0.022f, 1.5f, 6)
                .Cone(pole, 0.13f, 0.07f, 0.04f, 10);
        }
        using (b.Standing(1.9f, 1.2f, 20))
            b.KitBag(0x2f63b8);
        b.Football(2.4f, 0.7f);
        b.Football(-3.2f, 2.4f);
        return b.Build("Drills");
    }
}
