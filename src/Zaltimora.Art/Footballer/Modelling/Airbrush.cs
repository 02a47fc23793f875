using SkiaSharp;

namespace Zaltimora.Art;

/// <summary>The few strokes that the figure's textures are painted with. All work under any transform.</summary>
static class Airbrush
{
    /// <summary>A texture whose painter sees it as one unit square, as charts do.</summary>
    public static Texture Sheet(string name, int width, int height, Action<SKCanvas> paint) =>
        Texture.Painted(
            name,
            width,
            height,
            canvas =>
            {
                canvas.Scale(width, height);
                paint(canvas);
            }
        );

    extension(SKCanvas canvas)
    {
        public void Flood(Colour colour) => canvas.DrawColor(colour.ToSkia(), SKBlendMode.SrcOver);

        public void Box(Colour colour, float left, float bottom, float right, float top)
        {
            using var paint = Solid(colour);
            canvas.DrawRect(new SKRect(left, bottom, right, top).Standardized, paint);
        }

        public void Disc(Colour colour, float x, float y, float width, float height)
        {
            using var paint = Solid(colour);
            canvas.DrawOval(x, y, width, height, paint);
        }

        /// <summary>An oval of colour that fades to nothing at its rim.</summary>
        public void Spray(Colour colour, float x, float y, float width, float height, float degrees = 0)
        {
            SKColor[] stops =
            [
                .. ((float[])[1, 0.85f, 0.48f, 0.13f, 0]).Select(a => colour.WithAlpha(colour.A * a).ToSkia()),
            ];
            using var shader = SKShader.CreateRadialGradient(default, 1, stops, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader };
            canvas.Save();
            canvas.Translate(x, y);
            canvas.RotateDegrees(degrees);
            canvas.Scale(width, height);
            canvas.DrawCircle(0, 0, 1, paint);
            canvas.Restore();
        }

        /// <summary>A wash that has its full colour up to one height and has faded away at another.</summary>
        public void Wash(Colour colour, float full, float gone)
        {
            SKColor[] stops = [colour.ToSkia(), colour.WithAlpha(0).ToSkia()];
            using var shader = SKShader.CreateLinearGradient(new(0, full), new(0, gone), stops, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawPaint(paint);
        }

        /// <summary>Fills an SVG path, with an edge as soft as <paramref name="blur"/>.</summary>
        public void Shape(Colour colour, FormattableString outline, float blur = 0)
        {
            using var paint = Solid(colour);
            Draw(canvas, outline, paint, blur);
        }

        public void Line(Colour colour, float width, FormattableString outline, float blur = 0)
        {
            using var paint = Solid(colour);
            (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap) = (true, width, SKStrokeCap.Round);
            Draw(canvas, outline, paint, blur);
        }

        /// <summary>Paints with everything outside an SVG path masked off.</summary>
        public void Inside(FormattableString outline, Action paint)
        {
            using var path = SKPath.ParseSvgPathData(FormattableString.Invariant(outline));
            canvas.Save();
            canvas.ClipPath(path, antialias: true);
            paint();
            canvas.Restore();
        }

        /// <summary>Paints with the origin moved and the axes scaled.</summary>
        public void At(float x, float y, float width, float height, Action paint)
        {
            canvas.Save();
            canvas.Translate(x, y);
            canvas.Scale(width, height);
            paint();
            canvas.Restore();
        }

        /// <summary>Paints twice, the second time mirrored. The painter is told the side, 1 or -1.</summary>
        public void BothSides(Action<int> paint)
        {
            canvas.At(0, 0, 1, 1, () => paint(1));
            canvas.At(0, 0, -1, 1, () => paint(-1));
        }
    }

    static SKPaint Solid(Colour colour) => new() { Color = colour.ToSkia(), IsAntialias = true };

    static void Draw(SKCanvas canvas, FormattableString outline, SKPaint paint, float blur)
    {
        using var path = SKPath.ParseSvgPathData(FormattableString.Invariant(outline));
        using var soft = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        paint.MaskFilter = soft;
        canvas.DrawPath(path, paint);
    }
}
