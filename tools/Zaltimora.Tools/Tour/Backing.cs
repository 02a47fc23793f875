/*
 * Lays a picture over a solid colour by painting a new texture of the same name and size, where
 * the clear must come first or it would wipe out the picture.
 */
using SkiaSharp;

namespace Zaltimora.Tools;

static class Backing
{
    /// <summary>The picture laid on a solid colour.</summary>
    public static Texture Over(this Texture picture, Colour backing) =>
        Texture.Painted(
            picture.Name,
            picture.Width,
            picture.Height,
            canvas =>
            {
                canvas.Clear(backing.ToSkia());
                picture.PaintOn(canvas, SKRect.Create(picture.Width, picture.Height));
            }
        );
}
