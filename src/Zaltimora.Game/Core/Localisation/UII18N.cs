namespace Zaltimora.Game.Core;

/// <summary>How a localised text is cased. Only <see cref="TodoMayusculas"/> changes it.</summary>
public enum ECapitalizacionCadena
{
    TodoMinusculas,
    TodoMayusculas,
    TalCual,
}

/// <summary>Gives its label the text of a key, or its picture the sprite that the text names.</summary>
public sealed class UII18N(string key = "", ECapitalizacionCadena estilo = ECapitalizacionCadena.TodoMayusculas)
    : Component
{
    bool hasLocalized;

    /// <summary>Without one, the label's own text is the key, and failing that the node's name.</summary>
    public string key { get; set; } = key;
    public ECapitalizacionCadena estilo { get; set; } = estilo;

    /// <summary>Refreshes every text, shown or hidden, after a change of language or configuration.</summary>
    public static void LocalizeAll()
    {
        foreach (var each in World.Current.Root.FindAll<UII18N>(includeInactive: true).Where(each => each.hasLocalized))
            each.Localize();
    }

    public void Localize()
    {
        hasLocalized = true;
        if (key == "" && Node is Label { Text: var written })
            key = written;

        var text = I18N.GetString(key == "" ? Name : key);
        if (estilo == ECapitalizacionCadena.TodoMayusculas)
            text = text.ToUpperInvariant();

        if (Node is Label label)
            label.Text = text;
        else if (Node is Picture picture)
            picture.Sprite = text;
    }

    protected override void OnStart() => Localize();
}
