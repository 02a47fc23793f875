/*
 * Builds the node tree of the home: one loft stage, the first screen laid over it, and further
 * screens, all handed to the scene as a single content list. Principal makes the screen object
 * with its widgets first and then lays out those same widgets, so what the screen changes at run
 * time is what stands on display. The stage is shared too: the first screen takes its character
 * and camera, and the photos take the stage itself. Tile, NamePlate and Pin are the three kinds of
 * button placed over the loft, and their click handlers are methods of the screen.
 */
namespace Zaltimora.Game.Startup;

/// <summary>The home scene, and the look of its first screen.</summary>
public static class HomeLayout
{
    /// <summary>
    /// One look serves the tiles and the name plate, so a change here reaches both; the pins build
    /// their own.
    /// </summary>
    static readonly ControlLook Glass = new(
        new(Palette.Row, 14)
        {
            FillEnd = Palette.Ink,
            Border = Palette.Text.WithAlpha(0.18f),
            BorderWidth = 1.5f,
            Halo = Colour.Black.WithAlpha(0.3f),
            HaloWidth = 10,
        },
        Palette.Text
    );

    public static Node Build()
    {
        // Made before the content list because two of its entries need this very stage. With a
        // second one, the pins would follow a camera other than that of the loft on display.
        var stage = new LoftStage(new() { ConfigPrefix = Character.OwnPrefix }, new());
        Node[] content =
        [
            stage,
            Principal(stage),
            // The footballer's own screens
            PersonalisationLayout.Build(),
            LevelUpLayout.AsScreen(),
            PlayerLayout.Build(),
            DetailsLayout.Build(own: true, back: ScreenNames.GUIJugador),
            InventoryLayout.Build(),
            // Mail, missions and the daily bonus
            MailLayout.Build(),
            MissionsLayout.Build(),
            DailyBonusLayout.Build(),
            // News, fans and the television
            NewsLayout.Build(atHome: true),
            FansLayout.Build(atHome: true),
            GUIVerTrailer.Build(),
            PhotosLayout.Build(stage),
        ];
        return Scene
            .WithBars(EOpcionesBarraMenu.Home, ScreenNames.GUIPrincipal, content)
            .WithoutBackdrop()
            .Having(new ConnectivityManager());
    }

    /// <summary>A square button at the edge of a loft: a picture over its name.</summary>
    public static Button Tile(Widget picture, string key, Action? onClick = null) =>
        new Button(Glass)
            .Sized(88, 84)
            .With(new Column(2, Alignment.Center).Padded(4, 0).With(picture.Sized(50), Text.Heading(key, 14).Centred()))
            .WhenClicked(onClick);

    /// <summary>Asks for a review, in the place of the system's own dialog.</summary>
    internal static void OpenReviewDialog(Action accepted, Action declined)
    {
        // Both buttons capture this window and hand their callback to Close, so either answer goes
        // through closing. The five stars are plain icons without a handler: only the buttons
        // answer.
        var window = new StandInWindow();
        window.Open(
            Panels.Popup(
                Text.Title("review_titulo"),
                width: 520,
                Panels.Centred(Enumerable.Range(0, 5).Select(_ => Icons.Of("icon-star", 48))),
                Text.Paragraph("review_texto").Centred(),
                Panels.Centred(
                    Buttons.Back(() => window.Close(declined), "review_cancelar"),
                    Buttons.Main("review_ok", () => window.Close(accepted))
                )
            )
        );
    }

