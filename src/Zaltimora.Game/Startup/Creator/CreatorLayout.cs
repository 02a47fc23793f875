/*
 * Builds the scene in which a new player makes a footballer, picks a league, sees offers, signs
 * and gives personal data. Build makes one SigningStage and passes it to every screen, so they all
 * show and change the same footballer. The screens for the creator, leagues and personal data are
 * laid out here, while the offers, contract and newspaper come from their own layouts. In each,
 * the screen component is made first and its widgets are then arranged in a side panel, with the
 * buttons calling the component's methods.
 */
using static Zaltimora.Game.Startup.EJugadorPosiciones;

namespace Zaltimora.Game.Startup;

/// <summary>The scene in which a footballer is made and signed, and the look of its first screens.</summary>
public static class CreatorLayout
{
    const int Steps = 4;

    public static Node Build()
    {
        // The one object that the screens share; a second stage would split the footballer between
        // them.
        var stage = new SigningStage(new(new(new() { ConfigPrefix = Character.OwnPrefix })));
        return Scene.Of(
            ScreenNames.GUICreadorPersonajes,
            stage.OnCanvas(),
            Creator(stage),
            Leagues(stage),
            OffersLayout.Offers(stage, standalone: false, Progress(3)),
            ContractLayout.Build(stage),
            PersonalData(stage),
            NewspaperLayout.Build(stage)
        );
    }

    /// <summary>
    /// Draws one slanted mark per step and colours those up to the given one: Progress(2) gives two
    /// marks in Go and two in Line.
    /// </summary>
    static Row Progress(int step) =>
        new Row(4).With(
            Enumerable
                .Range(1, Steps)
                .Select(each =>
                    new Widget().Sized(20, 8).On(Surfaces.Slanted(each <= step ? Palette.Go : Palette.Line))
                )
        );

    /// <summary>
    /// A bobbing arrow with a text, used to point at something the player still has to fill in. The
    /// screens decide when it shows.
    /// </summary>
    static Row Prompt(string key) =>
        new Row(6).With(
            Icons.Glyph("up", 20).Tinted(Palette.Gold).Bobbing(3),
            Text.Heading(key, 16).Tinted(Palette.Gold)
        );

    static Widget Creator(SigningStage stage)
    {
        // One group for all the kit tiles, so that checking one unchecks the others.
        var kits = new RadioGroup();
        // Declared before it is built because the lambdas in its initialiser refer to it. They run
        // only on a click, after the assignment, which is why the null-forgiving marks hold.
        GUICreadorPersonajes? screen = null;
        screen = new GUICreadorPersonajes
        {
            Stage = stage,
            Looks = new(() => screen!.OnRandom()),
            PanelRopa = new Grid(3, 10) { Lines = 2, SortsByName = false },
            PrefabElemento = set => Kit(set, kits),
            LabelNombreJugadorInput = ShirtName.Field(),
            IndicadorPulsanteNombre = Prompt("creador_pide_nombre"),
            BtnAtras = Buttons.Back(() => screen!.OnAtras()),
            BtnSiguiente = Buttons.Main("creador_siguiente", () => screen!.OnAceptar()),
        }.WithoutBars();

        // The tab callbacks move the camera: the looks tab brings it to the head, and the kit tab
        // shows the whole figure.
        var panel = Panels.Side(
            Panels.Heading("creador_titulo", Progress(1)),
            Tabs.Of(
                new("creador_aspecto", screen.Looks, "face", screen.OnActivarCuerpo),
                new("creador_ropa", screen.PanelRopa, "shirt", screen.OnActivarRopa)
            ),
            new Row(16).With(Text.Heading("creador_nombre"), screen.LabelNombreJugadorInput.Growing()),
            Panels.Actions(screen.BtnAtras, screen.IndicadorPulsanteNombre, screen.BtnSiguiente).Tall(Metrics.Control)
        );
        return Screen.Of(screen, panel);
    }

    static Checkbox Kit(IdSet set, RadioGroup group)
    {
        // Missing objects or pieces give a null picture, and Remote then leaves the shirt icon in
        // that place.
        var pieces = new Row(0, Alignment.Center).With(
            new[] { set.objetos?.pantalon, set.objetos?.medias, set.objetos?.botas }.Select(piece =>
                Remote(piece?.imagen, 44)
            )
        );
        return Fields.Option(group, Remote(set.imagen, 92), pieces).Named($"kit_{set.id}");
    }

    /// <summary>
    /// A kit's picture, shown once its tile first shows. It is fetched as the tile is made, while the looks are being
    /// chosen, so that the kit tab opens with every piece in place rather than filling in one piece at a time.
    /// </summary>
    static Picture Remote(ImagenCacheable? image, float size)
    {
        // A null picture or an empty path is not requested. The pattern also fails on a null path,
        // so no separate check is needed.
        if (image is { ruta.Length: > 0 })
            ImageManager.Instance.DownloadImage(Config.CDN, image.ruta, image.version);
        // Starts as the shirt icon. UIRemoteTexture must be on the same node, since ShownOnStart
        // looks it up there.
        return Icons.Of("icon-shirt", size).Having(new UIRemoteTexture(), new ShownOnStart(image));
    }

