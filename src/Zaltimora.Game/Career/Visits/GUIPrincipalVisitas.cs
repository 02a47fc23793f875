namespace Zaltimora.Game.Career;

/// <summary>A visit: the two footballers in the fan's loft, where one gift can be left.</summary>
public sealed class GUIPrincipalVisitas : GUIEstadoBase, IScrollCasa
{
    const float HighestDrop = 1.6f;

    /// <summary>The picture of a box whose colouring is drawn only as it lands.</summary>
    public const string AnyBox = "icon-gift";

    LoftControl? DatosLoft;
    float deltaScroll;
    MaterialInventario? idItemRegalo;
    bool colocandoRegalo;
    int? boxScheme;

    public required LoftStage Stage { get; init; }
    public required Character JugadorVisitado { get; init; }
    public required Label lbTitulo { get; init; }
    public required Widget ElementosNoRegalo { get; init; }
    public required Widget ElementosRegalo { get; init; }
    public required Button btnRegalar { get; init; }

    /// <summary>The box beside the hint to place it: the one that will stand in the loft.</summary>
    public required Picture PlacingPicture { get; init; }

    public DatosFanVisita datosVisita { get; private set; } = new();

    public void Arrive(DatosFanVisita visit)
    {
        (datosVisita, Stage.Loader.casaACargar) = (visit, visit.idcasa);
        Stage.Loader.Recargar();
        if (visit.regalo is { } left)
            PaqueteRegalo.Place(
                Stage.Gifts,
                left.x,
                scheme: Prefs.GetInt(BoxKey(visit.idusuario), -1) is >= 0 and var kept ? kept : null
            );
    }

    /// <summary>
    /// Where the colouring of the box that the player left with a fan is kept, so that it is the same box when he comes
    /// back. The server knows only where it stands.
    /// </summary>
    static string BoxKey(int fan) => $"VisitGiftBox:{fan}";

    public override void BeginState()
    {
        base.BeginState();
        lbTitulo.Text = I18N.Format("visitar_titulo", datosVisita.nombre);
        UpdateBotones();
        StartRoutine(EquiparJugadores());
    }

    public override void EndState()
    {
        base.EndState();
        Stage.Show(false);
    }

    public void OnCerrar() => StateManager.Instance.LoadLevel(SceneNames.Home, ScreenNames.GUIFans);

    public void OnJugador() => CloseAndGotoState(ScreenNames.GUIJugador);

    public void OnRegalar()
    {
        if (datosVisita.regalospendientes > 0)
            CloseAndGotoState(ScreenNames.GUIRegalar);
        else
            ColaMensajes.EncolarMensajeBasicoServer(Config.Localizacion.GetMensaje("visitar_limiteregaloscolocados"));
    }

    /// <summary>Lets the player place a material, or with null a surprise, in a box of the colouring that he was shown.</summary>
    public void PlaceGift(MaterialInventario? material, int? scheme = null)
    {
        (idItemRegalo, colocandoRegalo, boxScheme) = (material, true, scheme);
        PlacingPicture.Sprite = scheme is { } chosen ? PaqueteRegalo.SchemePicture(chosen) : AnyBox;
    }

    public void ResetRegalo()
    {
        (idItemRegalo, colocandoRegalo, boxScheme) = (null, false, null);
        UpdateBotones();
    }

    public void OnDrag(float drag) => deltaScroll = drag;

    public void OnDoubleClick()
    {
        if (!colocandoRegalo || DatosLoft is null)
            return;

        var ray = Stage.Camera.ScreenRay(Input.Pointer);
        var depth = Stage.Gifts.Position.Z + PaqueteRegalo.profundidadBase;
        var hit = ray.At((depth - ray.Origin.Z) / ray.Direction.Z);
        var (x, material) = (DatosLoft.GetLugarAdecuadoRegalo(hit.X), idItemRegalo);
        var box = PaqueteRegalo.Place(
            Stage.Gifts,
            x,
            Math.Clamp(hit.Y, PaqueteRegalo.alturaBase, HighestDrop),
            boxScheme
        );
        Prefs.SetInt(BoxKey(datosVisita.idusuario), box.Scheme);
        datosVisita.regalo = new() { x = x };
        ResetRegalo();

        // On the loader, so that the answer is not lost if another screen opens meanwhile.
        Stage.Loader.StartRoutine(
            UtilidadesRedFans.EnviarRegalo(
                datosVisita.idusuario,
                x,
                material?.id ?? 0,
                (error, stock) => OnSent(error, stock, material)
            )
        );
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        DatosLoft?.Pan(Stage.Camera, deltaScroll);
    }

    static void OnSent(ErrorRedBase error, Inventario? stock, MaterialInventario? material)
    {
        if (!error.isOK())
        {
            ColaMensajes.EncolarMensajeBasicoServer(error);
            return;
        }
        AnalyticsZND.SendEvent(material is null ? "DejarRegalo:SORPRESA" : "DejarRegalo:MATERIAL");
        DatosJugador.Jugador.inventario = stock;
    }

    void UpdateBotones()
    {
        (ElementosRegalo.Active, ElementosNoRegalo.Active) = (colocandoRegalo, !colocandoRegalo);
        btnRegalar.Active = datosVisita.regalo is null;
    }

    Routine EquiparJugadores()
    {
        pnFullScreen.ShowLoading(true);
        yield return DatosJugador.Settled;
        yield return StartRoutine(Stage.Character.Dress(DatosJugador.Jugador.fisico, DatosJugador.Jugador.equipo));
        yield return StartRoutine(JugadorVisitado.Dress(datosVisita.fisico, datosVisita.equipo));
        Stage.Character.HidePartType(Character.BallType, unload: true);
        JugadorVisitado.HidePartType(Character.BallType, unload: true);
        yield return Wait.Until(() => Stage.Loader.CasaCargada);
        DatosLoft = LoftControl.Loaded;
        Stage.Show(true);
        pnFullScreen.ShowLoading(false);
    }
}
