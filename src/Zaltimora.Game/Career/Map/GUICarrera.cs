namespace Zaltimora.Game.Career;

/// <summary>The career map: the route over the world, and the way into the current day.</summary>
public sealed partial class GUICarrera : GUIEstadoBase
{
    const float MinimoFOVCamara = 25;
    const float TiempoFade = 0.5f;
    const float MapEasing = 13;
    const float CameraEasing = 6;

    static readonly Vector2 Limites = new(38, 46);
    static readonly Vector2 LimitesZoom = new(44, 52);

    Vector3 target3dPos;
    bool cargaInicialRealizada;
    int shownDay;

    public required WorldMapStage Stage { get; init; }

    /// <summary>The parent of the nodes.</summary>
    public required Widget RaizCiudades { get; init; }

    public required Widget ElementosCarrera { get; init; }
    public required Label Titulo { get; init; }
    public required WidgetsPanelDerechoCarrera panelDerecho { get; init; }
    public required UIAlphaFader FaderMapa { get; init; }

    /// <summary>Null until the map is built.</summary>
    public DatosCiudadCarrera? ciudadActual { get; private set; }

    /// <summary>The country in view; null in the world view.</summary>
    public DatosPaisCarrera? paisEnZoom { get; private set; }

    /// <summary>Whether the map shows the day as it now stands.</summary>
    public bool IsReady => cargaInicialRealizada && !FaderMapa.Node.Active;

    static Carrera? Career => DatosJugador.Jugador.carrera;

    Node CameraAnchor => paisEnZoom is null ? Stage.AnclaCamaraLejos : Stage.AnclaCamaraCerca;

    public override void BeginState()
    {
        base.BeginState();
        Retos.LimpiarDatos();
        cargaInicialRealizada = false;
        paisEnZoom ??= Career?._ultimoPaisZoom;
        (Stage.Camera.Node.Position, Stage.Camera.Node.Rotation) = (CameraAnchor.Position, CameraAnchor.Rotation);
        if (Career is { } career)
            InicializarCiudadesYPaises(career);
        else
            DatosJugador.ActualizarCarreraCompleta();
    }

    public override void EndState()
    {
        base.EndState();
        FaderMapa.DesactivarObjeto();
    }

    /// <summary>Opens the day, or offers the next one when this one is over.</summary>
    public void ActivarCiudad()
    {
        if (Career is not { } career || !cargaInicialRealizada)
            return;
        if (career.jornadaresuelta)
            ColaMensajes.EncolarMensajeRecargaDia(RealmenteDesbloqueoDiario);
        else
            CloseAndGotoState(ScreenNames.GUICiudad);
    }

    public void RealmenteDesbloqueoDiario(bool aceptado, bool recargaVideo)
    {
        if (!aceptado || !DaySkip.CanPay(recargaVideo))
            return;
        cargaInicialRealizada = false;
        DaySkip.Apply(recargaVideo);
    }

    /// <summary>Brings a country into view, or with null the world.</summary>
    public void ActivarPais(DatosPaisCarrera? pais, bool centrar = true)
    {
        paisEnZoom = pais;
        Career?._ultimoPaisZoom = pais;
        Stage.Camera.FieldOfView = pais is null ? MinimoFOVCamara : CalcularFOVPais(pais);
        Titulo.Text = pais?.nombre;
        Titulo.Parent!.Active = pais is not null;
        if (pais is null)
        {
            nodes.ForEach(node => node.OnMinimizarPaises());
            return;
        }

        nodes.ForEach(node => node.OnMaximizarPais(pais));
        if (centrar)
            CentrarEnPais(pais);
        if (pais == ciudadActual?.pais)
            CentrarEnCiudadActual();
    }

    public void MaximizarCiudad(DatosCiudadCarrera ciudad) => nodes.ForEach(node => node.OnMaximizarCiudad(ciudad));

    public void MinimizarCiudad()
    {
        if (paisEnZoom is { } pais)
            nodes.ForEach(node => node.OnMaximizarPais(pais));
    }

    /// <summary>The back key closes an opened city, and otherwise leaves the career for home, as the menu's Home does.</summary>
    public override void OnEscape()
    {
        if (paisEnZoom is not null && nodes.Exists(node => node.btnMaximizado.Active))
            MinimizarCiudad();
        else
            StateManager.Instance.LoadLevel(SceneNames.Home);
    }

    public void SeleccionarCiudadActual() => ActivarPais(ciudadActual?.pais, centrar: false);

    /// <summary>The wheel stands for a pinch: away from the player is into the current country.</summary>
    public void OnPinch(float notches)
    {
        if (notches > 0 == paisEnZoom is null)
            ActivarPais(notches > 0 ? ciudadActual?.pais : null);
    }

    /// <summary>Moves the map as far as the pointer has gone, in canvas units.</summary>
    public void OnDrag(Vector2 delta)
    {
        var camera = Stage.Camera;
        var visible = 2 * camera.Node.Position.Length() * MathF.Tan(camera.FieldOfView / 2 * Maths.Degree);
        var step = delta * visible / Canvas.Extent.Y;
        var limit = paisEnZoom is null ? Limites : LimitesZoom;
        target3dPos.X = Math.Clamp(target3dPos.X + step.X, -limit.X, limit.X);
        target3dPos.Z = Math.Clamp(target3dPos.Z - step.Y / camera.Node.Forward.Y, -limit.Y, limit.Y);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Career is not { } career)
            return;
        if (!cargaInicialRealizada)
        {
            if (DatosJugador.ObtenerDatosJugador().ResolviendoPeticiones)
                return;
            InicializarCiudadesYPaises(career);
        }

        var (map, camera, anchor) = (Stage.MapaMundi, Stage.Camera.Node, CameraAnchor);
        var share = Maths.Approach(CameraEasing, Time.Delta);
        map.LocalPosition = Ease(map.LocalPosition, target3dPos, Maths.Approach(MapEasing, Time.Delta));
        camera.Position = Ease(camera.Position, anchor.Position, share);
        camera.Rotation = Quaternion.Lerp(camera.Rotation, anchor.Rotation, share);

        career.CambiarDia();
        if (career.tiempos.diaTotal != shownDay)
            ConfigurarPanelDerechoFull(career);
    }

    static Vector3 Ease(Vector3 from, Vector3 to, float share) =>
        Vector3.DistanceSquared(from, to) < 1e-4f ? to : Vector3.Lerp(from, to, share);

    void CentrarEnPais(DatosPaisCarrera pais) =>
        target3dPos =
            pais.ciudades.Aggregate(Vector3.Zero, (sum, city) => sum + city.coordenadas.CoordenadasToPosition())
            / Math.Max(1, pais.ciudades.Count);

    void CentrarEnCiudadActual() => target3dPos = ciudadActual?.coordenadas.CoordenadasToPosition() ?? target3dPos;

    float CalcularFOVPais(DatosPaisCarrera pais)
    {
        var anchor = Stage.AnclaCamaraCerca;
        return pais
            .ciudades.Select(city =>
                ((city.coordenadas - pais.coordenadas).CoordenadasToPosition() - anchor.Position).Unit()
            )
            .Select(sight => MathF.Acos(Math.Clamp(Vector3.Dot(sight, anchor.Forward), -1, 1)) * Maths.Radian)
            .Append(MinimoFOVCamara)
            .Max();
    }

    void ConfigurarPanelDerechoFull(Carrera career)
    {
        shownDay = career.tiempos.diaTotal;
        panelDerecho.Show(career);
        nodes.ForEach(node => node.AsignarControles());
    }
}
