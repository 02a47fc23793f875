/*
 * Builds the free-shields popup and wires it to its panel. Build makes three cards through Offer,
 * which hands back each card's changeable parts as an ElementoTiendaGratis, and passes these to
 * GUIEscudosGratis with the pager and the accept button. From then on the panel fills in the
 * remaining texts and decides which cards are covered.
 */
namespace Zaltimora.Game.OutsideServices;

/// <summary>The look of <see cref="GUIEscudosGratis"/>.</summary>
static class FreeShieldsLayout
{
    static readonly Surface Cover = new(Palette.Ink.WithAlpha(0.62f), 12);

    public static Widget Build()
    {
        // The order of the cards must match the page numbers in the panel's CurrentTile: 1 is the
        // video, 2 the offerwall, anything else the account. The account card has no text key
        // because ConfigurarWidgets writes its description with the number of shields in it.
        var pages = Pagers.Carousel(
            out var pager,
            Offer("reward-account", "escudos_gratis_znd", null, "escudos_gratis_znd_no", out var account),
            Offer(
                "reward-video",
                "escudos_gratis_video",
                "escudos_gratis_video_desc",
                "escudos_gratis_video_no",
                out var video
            ),
            Offer(
                "reward-offers",
                "escudos_gratis_ofertas",
                "escudos_gratis_ofertas_desc",
                "escudos_gratis_ofertas_no",
                out var wall
            )
        );
        // The panel requires this button, so it is made first, and its click is joined to
        // OnAceptar once the panel exists.
        var accept = Buttons.Main("obtencion_vamos", null).KeepingPlace();
        var panel = new GUIEscudosGratis
        {
            BotonAceptar = accept,
            BotonZND = account,
            BotonVerVideo = video,
            BotonTapjoy = wall,
            menu = pager,
        };

        return PopUp.Of(
            panel,
            Panels.Popup(
                Text.Title("tienda_escudos_gratis"),
                width: 680,
                pages.Growing(0).Tall(288),
                Panels.Actions(Buttons.Other("cerrar", panel.OnCerrar).OnBackKey(), accept.WhenClicked(panel.OnAceptar))
            )
        );
    }

    static Widget Offer(
        string picture,
        string titleKey,
        string? textKey,
        string whyNotKey,
        out ElementoTiendaGratis tile
    )
    {
        // A tag in the corner above the words, so that it covers neither the picture nor the text.
        var whyNot = new Row(8, Alignment.Center)
            .Tall(32)
            .Padded(14, 0)
            .On(Surfaces.Well)
            .Anchored(Anchor.TopRight, 12, 12)
            .With(Icons.Glyph("lock", 18), Text.Strong(whyNotKey, 16));
        tile = new()
        {
            FondoOcultable = new Widget().On(Cover).With(whyNot),
            LabelEscudos = Text.Heading().Tinted(Palette.Gold),
            LabelDescripcion = Text.Paragraph(textKey),
        };

        var words = new Column(8, Alignment.Center)
            .Growing()
            .With(
                Text.Title(titleKey),
                new Row(8).With(Icons.Of(Icons.Shield, 28), tile.LabelEscudos),
                tile.LabelDescripcion
            );
        // The cover is a sibling of the row, not part of it, so the tile can show or hide it
        // without touching the picture and words.
        return new Widget()
            .On(Surfaces.Card)
            .With(new Row(24).Padded(24, 16).With(Icons.Of(picture, 168), words), tile.FondoOcultable);
    }
}
