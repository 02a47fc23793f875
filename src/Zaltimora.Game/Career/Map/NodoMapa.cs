namespace Zaltimora.Game.Career;

/// <summary>A country or a city on the career map: its pin, its bubble, its friends and the path that leaves it.</summary>
public sealed class NodoMapa : Component
{
    const int NamedFriends = 5;
    const int LongestName = 10;

    readonly List<SegmentoCamino> segmentosCaminoCiudad = [];
    readonly List<SegmentoCamino> segmentosCaminoPais = [];
    NodoMapa? siguienteNodoPais;
    bool _maximizado;
    bool _oculto = true;

    public required GUICarrera Controlador { get; init; }
    public required Node Ancla { get; init; }
    public required Button btnMinimizado { get; init; }
    public required Button btnMaximizado { get; init; }
    public required Picture spIcono { get; init; }
    public required Label lbNombreIcono { get; init; }
    public required IReadOnlyList<UIRemoteTexture> FriendPortraits { get; init; }
    public required Label lbMoreAmigos { get; init; }
    public required WidgetsBocadillo widgetsBocadillo { get; init; }

    /// <summary>A node has a city or a country, never both.</summary>
    public DatosCiudadCarrera? ciudad { get; private set; }

    public DatosPaisCarrera? pais { get; private set; }

    DatosCiudadCarrera Current => Controlador.ciudadActual!;
    Carrera Career => Current.pais!.carrera!;
    bool _activo => ciudad == Current || pais == Current.pais;
    bool _bloqueado => ciudad?.indice > Current.indice || pais?.indice > Current.pais!.indice;
    bool IsCompleted => ciudad?.IsCompletada() ?? pais!.IsCompletada();

    public void SetCiudad(DatosCiudadCarrera _ciudad)
    {
        ciudad = _ciudad;
        var friends = Career.amigos.FindAll(friend => friend.idciudad == _ciudad.idciudad);
        foreach (var (friend, portrait) in friends.Zip(FriendPortraits))
        {
            portrait.Node.Active = true;
            portrait.LoadTextureSinVersionSinCache(friend.GetProfileURL(), friend.GetImageURL());
        }
        foreach (var friend in friends.Skip(FriendPortraits.Count).Take(NamedFriends))
            ZNDFacebookManager.Instance.GetFullName(friend.idfacebook, AddFriendName);
    }

    public void SetPais(DatosPaisCarrera _pais) =>
        (pais, lbNombreIcono.Font, lbNombreIcono.UpperCase) = (_pais, Typefaces.Display, true);

    public void SetSiguienteNodoDesdeCiudad(NodoMapa next) =>
        LayPath(segmentosCaminoCiudad, "Segmento", ciudad!.coordenadas, ciudad.camino, next);

    public void SetSiguienteNodoDesdePais(NodoMapa next)
    {
        if (next.pais is null)
        {
            LayPath(segmentosCaminoCiudad, "SegmentoaCiudad", pais!.coordenadas, pais.caminociudad, next);
            return;
        }
        siguienteNodoPais = next;
        LayPath(segmentosCaminoPais, "SegmentoaPais", pais!.coordenadas, pais.caminopais, next);
    }

    public void OnMaximizarPais(DatosPaisCarrera shown) =>
        Show(open: pais == shown, hidden: ciudad is null ? pais == shown : ciudad.pais != shown);

    public void OnMinimizarPaises() => Show(open: false, hidden: ciudad is not null);

    public void OnMaximizarCiudad(DatosCiudadCarrera opened) =>
        Show(
            open: ciudad is null ? _maximizado : ciudad == opened,
            hidden: ciudad is null ? pais == opened.pais : ciudad.pais != opened.pais
        );

    /// <summary>A click on the pin.</summary>
    public void Maximizar()
    {
        if (ciudad is not null && Career.TrabajosCompletados())
            Controlador.MaximizarCiudad(ciudad);
        else if (_bloqueado)
            spIcono.Punch();
        else if (ciudad is null)
            Controlador.ActivarPais(pais);
        else if (Career.TocaPartido() ? _activo : Career.jornadaresuelta)
            Controlador.MaximizarCiudad(ciudad);
        else if (!Career.TocaPartido())
            (StateManager.Instance.GetStateObject(ScreenNames.GUICiudad) as GUICiudad)?.OnRelizarTrabajo();
    }

    public void AsignarControles()
    {
        spIcono.Sprite =
            _activo ? "mini-bocadillo-actual"
            : _bloqueado ? "mini-bocadillo-bloqueado"
            : IsCompleted ? "mini-bocadillo-completado"
            : "mini-bocadillo-encurso";
        spIcono.Get<PositionTween>()!.Enabled = _activo;
        lbNombreIcono.Text = widgetsBocadillo.lbPais.Text = ciudad?.nombre ?? pais?.nombre;
        btnMinimizado.Active = !_oculto && !_maximizado;
        btnMaximizado.Active = !_oculto && _maximizado;
        ((Widget)Node).Depth = btnMaximizado.Active ? 1 : 0;
        if (btnMaximizado.Active)
            ConfigurarBocadillo();
    }

    protected override void OnUpdate()
    {
        var toNextCity = !_oculto && (ciudad is not null || siguienteNodoPais is { _maximizado: true });
        Show(segmentosCaminoCiudad, toNextCity);
        Show(segmentosCaminoPais, !_oculto && siguienteNodoPais is { _oculto: false });
        btnMinimizado.Alpha = btnMaximizado.Alpha = MapLayout.IsInView(Node.Position) ? 1 : 0;
    }

    static void Show(List<SegmentoCamino> path, bool mostrar)
    {
        foreach (var segment in path)
            segment.Active = mostrar;
    }

    void Show(bool open, bool hidden)
    {
        (_maximizado, _oculto) = (open, hidden);
        AsignarControles();
    }

    void ConfigurarBocadillo()
    {
        var look = DayLook.Of(Career);
        widgetsBocadillo.texturaFondo.Sprite = look.BubblePicture;
        widgetsBocadillo.lbDesc.Text = I18N.Upper(look.StateKey);
        widgetsBocadillo.lbRestante.Colour = Career.jornadaresuelta ? Palette.Bad : Palette.Muted;
    }

    void LayPath(List<SegmentoCamino> path, string name, Coordenada from, List<Coordenada> bends, NodoMapa next)
    {
        foreach (var (index, start) in bends.Prepend(from).Index())
        {
            var follower = new UnitHUD
            {
                target = Ancla,
                offset = (from - start).CoordenadasToPosition(),
                GameCamera = Controlador.Stage.Camera,
            };
            var segment = new SegmentoCamino($"{name} {Name} {index}", follower)
            {
                fin = next.Node,
                IsTravelled = !next._bloqueado,
            };
            path.LastOrDefault()?.fin = segment;
            path.Add(Node.Add(segment.Hidden()));
        }
    }

    void AddFriendName(string name)
    {
        if (!IsAlive || string.IsNullOrEmpty(name))
            return;
        lbMoreAmigos.Text = $"{lbMoreAmigos.Text}\n{name[..Math.Min(name.Length, LongestName)]}".TrimStart();
        lbMoreAmigos.Active = true;
    }

    /// <summary>The open form of a city: the state of the day, and the time that is left of it.</summary>
    public sealed record WidgetsBocadillo(Picture texturaFondo, Label lbPais, Label lbDesc, Label lbRestante);
}
