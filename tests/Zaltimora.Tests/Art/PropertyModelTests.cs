/*
 * Checks each property model after a round trip through its packed form. VerticesOf packs a model,
 * reads the bundle back, builds the object and gathers its vertices. The tests then look at the
 * normals of them all and, for vehicles, at the height of the lowest.
 */
using Zaltimora.Art;

namespace Zaltimora.Tests.Art;

public class PropertyModelTests
{
    public static TheoryData<string> Keys => [.. PropertyModels.Keys];

    public static TheoryData<string> Vehicles => [.. PropertyModels.Keys.Where(key => key.StartsWith("vehicle-"))];

    [Theory, MemberData(nameof(Keys))]
    public void Every_model_is_shaded_everywhere(string key)
    {
        var vertices = VerticesOf(key);

        // Without this a model that came back with no meshes would pass, as the loop would have
        // nothing to check.
        Assert.NotEmpty(vertices);
        foreach (var vertex in vertices)
            Assert.True(
                float.IsFinite(vertex.Normal.X) && MathF.Abs(vertex.Normal.Length() - 1) < 0.01f,
                $"{key} has no normal at {vertex.Position}"
            );
    }

    [Theory, MemberData(nameof(Vehicles))]
    public void A_vehicle_stands_on_its_wheels(string key) =>
        Assert.Equal(0, VerticesOf(key).Min(vertex => vertex.Position.Y), 0.01);

    /// <summary>
    /// Load gives a function that builds the object, hence the second call. Views that are inactive
    /// are included.
    /// </summary>
    static Vertex[] VerticesOf(string key) =>
        [
            .. Bundle
                .Read(PropertyModels.Pack(key))
                .Load(PropertyModels.InEstate, ModelFile.Decode)!()
                .FindAll<MeshView>(includeInactive: true)
                .SelectMany(view => view.Mesh!.Vertices.ToArray()),
        ];
}
