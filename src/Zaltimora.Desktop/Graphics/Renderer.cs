using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zaltimora.Desktop;

/// <summary>
/// Draws frames with the OpenGL context of a <see cref="Window"/>, and what it holds goes with that context. All colour
/// is premultiplied.
/// </summary>
public sealed unsafe class Renderer : IRenderer
{
    readonly GpuCache<Texture, GpuTexture> textures;
    readonly Dictionary<Texture, Task<Mipmaps>> making = [];
    readonly bool gpu;
    readonly MeshPainter meshes;
    readonly CanvasPainter canvases;
    readonly SampleBuffer samples = new();
    readonly PictureChanges changes = new();
    readonly ShadowMap shadows = new();
    readonly GpuProgram sky = new("sky");
    readonly uint noVertices = Gl.Create(Gl.GenVertexArrays);

    // Whether the samples still hold the picture that the changes were last measured against.
    bool samplesKept;

    internal Renderer()
    {
        gpu = !Device.Contains("llvmpipe") && !Device.Contains("softpipe");
        textures = new(SendNow);
        meshes = new(textures);
        canvases = new(textures);
    }

    public string Device { get; } = Marshal.PtrToStringAnsi(Gl.GetString(Gl.RendererName)) ?? "";

    /// <summary>How many textures went to the graphics card so far, and the time that the game's thread spent on it.</summary>
    public (int Count, TimeSpan Time) Sent { get; private set; }

    /// <summary>
    /// Makes the texture's pixels on another thread, and sends them in a later call, which then gives true. It stays on
    /// the card until everything is released between two scenes, however long it goes undrawn.
    /// </summary>
    public bool Upload(Texture texture)
    {
        if (textures.Hold(texture))
        {
            if (making.Remove(texture, out var late))
                Discard(late);
            return true;
        }
        if (!making.TryGetValue(texture, out var made))
        {
            var mipmapped = GpuTexture.IsMipmapped(texture);
            making[texture] = Task.Run(() => new Mipmaps(texture, mipmapped));
            return false;
        }
        if (!made.IsCompleted)
            return false;

        making.Remove(texture);
        using var pixels = made.GetAwaiter().GetResult();
        textures.Hold(texture, Send(texture, pixels));
        return true;
    }

    /// <summary>Draws the passes in order, each into its texture or else into the window.</summary>
    public void Draw(DrawList list)
    {
        // A first camera that paints every pixel, but for those that canvases cover, leaves nothing to clear.
        if (!PaintsWholeWindow(list))
        {
            Gl.BindFramebuffer(Gl.Framebuffer, 0);
            Clear(Colour.Black);
        }
        if (!Draw(list, framebuffer: 0, keepsPicture: true))
            changes.Forget();
    }

    public Texture Capture(DrawList list)
    {
        var (width, height) = (list.Width, list.Height);
        using var picture = new GpuTexture(new RenderTexture("capture", width, height), onGpu: false);
        Draw(list, picture.BindAsTarget(), keepsPicture: false);

        picture.BindAsTarget();
        var pixels = new byte[width * height * 4];
        fixed (byte* first = pixels)
            Gl.ReadPixels(0, 0, width, height, Gl.Rgba, Gl.UnsignedByte, first);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);

