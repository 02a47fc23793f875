namespace Zaltimora.Game.Footballer;

/// <summary>The player screen: the footballer in his worn kit with the ball, his kit, his skills and his club's bonus.</summary>
public sealed class GUIJugador : GUIEstadoBase
{
    /// <summary>What an item's go-and-see link leaves, so that this screen opens on the kit.</summary>
    public const string LastItemKey = "ultimo_item_manipulado";

    public const string KitTab = "tab_equipo";
    public const string SkillsTab = "tab_habilidades";

    /// <summary>The model's picture, through the camera of its booth. The screen dresses him itself.</summary>
    public required FootballerView TexturaJugador { get; init; }
    public required Widget SpinnerEquipando { get; init; }
    public required Label lbNombre { get; init; }
    public required ResumenHabilidades resumenHabilidades { get; init; }

    /// <summary>The hint that dragging turns him.</summary>
    public required Widget Flecha { get; init; }

    /// <summary>One line for each slot of the worn kit.</summary>
    public required IReadOnlyList<KitSlotLine> Slots { get; init; }

    /// <summary>The window of the club's bonus, over the panel.</summary>
    public required Widget BonusPanel { get; init; }

    /// <summary>The screen that closing returns to: the home, or the visit in a fan's home.</summary>
    public string ReturnScreen { get; init; } = ScreenNames.GUIPrincipal;

    Character Model => TexturaJugador.Character;

    static Jugador Player => DatosJugador.Jugador;

    public override void BeginState()
    {
        base.BeginState();
        BonusPanel.Active = false;
        SpinnerEquipando.Active = false;
        TexturaJugador.Controls.CambiarZoom(EPosicionesCamaraJugador.General, fijar: true);
        if (Player.equipamiento is null)
            DatosJugador.ActualizarEquipamiento();
        RestartRoutine(ShowBall(), nameof(ShowBall));

        if (Prefs.Has(LastItemKey))
            OpenTab(KitTab);
        else if (Prefs.Has(LumoTabControl.DefaultTabKey))
            OpenTab(Prefs.GetString(LumoTabControl.DefaultTabKey));
        CheckForRedirection();
        RestartRoutine(ShowSkills(), nameof(ShowSkills));

        lbNombre.Text = Config.Cuenta?.nombreusuario ?? "";
        Flecha.Active = true;
        Tutorial.ShowEventOnceConfirm("vestuario", GoToLocker);
    }

    public override void EndState()
    {
        base.EndState();
        if (Model.IsAlive)
            Model.HidePartType(Character.BallType, unload: true);
        Flecha.Active = false;
    }

    public void OnCerrar()
    {
        Prefs.Delete(LastItemKey);
        CloseAndGotoState(ReturnScreen);
    }

    public void OnLocker() => GoToLocker(true);

    public void OnBonus() => BonusPanel.Active = true;

    public void OnCloseBonus() => BonusPanel.Active = false;

    public void OnDetalles() => CloseAndGotoState(nameof(GUIDetallesJugador));

    /// <summary>A link may name the tab to open.</summary>
    protected override Action? Redirection(string step) => step is KitTab or SkillsTab ? () => OpenTab(step) : null;

    void OpenTab(string tab)
    {
        Prefs.SetString(LumoTabControl.DefaultTabKey, tab);
        PanelGUI.BroadcastReactivar();
        Prefs.Delete(LumoTabControl.DefaultTabKey);
    }

    static void GoToLocker(bool accepted)
    {
        if (accepted)
            StateManager.Instance.LoadLevel(SceneNames.Tienda, ScreenNames.GUILocker);
    }

    Routine ShowBall()
    {
        SpinnerEquipando.Active = true;
        yield return DatosJugador.Settled;
        yield return TexturaJugador.Show(Player.fisico, Player.equipo);
        if (Player.equipo?.balon is { } ball)
            Model.ShowItem(ball, Character.BallType);
        yield return Model.Dressed;
        SpinnerEquipando.Active = false;
    }

    Routine ShowSkills()
    {
        yield return Wait.Until(() => Player.equipo is not null);
        resumenHabilidades.Actualizar();
        var highlighted = Prefs.GetInt(LastItemKey, -1);
        foreach (var line in Slots)
            line.Show(Player.equipo?.GetItemSlot(line.Slot), highlighted);
    }
}

/// <summary>One slot of the kit tab: what he wears there.</summary>
public sealed record KitSlotLine(
    EInventarioSlot Slot,
    Widget Row,
    UIRemoteTexture Icon,
    Label Name,
    Label Points,
    Widget Highlight
)
{
    public void Show(Item? item, int highlighted)
    {
        Name.Text = item?.nombre ?? I18N.GetString("jugador_sin_objeto");
        Points.Text = $"+{item?.totalincrementos ?? 0}";
        Points.Parent!.Active = item is not null;
        Highlight.Active = item is not null && item.id == highlighted;
        if (item is null)
            Icon.Clear();
        else
            Icon.LoadTexture(Config.CDN, item.imagen);
    }
}
