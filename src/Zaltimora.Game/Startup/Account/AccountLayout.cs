/*
 * Builds the widget trees of the account screen and of the linking form, and ties their events to
 * the state objects that run them. Each builder makes its widgets, hands them to the state through
 * its required properties and then attaches the handlers, which are methods of that state and so
 * need it to exist first. What depends on the account, such as names, rewards and which blocks are
 * visible, is filled in later by the state itself. Small helpers make the repeated rows, and the
 * one for credentials also adds its row to the list it is given.
 */
namespace Zaltimora.Game.Startup;

/// <summary>The look of the account screen and of its linking form.</summary>
static class AccountLayout
{
    public static Widget Account()
    {
        var (accounts, data, settings) = (new Column(), new Column(4), new Column());
        var bar = Tabs.Bar(
            new("settings_miscuentas", accounts, "link"),
            new("settings_misdatos", data, "user"),
            new("settings_ajustes", settings, "options")
        );
        // Taken by position: indexes 0, 1 and 2 below must keep the order of the entries given to
        // Tabs.Bar.
        var tabs = bar.FindAll<Checkbox>();
        var (language, logout) = (
            Buttons.Other(null, null).Small().Wide(160).Named("language"),
            Buttons.Danger(null, null)
        );
        var (linkMaker, linkSocial, linkEmail) = (LinkButton("maker"), LinkButton("social"), LinkButton("email"));
        var (address, change) = (
            Fields.Input("settings_soporte_escribemail").Tall(40).Wide(200),
            Buttons.Round("edit", null, 36)
        );
        var (newAddress, sendNew) = (
            Fields.Input("settings_soporte_escribemail").Tall(40).Wide(200).Named("email-change"),
            LinkButton("email-change")
        );
        // The linked e-mail has two faces: the edit button, which goes with the address, and the
        // field for a new address, hidden until OnCambiarEmail or ShowEmail turns it on.
        var (showAddress, changeAddress) = (new Row().With(change), new Row(8).With(newAddress, sendNew).Hidden());
        // The same button goes into the maker's linked part and into MakerPage, so that
        // ShowCredentials can hide it by itself when there is no page to open.
        var makerPage = Buttons.Round("link", WebPage.MyAccount.Offer, 36);
        // The initializer runs from top to bottom, and its order shows on the screen: Credential
        // appends to accounts as it is called, so the list reads maker, social, e-mail, then the
        // notice of an unvalidated address. lbCodigo must also stay above goCodigo, because its
        // Keep call declares the label that goCodigo puts in a row.
        var screen = new GUIMiCuenta
        {
            AccountsTab = tabs[0],
            DataTab = tabs[1],
            SettingsTab = tabs[2],
            Maker = Credential(accounts, "popup-account", "settings_cuenta", [linkMaker], makerPage),
            Facebook = Credential(accounts, "icon-fans", "login_social", [linkSocial], null),
            Email = Credential(
                accounts,
                "icon-mail",
                "settings_email",
                [address, linkEmail],
                new Row().With(showAddress, changeAddress)
            ),
            MakerPage = makerPage,
            tbEmailNuevo = address,
            tbEmailCambio = newAddress,
            bloqueCambiarEmail = changeAddress,
            bloqueMostrarEmail = showAddress,
            bloqueAvisoNoValidado = accounts.Add(Text.Caption("settings_emailsinvalidar").Tinted(Palette.Gold)),
            lbNombre = Text.Heading(),
            lbDorsalPosicion = Text.Heading(),
            lbId = Text.Number(),
            lbCodigo = Text.Number().Tinted(Palette.Gold).Keep(out var code),
            goCodigo = Line("fans", "settings_codigo", code),
            lbIdioma = language.Caption,
            lbCerrarSesion = logout.Caption,
            cbSonido = Fields.Switch().Named("sound"),
            cbMusica = Fields.Switch().Named("music"),
        }.AsMenu();

        accounts.Add(Text.Caption("settings_miscuentas_pista").Wrapped().Centred());
        // Rename gets the very label that the name row shows, so that a paid change appears there
        // without a refresh.
        data.With(
            Line("user", "settings_nombre", screen.lbNombre),
            Line("shirt", "settings_posicion", screen.lbDorsalPosicion),
            Line("info", "settings_id", screen.lbId),
            screen.goCodigo,
            Rename(screen.lbNombre)
        );
        settings.With(
            Line("sound", "settings_sonido", screen.cbSonido),
            Line("music", "settings_musica", screen.cbMusica),
            Line("flag", "settings_idioma", language.WhenClicked(screen.OnAbrirSelectorIdiomas)),
            Line("trash", "settings_cache", Buttons.Other("settings_borrar", screen.OnBorrarCache).Small().Wide(160))
        );
        linkMaker.Clicked += screen.OnAgregarZND;
        linkSocial.Clicked += screen.OnAgregarFacebook;
        linkEmail.Clicked += screen.OnAgregarEmail;
        // Both e-mail fields and both of their buttons end in OnAgregarEmail, which picks the
        // field to read from the state of the account and not from the control that fired. The
        // submitted text is therefore ignored.
        address.Submitted += _ => screen.OnAgregarEmail();
        newAddress.Submitted += _ => screen.OnAgregarEmail();
        sendNew.Clicked += screen.OnAgregarEmail;
        change.Clicked += screen.OnCambiarEmail;
        screen.cbSonido.Changed += screen.OnToggleEfectos;
        screen.cbMusica.Changed += screen.OnToggleMusica;

        var foot = Panels.Actions(Buttons.Back(screen.OnVolver), logout.WhenClicked(screen.OnLogout));
        var panel = Panels.Side("opciones_micuenta", bar, new Widget().Growing().With(accounts, data, settings), foot);
        return Screen.Of(screen, Panels.Split(FootballerView.Own(), panel.Wide(660)));
    }

