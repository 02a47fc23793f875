/*
 * Builds the newspaper page and hands its labels, pictures and slots to a GUINews, which fills
 * them later. Build makes the screen object first, because its widgets are then hung into the page
 * and the clicks call its methods. Lead and Brief both start from Slot and differ in how they lay
 * out the same parts.
 */
namespace Zaltimora.Game.Startup;

/// <summary>The look of the newspaper: a lead story, two short ones and a banner.</summary>
static class NewsLayout
{
    static readonly ControlLook Story = new(Paper.Box, Paper.Print);

    /// <summary>
    /// With atHome true the page shows the paper that came with the log-in, closes to the main
    /// screen and stays silent when there is no news; with false it asks the server, closes to the
    /// options and tells the player.
    /// </summary>
    public static Widget Build(bool atHome)
    {
        var screen = new GUINews
        {
            AnimacionVentana = new Column(10).On(Paper.Sheet).Padded(20, 16).Wide(900),
            lbFecha = Text.Strong(size: 16),
            Slots = [Lead(), Brief(), Brief()],
            spBanner = new(),
            NoNewspaper = Text.Muted("noticias_sin_periodico").Tinted(Paper.Grey).Centred().Hidden(),
            EstadoRetorno = atHome ? ScreenNames.GUIPrincipal : ScreenNames.GUIOpciones,
            NoticiasIniciales = atHome,
            MensajeSiSinNoticias = !atHome,
        };
        // The position in Slots is also the position in the list of stories, so the order here
        // decides which story leads. GUINews takes only a paper with as many stories as there are
        // slots, here three.
        foreach (var (index, slot) in screen.Slots.Index())
            slot.btnNoticia.Growing().WhenClicked(() => screen.OnNewsItem(index));

        var masthead = new Row(12).Tall(52).Padded(16, 0).On(new(Paper.Red, 4));
        masthead.With(Icons.Of("icon-ball", 36), Text.Title("noticias_cabecera").Growing(), screen.lbFecha);
        var briefs = new Column(10).Growing().With(screen.Slots.Skip(1).Select(slot => slot.btnNoticia));
        var banner = new Picture().Sized(200, 56).Having(screen.spBanner).WhenClicked(screen.OnBanner);
        screen.AnimacionVentana.With(
            masthead,
            new Row(10).Growing().With(screen.Slots[0].btnNoticia, briefs, screen.NoNewspaper.Floating(Anchor.Center)),
            new Row().With(banner, Panels.Spacer(), Buttons.Main("continuar", screen.OnCerrar).OnBackKey())
        );
        return Screen.Of(screen, screen.AnimacionVentana.Tall(488));
    }

    static NewsSlot Lead()
    {
        var slot = Slot(headline: 28);
        var picture = new Picture { Fit = PictureFit.Cover }
            .Growing()
            .Having(slot.spImagen);
        slot.btnNoticia.With(new Column(6).Padded(12).With(picture, slot.lbTitulo, slot.lbTexto));
        return slot;
    }

    static NewsSlot Brief()
    {
        var slot = Slot(headline: 20);
        var picture = new Picture { Fit = PictureFit.Cover }
            .Wide(176)
            .Having(slot.spImagen);
        picture.AlignY = Alignment.Stretch;
        slot.btnNoticia.With(
            new Row(12).Padded(12).With(picture, Lists.TwoLines(slot.lbTitulo.Wrapped(), slot.lbTexto))
        );
        return slot;
    }

    static NewsSlot Slot(float headline) =>
        new(
            new(Story),
            Text.Heading(size: headline).Tinted(Paper.Print),
            Text.Body(size: 15).Wrapped().Tinted(Paper.Grey),
            new()
        );
}
