namespace Zaltimora.Game.Core;

/// <summary>The template that a kind of paragraph is made from; it holds a label.</summary>
public sealed record ReferenciasFormato(TextoFormateado.EFormatosTexto formato, Func<Widget> Prefab);

/// <summary>Lays a <see cref="TextoFormateado"/> out as widgets.</summary>
public static class FormattedText
{
    /// <summary>Replaces the table's children with one for each paragraph.</summary>
    public static void CargarTabla(this TextoFormateado text, Widget table, IEnumerable<ReferenciasFormato> referencias)
    {
        var templates = referencias.ToDictionary(each => each.formato, each => each.Prefab);
        table.DestroyChildren();

        // By name, "10 - p" would come before "2 - p".
        table.SortsByName = false;
        foreach (var (number, fragment) in text.fragmentos.Index())
        {
            var paragraph = table.Add(templates[fragment.formato]().Named($"{number} - {fragment.formato}"));
            paragraph.Find<Label>()?.Text = fragment.texto;
        }
    }
}
