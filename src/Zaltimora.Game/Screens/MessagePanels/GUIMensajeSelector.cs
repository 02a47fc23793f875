namespace Zaltimora.Game.Screens;

/// <summary>The panel of a choice from a list.</summary>
public sealed class GUIMensajeSelector : GUIPanelesFront
{
    const int MostRowsShownWhole = 6;

    /// <summary>Builds the row of an option, which may be the current one.</summary>
    public delegate Button RowTemplate(string text, bool isCurrent);

    public required Label lbTitulo { get; init; }
    public required ScrollView tbOpciones { get; init; }

    /// <summary>The height of a list that is too long to show whole.</summary>
    public required float LongListHeight { get; init; }

    public required RowTemplate PrefabOpcion { get; init; }

    protected override void ConfigurarWidgets(MensajeGUI mensaje)
    {
        var choice = (MensajeGUISelector)mensaje;
        lbTitulo.Text = choice.titulo is { Length: > 0 } title ? title : I18N.GetString("elige_opcion");
        tbOpciones.Items.DestroyChildren();
        foreach (var option in choice.opciones)
        {
            var row = PrefabOpcion($"{option}", option.Equals(choice.defecto)).Named($"{option}");
            tbOpciones.Items.Add(row.WhenClicked(() => OnSeleccionar(choice, option)));
        }
        tbOpciones.Height = choice.opciones.Count > MostRowsShownWhole ? LongListHeight : null;
        tbOpciones.Offset = 0;
    }

    void OnSeleccionar(MensajeGUISelector choice, object option)
    {
        if (Cerrando)
            return;
        choice.cbSelector?.Invoke(option);
        OnCerrar();
    }
}
