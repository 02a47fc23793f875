namespace Zaltimora.Game.Footballer;

/// <summary>Lets a figure without clips show one of several still meshes.</summary>
public sealed class MeshSelector : Component
{
    public IReadOnlyList<Mesh> Meshes { get; init; } = [];

    public void SetMesh(string meshName)
    {
        if (Meshes.LastOrDefault(mesh => mesh.Name == meshName) is { } match)
            Node.Get<MeshView>()?.Mesh = match;
    }
}
