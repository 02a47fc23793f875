/*
 * Builds the node tree of the properties scene and wires its screens together. Build makes the
 * loader, the estate and the camera first, since the spinners, the orbit and the screens take
 * them. It then goes backwards through the flow, the purchase show before the buy window and the
 * window before the estate screen, because each screen is given the one that it leads to. Plots
 * drives the spinners, the thumbnails and the ladder buttons alike, and Bonuses makes the morale
 * and tickets row that the estate, the window, its cells and the show share.
 */
using static Zaltimora.Protocol.ETiposPropiedad;

namespace Zaltimora.Game.Footballer;

/// <summary>The properties scene: the estate, the buy window and the show of a purchase.</summary>
public static class PropertiesLayout
{
    /// <summary>
    /// The types are the keys of the loader's spinners and of the estate's thumbnails, so an entry
    /// here brings a spinner, a picture and a button with it. Its point is the offset from the
    /// estate at which the spinner is held.
    /// </summary>
    static readonly (ETiposPropiedad Type, Vector3 Plot)[] Plots =
    [
        (casa, EstateGrounds.House),
        (jardin, EstateGrounds.Garden),
        (patio, EstateGrounds.Patio),
        (vehiculo, EstateGrounds.Drive),
    ];

    public static Node Build()
    {
        var loader = new CargarPropiedades
        {
            Spinners = Plots.ToDictionary(
                plot => plot.Type,
                _ => (Widget)Icons.Spinner().Anchored(Anchor.Center).Hidden()
            ),
            PrefabPiscinaPorDefecto = PropertyModels.PaddlingPool,
            PrefabCochePorDefecto = PropertyModels.Bicycle,
        };
        var estate = EstateGrounds.Build().Having(loader, new ShadowArea(24));
        // The mask leaves out the show layer, so a model in the showroom is drawn by the show's
        // own camera and not by this one.
        var camera = new Camera
        {
            // Tall enough for the tallest house under the top bar in a wide window, and as it was in a square one.
            FieldOfView = 37,
            NarrowestAspect = 1.46f,
            Near = 2,
            Clear = CameraClear.Sky,
            Lighting = EstateGrounds.Daylight,
            Mask = LayerMask.All.Without(PropertyModels.ShowLayer),
        };
        var orbit = Orbit(estate);
        // Waits for the camera to exist, because each spinner's UnitHUD takes it along with the
        // estate and the plot.
        foreach (var (type, plot) in Plots)
            loader
                .Spinners[type]
                .Attach(
                    new UnitHUD
                    {
                        target = estate,
                        offset = plot,
                        GameCamera = camera,
                    }
                );

        var showScreen = Show(camera, out var show, out var showroom);
        var windowScreen = Window(show, out var window);
        return Scene
            .WithBars(
                EOpcionesBarraMenu.Propiedades,
                ScreenNames.GUIPropiedades,
                estate,
                new Node("Camera").Having(camera, orbit),
                showroom,
                Estate(loader, window, orbit),
                windowScreen,
                showScreen
            )
            .WithoutBackdrop();
    }

    /// <summary>
    /// The starting values lie inside their limits: a distance of 44 between 24 and 56, and a
    /// rotation of -16 between -75 and 75.
    /// </summary>
    static CamaraOrbit Orbit(Node estate) =>
        new()
        {
            Objetivo = estate,
            Offset = new(0.5f, 3, 0),
            Distancia = 44,
            DistanciaMinima = 24,
            DistanciaMaxima = 56,
            AlturaGrados = 19,
            RotacionGrados = -16,
            RotacionMinima = -75,
            RotacionMaxima = 75,
            PanXMinimo = -8,
            PanXMaximo = 8,
            PanYMinimo = -4,
            PanYMaximo = 6,
            ActivarColision = false,
        };

