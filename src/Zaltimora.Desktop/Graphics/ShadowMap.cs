/*
 * Keeps a square depth texture that MeshPainter fills with shadow casters and later samples while
 * drawing the scene. Update redraws it only when the pass's signature changes, and leaves its own
 * framebuffer and viewport set, so the caller must bind its target afterwards.
 */
namespace Zaltimora.Desktop;

/// <summary>The depth of what the key light meets first. It stays bound to a texture unit of its own.</summary>
sealed unsafe class ShadowMap
{
    public const int Side = 1024;
    /// <summary>
    /// MeshPainter uses units 0 and 1; binding anything else here would lose the shadows.
    /// </summary>
    public const int Unit = 2;

    readonly uint framebuffer = Gl.Create(Gl.GenFramebuffers);
    int? drawn;

    public ShadowMap()
    {
        var depth = Gl.Create(Gl.GenTextures);
        Gl.ActiveTexture(Gl.Texture0 + Unit);
        Gl.BindTexture(Gl.Texture2D, depth);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Depth16, Side, Side, 0, Gl.DepthComponent, Gl.Float, null);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        Gl.ActiveTexture(Gl.Texture0);

        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, depth, 0);
        // There is no colour attachment to write or read.
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
    }

    public void Update(ShadowPass pass, MeshPainter meshes)
    {
        if (drawn == pass.Signature)
            return;
        drawn = pass.Signature;
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, Side, Side);
        // Clearing obeys the depth mask, which the renderer's see-through pass leaves off.
        Gl.DepthMask(1);
        Gl.Clear(Gl.DepthBit);
        Gl.Enable(Gl.DepthTest);
        meshes.DrawDepth(pass);
        Gl.Disable(Gl.DepthTest);
    }
}
