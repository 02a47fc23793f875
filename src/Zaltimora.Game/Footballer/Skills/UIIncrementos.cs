namespace Zaltimora.Game.Footballer;

/// <summary>The three largest parts of a bonus, each an icon and its number.</summary>
public sealed class UIIncrementos(float size = 18, Alignment justify = Alignment.Start) : Row(size * 0.6f, justify)
{
    const int Places = 3;

    [BuildsNames(ContentKind.Picture, "icono-habilidad-{ataque|defensa|moral|tecnica|energia|velocidad}")]
    public void Configurar(Incremento? incremento)
    {
        DestroyChildren();
        for (var place = 0; place < Places; place++)
            if (incremento?.GetIncremento(place) is { } part)
            {
                Add(Meters.Amount($"icono-habilidad-{part.Atributo}".ToLowerInvariant(), out var number, size));
                number.Text = $"{part.Mejora:+0;-0}";
            }
    }

    public void Show(bool show) => Active = show;
}