    static Widget Principal(LoftStage stage)
    {
        // The same tween hangs on the picture of the new missions tile and is kept as the screen's
        // Ringing, so enabling it there swings the picture here. It starts disabled, and goes from
        // -14 to 14 in 0.05 seconds before it turns back.
        var ringing = new RotationTween(new(0, 0, -14), new(0, 0, 14))
        {
            Enabled = false,
            Style = TweenStyle.PingPong,
            Duration = 0.05f,
            Group = -1,
        };
        // Each call returns the widget to place and gives out the object for the screen to drive:
        // mailCount ends on the mail tile and offerBadge on the screen, while mail and offer go
        // into its fields.
        var (mailCount, offerBadge) = (
            MailLayout.Indicator(out var mail),
            CurrencyStoreLayouts.OfferBadge(out var offer)
        );
        // The initialisers run in the order written: btnMisionesNuevas gives out newMissions, so
        // it must stay above NewMissionsCount, and packShow is kept from here for the final list.
        // The spinner, the pins, the new missions tile and the banner start hidden, so they appear
        // only once something shows them.
        var screen = new GUIPrincipal
        {
            efMail = mail,
            ControlOFertaEspecial = offer,
            offerHome = PackLayouts.HomeOffer(stage.Character, out var packShow),
            Stage = stage,
            Crest = new(52),
            Portrait = new(),
            lbNombre = Text.Heading(),
            SpinnerJugador = Icons.Spinner().Hidden(),
            Pins = new Widget("Pins").Floating().Hidden(),
            btnInventario = new() { GameCamera = stage.Camera },
            btnTelevision = new() { GameCamera = stage.Camera },
            btnFotos = new() { GameCamera = stage.Camera },
            btnLogros = new() { GameCamera = stage.Camera },
            btnFans = new() { GameCamera = stage.Camera },
            btnMisiones = Tile(new Picture("icon-clipboard"), "home_misiones"),
            btnMisionesNuevas = Tile(new Picture("icon-clipboard").Having(ringing), "home_misiones")
                .With(Meters.Badge(out var newMissions))
                .Hidden(),
            NewMissionsCount = newMissions,
            Ringing = ringing,
            banner = MessageLayouts.PromoBanner().Wide(320).Anchored(Anchor.BottomLeft, 0, 84).Hidden(),
            escapePosible = true,
        }.AsMenu();

        // The missions tiles get their handlers here because they were made inside the
        // initialiser, before there was a screen to call. Both stand in the column with the same
        // picture and name; the one with the badge starts hidden.
        var left = new Column(10).With(
            screen.btnMisiones.WhenClicked(screen.OnMisiones),
            screen.btnMisionesNuevas.WhenClicked(screen.OnMisionesNuevas),
            Tile(new Picture("icon-mail"), "home_correo", screen.OnMail).With(mailCount),
            NewsTile(screen)
        );
        // The tile is built around the screen's own Portrait, so a face set there later shows
        // without building the tile again.
        var right = new Column(10).With(
            Tile(screen.Portrait, "home_estilo", screen.OnPersonalise),
            EfectosGooglePlay.Build().Anchored(Anchor.Right)
        );
        var plate = NamePlate(screen.Crest, screen.lbNombre, screen.OnJugador);
        // What stands over the room, and so over the pins as the room pans under them.
        Widget[] covers = [left, right, plate, screen.offerHome, screen.banner];
        // The covers must be complete by now, since each pin is given them for its fading: a
        // widget newly laid over the room belongs in that array as well as in the list below. Each
        // follower is the one kept on the screen, so what the screen tells btnFans, for example,
        // moves the fans pin.
        screen.Pins.With(
            Pin("icon-hammer", "home_materiales", screen.btnInventario, screen.OnInventario, covers),
            Pin("icon-video", "home_television", screen.btnTelevision, screen.OnTelevision, covers),
            Pin("icon-camera", "home_fotos", screen.btnFotos, screen.OnFotos, covers),
            Pin("icon-trophy", "juegos_logros", screen.btnLogros, screen.OnLogros, covers),
            Pin("icon-fans", "home_fans", screen.btnFans, screen.OnFans, covers)
        );

        // The pins come after the scrolling surface and before the columns, plate and offer, which
        // is the order that the covers count on. The offsets fit the sizes: the offer badge at 98
        // clears the 88 wide tiles by 10, and the banner, anchored 84 up when it was made, clears
        // the 72 tall plate by 12.
        return Screen.Of(
            screen,
            ScrollCasa.Surface(screen),
            screen.Pins,
            left.Anchored(Anchor.TopLeft),
            right.Anchored(Anchor.TopRight),
            plate.Anchored(Anchor.BottomLeft),
            offerBadge.Anchored(Anchor.TopLeft, 98),
            screen.offerHome.Anchored(Anchor.BottomRight),
            packShow,
            screen.banner,
            screen.SpinnerJugador
        );
    }

    /// <summary>The news, with a "new" band on some visits.</summary>
    static Widget NewsTile(GUIPrincipal screen)
    {
        // The band on the tile and the one given to NotificationRandom are the same widget, so
        // that component decides over what is seen here.
        var badge = Meters.Tag(Text.Heading("home_noticias_nuevo"), Palette.Bad).Floating(Anchor.TopRight, -10, -8);
        return Tile(new Picture("icon-news"), "home_noticias", screen.OnNews)
            .With(badge)
            .Having(new NotificationRandom { conNotificacion = badge });
    }

    /// <summary>A button that keeps to something in the loft.</summary>
    internal static Button Pin(string icon, string key, UnitHUD follower, Action? onClick, params Widget[] covers) =>
        new Button(
            new(
                Surfaces.Pill(Palette.Ink.WithAlpha(0.86f)) with
                {
                    Border = Palette.Gold,
                    BorderWidth = 1.5f,
                },
                Palette.Text
            )
        )
            .Tall(40)
            .Anchored(Anchor.Center)
            .Padded(new Insets(8, 0, 14, 0))
            .With(new Row(6).With(Icons.Of(icon, 30), Text.Heading(key, 14)))
            .Having(follower, new FadesAtTheSides(covers))
            .WhenClicked(onClick);

    static Button NamePlate(Widget crest, Label name, Action onClick) =>
        new Button(Glass)
            .Sized(272, 72)
            .Padded(12, 0)
            .With(
                new Row(10).With(
                    crest,
                    Lists.TwoLines(name, Text.Caption("home_jugador")),
                    Icons.Glyph("right", 20).Tinted(Palette.Go)
                )
            )
            .WhenClicked(onClick);
}