    static Widget Leagues(SigningStage stage)
    {
        // The list takes League as a method, not a finished tile, so the pager can make the tiles
        // it needs. The pager that comes out is given to the screen and also supplies the
        // navigation in the actions row.
        var list = Pagers.List(columns: 2, lines: 2, League, out var pager);
        var screen = new GUISeleccionarLiga
        {
            Stage = stage,
            PageController = pager,
            BotonAceptar = Buttons.Main("creador_siguiente", null),
        }.WithoutBars();
        var panel = Panels.Side(
            Panels.Heading("creador_liga_titulo", Progress(2)),
            Text.Muted("creador_liga_texto"),
            list,
            Panels.Actions(
                Buttons.Back(screen.OnAtras),
                pager.Navigation,
                screen.BotonAceptar.WhenClicked(screen.OnAceptar)
            )
        );
        return Screen.Of(screen, panel);
    }

    static Widget League()
    {
        // The card's fields are set first and then placed: ImagenPais is attached to the flag
        // picture, and NombreLiga goes beneath it, so the card's data lands in these widgets.
        var card = new SelectorLiga { NombreLiga = Text.Heading().Centred(), ImagenPais = new() };
        var flag = new Picture()
            .Sized(156, 104)
            .Having(card.ImagenPais)
            .With(Icons.Of("trophy-league", 64).Floating(Anchor.BottomRight, -28, -12));
        return card.Around(new Column(20, Alignment.Center).Padded(12).With(flag, card.NombreLiga));
    }

    static Widget PersonalData(SigningStage stage)
    {
        // Made before the pitch and panel because their handlers call it. The accept button gets
        // its action later, and the spinner starts hidden. The next state is named with nameof, so
        // renaming that screen's class keeps the two in step.
        var screen = new GUIDatosPersonaje
        {
            Stage = stage,
            LabelNombreJugadorInput = ShirtName.Field(),
            LabelPosicionJugadorInput = Text.Heading().Tinted(Palette.Go),
            BotonAceptar = Buttons.Main("creador_siguiente", null),
            MarcadorNombre = Prompt("creador_pide_nombre"),
            MarcadorPosicion = Prompt("creador_pide_posicion"),
            Spinner = Icons.Spinner(36).Hidden(),
            nombreSiguienteEstado = nameof(GUIPeriodicoFichaje),
        }.WithoutBars();

        // Shared by the places in every line, so only one position on the whole pitch can be
        // chosen.
        var group = new RadioGroup();
        // The pitch picture floats, so it takes no room in the layout and the lines are laid over
        // it. The lines run from the forwards at the top to the defenders at the bottom.
        var pitch = new Widget()
            .Growing()
            .With(
                new Picture("formation-pitch") { Fit = PictureFit.Stretch }.Floating(),
                new Column(12, Alignment.Center).With(
                    Line(Delantero, SegundoDelantero),
                    Line(
                        CentrocampistaMedioIzquierdo,
                        CentrocampistaMedioCentro,
                        CentrocampistaMedioDefensivo,
                        CentrocampistaMedioDerecho
                    ),
                    Line(DefensaLateralIzquierdo, DefensaCentralIzquierdo, DefensaCentralDerecho, DefensaLateralDerecho)
                )
            );
        var panel = Panels.Side(
            "creador_datos_titulo",
            new Row(16).With(
                Text.Heading("creador_nombre"),
                screen.LabelNombreJugadorInput.WhenEntered(screen.OnValidarNombre).Growing()
            ),
            new Row(16).Tall(28).With(Text.Heading("creador_posicion"), screen.LabelPosicionJugadorInput.Growing()),
            pitch,
            Panels.Actions(
                Buttons.Back(screen.OnAtras),
                screen.MarcadorNombre,
                screen.MarcadorPosicion,
                screen.Spinner,
                screen.BotonAceptar.WhenClicked(screen.OnAceptar)
            )
        );
        return Screen.Of(screen, panel);

        // Lines differ in length, so each is centred on its own row.
        Row Line(params EJugadorPosiciones[] positions) => new Row(44, Alignment.Center).With(positions.Select(Place));

        // Makes one place on the pitch: invisible until chosen, then drawn as a card. The click
        // passes its own position to the screen, and the label key comes from GUIDatosPersonaje so
        // that both use the same short names.
        Checkbox Place(EJugadorPosiciones position) =>
            new Checkbox(new(Surfaces.None, Palette.Text), new(Surfaces.ChosenCard, Palette.Text), group)
                .Named($"{position}")
                .Sized(80)
                .With(
                    new Column(0, Alignment.Center).With(
                        Icons.Of("icon-shirt", 50),
                        Text.Heading(GUIDatosPersonaje.ShortNameKey(position), 16).Centred().Shadowed()
                    )
                )
                .WhenClicked(() => screen.Seleccionar(position));
    }

    /// <summary>
    /// Puts off loading the texture until the tile starts, while Remote asks for the file as soon
    /// as the tile is made.
    /// </summary>
    sealed class ShownOnStart(ImagenCacheable? image) : Component
    {
        protected override void OnStart()
        {
            // Without a picture nothing is loaded and the shirt icon stays.
            if (image is not null)
                Node.Get<UIRemoteTexture>()!.LoadTexture(Config.CDN, image);
        }
    }
}
