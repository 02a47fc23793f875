/*
 * Uploads a canvas's whole mesh once a call, then draws its batches in order, each with its own
 * texture and clip rectangle. The vertex layout is recorded in the constructor, so drawing only
 * has to bind the array. Blending stays on afterwards.
 */
namespace Zaltimora.Desktop;

/// <summary>Draws canvases, a call to a batch.</summary>
sealed unsafe class CanvasPainter
{
    readonly GpuCache<Texture, GpuTexture> textures;
    readonly GpuProgram program = new("canvas");
    readonly uint array = Gl.Create(Gl.GenVertexArrays);
    readonly uint vertices = Gl.Create(Gl.GenBuffers);

    public CanvasPainter(GpuCache<Texture, GpuTexture> textures)
    {
        this.textures = textures;
        Gl.BindVertexArray(array);
        Gl.BindBuffer(Gl.ArrayBuffer, vertices);
        Gl.Layout(sizeof(UiVertex), (2, Gl.Float, false), (2, Gl.Float, false), (4, Gl.UnsignedByte, true));
    }

    public void Draw(UiMesh mesh, int width, int height)
    {
        program.Use();
        // Read as a scale and an offset, this takes pixel (0, 0) to (-1, 1) and (width, height) to
        // (1, -1).
        program.Set(Uniform.Mapping, new Vector4(2f / width, -2f / height, -1, 1));
        Gl.Viewport(0, 0, width, height);
        Gl.Enable(Gl.Blending);
        Gl.Enable(Gl.ScissorTest);
        Gl.BindVertexArray(array);
        Gl.BindBuffer(Gl.ArrayBuffer, vertices);
        Gl.Upload(Gl.ArrayBuffer, mesh.Vertices, Gl.StreamDraw);
        foreach (var (texture, clip, start, count) in mesh.Batches)
        {
            if (clip.IsEmpty)
                continue;
            textures[texture].Bind(texture);
            // OpenGL measures from the bottom: at height 600, a clip whose Bottom is 150 starts at
            // 450.
            Gl.Scissor(clip.X, height - clip.Bottom, clip.Width, clip.Height);
            Gl.DrawArrays(Gl.Triangles, start, count);
        }
        Gl.Disable(Gl.ScissorTest);
    }
}
