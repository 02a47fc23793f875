/*
 * Keeps one mesh's vertices and indices in GPU buffers. The constructor uploads the indices, once,
 * and records the layout; the vertices wait for Draw, which sends them again whenever the mesh's
 * version has changed. Draw therefore has to be given the same mesh as the constructor.
 */
namespace Zaltimora.Desktop;

/// <summary>A mesh on the GPU.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    readonly uint array = Gl.Create(Gl.GenVertexArrays);
    readonly uint vertices = Gl.Create(Gl.GenBuffers);
    readonly uint indices = Gl.Create(Gl.GenBuffers);
    int version = -1;

    public GpuMesh(Mesh mesh)
    {
        Gl.BindVertexArray(array);
        // The array remembers this binding, so it has to be bound first; Draw then finds the
        // indices without binding them.
        Gl.BindBuffer(Gl.ElementBuffer, indices);
        Gl.Upload(Gl.ElementBuffer, mesh.Indices, Gl.StaticDraw);
        Gl.BindBuffer(Gl.ArrayBuffer, vertices);
        Gl.Layout(
            sizeof(Vertex),
            (3, Gl.Float, false),
            (3, Gl.Float, false),
            (2, Gl.Float, false),
            (4, Gl.Float, false),
            (4, Gl.UnsignedByte, false),
            (4, Gl.Float, false)
        );
    }

    public void Draw(Mesh mesh, MeshSection section)
    {
        Gl.BindVertexArray(array);
        if (version != mesh.Version)
        {
            version = mesh.Version;
            Gl.BindBuffer(Gl.ArrayBuffer, vertices);
            Gl.Upload(Gl.ArrayBuffer, mesh.Vertices, mesh is LiveMesh ? Gl.StreamDraw : Gl.StaticDraw);
        }
        // The offset is in bytes: a section starting at index 300 begins at byte 1200.
        Gl.DrawElements(Gl.Triangles, section.Count, Gl.UnsignedInt, section.Start * sizeof(int));
    }

    public void Dispose()
    {
        Gl.Destroy(Gl.DeleteVertexArrays, array);
        Gl.Destroy(Gl.DeleteBuffers, vertices);
        Gl.Destroy(Gl.DeleteBuffers, indices);
    }
}
