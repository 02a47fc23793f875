/*
 * Assembles the scene of a visit to a fan: the loft with two footballers, the screen that fetches
 * the fan's data, the visit itself, the choice of a gift and the player's own screens. One
 * GUIPrincipalVisitas is shared by the fetching screen, which gives it the data, and by the gift
 * chooser. Each screen object is made with its widgets first, and the buttons that call its
 * methods are attached afterwards. The loft and the fan stay unloaded here, because whose they are
 * is known only when the data arrives.
 */
namespace Zaltimora.Game.Career;

/// <summary>The "HomeVisita" scene, and the look of the visit and of the choice of a gift.</summary>
public static class VisitLayout
{
    /// <summary>
    /// Moves the fan from the usual spot by this much, and the player by the same with X reversed,
    /// (-0.42, 0, 0.1), so that they stand side by side.
    /// </summary>
    static readonly Vector3 Apart = new(0.42f, 0, 0.1f);

    /// <summary>What holds the gift that is about to go.</summary>
    static readonly Surface GoldenFrame = Surfaces.Well with { Border = Palette.Gold, BorderWidth = 3, Radius = 12 };

    public static Node Build()
    {
        // The loader must not start by itself: GUIPrincipalVisitas.Arrive first sets which home to
        // load and then calls Recargar.
        var stage = new LoftStage(new() { ConfigPrefix = Character.OwnPrefix }, new() { AutoCargarAlArrancar = false });
        // The fan loads no stored look, as EquiparJugadores dresses him from the visit's data.
        var host = new Character { DoLoadConfig = false };
        stage.Character.Node.Turned(0, 168, 0).LocalPosition += Apart with { X = -Apart.X };
        stage
            .Add(
                new Node("Fan") { LocalPosition = LoftStage.Spot + Apart }
                    .Turned(0, 196, 0)
                    .Having(host)
            )
            .Add(BlobShadow.Build(1.3f, 0.7f).At(0, 0.012f));

        // The two bars at the bottom take turns: UpdateBotones shows ElementosRegalo while a gift
        // is being placed and ElementosNoRegalo otherwise. Both are still empty here, as their
        // buttons need this object.
        var visit = new GUIPrincipalVisitas
        {
            Stage = stage,
            JugadorVisitado = host,
            lbTitulo = Text.Title(),
            ElementosNoRegalo = new Row(12).Anchored(Anchor.BottomEdge),
            ElementosRegalo = new Row(16).On(Surfaces.Glass).Padded(16, 8).Anchored(Anchor.Bottom),
            btnRegalar = Buttons.Main("visitar_regalar", null).WithGlyph("gift"),
            PlacingPicture = Icons.Of(GUIPrincipalVisitas.AnyBox, 44),
        }.AsMenu();
        visit.ElementosNoRegalo.With(
            Buttons.Back(visit.OnCerrar),
            Buttons.Other("visitar_tu_equipacion", visit.OnJugador).WithGlyph("user"),
            Panels.Spacer(),
            visit.btnRegalar.WhenClicked(visit.OnRegalar)
        );
        // Back here cancels the placing and not the visit: ResetRegalo forgets the material and
        // brings the other bar back.
        visit.ElementosRegalo.With(
            visit.PlacingPicture,
            Text.Body("visitar_colocar"),
            Buttons.Back(visit.ResetRegalo, "cancelar")
        );
        var title = Panels.Ribbon(visit.lbTitulo, Palette.Gold).Anchored(Anchor.Top);

        // The fetching screen gets the same visit object that is shown after it; with another one
        // the data would never reach the screen that the player sees.
        Node[] content =
        [
            stage,
            Screen.Of(new GUIPreparandoVisita { Principal = visit }.WithoutMenuBar()),
            Screen.Of(visit, ScrollCasa.Surface(visit), title, visit.ElementosNoRegalo, visit.ElementosRegalo),
            Chooser(visit),
            PlayerLayout.Build(back: ScreenNames.GUIPrincipalVisitas),
            DetailsLayout.Build(own: true, back: ScreenNames.GUIJugador),
        ];
        // The scene opens on the fetching screen, not on the visit, which has no fan to show
        // before the data comes.
        return Scene.WithBars(EOpcionesBarraMenu.Home, nameof(GUIPreparandoVisita), content).WithoutBackdrop();
    }

