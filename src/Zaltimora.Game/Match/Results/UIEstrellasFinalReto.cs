/*
 * Draws a rating as five pictures laid over dark stars, each filled by its share of the rating.
 */
namespace Zaltimora.Game.Match;

/// <summary>A rating of five stars: green from two and a half up, red below.</summary>
public sealed class UIEstrellasFinalReto : Row
{
    const string NombreEstrellaVerde = "icon-star-green";
    const string NombreEstrellaRoja = "icon-star-red";
    const float LeastPositive = 2.5f;
    const float StarSize = 24;

    /// <summary>
    /// Field initialisers run before the constructor's body, which needs these pictures.
    /// </summary>
    readonly Picture[] Estrellas = [.. Enumerable.Range(0, 5).Select(_ => new Picture())];

    public UIEstrellasFinalReto()
        : base(2) => this.With(Estrellas.Select(star => new Widget().Sized(StarSize).With(Hollow(), star)));

    public void Actualizar(float estrellas)
    {
        // A rating of 3.4 fills three stars, then 0.4 of the fourth and none of the fifth, all
        // green. At 2.4 they are all red.
        foreach (var (index, star) in Estrellas.Index())
        {
            star.Sprite = estrellas >= LeastPositive ? NombreEstrellaVerde : NombreEstrellaRoja;
            star.Fill = Maths.Clamp01(estrellas - index);
        }
    }

    static Picture Hollow() => Icons.Of(NombreEstrellaVerde, StarSize).Tinted(Palette.Ink);
}
