/*
 * Checks the drawn kits and the meshes of the footballers. Kits are tested through their picture
 * names, which carry the whole design and must be readable back into it, and through the pixels of
 * their textures. Meshes are tested vertex by vertex for normals, texture coordinates and bones,
 * and then as whole figures against a range of triangles. The kit tests and the budget test start
 * from the same strip.
 */
using Zaltimora.Art;

namespace Zaltimora.Tests.Art;

public class FigureTests
{
    static readonly TeamStrip Strip = TeamStrip.Of(KitPattern.Hoops, Colour.Hex(0x0a7a3c), Colour.Hex(0xffffff));

    [Fact]
    public void A_kit_is_read_back_from_its_picture_names()
    {
        var shirt = Strip.Shirt with { Variant = 3 };

        // The name holds the garment, the variant 3, the pattern and three colours. The strip was
        // made from two, and white fills the third place as well.
        Assert.Equal("textura-camisa-3_hoops_0a7a3c-ffffff-ffffff.png", shirt.TextureName);
        Assert.Equal(shirt, KitDesign.Parse(shirt.TextureName));
        Assert.Equal(shirt, KitDesign.Parse(shirt.IconName));
        Assert.Equal(Strip, TeamStrip.Parse(Strip.LowTextureName));
        Assert.Equal(Strip, TeamStrip.Parse(Strip.UltralowTextureName));
    }

    /// <summary>
    /// Find must answer null and not throw. The first name has a variant of 5, the third a pattern
    /// called tartan, and the fourth two colours where a valid name has three.
    /// </summary>
    [Theory]
    [InlineData("textura-camisa-5_hoops_0a7a3c-ffffff-ffffff.png")]
    [InlineData("icono-capa-1_hoops_0a7a3c-ffffff-ffffff.png")]
    [InlineData("textura-camisa-1_tartan_0a7a3c-ffffff-ffffff.png")]
    [InlineData("textura-camisa-1_hoops_0a7a3c-ffffff.png")]
    [InlineData("texturalow-a--b--c.png")]
    [InlineData("look-40000")]
    public void A_name_that_describes_nothing_has_no_picture(string name) => Assert.Null(Pictures.Find(name));

    [Theory]
    [InlineData(Garment.Shirt)]
    [InlineData(Garment.Boots)]
    public void Every_pattern_gives_a_different_texture(Garment garment)
    {
        var patterns = Enum.GetValues<KitPattern>();
        var textures = patterns.Select(pattern =>
            Pictures.Get((Strip.Shirt with { Garment = garment, Pattern = pattern }).TextureName)
        );

        // Compares pixels and not names, at 64 by 32, so two patterns must still differ once they
        // are shrunk.
        Assert.Equal(patterns.Length, textures.DistinctBy(t => Convert.ToHexString(t.Resized(64, 32).Pixels)).Count());
    }

    [Fact]
    public void Every_mesh_is_sound_and_follows_the_bones_of_its_own_side()
    {
        // Inactive parts are included, so heads and hair that are not shown are checked too.
        var parts = FootballerModel.Build().FindAll<MeshView>(includeInactive: true).Select(view => view.Mesh!);

        foreach (var mesh in parts.Concat(Enum.GetValues<LowFigure>().Select(kind => LowFigures.MeshOf(kind))))
        foreach (var vertex in mesh.Vertices)
        {
            var leader = Rig.Rest((Bone)vertex.Skin.Bone0);
            Assert.True(
                MathF.Abs(vertex.Normal.Length() - 1) < 0.01f,
                $"{mesh.Name} has no normal at {vertex.Position}"
            );
            Assert.True(vertex.Uv is { X: >= 0 and <= 1, Y: >= 0 and <= 1 }, $"{mesh.Name} leaves its texture");
            // The product is negative when the vertex and its first bone lie on opposite sides of
            // the middle. The margin lets vertices near the middle cross a little: a bone at 0.1
            // with a vertex at -0.02 gives -0.002 and passes, one at -0.05 gives -0.005 and fails.
            Assert.True(
                leader.X * vertex.Position.X >= -0.003f,
                $"{mesh.Name} follows the wrong side at {vertex.Position}"
            );
        }
    }

    [Fact]
    public void The_figures_keep_to_their_triangle_budgets()
    {
        KitDesign[] kit = [Strip.Shirt, Strip.Shorts, Strip.Socks, Strip.Socks with { Garment = Garment.Boots }];

        for (var head = 0; head < FigureLooks.Heads; head++)
        for (var hair = 0; hair < FigureLooks.HairsPerHead; hair++)
        {
            // Every pairing of head and hair is built, but only enabled views count, since the
            // figure also carries parts that are switched off.
            var views = FootballerModel.Dressed(kit, head, hair).FindAll<MeshView>(includeInactive: true);
            Assert.InRange(views.Where(view => view.Enabled).Sum(view => view.Mesh!.TriangleCount), 8000, 10700);
        }
        Assert.InRange(LowFigures.MeshOf(LowFigure.Keeper).TriangleCount, 1000, 1600);
        Assert.InRange(LowFigures.MeshOf(LowFigure.Ultralow).TriangleCount, 200, 500);
    }
}
