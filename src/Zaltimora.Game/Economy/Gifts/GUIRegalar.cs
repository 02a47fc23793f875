namespace Zaltimora.Game.Economy;

/// <summary>One material that can be given away.</summary>
public sealed record WidgetItemRegalable(Checkbox Card, Label lbCantidad, UIRemoteTexture spImagen);

/// <summary>The choice of a gift for a fan: a surprise, or one unit of a material.</summary>
public sealed class GUIRegalar : GUIEstadoBase
{
    const float CountShift = 40;

    MaterialInventario? idItemRegalo;

    public required GUIPrincipalVisitas Principal { get; init; }
    public required Checkbox Surprise { get; init; }
    public required Label lbRegalosRestantes { get; init; }
    public required Label lbTuRegalo { get; init; }
    public required Button btnEnviar { get; init; }
    public required Widget tbElementos { get; init; }
    public required Widget BloqueNinguno { get; init; }
    public required Func<MaterialInventario, WidgetItemRegalable> PrefabItems { get; init; }

    public override void BeginState()
    {
        base.BeginState();
        Principal.ResetRegalo();
        Surprise.Group!.Checked?.IsChecked = false;
        (btnEnviar.Enabled, lbTuRegalo.Text) = (false, I18N.Upper("regalar_eligeunregalo"));
        lbRegalosRestantes.Text =
            $"{I18N.GetString("regalar_regalosrestantes")} {Principal.datosVisita.regalospendientes}/{Config.Rules.regalosdiariosfans}";

        var materials = DatosJugador.Jugador.inventario?.items ?? [];
        BloqueNinguno.Active = materials.Count == 0;
        tbElementos.DestroyChildren();
        foreach (var material in materials)
            AddRow(material);
    }

    public void MarcarRegaloSorpresa() => MarcarRegalo(null);

    public void OnEnviar()
    {
        Principal.ColocarRegalo(idItemRegalo);
        OnCerrar();
    }

    public void OnCerrar() => CloseAndGotoState(ScreenNames.GUIPrincipalVisitas);

    public void OnIrACarrera() => StateManager.Instance.LoadLevel(SceneNames.Carrera);

    void AddRow(MaterialInventario material)
    {
        var row = PrefabItems(material);
        tbElementos.Add(row.Card).Clicked += () => MarcarRegalo(material);
        row.lbCantidad.Text = $"x{material.cantidad}";
        if (material.imagen is { } picture)
            row.spImagen.LoadTexture(Config.CDN, picture);
        row.Card.Changed += chosen =>
        {
            row.lbCantidad.Text = $"x{material.cantidad - (chosen ? 1 : 0)}";
            if (chosen)
                UIEffect.PresetAnimacionBajando(row.lbCantidad, "-1", -CountShift);
            else
                UIEffect.PresetAnimacionSubiendo(row.lbCantidad, "+1", CountShift);
        };
    }

    void MarcarRegalo(MaterialInventario? material) =>
        (idItemRegalo, btnEnviar.Enabled, lbTuRegalo.Text) = (material, true, I18N.Upper("regalar_turegalo"));
}
