using System.Runtime.InteropServices;
using Zaltimora.Engine.UI;

namespace Zaltimora.Engine;

/// <summary>
/// A frame as the renderer takes it: first the cameras that draw into textures, then the other cameras and the
/// canvases by their order. Keep one and fill it again each frame; it then allocates nothing.
/// </summary>
public sealed class DrawList
{
    readonly List<Pass> passes = [];
    readonly List<CameraPass> pool = [];

    public int Width { get; private set; }
    public int Height { get; private set; }
    public ReadOnlySpan<Pass> Passes => CollectionsMarshal.AsSpan(passes);

    public int DrawCalls => passes.Sum(pass => pass.Camera?.Items.Length ?? pass.Canvas!.Batches.Length);

    public int Triangles =>
        passes.Sum(pass => pass.Camera?.Items.ToArray().Sum(item => item.Section.Count) ?? pass.Canvas!.Vertices.Length)
        / 3;

    /// <summary>Takes down what the current world shows now.</summary>
    public DrawList Fill()
    {
        (Width, Height) = ((int)App.DisplaySize.X, (int)App.DisplaySize.Y);
        passes.Clear();
        foreach (var pass in pool)
            pass.Release();

        var cameras = Stage.Current.Cameras;
        for (var i = 0; i < cameras.Count; i++)
        {
            if (i == pool.Count)
                pool.Add(new());
            pool[i].Fill(cameras[i], cameras[i].Target, cameras[i].SurfaceSize);
            Insert(new(cameras[i].Order, pool[i], null));
        }

        var canvases = Canvas.Showing;
        for (var i = 0; i < canvases.Count; i++)
            Insert(new(canvases[i].Order, null, canvases[i].Draw()));
        return this;
    }

    /// <summary>
    /// The part of a rectangle of window pixels, from the top left, that no canvas drawn after the pass paints over in
    /// solid colour: what a camera must draw there.
    /// </summary>
    public PixelRect Unhidden(int pass, PixelRect area)
    {
        for (var changed = true; changed && !area.IsEmpty; )
        {
            changed = false;
            for (var later = pass + 1; later < passes.Count; later++)
            {
                if (passes[later].Canvas is not { } canvas)
                    continue;
                foreach (var cover in canvas.Covers)
                {
                    var left = area.Without(cover);
                    (changed, area) = (changed || left != area, left);
                }
            }
        }
        return area;
    }

    internal static DrawList Of(Camera camera, RenderTexture? target, int width, int height)
    {
        var pass = new CameraPass();
        pass.Fill(camera, target, new(width, height));
        return new()
        {
            Width = width,
            Height = height,
            passes = { new(0, pass, null) },
        };
    }

    void Insert(Pass pass)
    {
        var index = passes.Count;
        while (index > 0 && Rank(passes[index - 1]).CompareTo(Rank(pass)) > 0)
            index--;
        passes.Insert(index, pass);

        static (bool, int) Rank(Pass pass) => (pass.Camera?.Target is null, pass.Order);
    }
}

/// <summary>Either a camera's view or a canvas.</summary>
public readonly record struct Pass(int Order, CameraPass? Camera, UiMesh? Canvas);
