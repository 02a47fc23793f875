namespace Zaltimora.Game.Footballer;

/// <summary>
/// A row of an upgrade: the stat that it raises, and a slider for the points, from 0 to 10. The pack shop uses the
/// same row for its power.
/// </summary>
/// <param name="coloresSlider">Under "default" the slider's ground; under each stat's name, its fill.</param>
public sealed class WidgetsSliderMejoraItem(IReadOnlyDictionary<string, Colour> coloresSlider)
{
    public const string DefaultColour = "default";
    const int Steps = 10;

    public required Slider sldIncremento { get; init; }
    public required Label lbSldValorIncremento { get; init; }
    public required Picture spSldIncremento { get; init; }

    /// <summary>The stat's name beside its icon.</summary>
    public Label? lbNombre { get; init; }

    /// <summary>The slider's ground, which takes the "default" colour.</summary>
    public Widget spFondoSldIncremento => sldIncremento;

    public required Widget btnBorrar { get; init; }
    public required Widget btnAgregar { get; init; }

    /// <summary>What shows while the row has a stat: its icon, slider and amount.</summary>
    public required Widget SliderPanel { get; init; }

    /// <summary>The row offers its choose button while it has no stat.</summary>
    public bool startsEmpty { get; init; } = true;

    public IReadOnlyDictionary<string, Colour> coloresSlider { get; } = coloresSlider;

    public DatoIncremento? Atributo { get; private set; }

    public bool isEmpty => Atributo is null;

    public bool isAtributoMejorado(EJugadorCaracteristicas stat) => Atributo?.Atributo == stat;

    /// <summary>The slider's tenths, truncated: 0.35 is 3.</summary>
    public int GetValue() => (int)(sldIncremento.Value * Steps);

    public void OnChange()
    {
        if (Atributo is not { } stat)
            return;
        lbSldValorIncremento.Text = $"+{GetValue() + stat.Mejora}";
        UtilidadesLumo.PlayAllTweens(lbSldValorIncremento, forward: true, reset: true);
    }

    [BuildsNames(ContentKind.Picture, "icono-habilidad-{ataque|defensa|moral|tecnica|energia|velocidad}")]
    public void Set(EJugadorCaracteristicas stat)
    {
        var name = $"{stat}".ToLowerInvariant();
        spSldIncremento.Sprite = $"icono-habilidad-{name}";
        lbNombre?.Text = I18N.GetString(name);
        if (coloresSlider.TryGetValue(DefaultColour, out var ground) && spFondoSldIncremento.Surface is { } surface)
            spFondoSldIncremento.Surface = surface with { Fill = ground, FillEnd = null };
        if (coloresSlider.TryGetValue(name, out var fill))
            sldIncremento.FillSurface = sldIncremento.FillSurface with { Fill = fill, FillEnd = null };
    }

    public void OnAgregar(DatoIncremento stat)
    {
        Set(stat.Atributo);
        Atributo = stat;
        sldIncremento.Value = 0;
        OnChange();
        btnBorrar.Active = true;
        btnAgregar.Active = false;
        SliderPanel.Active = true;
    }

    public void OnBorrar()
    {
        Atributo = null;
        Reset();
    }

    public void Reset()
    {
        sldIncremento.Value = 0;
        OnChange();
        btnBorrar.Active = false;
        btnAgregar.Active = startsEmpty;
        SliderPanel.Active = !isEmpty;
    }

    /// <summary>
    /// The points that the item has already, on which the row's price is reckoned: a point costs more on an item that
    /// has many. The amount shown is the row's own.
    /// </summary>
    public int ItemPoints { get; set; }

    /// <summary>The shields that the row costs, by the configured prices.</summary>
    public int GetCosteMejora() =>
        Atributo is { } stat
            ? UpgradePrice.Row(
                GetValue(),
                stat.Mejora + ItemPoints,
                Config.Rules.costebasemejoraobjetos,
                Config.Rules.incrementocostemejoraobjeto
            )
            : 0;
}