    static Widget Chooser(GUIPrincipalVisitas visit)
    {
        // The surprise and every material join this one group, so that they count as options of a
        // single choice.
        var (choice, materials) = (new RadioGroup(), Lists.Scrolling(columns: 4));
        // Held by the screen and also by a picture in the golden frame, so that what the screen
        // loads into it appears beside the send button.
        var chosenPicture = new UIRemoteTexture();
        // Bobs inside the surprise option and is also handed over as SurprisePicture, which lets
        // the screen change the very box on show.
        var surpriseBox = Icons.Of("icon-gift", 160);
        // PrefabItems is a function that the screen can call for each material; it captures the
        // choice group, so cards made later still join the surprise's group.
        var screen = new GUIRegalar
        {
            Principal = visit,
            SurprisePicture = surpriseBox,
            Surprise = Fields.Option(
                choice,
                surpriseBox.Bobbing(),
                Text.Heading("regalar_sorpresa").Centred(),
                Text.Caption("regalar_sorpresa_texto").Wrapped().Centred()
            ),
            lbRegalosRestantes = Text.Muted(),
            lbTuRegalo = Text.Title(),
            btnEnviar = Buttons.Main("visitar_regalar", null).WithGlyph("gift"),
            tbElementos = materials.Items,
            BloqueNinguno = Panels.Empty("hammer", Text.Muted("regalar_sinmateriales")),
            PrefabItems = material => Material(material, choice),
            spRegaloSeleccionado = chosenPicture,
            spRegaloSorpresaSeleccionado = Icons.Of("icon-gift", 36).Anchored(Anchor.Center),
            spMarcoDorado = new Widget("chosen-gift").Sized(Metrics.Control).On(GoldenFrame),
            lbCantidadRegaloActual = Text.Number(size: 14).Anchored(Anchor.BottomRight).Spaced(right: 4, bottom: 3),
        }.WithoutMenuBar();
        // Added afterwards because the handler belongs to the screen, which was given this block
        // while being made.
        screen.BloqueNinguno.Add(Panels.Centred(Buttons.Other("menu_carrera", screen.OnIrACarrera)));
        // The frame holds the material's picture and the surprise's box in the same place, with
        // the amount in the corner, which starts as "x1".
        screen.spMarcoDorado.With(
            new Picture().Sized(36).Anchored(Anchor.Center).Having(chosenPicture),
            screen.spRegaloSorpresaSeleccionado,
            screen.lbCantidadRegaloActual.Saying("x1")
        );

        var choices = new Row(16).Growing();
        // The list and the block for having no materials share the space beside the surprise,
        // which keeps its fixed width of 220.
        choices.With(
            screen.Surprise.Named("surprise").Wide(220).Anchored(Anchor.LeftEdge),
            new Widget().Growing().With(materials, screen.BloqueNinguno)
        );
        // The option is both a member of the choice group and a button: the group alone would not
        // tell the screen that the surprise was picked.
        screen.Surprise.Clicked += screen.MarcarRegaloSorpresa;
        return Screen.Of(
            screen,
            Panels.Full(
                Panels.Heading(screen.lbTuRegalo, screen.lbRegalosRestantes),
                choices,
                Panels.Actions(
                    Buttons.Back(screen.OnCerrar),
                    screen.spMarcoDorado,
                    screen.btnEnviar.WhenClicked(screen.OnEnviar)
                )
            )
        );
    }

    /// <summary>
    /// Makes the card of one material. The count and the picture start empty and go back inside the
    /// WidgetItemRegalable, so that its holder can fill them later.
    /// </summary>
    static WidgetItemRegalable Material(MaterialInventario material, RadioGroup choice)
    {
        var (count, picture) = (Text.Number().Centred(), new UIRemoteTexture());
        // The material's name is put in with Saying, as it is data and not a text key like those
        // elsewhere in this layout.
        var card = Fields.Option(
            choice,
            new Picture().Sized(72).Having(picture),
            Text.Body(size: 16).Centred().Saying(material.nombre),
            new Widget().With(count)
        );
        return new(material, card.Named(material.nombre), count, picture);
    }
}
