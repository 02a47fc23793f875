namespace Zaltimora.Game.Economy;

/// <summary>One material that can be given away.</summary>
public sealed record WidgetItemRegalable(
    MaterialInventario materialActual,
    Checkbox Card,
    Label lbCantidad,
    UIRemoteTexture spImagen
);

/// <summary>The choice of a gift for a fan: a surprise, or one unit of a material.</summary>
public sealed class GUIRegalar : GUIEstadoBase
{
    const float CountShift = 40;
    const float InventoryPoll = 0.2f;

    bool isRegaloSorpresa;
    WidgetItemRegalable? idWidgetItemRegalo;

    /// <summary>The colouring of the box that goes, drawn once a visit to this screen, so that the box shown is the one placed.</summary>
    int scheme;

    public required GUIPrincipalVisitas Principal { get; init; }
    public required Checkbox Surprise { get; init; }

    /// <summary>The box of the surprise, on its card.</summary>
    public required Picture SurprisePicture { get; init; }
    public required Label lbRegalosRestantes { get; init; }
    public required Label lbTuRegalo { get; init; }
    public required Button btnEnviar { get; init; }
    public required Widget tbElementos { get; init; }
    public required Widget BloqueNinguno { get; init; }
    public required Func<MaterialInventario, WidgetItemRegalable> PrefabItems { get; init; }

    /// <summary>The chosen material's picture, in the golden frame.</summary>
    public required UIRemoteTexture spRegaloSeleccionado { get; init; }

    /// <summary>The surprise's picture, in the golden frame.</summary>
    public required Picture spRegaloSorpresaSeleccionado { get; init; }

    public required Widget spMarcoDorado { get; init; }

    /// <summary>The one unit of the chosen material that goes.</summary>
    public required Label lbCantidadRegaloActual { get; init; }

    /// <summary>The material chosen, if one is.</summary>
    public MaterialInventario? idItemRegalo => idWidgetItemRegalo?.materialActual;

    public override void BeginState()
    {
        base.BeginState();
        (isRegaloSorpresa, idWidgetItemRegalo, scheme) = (false, null, PaqueteRegalo.DrawScheme());
        SurprisePicture.Sprite = spRegaloSorpresaSeleccionado.Sprite = PaqueteRegalo.SchemePicture(scheme);
        Surprise.Group!.Checked?.IsChecked = false;
        ShowChoice();
        Principal.ResetRegalo();
        lbRegalosRestantes.Text =
            $"{I18N.GetString("regalar_regalosrestantes")} {Principal.datosVisita.regalospendientes}/{Config.Rules.regalosdiariosfans}";
        StartRoutine(ListMaterials());
    }

    public void MarcarRegaloSorpresa()
    {
        GiveBack();
        (isRegaloSorpresa, idWidgetItemRegalo) = (true, null);
        ShowChoice();
    }

    public void OnEnviar()
    {
        if (isRegaloSorpresa || idItemRegalo is not null)
            Principal.PlaceGift(idItemRegalo, scheme);
        OnCerrar();
    }

    public void OnCerrar() => CloseAndGotoState(ScreenNames.GUIPrincipalVisitas);

    public void OnIrACarrera() => StateManager.Instance.LoadLevel(SceneNames.Carrera);

    /// <summary>Lists what he may give. A player who has not fetched his materials yet fetches them first.</summary>
    Routine ListMaterials()
    {
        tbElementos.DestroyChildren();
        BloqueNinguno.Active = false;
        if (DatosJugador.Jugador.inventario is null)
        {
            pnFullScreen.ShowLoading(true);
            DatosJugador.ActualizarInventario();
            while (DatosJugador.ObtenerDatosJugador().ResolviendoPeticiones)
                yield return Wait.Seconds(InventoryPoll);
            pnFullScreen.ShowLoading(false);
        }

        var materials = DatosJugador.Jugador.inventario?.items ?? [];
        BloqueNinguno.Active = materials.Count == 0;
        foreach (var material in materials)
            AddRow(material);
    }

    void AddRow(MaterialInventario material)
    {
        var row = PrefabItems(material);
        tbElementos.Add(row.Card).Clicked += () => MarcarRegalo(row);
        row.lbCantidad.Text = $"x{material.cantidad}";
        if (material.imagen is { } picture)
            row.spImagen.LoadTexture(Config.CDN, picture);
    }

    void MarcarRegalo(WidgetItemRegalable row)
    {
        if (row == idWidgetItemRegalo)
            return;
        if (!GiveBack())
            UIEffect.PresetAnimacionSubiendo(lbCantidadRegaloActual, "+1", CountShift);

        (isRegaloSorpresa, idWidgetItemRegalo) = (false, row);
        row.lbCantidad.Text = $"x{row.materialActual.cantidad - 1}";
        UIEffect.PresetAnimacionBajando(row.lbCantidad, "-1", -CountShift);
        if (row.materialActual.imagen is { } picture)
            spRegaloSeleccionado.LoadTexture(Config.CDN, picture);
        ShowChoice();
    }

    /// <summary>Puts the unit of the material chosen so far back on its row.</summary>
    /// <returns>Whether there was one.</returns>
    bool GiveBack()
    {
        if (idWidgetItemRegalo is not { } row)
            return false;
        row.lbCantidad.Text = $"x{row.materialActual.cantidad}";
        UIEffect.PresetAnimacionSubiendo(row.lbCantidad, "+1", CountShift);
        return true;
    }

    void ShowChoice()
    {
        var (material, chosen) = (idItemRegalo is not null, isRegaloSorpresa || idItemRegalo is not null);
        spRegaloSeleccionado.Node.Active = lbCantidadRegaloActual.Active = material;
        spRegaloSorpresaSeleccionado.Active = isRegaloSorpresa;
        spMarcoDorado.Active = btnEnviar.Active = chosen;
        lbTuRegalo.Text = I18N.Upper(chosen ? "regalar_turegalo" : "regalar_eligeunregalo");
    }
}
