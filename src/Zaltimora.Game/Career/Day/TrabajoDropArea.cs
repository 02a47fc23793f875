namespace Zaltimora.Game.Career;

/// <summary>The slots of the assignment window: a token is dropped there, and a click takes the last one back.</summary>
public sealed class TrabajoDropArea : Widget
{
    public TrabajoDropArea()
        : base(nameof(TrabajoDropArea)) => Clicked += () => FindAbove<GUICiudad>()?.OnRemoveLast();

    public void OnDrop(TrabajoDrag item) => FindAbove<GUICiudad>()?.OnAgregarTrabajo(item);

    public bool Holds(Vector2 pixel) =>
        Vector2.Abs(PointAt(pixel)) is var at && at.X <= Size.X / 2 && at.Y <= Size.Y / 2;
}
