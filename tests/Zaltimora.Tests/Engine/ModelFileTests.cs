/*
 * Checks that a model written to bytes and read back is the same, and that damaged bytes do no
 * harm. Decode gives null or a function that builds a new tree of nodes on each call. Model
 * supplies a small tree in which two views share a mesh and a material and one is skinned to a
 * bone.
 */
namespace Zaltimora.Tests.Engine;

public class ModelFileTests
{
    static readonly Mesh Cube = new MeshBuilder { Skin = BoneWeights.Of(0) }
        .Box(default, Vector3.One)
        .Build("cube");

    [Fact]
    public void AModelComesBackWithItsSharingAndEachCopyIsItsOwn()
    {
        var template = ModelFile.Decode(ModelFile.Encode(Model()))!;
        var (copy, other) = (template(), template());
        // The second cube is hidden, so it is found because inactive nodes are asked for.
        var views = copy.FindAll<MeshView>(includeInactive: true);

        Assert.Equal(
            (new Vector3(1, 2, 3), false),
            (copy.Child("bone")!.LocalPosition, copy.Child("bone/cube")!.Active)
        );
        Assert.Equal(Cube.Vertices, views[0].Mesh!.Vertices);
        Assert.Same(views[0].Mesh, views[1].Mesh);
        Assert.Same(views[0].Material, views[1].Material);
        // Sharing holds within a copy but not between copies: a change to one copy's material must
        // not show in the other.
        Assert.NotSame(views[0].Material, other.Get<MeshView>()!.Material);
        Assert.Same(copy.Child("bone"), views[0].Skeleton!.Bones[0]);
        Assert.Equal([255, 0, 0, 255], views[0].Material.Texture!.Pixels[..4]);
    }

    [Fact]
    public void EveryPropertyOfAMaterialIsCarried()
    {
        var material = new Material();
        // Found by reflection, so a new property is tested without being listed here. Textures are
        // left out, as the test above covers them.
        var properties = typeof(Material)
            .GetProperties()
            .Where(p => p.CanWrite && p.PropertyType != typeof(Texture))
            .ToList();
        foreach (var property in properties)
            property.SetValue(
                material,
                property.GetValue(material) switch
                {
                    bool flag => !flag,
                    float => 0.25f,
                    int => 2,
                    string => "named",
                    Vector2 => new Vector2(3, 4),
                    Colour => Colour.Hex(0x123456),
                    _ => (object)Blend.Additive,
                }
            );

        var copy = ModelFile.Decode(ModelFile.Encode(Cube.ToNode(material)))!().Get<MeshView>()!.Material;

        Assert.All(properties, property => Assert.Equal(property.GetValue(material), property.GetValue(copy)));
    }

    [Fact]
    public void ADamagedFileIsRefusedOrStillSafeToUse()
    {
        var file = ModelFile.Encode(Model());
        for (var i = 0; i < file.Length; i += 3)
        {
            // A file cut short anywhere, also to no bytes at all, must give null and not throw.
            Assert.Null(ModelFile.Decode(file[..i]));
            var damaged = file.ToArray();
            // The XOR flips four bits, so the byte is sure to change. If the file is still
            // accepted, building and baking it must not throw, for instance on an index out of
            // range.
            damaged[i] ^= 0xa5;
            ModelFile.Decode(damaged)?.Invoke().Get<MeshView>()?.Bake();
        }
    }

    static Node Model()
    {
        var material = new Material { Texture = Texture.Solid("red", Colour.Hex(0xff0000)) };
        var root = Cube.ToNode(material)
            .With(new Node("bone").At(1, 2, 3).Keep(out var bone).With(Cube.ToNode(material).Hidden()));
        // Set last, as the skeleton needs a bone that is already in the tree.
        root.Get<MeshView>()!.Skeleton = new(root, [bone]);
        return root;
    }
}
