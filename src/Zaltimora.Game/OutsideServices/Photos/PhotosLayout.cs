namespace Zaltimora.Game.OutsideServices;

/// <summary>The look of <see cref="GUIPhotos"/>: the loft through the studio camera, the album and a photo.</summary>
public static class PhotosLayout
{
    /// <summary>Thumbnails as the album shows them, at the photos' 4:3.</summary>
    static readonly Vector2 Thumb = new(168, 126);

    /// <param name="stage">The home's loft, whose footballer the studio camera circles.</param>
    public static Widget Build(LoftStage stage)
    {
        var (studio, shot, orbit) = Cameras(stage);
        var album = Pagers.List(columns: 4, lines: 2, Element, out var pages);
        // The frames of a page that no photo fills yet stand behind the photos, in the same places.
        album
            .Child("Pages")!
            .Add(
                new Grid(4) { Lines = 2 }
                    .Named("Frames")
                    .With(Enumerable.Range(0, 8).Select(_ => Frame()))
            )
            .SetSiblingIndex(0);
        var detail = new Picture().Sized(544, 408);
        var screen = new GUIPhotos
        {
            pnAlbum = new Widget("Album").Floating().Hidden(),
            pnFotos = new Widget("Studio").Floating(),
            pnDetalleFotos = new Widget("Photo").Floating().Hidden(),
            CamaraFlash = Flash(),
            CamaraFocus = Focus(),
            PanelAyuda = new Widget("Help").Floating().Hidden(),
            CamaraEscena = stage.Camera,
            CamaraFotos = studio,
            CamaraFotosScreenShot = shot,
            Orbita = orbit,
            PageController = pages,
            // An empty album still shows its frames, with a word in the middle on how to fill them.
            EmptyAlbum = Panels
                .Empty("camera", Text.Muted("fotos_album_vacio"))
                .Padded(40, 28)
                .On(Surfaces.Popup)
                .Anchored(Anchor.Center)
                .Spaced(bottom: 48) // the middle of the frames, above the page's dots
                .Hidden(),
            PhotoCount = Text.Number(18),
            DetailPhoto = detail.Attach(new UIRemoteTexture()),
        }.WithoutBars();

        var surface = new Widget("Gestures").Floating();
        surface.Dragged += screen.Rotate;
        surface.Scrolled += screen.OnWheel;

        var count = new Row(6, Alignment.Center).With(
            Icons.Glyph("camera", 18).Tinted(Palette.Muted),
            screen.PhotoCount
        );
        var shutter = new Button(Surfaces.MainButton)
            .Named("Shutter")
            .Sized(88)
            .With(Icons.Glyph("camera", 44).Tinted(Palette.Ink).Anchored(Anchor.Center))
            .WhenClicked(screen.OnTomaFoto);
        var controls = new Row(16, Alignment.Center)
            .On(Surfaces.Glass)
            .Padded(16, 10)
            .With(
                Buttons.Back(screen.OnCerrar),
                Panels.Spacer(),
                shutter,
                Panels.Spacer(),
                Buttons.Other("fotos_album", screen.OnAbrirAlbum).WithGlyph("news"),
                count
            )
            .Wide(720)
            .Anchored(Anchor.Bottom, 0, 16);
        // Hung from the window's top edge, so that what runs along the top of the room passes behind it, not above it.
        var title = Panels.Ribbon(Text.Title("fotos_titulo"), Palette.Gold).Anchored(Anchor.Top);
        screen.pnFotos.With(surface, screen.CamaraFocus, title, controls, Help(screen));

        screen.pnAlbum.With(
            Panels.Scrim(),
            Panels
                .Popup(
                    Text.Title("fotos_album"),
                    800,
                    new Widget().Tall(400).With(album, screen.EmptyAlbum),
                    Panels.Actions(Buttons.Back(screen.OnCerrarAlbum), Text.Caption("fotos_album_limite"))
                )
                .Anchored(Anchor.Center)
        );
        screen.pnDetalleFotos.With(
            Panels.Scrim(),
            Panels
                .Popup(
                    Text.Title("fotos_foto"),
                    680,
                    new Widget().Sized(552, 416).On(Surfaces.Well).With(detail.Anchored(Anchor.Center)),
                    Panels.Actions(
                        Buttons.Back(screen.OnCerrarDetalleFoto),
                        Buttons.Danger("fotos_borrar", screen.OnBorrarFoto).WithGlyph("trash"),
                        Buttons.Other("fotos_facebook", screen.OnFacebookPhoto).WithGlyph("share"),
                        Buttons.Other("fotos_tweet", screen.OnTweetPhoto).WithGlyph("send")
                    )
                )
                .Anchored(Anchor.Center)
        );
        return Screen.Of(screen, screen.pnFotos, screen.pnAlbum, screen.pnDetalleFotos, screen.CamaraFlash);
    }

