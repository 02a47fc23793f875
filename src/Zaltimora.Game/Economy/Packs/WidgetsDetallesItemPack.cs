namespace Zaltimora.Game.Economy;

/// <summary>
/// A line of the older pack screen's details: an item of the pack, or without one the pack's total. It shows what the
/// chosen power adds, and swells each time that grows.
/// </summary>
public sealed class WidgetsDetallesItemPack : Component
{
    /// <summary>The item of the line; none on the line of the total.</summary>
    public Item? item { get; init; }

    /// <summary>The tag of what the power adds, hidden while it adds nothing.</summary>
    public required Widget BoostMark { get; init; }

    public required Label BoostLabel { get; init; }

    /// <summary>The increase last shown.</summary>
    public float ultimoIncremento { get; private set; }

    /// <summary>How many lines the total stands for: what it adds is that many times a line's.</summary>
    public int Lines { get; set; } = 1;

    public void CalcularValores(float incremento)
    {
        var shown = (int)MathF.Round(incremento * (item is null ? Lines : 1));
        BoostLabel.Text = $"+{shown}";
        BoostMark.Active = shown > 0;
        if (incremento > ultimoIncremento)
            UtilidadesLumo.PlayAllTweens(Node, forward: true, reset: true, TweenGroups.PopUp);
        ultimoIncremento = incremento;
    }
}
