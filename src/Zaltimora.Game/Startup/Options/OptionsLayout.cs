/*
 * Assembles the options scene: the menu, about and support screens are laid out here, and the
 * others come from their own layouts. Each builder creates its screen object with the widgets it
 * controls, then hangs those same widgets into panels and ties the clicks to its methods. The
 * links and the fans tile are built regardless of the configuration, and shown or hidden when the
 * menu begins.
 */
namespace Zaltimora.Game.Startup;

/// <summary>The "Opciones" scene, and the look of its menu, about and support screens.</summary>
public static class OptionsLayout
{
    /// <summary>
    /// The newspaper is built for the options here: with atHome false it asks the server and closes
    /// back to this menu.
    /// </summary>
    public static Node Build() =>
        Scene.WithBars(
            EOpcionesBarraMenu.Opciones,
            ScreenNames.GUIOpciones,
            Menu(),
            About(),
            Support(),
            AccountLayout.Account(),
            AccountLayout.Link(),
            CouponLayout.Build(),
            FansLayout.Build(atHome: false),
            NewsLayout.Build(atHome: false)
        );

    /// <summary>The pages that the menu links to, with the text of each link.</summary>
    static readonly (WebPage Page, string Key)[] Pages =
    [
        (WebPage.Help, "opciones_ayuda"),
        (WebPage.LegalNotice, "opciones_avisolegal"),
        (WebPage.PrivacyPolicy, "opciones_politica"),
        (WebPage.PrizeRules, "opciones_bases"),
    ];

    static Widget Menu()
    {
        // The fans tile gets no click here, because its handler is a method of the screen still
        // being made; it is wired in the grid below. Each link's button runs its page's Offer,
        // which asks the player before anything opens.
        var screen = new GUIOpciones
        {
            btnFans = Tile("icon-fans", "home_fans", null),
            Links = [.. Pages.Select(link => (link.Page, (Widget)Buttons.Link(link.Key, link.Page.Offer)))],
        }.AsMenu();

        // Six tiles fill two lines of three, in the order given here since sorting by name is off.
        // Five are left when GUIOpciones hides the fans tile.
        var tiles = new Grid(3, 12)
        {
            Lines = 2,
            SortsByName = false,
            Justify = Alignment.Center,
        }
            .Growing()
            .With(
                Tile("popup-account", "opciones_micuenta", screen.OnMiCuenta),
                Tile("icon-news", "home_noticias", screen.OnNews),
                Tile("reward-coupon", "codigos_titulo", screen.OnCodigosPromocionales),
                screen.btnFans.WhenClicked(screen.OnFans),
                Tile("icon-wrench", "opciones_soporte", screen.OnSoporte),
                Tile("icon-info", "opciones_acercade", screen.OnAbout)
            );
        var foot = Panels.Actions(Buttons.Back(screen.OnCerrar), screen.Links.Select(link => link.Button));
        return Screen.Of(screen, Panels.Split(FootballerView.Own(), Panels.Side("menu_opciones", tiles, foot)));
    }

    static Button Tile(string icon, string key, Action? onClick) =>
        Buttons.Card(onClick, new Picture(icon).Growing().Padded(8), Text.Heading(key, 18).Centred().Wrapped());

    static Widget About()
    {
        // The version label has no text until GUIAbout.BeginState writes it, and the same method
        // hides the web button if the maker has no page.
        var screen = new GUIAbout
        {
            LabelVersion = Text.Caption().Centred(),
            WebButton = Buttons.Main("opciones_web", WebPage.Maker.Offer),
        }.AsMenu();
        var panel = Panels.Plain(
            new Picture("logo").Tall(168),
            Text.Body("opciones_acercade_texto").Wrapped().Centred(),
            Text.Paragraph("opciones_acercade_datos").Centred(),
            screen.LabelVersion,
            Panels.Actions(Buttons.Back(screen.OnVolver), screen.WebButton)
        );
        return Screen.Of(screen, panel.Wide(640).Anchored(Anchor.Center));
    }

    static Widget Support()
    {
        // The limits stay below those in GUISoporte.Ticket, 80 against 200 for the subject and 600
        // against 1000 for the description, so what is typed here is not cut there. Raised past
        // those numbers, it could be.
        var screen = new GUISoporte
        {
            plCategoria = Fields.Choice(),
            inEmail = Fields.Input("settings_soporte_escribemail"),
            inAsunto = Fields.Input(maxLength: 80),
            inDescripcion = Fields.Area("settings_soporte_pista", maxLength: 600).Growing(),
        }.AsMenu();
        var header = new Column(12)
            .Growing()
            .With(
                Fields.Labelled("settings_email", screen.inEmail),
                Fields.Labelled("settings_soporte_categoria", screen.plCategoria),
                Fields.Labelled("settings_soporte_asunto", screen.inAsunto),
                Text.Caption("settings_soporte_local").Wrapped()
            );
        var body = Fields.Labelled("settings_soporte_descripcion", screen.inDescripcion).Growing(1.3f);
        return Screen.Of(
            screen,
            Panels.Full(
                "opciones_soporte",
                new Row(24).Growing().With(header, body),
                Panels.Actions(
                    Buttons.Back(screen.OnVolver),
                    Buttons.Main("settings_soporte_enviar", screen.OnAceptar).WithGlyph("send")
                )
            )
        );
    }
}