    /// <summary>
    /// The text key is put together from the type's name, so casa gives propiedades_casa. The
    /// attribute spells out the four results, and a type added to Plots has to be added there too.
    /// </summary>
    [BuildsNames(ContentKind.Text, "propiedades_{casa|jardin|patio|vehiculo}")]
    static Widget Estate(CargarPropiedades loader, GUICompraPropiedades window, CamaraOrbit orbit)
    {
        // The same texture objects go to the screen, which loads them, and into the buttons'
        // pictures, which show them.
        var thumbnails = Plots.ToDictionary(plot => plot.Type, _ => new UIRemoteTexture());
        var totals = new Column(6)
            .On(Surfaces.Glass)
            .Padded(16, 12)
            .With(Text.Overline("propiedades_bonus"), Bonuses(24, out var bonuses));
        var screen = new GUIPropiedades
        {
            ModuloCarga = loader,
            ModificadoresActuales = bonuses,
            ventanaCompra = window,
            Thumbnails = thumbnails,
        }.AsMenu();
        // Select is deferred, and each pass over it would make new buttons around the same
        // textures, so the sequence is handed over just once, below.
        var ladders = Plots.Select(plot =>
            new Button(new(Surfaces.Panel, Palette.Text))
                .Sized(200, 72)
                .Padded(8, 0)
                .With(
                    new Row(8).With(
                        new Picture().Sized(64).Having(thumbnails[plot.Type]),
                        Text.Heading($"propiedades_{plot.Type}").Growing()
                    )
                )
                .WhenClicked(() => screen.OnLadder(plot.Type))
        );
        return Screen.Of(
            screen,
            new Widget("Estate").Floating().Having(new DragPropiedades(orbit)).With(loader.Spinners.Values),
            totals.Anchored(Anchor.TopLeft),
            Panels.Centred(ladders).Anchored(Anchor.Bottom)
        );
    }

    static Widget Window(GUIPropiedadComprada show, out GUICompraPropiedades window)
    {
        // One picture serves both the buy button's price and CurrencyIcon, so what the screen does
        // to the icon shows on the button.
        var (pages, currency) = (Pagers.Carousel(out var pager), new Picture(Icons.Cash));
        var totals = Bonuses(20, out var bonuses);
        // The buttons start with a null handler because their handlers are methods of the screen
        // being created here; WhenClicked adds them below. PrefabElementos gets the Cell method
        // itself, so the screen can make a new cell whenever it calls it.
        var screen = window = new GUICompraPropiedades
        {
            lbTitulo = Text.Title(),
            pcElementos = pager,
            PrefabElementos = Cell,
            btnComprar = Buttons.Main("comprar", null).WithPrice(currency, out var price),
            btnCambiar = Buttons.Main("propiedades_mostrar", null),
            CurrencyIcon = currency,
            lbComprarCoste = price,
            TotalPropiedades = bonuses,
            Show = show,
        }.AsMenu();
        pager.PageShown += screen.OnCambiarElemento;
        pager.SlideSound = null;
        var panel = Panels.Plain(
            Panels.Heading(screen.lbTitulo, totals),
            pages,
            Panels.Actions(
                Buttons.Back(screen.OnCerrar),
                screen.btnCambiar.WhenClicked(screen.OnCambiarPropiedad),
                screen.btnComprar.WhenClicked(screen.OnComprarPropiedad)
            )
        );
        // The negative spacing lets the scrim run past its usual bounds by Metrics.Edge on one
        // axis.
        return Screen.Of(
            screen,
            Panels.Scrim().Floating().Spaced(new Insets(0, -Metrics.Edge)),
            panel.Sized(720, 480).Anchored(Anchor.Center)
        );
    }

