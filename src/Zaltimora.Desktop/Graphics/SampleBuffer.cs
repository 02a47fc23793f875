namespace Zaltimora.Desktop;

/// <summary>
/// Where every camera draws, with four samples to a pixel, before its picture is laid on the window or on a texture.
/// Canvases are drawn straight on those, and so do not pay for anti-aliasing.
/// </summary>
sealed unsafe class SampleBuffer
{
    const int Samples = 4;

    readonly uint framebuffer = Gl.Create(Gl.GenFramebuffers);
    readonly uint colour = Gl.Create(Gl.GenTextures);
    readonly uint depth = Gl.Create(Gl.GenTextures);
    readonly GpuProgram resolve = new("resolve");
    int width;
    int height;

    /// <summary>Makes it what is drawn into, at least this large. False if it had to grow, and so lost what it held.</summary>
    public bool Bind(int leastWidth, int leastHeight)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        if (leastWidth <= width && leastHeight <= height)
            return true;
        (width, height) = (Math.Max(width, leastWidth), Math.Max(height, leastHeight));
        Allocate(colour, Gl.Rgba8, Gl.ColourAttachment);
        Allocate(depth, Gl.Depth24, Gl.DepthAttachment);
        return false;
    }

    /// <summary>Readies a draw that reads the averaged sample at (pixel * scale + offset) for each pixel.</summary>
    public void UseAsSource(Vector2 scale, Vector2 offset)
    {
        resolve.Use();
        resolve.Set(Uniform.Mapping, new Vector4(scale, offset.X, offset.Y));
        Gl.BindTexture(Gl.Texture2DMultisample, colour);
    }

    void Allocate(uint texture, int storage, int attachment)
    {
        Gl.BindTexture(Gl.Texture2DMultisample, texture);
        Gl.TexImage2DMultisample(Gl.Texture2DMultisample, Samples, storage, width, height, 1);
        Gl.FramebufferTexture2D(Gl.Framebuffer, attachment, Gl.Texture2DMultisample, texture, 0);
    }
}
