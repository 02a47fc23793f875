using SkiaSharp;

namespace Zaltimora.Tools;

/// <summary>A contact sheet: a grid of captioned cells, each drawn as it is added.</summary>
sealed class Sheet(int columns, int cellWidth, int cellHeight)
{
    const int Gap = 4;
    const int CaptionHeight = 22;

    readonly List<(string Caption, Texture Picture)> cells = [];
    readonly List<string> problems = [];

    public Colour Background { get; set; } = Colour.Hex(0x24477f);

    /// <summary>What a cell showed that it should not have: each is a fault of the stop.</summary>
    public IReadOnlyList<string> Problems => problems;

    /// <summary>A picture, made as large as the cell allows.</summary>
    public void Add(string caption, Texture picture) => cells.Add((caption, picture));

    /// <summary>What a camera in the world sees now.</summary>
    public void Add(string caption, Camera camera) => Add(caption, camera.Capture(cellWidth, cellHeight));

    /// <summary>
    /// A model, from the front unless a view is given. One that is not in the world yet is there for this cell alone,
    /// and may be given again; what was added to the scene shows in every cell.
    /// </summary>
    public void Add(string caption, Node model, View? view = null) =>
        Showing(model, view, camera => Add(caption, camera));

    /// <summary>The same, and a problem for each of the cell's pixels that the check finds wrong.</summary>
    /// <param name="isWrong">Is given each pixel's red, green, blue and alpha, premultiplied.</param>
    public void Add(
        string caption,
        Node model,
        View view,
        string problem,
        Func<byte, byte, byte, byte, bool> isWrong
    ) =>
        Showing(
            model,
            view,
            camera =>
            {
                var picture = camera.Capture(cellWidth, cellHeight);
                Add(caption, picture);
                var pixels = picture.Pixels;
                var wrong = Enumerable
                    .Range(0, pixels.Length / 4)
                    .Count(i => isWrong(pixels[4 * i], pixels[4 * i + 1], pixels[4 * i + 2], pixels[4 * i + 3]));
                if (wrong > 0)
                    problems.Add($"\"{caption}\" {problem} at {wrong} pixels");
            }
        );

    public Texture Compose()
    {
        var (across, down) = (cellWidth + Gap, cellHeight + CaptionHeight + Gap);
        var rows = (cells.Count + columns - 1) / columns;
        return Texture.Painted(
            "sheet",
            columns * across + Gap,
            rows * down + Gap,
            canvas =>
            {
                using var font = Typefaces.Body.ToSkia(13);
                using var ink = new SKPaint { Color = Colour.Hex(0x9db0cf).ToSkia(), IsAntialias = true };
                using var paper = new SKPaint { Color = Background.ToSkia() };
                canvas.Clear(Colour.Hex(0x0b1526).ToSkia());
                foreach (var (index, (caption, picture)) in cells.Index())
                {
                    var cell = SKRect.Create(
                        Gap + index % columns * across,
                        Gap + index / columns * down,
                        cellWidth,
                        cellHeight
                    );
                    canvas.DrawRect(cell, paper);
                    picture.PaintOn(canvas, cell.AspectFit(new(picture.Width, picture.Height)));
                    canvas.DrawText(caption, cell.Left + 2, cell.Bottom + 16, SKTextAlign.Left, font, ink);
                }
            }
        );
    }

    void Showing(Node model, View? view, Action<Camera> photograph)
    {
        var isGuest = !model.IsActiveInTree;
        if (isGuest)
        {
            Scenes.Add(model).Active = true;
            World.Current.Step(0);
        }
        var camera = Scenes.Add(new Node("Sheet camera")).Attach(new Camera { Aspect = (float)cellWidth / cellHeight });
        (view ?? View.Orbit(0)).Place(camera, model);
        photograph(camera);
        camera.Node.Destroy();
        model.Active = !isGuest;
    }
}
