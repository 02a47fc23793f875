namespace Zaltimora.Desktop;

/// <summary>A texture on the GPU. That of a <see cref="RenderTexture"/> can also be drawn into.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    readonly uint name = Gl.Create(Gl.GenTextures);
    readonly bool mipmapped;

    /// <param name="onGpu">
    /// Whether a GPU samples it. Without one, blending two mipmaps and anisotropic filtering cost more than they are
    /// worth: the nearer mipmap alone looks the same in play.
    /// </param>
    /// <param name="made">Its pixels, if they were made ahead; otherwise they are made now.</param>
    public GpuTexture(Texture texture, bool onGpu, Mipmaps? made = null)
    {
        mipmapped = IsMipmapped(texture);
        var wrap = texture.Repeats ? Gl.Repeat : Gl.ClampToEdge;
        var mipmaps = onGpu ? Gl.LinearMipmapLinear : Gl.LinearMipmapNearest;
        Gl.BindTexture(Gl.Texture2D, name);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, wrap);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, wrap);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, mipmapped ? mipmaps : Gl.Linear);
        if (mipmapped && onGpu)
            Gl.TexParameteri(Gl.Texture2D, Gl.MaxAnisotropy, 8);
        if (made is null)
        {
            using var pixels = new Mipmaps(texture, mipmapped);
            Upload(pixels);
        }
        else
            Upload(made);
        if (texture is RenderTexture)
            Framebuffer = Gl.Create(Gl.GenFramebuffers);
    }

    uint Framebuffer { get; }

    /// <summary>Whether it is drawn smaller than it is, and so wants its smaller levels.</summary>
    public static bool IsMipmapped(Texture texture) =>
        texture is not (RenderTexture or AtlasTexture or { IsShownAtItsSize: true });

    /// <summary>Binds it to the active unit, first bringing an atlas up to date.</summary>
    public void Bind(Texture texture)
    {
        Gl.BindTexture(Gl.Texture2D, name);
        if (texture is AtlasTexture atlas)
            atlas.TakePatches(static (area, pixels) => Patch(area, pixels));
    }

    /// <summary>Makes it what is drawn into, and gives its framebuffer.</summary>
    public uint BindAsTarget()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, Framebuffer);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColourAttachment, Gl.Texture2D, name, 0);
        return Framebuffer;
    }

    public void Dispose()
    {
        Gl.Destroy(Gl.DeleteFramebuffers, Framebuffer);
        Gl.Destroy(Gl.DeleteTextures, name);
    }

    static void Patch(PixelRect area, byte[] pixels)
    {
        fixed (byte* first = pixels)
            Gl.TexSubImage2D(Gl.Texture2D, 0, area.X, area.Y, area.Width, area.Height, Gl.Rgba, Gl.UnsignedByte, first);
    }

    static void Upload(Mipmaps pixels)
    {
        for (var level = 0; level < pixels.Levels.Count; level++)
        {
            var (width, height, _) = pixels.Levels[level];
            Gl.TexImage2D(
                Gl.Texture2D,
                level,
                Gl.Rgba8,
                width,
                height,
                0,
                Gl.Rgba,
                Gl.UnsignedByte,
                pixels.Level(level)
            );
        }
    }
}