        // OpenGL gives the bottom row first: turn the whole picture round, then each row back.
        var words = MemoryMarshal.Cast<byte, uint>(pixels.AsSpan());
        words.Reverse();
        for (var row = 0; row < height; row++)
            words.Slice(row * width, width).Reverse();
        return new("capture", width, height, pixels);
    }

    /// <summary>Lets go of what has not been drawn for a while. Call it once a frame.</summary>
    public void EndFrame()
    {
        textures.EndFrame();
        meshes.EndFrame();
    }

    /// <summary>Lets go of every mesh and picture that can be uploaded again.</summary>
    internal void ReleaseCopies()
    {
        foreach (var made in making.Values)
            Discard(made);
        making.Clear();
        textures.Release(idleFrames: 0);
        meshes.ReleaseCopies();
    }

    /// <summary>For a texture that is drawn before its turn came: one whose pixels are being made is not made twice.</summary>
    GpuTexture SendNow(Texture texture)
    {
        if (!making.Remove(texture, out var made))
            return Send(texture);
        var started = Stopwatch.GetTimestamp();
        using var pixels = made.GetAwaiter().GetResult();
        var waited = Stopwatch.GetElapsedTime(started);
        var sent = Send(texture, pixels);
        Sent = (Sent.Count, Sent.Time + waited);
        return sent;
    }

    GpuTexture Send(Texture texture, Mipmaps? made = null)
    {
        var started = Stopwatch.GetTimestamp();
        var sent = new GpuTexture(texture, gpu, made);
        Sent = (Sent.Count + 1, Sent.Time + Stopwatch.GetElapsedTime(started));
        return sent;
    }

    // Pixels that were made for nothing are let go whenever they are done; a failure will show when they are drawn.
    static void Discard(Task<Mipmaps> made) =>
        made.ContinueWith(done =>
        {
            if (done.IsCompletedSuccessfully)
                done.Result.Dispose();
            else
                _ = done.Exception;
        });

    static bool PaintsWholeWindow(DrawList list)
    {
        foreach (var pass in list.Passes)
            if (pass.Camera is not { Target: not null })
                return pass.Camera is { Viewport: { X: 0, Y: 0, Width: 1, Height: 1 } } camera && IsOpaque(camera);
        return false;
    }

    static bool IsOpaque(CameraPass pass) =>
        pass.Clear == CameraClear.Sky || pass is { Clear: CameraClear.Background, Background.A: >= 1 };

    static void Clear(Colour colour, int buffers = Gl.ColourBit)
    {
        Gl.ClearColor(colour.R * colour.A, colour.G * colour.A, colour.B * colour.A, colour.A);
        Gl.Clear(buffers);
    }

    /// <param name="keepsPicture">
    /// Whether the first camera that draws into the window keeps its picture from frame to frame, and draws only
    /// where it changed. The others draw all of theirs every time.
    /// </param>
    /// <returns>Whether a camera kept its picture.</returns>
    bool Draw(DrawList list, uint framebuffer, bool keepsPicture)
    {
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.Disable(Gl.CullFace);
        var kept = false;
        for (var index = 0; index < list.Passes.Length; index++)
        {
            var pass = list.Passes[index];
            if (pass.Camera is { Target: { } target } offScreen)
            {
                var into = textures[target].BindAsTarget();
                Clear(Colour.Clear);
                Draw(offScreen, into, target.Size);
            }
            else if (pass.Camera is { } camera)
            {
                var keeps = keepsPicture && !kept;
                Draw(camera, framebuffer, new(list.Width, list.Height), (list, index), keeps);
                kept |= keeps;
            }
            else if (pass.Canvas is { } canvas)
            {
                Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
                canvases.Draw(canvas, list.Width, list.Height);
            }
        }
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        return kept;
    }

    /// <summary>Rectangles count from the bottom left here, as OpenGL does.</summary>
    /// <param name="below">For a camera that draws into the window, the frame and its place in it.</param>
    /// <param name="keeps">Whether to draw only what changed since the last picture that was kept.</param>
    void Draw(
        CameraPass pass,
        uint framebuffer,
        Vector2 surface,
        (DrawList Frame, int Pass)? below = null,
        bool keeps = false
    )
    {
        var (corner, size) = (pass.Viewport.Corner * surface, pass.Viewport.Size * surface);
        var viewport = Pixels(Vector2.Round(corner), Vector2.Round(corner + size));
        var area = Pixels(
                corner + pass.Coverage.Corner * size - Vector2.One,
                corner + (pass.Coverage.Corner + pass.Coverage.Size) * size + new Vector2(2)
            )
            .Intersect(viewport)
            .Intersect(Pixels(Vector2.Zero, surface));

        // What the canvases above it will paint over in solid colour is not drawn at all.
        if (below is var (frame, index))
            area = Flipped(frame.Unhidden(index, Flipped(area, surface)), surface);

        var changed = keeps ? changes.Since(pass, HashCode.Combine(area, viewport)) : null;
        if (!samplesKept)
            changed = null;
        samplesKept = false;
        if (area.IsEmpty)
            return;

        if (pass.Shadows is not null)
            shadows.Update(pass.Shadows, meshes);
        if (!samples.Bind(area.Width, area.Height))
            changed = null;
        Gl.Viewport(viewport.X - area.X, viewport.Y - area.Y, viewport.Width, viewport.Height);
        var redrawn = changed is { } box
            ? Within(box, viewport with { X = viewport.X - area.X, Y = viewport.Y - area.Y })
            : new(0, 0, area.Width, area.Height);
        redrawn = redrawn.Intersect(new(0, 0, area.Width, area.Height));
        if (!redrawn.IsEmpty)
        {
            Gl.Enable(Gl.ScissorTest);
            Gl.Scissor(redrawn.X, redrawn.Y, redrawn.Width, redrawn.Height);
            DrawScene(pass);
            Gl.Disable(Gl.ScissorTest);
        }
        samplesKept = keeps;

        // A texture's top row comes first, so the picture is turned over on its way there.
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        if (pass.Target is null)
        {
            Gl.Viewport(area.X, area.Y, area.Width, area.Height);
            samples.UseAsSource(Vector2.One, new(-area.X, -area.Y));
        }
        else
        {
            Gl.Viewport(area.X, (int)surface.Y - area.Bottom, area.Width, area.Height);
            samples.UseAsSource(new(1, -1), new(-area.X, surface.Y - area.Y));
        }
        Gl.Switch(Gl.Blending, pass.Target is null && !IsOpaque(pass));
        FillViewport();

        static PixelRect Pixels(Vector2 from, Vector2 to) =>
            PixelRect.Between((int)from.X, (int)from.Y, (int)to.X, (int)to.Y);
    }

    /// <summary>
    /// The pixels of the samples that a box of the viewport's shares touches, out to whole tiles of 64: a software
    /// renderer's tile, in which it draws a pixel as it would without the scissor only if the scissor leaves all of it.
    /// </summary>
    static PixelRect Within(Bounds box, PixelRect viewport)
    {
        const int Tile = 64;
        if (box.IsEmpty)
            return default;
        var (left, bottom) = (viewport.X + box.Min.X * viewport.Width, viewport.Y + box.Min.Y * viewport.Height);
        var (right, top) = (viewport.X + box.Max.X * viewport.Width, viewport.Y + box.Max.Y * viewport.Height);
        return PixelRect.Between(
            Tile * (int)MathF.Floor((left - 1) / Tile),
            Tile * (int)MathF.Floor((bottom - 1) / Tile),
            Tile * (int)MathF.Ceiling((right + 1) / Tile),
            Tile * (int)MathF.Ceiling((top + 1) / Tile)
        );
    }

    // Between the bottom left and the top left of the surface.
    static PixelRect Flipped(PixelRect area, Vector2 surface) => area with { Y = (int)surface.Y - area.Bottom };

    void DrawScene(CameraPass pass)
    {
        var solid = 0;
        while (solid < pass.Items.Length && !pass.Items[solid].Material.IsSeeThrough)
            solid++;

        Gl.DepthMask(1);
        Clear(pass.Clear == CameraClear.Background ? pass.Background : Colour.Clear, Gl.ColourBit | Gl.DepthBit);
        Gl.Enable(Gl.DepthTest);
        Gl.Disable(Gl.Blending);
        meshes.Draw(pass, pass.Items[..solid]);

        Gl.DepthMask(0);
        if (pass.Clear == CameraClear.Sky)
            DrawSky(pass);
        Gl.Enable(Gl.Blending);
        meshes.Draw(pass, pass.Items[solid..]);
        Gl.Disable(Gl.DepthTest);
    }

    void DrawSky(CameraPass pass)
    {
        var lens = pass.Projection;
        sky.Use();
        sky.Set(Uniform.Mapping, new Vector4(1 / lens.M11, 1 / lens.M22, lens.M31, lens.M32));
        sky.Set(Uniform.Up, new Vector3(pass.View.M21, pass.View.M22, pass.View.M23));
        sky.Set(Uniform.Zenith, pass.Lighting.Sky.Zenith);
        sky.Set(Uniform.Horizon, pass.Lighting.Sky.Horizon);
        sky.Set(Uniform.Ground, pass.Lighting.Sky.Ground);
        FillViewport();
    }

    void FillViewport()
    {
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
    }
}
