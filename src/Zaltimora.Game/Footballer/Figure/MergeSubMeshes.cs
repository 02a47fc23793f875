namespace Zaltimora.Game.Footballer;

/// <summary>On its first frame, replaces all the meshes below its node by one on the node itself.</summary>
public sealed class MergeSubMeshes : Component
{
    /// <summary>The pieces stay where they were in the world.</summary>
    public static void Merge(Node root)
    {
        var pieces = root.FindAll<MeshView>().FindAll(view => view.Node != root && view.Mesh is not null);
        if (pieces.Count == 0)
            return;

        var places = pieces.ConvertAll(view => (Mesh: view.Mesh!, World: view.Node.WorldMatrix));
        root.LocalScale = Vector3.One;
        Matrix4x4.Invert(root.WorldMatrix, out var toRoot);

        var merged = root.Get<MeshView>() ?? root.Attach(new MeshView());
        merged.Mesh = Mesh.Combine(root.Name, places.Select(place => (place.Mesh, place.World * toRoot)));
        merged.Materials.Clear();
        merged.Materials.AddRange(pieces.SelectMany(view => view.Mesh!.Sections.Select((_, i) => view.MaterialOf(i))));
        pieces.ForEach(view => view.Node.Destroy());
    }

    protected override void OnUpdate()
    {
        Merge(Node);
        Enabled = false;
    }
}
