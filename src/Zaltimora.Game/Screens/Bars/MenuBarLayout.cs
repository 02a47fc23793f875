/*
 * Builds the bottom bar of section tabs for the screen that names itself as current. Build nests
 * two widgets: the outer one keeps its place at the window's edge and carries the
 * BarraMenuBehavior, while the inner one holds the visible content and slides. The behaviour
 * switches the outer node on and off and plays the tweens of the inner one.
 */
namespace Zaltimora.Game.Screens;

static class MenuBarLayout
{
    static readonly Surface Ground = new(Palette.Ink.Lighter(0.025f))
    {
        FillEnd = Palette.Ink,
        Halo = Colour.Black.WithAlpha(0.3f),
        HaloWidth = 14,
    };
    /// <summary>
    /// The ground is fully transparent but keeps the slanted shape of the current tab.
    /// </summary>
    static readonly ControlLook OtherTab = new(Surfaces.Slanted(Palette.Ink.WithAlpha(0)), Palette.Text);
    static readonly ControlLook CurrentTab = new(
        Surfaces.Slanted(Palette.Highlight) with
        {
            FillEnd = Palette.Row,
        },
        Palette.Text
    );

    public static Widget Build(EOpcionesBarraMenu current)
    {
        var tabs = new Row(0) { MaxWidth = Metrics.WidestPanel }
            .Padded(Metrics.Edge, 0)
            .With(
                Tab(EOpcionesBarraMenu.Home, "home", "menu_inicio"),
                Tab(EOpcionesBarraMenu.Retos, "challenges", "menu_retos"),
                Tab(EOpcionesBarraMenu.Carrera, "career", "menu_carrera"),
                Tab(EOpcionesBarraMenu.Propiedades, "properties", "menu_propiedades").Keep(out var properties),
                Tab(EOpcionesBarraMenu.Tienda, "shop", "menu_tienda"),
                Tab(EOpcionesBarraMenu.WorldCup, "world-cup", "menu_mundial"),
                Tab(EOpcionesBarraMenu.Opciones, "options", "menu_opciones")
            );
        // The negative offset is the bar's own height, so that it slides in from below the edge;
        // the resource bar uses a positive one to come from above.
        var bar = new Widget { Blocks = true }
            .On(Ground)
            .With(Panels.Divider().Anchored(Anchor.TopEdge), tabs)
            .SlidingIn(TweenGroups.Bar, 0, -Metrics.BottomBar);

        return new Widget("MenuBar")
            .Tall(Metrics.BottomBar)
            .Anchored(Anchor.BottomEdge)
            .With(bar)
            .Having(
                new BarraMenuBehavior
                {
                    opcionActual = current,
                    MenuOcultable = bar,
                    btnPropiedades = properties,
                }
            );

        // The section's enum name becomes both the button's name, such as "btnRetos", and the
        // scene that GoTo loads, so renaming a member changes both.
        Button Tab(EOpcionesBarraMenu section, string glyph, string key) =>
            (section == current ? Current(glyph, key) : Other(glyph, key))
                .Named($"btn{section}")
                .Growing()
                .WhenClicked(() => BarraMenuBehavior.GoTo(section));
    }

    static Button Current(string glyph, string key)
    {
        var stroke = new Widget().Tall(4).On(Surfaces.Slanted(Palette.Go)).Floating(Anchor.TopEdge);
        // Shifts the stroke sideways to follow the tab's slant. Its centre lies half of the height
        // less its own 4 above the tab's centre: in a bar 64 high that would be 30, times
        // Metrics.Slant.
        var lean = (Metrics.BottomBar - 4) / 2 * Metrics.Slant;
        return new Button(CurrentTab).With(
            Face(Icons.Glyph(glyph).Tinted(Palette.Go), Text.Heading(key, 15)),
            stroke.At(lean, 0)
        );
    }

    static Button Other(string glyph, string key) =>
        new Button(OtherTab).With(
            Face(Icons.Glyph(glyph).Tinted(Palette.Faint), Text.Heading(key, 14).Tinted(Palette.Muted))
        );

    static Column Face(Picture glyph, Label caption) =>
        new Column(1, Alignment.Center).Padded(new Insets(8, 4, 8, 0)).With(glyph, caption.Centred());
}