    /// <summary>
    /// Each call makes a cell with widgets of its own and no property in it; PropiedadGUI.Asignar
    /// fills it in afterwards.
    /// </summary>
    static PropiedadGUI Cell()
    {
        var (picture, rows) = (new Picture().Sized(256), Bonuses(30, out var bonuses));
        var cell = new PropiedadGUI
        {
            spIcono = picture.Attach(new UIRemoteTexture()),
            lbNombre = Text.Title().Wrapped(),
            lbDescripcion = Text.Paragraph(),
            ContenedorModificadores = bonuses,
            spCandado = new Row(8).With(Icons.Of("icon-lock", 36), Text.Muted("propiedades_bloqueada", 16)),
            SelloComprado = Icons.Of("icon-done", 56).Floating(Anchor.TopLeft, 12, 12),
            ShownMark = Meters.Tag(Text.Heading("propiedades_mostrada"), Palette.Go).Floating(Anchor.TopRight, 16, 16),
            OwnSurface = Surfaces.ChosenCard,
            ColorTituloPropia = Palette.Go,
        };
        // The glow, at 272, is a little larger than the picture's 256, and both fit into the
        // stand's width of 288.
        var stand = new Widget()
            .Wide(288)
            .With(Icons.Of("effect-glow", 272).Tinted(Palette.Sky.WithAlpha(0.4f)), picture);
        var words = new Column(12, Alignment.Center)
            .Growing()
            .With(cell.lbNombre, cell.lbDescripcion, rows, cell.spCandado);
        return cell.On(Surfaces.Card)
            .With(new Row(8).Padded(new Insets(8, 0, 24, 0)).With(stand, words), cell.SelloComprado, cell.ShownMark);
    }

    static Widget Show(Camera main, out GUIPropiedadComprada screen, out Node showroom)
    {
        // The anchor is on the layer that the main camera's mask leaves out and the camera below
        // takes alone.
        var (anchor, shadows) = (new Node("Anchor") { Layer = PropertyModels.ShowLayer }, new ShadowArea(1));
        // Starts disabled, which leaves the scene to the main camera; the screen is given both
        // cameras.
        var camera = new Camera
        {
            Enabled = false,
            Far = 120,
            Near = 1,
            Lighting = EstateGrounds.Daylight with
            {
                KeyFollowsCamera = true,
                KeyDirection = Lighting.Studio.KeyDirection,
            },
            Mask = LayerMask.Of(PropertyModels.ShowLayer),
        };
        // Handed back through the out parameter because it is not part of the widget tree returned
        // below; Build adds it to the scene itself.
        showroom = new Node("Showroom").At(0, -200).With(anchor.Having(shadows));
        var rows = Bonuses(30, out var bonuses);
        // PrefabsPropiedad has an entry for each type in Plots but is kept apart from it, so a new
        // type needs a line in both. An entry without a FieldOfView takes the record's default.
        screen = new GUIPropiedadComprada
        {
            LabelPropiedad = Text.Title(),
            lbNombre = Text.Title(),
            Bonuses = bonuses,
            FondoAMostrar = "fondopropiedad",
            CamaraPropiedades = camera,
            CamaraPrincipal = main,
            AnclaPropiedad = anchor,
            Shadows = shadows,
            PrefabsPropiedad =
            [
                new(casa, new(0, 4.2f, 0), 15, FieldOfView: 25),
                new(jardin, new(0, 1.5f, 0), 24),
                new(patio, new(0, 1.9f, 0), 22, FieldOfView: 23),
                new(vehiculo, new(0, 0.65f, 0), 14),
            ],
        }.WithoutBars();
        // OnBackKey sits on the continue button, so the back key also leaves through OnContinuar.
        var foot = new Row(32)
            .On(Surfaces.Panel)
            .Padded(24, 12)
            .With(screen.lbNombre, rows, Buttons.Main("continuar", screen.OnContinuar).OnBackKey());
        return Screen.Of(
            screen,
            new Node("Show camera").Having(camera),
            Panels.Ribbon(screen.LabelPropiedad, Palette.Gold).Anchored(Anchor.Top, 0, 8),
            foot.Anchored(Anchor.Bottom)
        );
    }

    /// <summary>
    /// Returns the row for the caller to place, and the record through which a screen later changes
    /// the labels and widgets inside that same row.
    /// </summary>
    static Row Bonuses(float size, out ModificadoresPropiedad bonuses)
    {
        var (morale, tickets) = (
            Bonus("icono-habilidad-moral", "moral", out var moraleValue),
            Bonus(Icons.Ticket, "tickets", out var ticketsValue)
        );
        bonuses = new(morale, tickets, moraleValue, ticketsValue);
        // Gives both labels the text +0, so the row is not blank before the first real figures
        // come.
        bonuses.Actualizar(0, 0);
        return new Row(20).With(morale, tickets);

        Row Bonus(string icon, string key, out Label value) =>
            Meters.Amount(icon, out value, size).With(Text.Caption(key));
    }
}
