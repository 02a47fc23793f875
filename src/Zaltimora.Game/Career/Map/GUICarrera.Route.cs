namespace Zaltimora.Game.Career;

public sealed partial class GUICarrera
{
    readonly List<NodoMapa> nodes = [];

    public IReadOnlyList<NodoMapa> Nodes => nodes;

    void InicializarCiudadesYPaises(Carrera career)
    {
        cargaInicialRealizada = true;
        if (career.primeracceso)
        {
            career.primeracceso = false;
            ColaMensajes.EncolarMensajeTutorial("", I18N.Upper("tutorial_carrera_1"), "tutorialcarrera");
        }

        var isFirstBuild = ciudadActual is null;
        ciudadActual = career.GetCiudadActual();
        if (ciudadActual?.pais is not { } current)
            return;

        if (isFirstBuild)
            CreateNodes(career, current);
        if (paisEnZoom is null)
            CentrarEnPais(current);
        ActivarPais(paisEnZoom);
        ConfigurarPanelDerechoFull(career);
        ElementosCarrera.Active = true;
        if (!isFirstBuild)
            return;

        // The player moves only by a match, which is another scene: the route stands for as long as this one.
        Stage.MapaMundi.LocalPosition = target3dPos;
        FaderMapa.Fade(reset: true, 1, 0, TiempoFade, deactivate: true);
    }

    /// <summary>The route as far as the next country, which has no cities yet.</summary>
    void CreateNodes(Carrera career, DatosPaisCarrera current)
    {
        NodoMapa? previousCountry = null,
            previousCity = null;
        foreach (var country in career.paises)
        {
            CountryPaint.Apply(Stage.MapaMundi, country, current);
            if (country.indice > current.indice + 1)
                continue;

            var countryNode = AddNode(country.clave, country.coordenadas);
            countryNode.SetPais(country);
            previousCountry?.SetSiguienteNodoDesdePais(countryNode);
            previousCity?.SetSiguienteNodoDesdeCiudad(countryNode);
            previousCity = null;
            foreach (var city in country.indice <= current.indice ? country.ciudades : [])
            {
                var cityNode = AddNode(city.clave, city.coordenadas);
                cityNode.SetCiudad(city);
                if (previousCity is null)
                    previousCountry?.SetSiguienteNodoDesdePais(cityNode);
                else
                    previousCity.SetSiguienteNodoDesdeCiudad(cityNode);
                previousCity = cityNode;
            }
            previousCountry = countryNode;
        }
    }

    NodoMapa AddNode(string key, Coordenada place)
    {
        var anchor = Stage.CiudadesParent.Add(new Node(key.ToUpperInvariant()).At(place.x, 0, place.y));
        var node = MapLayout.Place(this, anchor);
        RaizCiudades.Add(node.Node);
        nodes.Add(node);
        return node;
    }
}
