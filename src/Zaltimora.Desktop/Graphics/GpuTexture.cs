namespace Zaltimora.Desktop;

/// <summary>A texture on the GPU. That of a <see cref="RenderTexture"/> can also be drawn into.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    readonly uint name = Gl.Create(Gl.GenTextures);
    readonly bool mipmapped;
    int version;

    public GpuTexture(Texture texture, bool anisotropic)
    {
        mipmapped = texture is not (RenderTexture or AtlasTexture);
        var wrap = texture.Repeats ? Gl.Repeat : Gl.ClampToEdge;
        Gl.BindTexture(Gl.Texture2D, name);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, wrap);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, wrap);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, mipmapped ? Gl.LinearMipmapLinear : Gl.Linear);
        if (mipmapped && anisotropic)
            Gl.TexParameteri(Gl.Texture2D, Gl.MaxAnisotropy, 8);
        Upload(texture);
        if (texture is RenderTexture)
            Framebuffer = Gl.Create(Gl.GenFramebuffers);
    }

    uint Framebuffer { get; }

    /// <summary>Binds it to the active unit, first bringing it up to date.</summary>
    public void Bind(Texture texture)
    {
        Gl.BindTexture(Gl.Texture2D, name);
        if (version == texture.Version)
            return;
        if (texture is AtlasTexture atlas)
            UploadChanges(atlas);
        else
            Upload(texture);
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

    void UploadChanges(AtlasTexture atlas)
    {
        version = atlas.Version;
        var (x, y, width, height) = atlas.TakeDirty();
        Gl.PixelStorei(Gl.UnpackRowLength, atlas.Width);
        fixed (byte* pixels = &atlas.Pixels[(y * atlas.Width + x) * 4])
            Gl.TexSubImage2D(Gl.Texture2D, 0, x, y, width, height, Gl.Rgba, Gl.UnsignedByte, pixels);
        Gl.PixelStorei(Gl.UnpackRowLength, 0);
    }

    void Upload(Texture texture)
    {
        version = texture.Version;
        fixed (byte* pixels = texture is RenderTexture ? new byte[texture.Width * texture.Height * 4] : texture.Pixels)
            Gl.TexImage2D(
                Gl.Texture2D,
                0,
                Gl.Rgba8,
                texture.Width,
                texture.Height,
                0,
                Gl.Rgba,
                Gl.UnsignedByte,
                pixels
            );
        if (mipmapped)
            Gl.GenerateMipmap(Gl.Texture2D);
    }
}