    /// <summary>The studio camera, which circles him, and the one beside it that takes the photo.</summary>
    static (Camera Studio, Camera Shot, CamaraOrbit Orbit) Cameras(LoftStage stage)
    {
        var studio = new Camera
        {
            Enabled = false,
            FieldOfView = 34,
            Far = 30,
            Clear = CameraClear.Background,
            Background = Palette.Ink,
        };
        var shot = new Camera
        {
            Enabled = false,
            FieldOfView = 34,
            Far = 30,
            Aspect = (float)GUIPhotos.PhotoWidth / GUIPhotos.PhotoHeight,
            Clear = CameraClear.Background,
            Background = Palette.Ink,
        };
        var orbit = new CamaraOrbit
        {
            Objetivo = stage.Character.Node,
            Offset = new(0, 0.86f, 0),
            Distancia = 5.3f,
            DistanciaMinima = 1.6f,
            DistanciaMaxima = 5.8f,
            AlturaGrados = 6,
            AlturaMinima = -10,
            AlturaMaxima = 45,
            RotacionMinima = -60,
            RotacionMaxima = 60,
            PanXMinimo = -0.8f,
            PanXMaximo = 0.8f,
            PanYMinimo = -0.7f,
            PanYMaximo = 0.5f,
            // The walls keep him inside the room, so that no side of the shot looks out past it.
            ActivarColision = true,
            MascaraColision = LayerMask.Of(LoftScenes.WallLayer),
        };
        var node = stage.Add(new Node("Photo camera")).Having(studio, orbit);
        node.Add(new Node("Photo shot")).Attach(shot);
        return (studio, shot, orbit);
    }

    static Widget Frame() =>
        new Widget()
            .Sized(Thumb.X + 12, Thumb.Y + 12)
            .On(Surfaces.Well with { Border = Palette.Row, BorderWidth = 2 })
            .With(Icons.Glyph("camera", 36).Tinted(Palette.Row).Anchored(Anchor.Center));

    static Button Element() =>
        new Button(new(Surfaces.Card, Palette.Text))
            .Sized(Thumb.X + 12, Thumb.Y + 12)
            .With(new Picture().Sized(Thumb.X, Thumb.Y).Anchored(Anchor.Center).Having(new UIRemoteTexture()));

    /// <summary>What the gestures do, until the player has read it once.</summary>
    static Widget Help(GUIPhotos screen)
    {
        screen.PanelAyuda.With(
            Panels
                .Card(
                    Text.Heading("fotos_ayuda_titulo"),
                    Tip("rotate", "fotos_ayuda_girar"),
                    Tip("search", "fotos_ayuda_zoom"),
                    Tip("right", "fotos_ayuda_mover"),
                    Panels.Centred(Buttons.Main("fotos_ayuda_ok", screen.OnCerrarAyuda))
                )
                .Wide(300)
                .Anchored(Anchor.Left, 24, 0)
        );
        return screen.PanelAyuda;

        static Row Tip(string glyph, string key) =>
            new Row(10, Alignment.Center).With(
                Icons.Glyph(glyph, 22).Tinted(Palette.Sky),
                Text.Body(key, 16).Wrapped().Growing()
            );
    }

    /// <summary>A white flash that fades.</summary>
    static Widget Flash() =>
        new Widget("Flash") { Blocks = true }
            .Floating()
            .On(new(Colour.White))
            .Having(new AlphaTween(0.9f, 0) { Duration = 0.3f, Enabled = false })
            .Hidden();

    /// <summary>The frame of the photo, which snaps into focus: 4:3 of the window's height, as the shot sees it.</summary>
    static Widget Focus() =>
        new Widget("Focus")
            .Sized(848, 636)
            .Anchored(Anchor.Center)
            .On(new(Colour.Clear, 6) { Border = Palette.Text.WithAlpha(0.8f), BorderWidth = 3 })
            .Having(
                new ScaleTween(new(1.08f), Vector3.One) { Duration = 0.15f, Enabled = false },
                new AlphaTween(0, 1) { Duration = 0.15f, Enabled = false }
            )
            .Hidden();
}
