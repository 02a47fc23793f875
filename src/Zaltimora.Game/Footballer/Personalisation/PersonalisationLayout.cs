/*
 * Builds the widget tree of the personalisation screen: the footballer over a name plate on one
 * side, a side panel with four pages on the other. Build makes the controller with empty pages
 * first, because the buttons that fill them call its methods; only then are the pages filled,
 * FillLookPage and FillNamePage doing two of them. The controller, the look page and the view
 * beside them share one FootballerView, so a look tried on the page can show on the figure.
 */
namespace Zaltimora.Game.Footballer;

/// <summary>The look of the personalisation screen and its pages.</summary>
public static class PersonalisationLayout
{
    public static Widget Build()
    {
        var screen = new GUIPersonalisation().AsMenu().WithoutMenuBar();
        var view = FootballerView.Own();
        // Made before the controller, which needs the price label that WithPrice hands out. Its
        // click handler is a method of that controller, so it starts as null and is attached
        // further down, when the name page is filled.
        var rename = Buttons.Spend("personalizar_cambiar", null).WithPrice(Icons.Shield, out var price);
        var panel = new PanelPersonalizarController
        {
            LabelTitulo = Text.Title(),
            InputNombre = ShirtName.Field(),
            LabelCantidadNombre = price,
            LabelNombreExterno = Text.Title(),
            MainPage = Page(),
            PaginaPersonaje = Page(),
            PaginaRedist = Page(),
            PaginaNombre = Page(),
            Jugador = view,
        };

        panel.MainPage.With(
            new Grid(1, 10) { Lines = 3, SortsByName = false }
                .Growing()
                .With(
                    Entry(
                        "icon-camera",
                        "jugador_personalizar_personaje",
                        "personalizar_personaje_texto",
                        panel.MostrarPaginaPersonaje
                    ),
                    Entry(
                        "icon-shirt",
                        "jugador_personalizar_nombre",
                        "personalizar_nombre_texto",
                        panel.MostrarPaginaNombre
                    ),
                    Entry(
                        Icons.SkillPoint,
                        "personalizar_redist",
                        "personalizar_redist_texto",
                        panel.MostrarPaginaReasignar
                    )
                ),
            Panels.Actions(Buttons.Back(screen.OnAtras))
        );
        FillLookPage(panel, view);
        FillNamePage(panel, rename.WhenClicked(panel.OnCambiarNombre));
        panel.PaginaRedist.With(SkillsLayout.Redistribution(Buttons.Back(panel.MostrarPaginaPrincipal)));

        // The four pages share one growing area. All of them start hidden, so one is seen only
        // once it has been made active.
        var pages = new Widget()
            .Growing()
            .With(panel.MainPage, panel.PaginaPersonaje, panel.PaginaNombre, panel.PaginaRedist);
        // This label belongs to the controller but stands outside its panel, under the figure.
        var plate = new Widget().Tall(52).On(Surfaces.Popup).With(panel.LabelNombreExterno.Centred());
        var subject = new Column(0) { AlignY = Alignment.Stretch }.With(view.Growing(), plate);
        return Screen.Of(
            screen,
            Panels.Split(subject, Panels.Side(Panels.Heading(panel.LabelTitulo), pages).Having(panel))
        );
    }

    static Column Page() => new Column(16).Hidden();

    static Button Entry(string picture, string key, string detailKey, Action open) =>
        Buttons.Row(
            open,
            Icons.OnDisc(new Picture(picture), 100),
            Lists.TwoLines(Text.Heading(key, 24), Text.Muted(detailKey, 16).Wrapped()),
            Icons.Glyph("right").Tinted(Palette.Go)
        );

    /// <summary>
    /// Fills the look page and attaches its own controller to it. The button comes first, since the
    /// page takes its price label, yet the button must call the page. So the variable is declared
    /// as null and the lambdas read it only when clicked, by which time it is set; a method group
    /// in place of a lambda would bind to the null at once.
    /// </summary>
    static void FillLookPage(PanelPersonalizarController panel, FootballerView view)
    {
        PanelPersonalizarAspecto? page = null;
        var buy = Buttons
            .Spend("personalizar_cambiar", () => page!.OnCambiarAspecto())
            .WithPrice(Icons.Shield, out var price);
        page = new()
        {
            Jugador = view,
            Looks = new(() => page!.OnRandom()),
            LabelCantidadAspecto = price,
        };
        panel
            .PaginaPersonaje.Having(page)
            .With(page.Looks, Panels.Actions(Buttons.Back(panel.MostrarPaginaPrincipal), buy));
    }

    static void FillNamePage(PanelPersonalizarController panel, Button buy)
    {
        // The handler gets the text on Enter and again when the field loses focus, so it must bear
        // being called twice with the same name.
        var field = panel.InputNombre.WhenEntered(panel.OnValidarNombre);
        panel.PaginaNombre.With(
            new Column(20, Alignment.Center)
                .Growing()
                .Padded(48, 0)
                .With(
                    Icons.OnDisc(new Picture("icon-shirt"), 200),
                    Text.Paragraph("personalizar_nombre_texto").Centred(),
                    new Row().With(field.Growing())
                ),
            Panels.Actions(Buttons.Back(panel.MostrarPaginaPrincipal), buy)
        );
    }
}
