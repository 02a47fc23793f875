namespace Zaltimora.Game.Footballer;

/// <summary>The three largest parts of a bonus, each an icon and its number, and with its skill's name if asked.</summary>
public sealed class UIIncrementos(float size = 18, Alignment justify = Alignment.Start) : Row(size * 0.6f, justify)
{
    const int Places = 3;

    /// <summary>Whether each part names its skill, for a place where the icons are not explained.</summary>
    public bool Named { get; init; }

    [BuildsNames(ContentKind.Picture, "icono-habilidad-{ataque|defensa|moral|tecnica|energia|velocidad}")]
    public void Configurar(Incremento? incremento)
    {
        DestroyChildren();
        for (var place = 0; place < Places; place++)
            if (incremento?.GetIncremento(place) is { } part)
            {
                var skill = $"{part.Atributo}".ToLowerInvariant();
                var amount = Meters.Amount($"icono-habilidad-{skill}", out var number, size);
                number.Text = $"{part.Mejora:+0;-0}";
                Add<Widget>(
                    Named ? new Column(0, Alignment.Center).With(amount, Text.Muted(skill, size * 0.75f)) : amount
                );
            }
    }

    public void Show(bool show) => Active = show;
}