    /// <summary>
    /// Both links are built whatever the rules say; BeginState hides the one whose address in the
    /// rules is empty.
    /// </summary>
    public static Widget Link()
    {
        var screen = new GUIEnlazarZNDAccount
        {
            User = Fields.Input(),
            Password = Fields.Input(password: true),
            CreateAccountLink = Buttons.Link("login_crear_cuenta", null),
            LostPasswordLink = Buttons.Link("login_olvido", null),
        };
        screen.User.Submitted += _ => screen.Password.HasFocus = true;
        screen.Password.Submitted += _ => screen.OnLogin();
        var form = Panels.Plain(
            Panels.Heading("settings_enlazar_titulo"),
            Text.Muted("settings_enlazar_texto", 16).Wrapped(),
            Fields.Labelled("login_usuario", screen.User),
            Fields.Labelled("login_pass", screen.Password),
            Panels.Centred(
                screen.CreateAccountLink.WhenClicked(screen.OnCrearCuenta),
                screen.LostPasswordLink.WhenClicked(screen.OnLostPass)
            ),
            Panels.Actions(Buttons.Back(screen.OnSalir), Buttons.Main("settings_enlazar", screen.OnLogin))
        );
        return Screen.Of(screen, form.Wide(520).Anchored(Anchor.Center));
    }

    /// <summary>
    /// The name gets a prefix, so "email-change" becomes "link-email-change". The handler is null
    /// because the screen does not exist yet; Clicked is subscribed once it does.
    /// </summary>
    static Button LinkButton(string name) => Buttons.Main("settings_enlazar", null).Small().Named($"link-{name}");

    static Row Line(string glyph, string key, Widget value) =>
        Lists.Row(Icons.Glyph(glyph).Tinted(Palette.Sky), Text.Body(key).Growing(), value);

    /// <summary>
    /// Offer and Linked sit side by side in one row, and the screen shows one or the other. A null
    /// whenLinked, as for the social profile, leaves just the name and the done icon in the linked
    /// part.
    /// </summary>
    static CredentialRow Credential(Column list, string icon, string key, Widget[] offer, Widget? whenLinked)
    {
        var reward = Meters.Amount(Icons.Shield, out var shields, 16);
        var row = new CredentialRow(
            new Row().With(offer),
            shields.Tinted(Palette.Gold),
            new Row(),
            Text.Body(size: 16)
        );
        row.Linked.With(row.Name, Icons.Of("icon-done", 28), whenLinked);
        list.Add(
            Lists.Row(Icons.Of(icon, 52), Lists.TwoLines(Text.Heading(key, 18), reward), row.Offer, row.Linked).Tall(76)
        );
        return row;
    }

    /// <summary>
    /// The panel has no widget of its own: it is attached to the row and works on the field, the
    /// price label and the name label handed to it here.
    /// </summary>
    static Row Rename(Label shownName)
    {
        var button = Buttons.Spend("personalizar_cambiar", null).Small().WithPrice(Icons.Shield, out var price);
        var panel = new PanelCambiarNombre
        {
            InputNombre = ShirtName.Field().Tall(40).Growing(),
            LabelCantidadNombre = price,
            LabelNombreExterno = shownName,
        };
        var edit = Icons.Glyph("edit").Tinted(Palette.Sky);
        return Lists.Row(edit, panel.InputNombre, button.WhenClicked(panel.OnCambiarNombre)).Having(panel);
    }
}
