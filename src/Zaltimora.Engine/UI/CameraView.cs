/*
 * Layout sizes a texture to the widget's pixels, points the camera at it and switches the camera
 * on. Draw then paints that texture over the widget's own surface. Release undoes this when the
 * camera is replaced or the attached Presence is disabled.
 */
namespace Zaltimora.Engine.UI;

/// <summary>Shows what a camera sees, with alpha and pixel for pixel. The camera runs only while the widget does.</summary>
public class CameraView : Widget
{
    RenderTexture? target;

    public CameraView(Camera? camera = null)
    {
        Camera = camera;
        Attach(new Presence(this));
    }

    public Camera? Camera
    {
        get;
        set
        {
            // Comes before the assignment, because it acts on the old camera.
            Release();
            field = value;
            value?.Enabled = false;
        }
    }

    protected override void ArrangeContent(ReadOnlySpan<Widget> children, Slot area)
    {
        base.ArrangeContent(children, area);
        if (Camera.OrNull() is not { } camera || !IsActiveInTree)
            return;
        // 100.4 units at scale 1.5 round to 151 pixels; an empty widget still gets one.
        var pixels = Vector2.Max(Vector2.Round(Size * Canvas.Scale), Vector2.One);
        if (target?.Size != pixels)
            target = new(camera.Name, (int)pixels.X, (int)pixels.Y);
        (camera.Target, camera.Enabled) = (target, true);
    }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        if (target is not null && Camera is { IsRunning: true })
            painter.Image(new(target), -Size / 2, Size / 2, Vector2.Zero, Vector2.One);
    }

    void Release()
    {
        // Another view may have taken the camera over meanwhile.
        if (Camera.OrNull() is { } camera && target is not null && camera.Target == target)
            (camera.Enabled, camera.Target) = (false, null);
        // Draw paints no image until the next layout makes a new texture.
        target = null;
    }

    sealed class Presence(CameraView view) : Component
    {
        protected override void OnDisable() => view.Release();
    }
}
