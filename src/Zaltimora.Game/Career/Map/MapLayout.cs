namespace Zaltimora.Game.Career;

/// <summary>The look of the career map and of its nodes.</summary>
public static class MapLayout
{
    const float PanelWidth = 264;
    const float PinSize = 46;
    const float NameHeight = 22;

    static readonly Surface Plate = Surfaces.Pill(Palette.Ink.WithAlpha(0.88f));
    static readonly Surface Bubble = Surfaces.Popup with { Border = Palette.Gold };

    public static Widget Build(WorldMapStage stage)
    {
        var panel = new WidgetsPanelDerechoCarrera
        {
            Postcard = new(),
            Flag = new Picture().Sized(36, 24),
            City = Text.Heading(size: 24),
            Progress = Text.Caption(),
            ProgressBar = Meters.Bar(Palette.Go, 8),
            spFondo = new Picture(),
            lbTituloRestante = Text.Heading(size: 18).Wrapped(),
            lbTiempoRestante = Text.Number(22).Having(new DayCountdown()),
            Open = Buttons.Main(null, null),
            Unlock = Buttons.Spend("carrera_siguientedia", null).WithGlyph("lock"),
        };
        var veil = UIAlphaFader.Veil(out var fader, CanvasOrder.Dimmer);
        var screen = new GUICarrera
        {
            Stage = stage,
            RaizCiudades = new Widget("Nodes").Floating(),
            ElementosCarrera = new Widget().Hidden(),
            Titulo = Text.Title(),
            panelDerecho = panel,
            FaderMapa = fader,
            escapePosible = true,
        }.AsMenu();
        panel.Open.WhenClicked(screen.ActivarCiudad);
        panel.Unlock.WhenClicked(screen.ActivarCiudad);
        veil.Active = true;

        screen.ElementosCarrera.With(
            Panels.Ribbon(screen.Titulo, Palette.Text).Anchored(Anchor.TopLeft, 8),
            new Row(8)
                .With(
                    Buttons.Other("carrera_mapa_mundo", () => screen.ActivarPais(null)).Small().WithGlyph("career"),
                    Buttons.Other("carrera_mapa_ciudad", screen.SeleccionarCiudadActual).Small().WithGlyph("flag")
                )
                .Anchored(Anchor.BottomLeft),
            SidePanel(panel)
        );
        var surface = new Widget("Map").Floating().Having(new MapaScroll(screen));
        return Screen.Of(screen, veil, surface, screen.RaizCiudades, screen.ElementosCarrera);
    }

    /// <summary>Whether a node at this place of the canvas is clear of the window's edges, the bars and the panel.</summary>
    internal static bool IsInView(Vector3 place)
    {
        var half = Canvas.Extent / 2;
        return place.X > PinSize - half.X
            && place.X < half.X - PanelWidth - PinSize
            && place.Y > Metrics.BottomBar + NameHeight - half.Y
            && place.Y < half.Y - Metrics.TopBar;
    }

    /// <summary>A node that follows an anchor of the map.</summary>
    internal static NodoMapa Place(GUICarrera screen, Node anchor)
    {
        var bubble = new NodoMapa.WidgetsBocadillo(
            new Picture().Sized(52),
            Text.Heading(),
            Text.Strong(size: 14).Tinted(Palette.Gold),
            Text.Number(16).Having(new DayCountdown())
        );
        var node = new NodoMapa
        {
            Controlador = screen,
            Ancla = anchor,
            spIcono = new Picture().Sized(PinSize).Bobbing(),
            lbNombreIcono = Text.Strong(size: 14).Centred(),
            btnMinimizado = new Button(new(Surfaces.None, Palette.Text)),
            btnMaximizado = new Button(new(Bubble, Palette.Text)),
            FriendPortraits = [new(), new()],
            lbMoreAmigos = Text.Caption().Wrapped().Wide(96).Padded(8, 4).On(Surfaces.Glass).Hidden(),
            widgetsBocadillo = bubble,
        };

        var name = new Widget().Tall(NameHeight).Padded(9, 0).On(Plate).With(node.lbNombreIcono);
        var portraits = node.FriendPortraits.Select(friend =>
            new Picture().Sized(28).On(Plate).Having(friend).Hidden()
        );
        node.btnMinimizado.At(0, (PinSize - NameHeight) / 2)
            .With(new Column(0).With(node.spIcono, name.Anchored(Anchor.Center)))
            .With(new Column(2).With(portraits).With(node.lbMoreAmigos).Floating(Anchor.TopLeft, -24))
            .WhenClicked(node.Maximizar);
        node.btnMaximizado.At(0, 58)
            .Padded(14, 10)
            .With(
                new Widget().Sized(16).On(new(Palette.Gold, 2)).Turned(0, 0, 45).Floating(Anchor.Bottom, 0, -8),
                new Row(10).With(
                    bubble.texturaFondo,
                    new Column(0).With(bubble.lbPais, bubble.lbDesc, bubble.lbRestante)
                )
            )
            .WhenClicked(screen.ActivarCiudad);

        // Over a pin or a bubble the wheel zooms the map, as it does anywhere else on it.
        node.btnMinimizado.Scrolled += screen.OnPinch;
        node.btnMaximizado.Scrolled += screen.OnPinch;
        new Widget(anchor.Name)
            .Sized(320, 120)
            .Anchored(Anchor.Center)
            .With(node.btnMinimizado.Anchored(Anchor.Center), node.btnMaximizado.Anchored(Anchor.Center))
            .Having(new UnitHUD { target = anchor, GameCamera = screen.Stage.Camera }, node);
        return node;
    }

    static Column SidePanel(WidgetsPanelDerechoCarrera panel) =>
        Panels
            .Plain(
                new Picture { Fit = PictureFit.Cover }
                    .Having(panel.Postcard)
                    .Growing(),
                new Column(6).With(
                    new Row(10).With(panel.City.Growing(), panel.Flag),
                    panel.ProgressBar,
                    panel.Progress
                ),
                Panels.Card(
                    new Row(10).With(panel.spFondo.Sized(56), panel.lbTituloRestante.Growing()),
                    Panels.Divider(),
                    new Row(6).With(Text.Caption("carrera_tiemporestante").Growing(), panel.lbTiempoRestante)
                ),
                panel.Open,
                panel.Unlock
            )
            .Padded(16)
            .Sized(PanelWidth, 476)
            .Anchored(Anchor.Right);
}
