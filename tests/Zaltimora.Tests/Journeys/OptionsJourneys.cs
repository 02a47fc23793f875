/*
 * Plays what is reached from the options screen, such as news, account, settings, support and
 * fans, and also the home's television. Most tests begin in InOptions, which signs a player up,
 * gets past the home's pop-ups and opens the options. They then click as a player would, and
 * compare what the screen shows with the game's own copy in DatosJugador or Config and with the
 * server's through OnServer. Failures are staged by spoiling, cutting or rewriting the network's
 * answers before the click that needs them. A restart in the middle of a test shows what was
 * really saved.
 */
using System.Text;
using Zaltimora.Game.Career;
using Zaltimora.Game.Core;
using Zaltimora.Game.Economy;
using Zaltimora.Game.Match;
using Zaltimora.Game.Screens;
using Zaltimora.Game.Startup;
using Zaltimora.Protocol;
using Zaltimora.Server;
using Zaltimora.Server.Accounts;
using Zaltimora.Server.Clubs;
using Zaltimora.Server.Fans;
using Zaltimora.Server.Localisation;
using Zaltimora.Server.Players;

namespace Zaltimora.Tests.Journeys;

/// <summary>
/// No driver is shared: each test opens its own and disposes it at the end. Much of the game's
/// state is read through statics such as StateManager and DatosJugador, which follow the running
/// game.
/// </summary>
public sealed class OptionsJourneys
{
    /// <summary>
    /// Serves as the login name of an account, as an e-mail to link and as the valid address on a
    /// support ticket.
    /// </summary>
    const string Address = "ana@example.com";

    [Fact]
    public void The_news_says_when_the_paper_cannot_come_and_stays_with_its_way_out()
    {
        using var game = InOptions();
        game.Tolerate("The connection broke");
        // The answer is spoiled before the click, because opening the page is what asks for the
        // news.
        game.Network.Spoil<Calls.News.GetNoticias>(Mishap.AnswerLost);
        game.ClickKey("home_noticias");

        // The notice comes only once the game has given up on the answer, so the wait is given up
        // to 40 seconds.
        game.UntilShown(I18N.GetString("aviso_conexion_titulo"), seconds: 40);
        game.ClickKey("aceptar");
        // Accepting the notice does not close the page; its own button then leads back to the
        // options.
        Assert.True(game.Until<GUINews>().Enabled);
        game.ClickKey("continuar");
        game.Until<GUIOpciones>();
    }

    [Fact]
    public void About_names_the_game_and_its_version()
    {
        using var game = InOptions();
        game.ClickKey("opciones_acercade");

        game.UntilShown("Zaltimora Football, version 1.3.0");
        Assert.False(game.Shows(KORF_Settings.Instance.GetVersionString(cache: true)));
        // A build that was given no number does not call itself build 0.
        Assert.False(game.Shows("build 0"));
    }

    [Fact]
    public void A_linked_account_pays_once_and_leads_back_to_the_same_footballer()
    {
        using var game = InOptions();
        // Read before linking, as the base for the reward and as the identity to find again after
        // logging in.
        var (id, shields) = game.OnServer(player => (player.Id, player.Wallet.Shields));
        game.OpenAccount();
        game.ClickNamed("link-maker");
        var form = game.Until<GUIEnlazarZNDAccount>();
        game.ClickKey("login_crear_cuenta");
        // With the fields still empty, the button opens a web page instead of making the account
        // in the game. The test posts that page's form to the server itself, in place of a
        // browser, and Single also proves that one page was opened.
        game.Server.Handle(new(game.Opened.Single(), "name=ana@example.com&password=offside"u8.ToArray()));

        game.Type(form.User, Address);
        // The wrong password comes first and must leave the account unlinked; the right one then
        // links it. Both rounds end in a message that has to be accepted.
        foreach (var (password, isLinked) in new[] { ("handball", false), ("offside", true) })
        {
            game.Type(form.Password, password);
            game.Press(Key.Enter);
            game.ClickKey("aceptar");
            Assert.Equal(isLinked, Config.Account.isZndAccount);
        }
        // Linking pays 70 shields, seen here in the game's own copy of the player.
        Assert.Equal(shields + 70, DatosJugador.Jugador.recursos.escudos);

        game.ClickKey("settings_cerrarsesion");
        // Set before the logout is confirmed, so that the first load of content after it fails.
        // The player has to get through that message to reach the login.
        game.Network.Spoil<Calls.Configuration.GetContenido>(Mishap.AnswerLost);
        game.Tolerate("ComunRed: Error: The connection broke.");
        game.ClickKey("aceptar");
        game.UntilShown(NetworkFailures.NoAnswer().mensaje);
        game.ClickKey("aceptar");
        game.ClickKey("login_cuenta");
        var login = game.Until<GUILoginZND>();
        game.Type(login.User, Address);
        game.Type(login.Password, "offside");
        game.Press(Key.Enter);
        game.ReachHome();
        // The same id shows that the login found the same footballer. The total is still 70 above
        // the start, not 140, so logging in did not pay again.
        Assert.Equal(($"{id}", shields + 70), (Config.Account.idusuario, DatosJugador.Jugador.recursos.escudos));
        Assert.NotNull(UtilidadesRedRegistro.TicketActual);
    }

    /// <summary>
    /// A new address and a password, and Link: the first message says that the address has no account yet and offers
    /// to make it, and accepting makes it and links it. Declined, the first press of "Create an account" does it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Linking_a_new_address_offers_to_make_its_account_and_the_first_press_makes_it(bool acceptsTheOffer)
    {
        using var game = InOptions();
        // The shields come back with the form because they must be read before the link can pay.
        var (shields, form) = OpenLinkScreen(game);
        game.Type(form.User, "dora@example.com");
        game.Type(form.Password, "far-post");
        game.ClickKey("settings_enlazar");

        // The expected text is built from the server's own message with the address put in, so
        // rewording it does not break the test.
        game.UntilShown(Texts.All.Messages["link_no_account"].In(Language.English, "dora@example.com").mensaje);
        if (acceptsTheOffer)
            game.ClickKey("aceptar");
        else
        {
            game.ClickKey("cancelar");
            // The button to create the account lies behind the message, so the message must be
            // gone before it is clicked.
            game.Until(() => !PanelesFullscreen.Instance.IsMostrandoMensaje());
            game.ClickKey("login_crear_cuenta");
        }
        // Both ways end in the same message and the same result: one linked account, one reward.
        game.ClickKey("aceptar");
        AssertLinkedOnce(game, shields);
    }

    /// <summary>With the fields filled in, the account is made in the game and linked at once; its shields come once.</summary>
    [Fact]
    public void A_game_account_is_made_from_the_link_screen_and_pays_once()
    {
        using var game = InOptions();
        var (shields, form) = OpenLinkScreen(game);
        game.Type(form.User, "cleo@example.com");
        // A password of five letters is refused with a message, and the account stays unlinked.
        game.Type(form.Password, "short");
        game.ClickKey("login_crear_cuenta");
        game.UntilShown(I18N.GetString("login_crear_cuenta_invalida"));
        game.ClickKey("aceptar");
        Assert.False(Config.Account.isZndAccount);

        // Only the password is typed again, so the address must have survived the refusal.
        game.Type(form.Password, "corner-kick");
        game.ClickKey("login_crear_cuenta");
        game.ClickKey("aceptar");
        AssertLinkedOnce(game, shields);
    }

    static (int Shields, GUIEnlazarZNDAccount Form) OpenLinkScreen(GameDriver game)
    {
        // Taken from the server before the screen opens; AssertLinkedOnce adds the reward of 70 to
        // this number.
        var shields = game.OnServer(player => player.Wallet.Shields);
        game.OpenAccount();
        game.ClickNamed("link-maker");
        return (shields, game.Until<GUIEnlazarZNDAccount>());
    }

    /// <summary>Made in the game, with no browser, linked, paid once, and kept after a restart.</summary>
    static void AssertLinkedOnce(GameDriver game, int shields)
    {
        // The return to the account screen marks the end of the linking; reading the account
        // sooner could catch it half done.
        game.Until<GUIMiCuenta>();
        Assert.True(Config.Account.isZndAccount);
        Assert.Equal(shields + 70, DatosJugador.Jugador.recursos.escudos);
        // No page was opened, which tells this way of making an account from the one through the
        // browser.
        Assert.Empty(game.Opened);

        game.Restart();
        game.ReachHome();
        Assert.True(Config.Account.isZndAccount);
        // The server's wallet is read after the restart, so a reward paid again at the next login
        // would show as 140.
        Assert.Equal(shields + 70, game.OnServer(player => player.Wallet.Shields));
    }

    /// <summary>The first address goes in the offer's field; a new one for an address that has had its reward, in its own.</summary>
    [Fact]
    public void An_address_is_linked_and_changed_in_a_field_of_its_own_and_kept()
    {
        using var game = InOptions();
        var screen = game.OpenAccount();
        game.Type(screen.tbEmailNuevo, Address);
        game.ClickNamed("link-email");
        game.ClickKey("aceptar");
        // The block with the linked address takes the place of the first field, and that field
        // must be hidden from then on.
        game.Until(() => screen.bloqueMostrarEmail.Active);
        Assert.False(screen.tbEmailNuevo.IsVisible);

        game.ClickNamed("edit");
        Assert.True(screen.tbEmailCambio.IsVisible);
        game.Type(screen.tbEmailCambio, "bea@example.com");
        game.ClickNamed("link-email-change");
        game.ClickKey("aceptar");
        // Single fails if two e-mail credentials exist, so the new address must have replaced the
        // first and not been added beside it.
        Assert.Equal(
            "bea@example.com",
            game.OnServer(player =>
                player
                    .Visit.Accounts.CredentialsOf(player.Id)
                    .Single(credential => credential.Kind == Zaltimora.Protocol.CredencialesConocidas.email)
                    .Name
            )
        );

        game.Restart();
        game.ReachHome();
        game.AcceptPopUps();
        game.OpenOptions();
        game.Pass(1);
        // An advert may or may not be up after the restart. It is closed only if it is there and
        // can be clicked, so the test passes either way.
        if (
            Scenes.FindAll<Button>().Find(button => button.Name == "CloseAdvert") is { } advert
            && game.CanClick(advert)
        )
            game.Click(advert);
        // The screen is fetched again because the one held from before the restart belongs to the
        // game that was closed.
        screen = game.OpenAccount();
        game.UntilShown("bea@example.com");
        Assert.True(screen.bloqueMostrarEmail.Active);
    }

    [Fact]
    public void Spanish_reaches_every_open_text_and_the_settings_outlive_a_restart()
    {
        using var game = InOptions();
        game.OpenAccount();
        game.ClickKey("settings_ajustes");
        // One click turns the sound off; the volume of 0 after the restart is the proof that it
        // was kept.
        game.ClickNamed("sound");
        // Texts of three letters or fewer are left out, since numbers and short words can be the
        // same in both languages.
        var english = game.Texts.Where(text => text.Count(char.IsLetter) > 3).ToList();
        game.ClickNamed("language");
        game.Click("Español");
        game.UntilShown("Ajustes");
        game.Pass(1);
        // A text that was on the screen in English and is still there was missed by the change of
        // language.
        Assert.Empty(game.Texts.Intersect(english));

        game.Restart();
        game.ReachHome();
        Assert.Equal((true, 0), (game.Shows("Opciones"), Sound.Volume));
    }

    [Fact]
    public void A_tile_whose_label_is_long_wraps_it_rather_than_print_it_small()
    {
        using var game = InOptions(options: new() { Language = "Spanish" });
        game.UntilShown(I18N.GetString("codigos_titulo"));
        var labels = Scenes.FindAll<Label>().Where(label => label.IsVisible).ToList();
        // Single demands that the text stands on exactly one visible label, which is why hidden
        // labels are filtered out first.
        Label Tile(string key) => labels.Single(label => label.Text == I18N.GetString(key));

        var (codes, news) = (Tile("codigos_titulo").TextBounds, Tile("home_noticias").TextBounds);
        // The height tells wrapping from shrinking: if the news label is 20 high, the codes label
        // must be over 40, which a single line in the same or a smaller print cannot reach.
        Assert.True(
            codes.Height > news.Height * 2,
            $"the codes label is {codes.Height} high, the news label {news.Height}"
        );
        // Wrapping alone is not enough; the whole text must also fit in the tile.
        Assert.False(Tile("codigos_titulo").IsCut);
    }

    [Fact]
    public void Clearing_the_cache_spares_what_is_unsettled_and_no_link_can_ask_for_it()
    {
        using var game = InOptions();
        // The first key is one that clearing removes. The other two, a league match and a purchase
        // receipt, must outlive it.
        string[] keys = ["tutorial_vestuario", "PartidoLigaActual", "PurchaseManager:CurrentPurchaseReceipt"];
        Array.ForEach(keys, key => Prefs.SetString(key, "x"));
        // A link may lead to the account screen, but the action it names must not run. The keys
        // are still there afterwards, and no redirection is left waiting to run later.
        Tip.GotoSeccion(SceneNames.Opciones, ScreenNames.GUIMiCuenta, "OnBorrarCache");
        game.Until<GUIMiCuenta>();
        Assert.Equal((true, false), (keys.All(Prefs.Has), Prefs.Has(GUIEstadoBase.RedirectionKey)));

        game.ClickKey("settings_ajustes");
        game.ClickKey("settings_borrar");
        game.UntilShown("The photos in your album go too, for good.", seconds: 5);
        game.ClickKey("cancelar");
        // Cancelling the question deletes nothing, not even the key that clearing would remove.
        Assert.Equal([true, true, true], keys.Select(Prefs.Has));

        game.ClickKey("settings_borrar");
        game.UntilShown("Clear downloads?");
        game.ClickKey("aceptar");
        game.UntilShown("Cleared");
        // Same order as the keys above: the tutorial mark is gone, the match and the receipt
        // remain.
        Assert.Equal([false, true, true], keys.Select(Prefs.Has));
    }

    [Fact]
    public void A_support_ticket_is_saved_without_secrets_and_a_lost_one_keeps_its_text()
    {
        using var game = InOptions();
        game.ClickKey("opciones_soporte");
        var form = game.Until<GUISoporte>();
        game.Type(form.inDescripcion, "The ball is square");
        // Both sends fail, one with a malformed address and one with a good address but no
        // network. The description is typed once, before them, and never again.
        foreach (var address in (string[])["not an address", Address])
        {
            game.Network.IsDown = true;
            game.Type(form.inEmail, address);
            game.ClickKey("settings_soporte_enviar");
            game.ClickKey("aceptar");
        }

        game.Network.IsDown = false;
        var device = PlatformInfo.DeviceUUID;
        // The secrets are planted where the ticket takes its last request and answer from. The
        // stack is 200,000 characters long, so the ticket must also cope with a huge one.
        Prefs.SetString("SupportRequest", $"ticket=s3cret&deviceuid={device}&task=getFans");
        Prefs.SetString("SupportResponse", """{"ticket":"s3cret"}""");
        Prefs.SetString("SupportStack", "at Crash()\n" + new string('x', 200_000));
        game.ClickKey("settings_soporte_enviar");
        game.UntilShown("Ticket saved");
        // Single shows that the two failed sends left no file behind. The description found in it
        // is the one typed before them.
        var ticket = File.ReadAllText(Directory.GetFiles(Path.Combine(game.DataFolder, "Support")).Single());
        Assert.Contains("The ball is square", ticket);
        // The ticket's value is emptied and the device's id masked, while the task, which helps
        // support, stays readable.
        Assert.Contains("LAST_REQUEST: ticket=&deviceuid=********&task=getFans", ticket);
        Assert.Contains("DEVICE UID: ********", ticket);
        Assert.Contains("at Crash()", ticket);
        Assert.DoesNotContain("s3cret", ticket);
        Assert.DoesNotContain(device, ticket);
    }

    [Fact]
    public void A_fan_is_added_by_code_and_visited_and_gifts_go_both_ways()
    {
        using var game = InOptions(player =>
        {
            player.Fame.JumpTo(4);
            player.Materials.Add(1, 2);
        });
        var fans = game.OpenFans();
        // The code belongs to another footballer, who becomes the fourth fan.
        var code = MemberCode.Of(Footballer.Numbered(5, 7).Id);
        // He starts with three fans. An unknown code and his own code add nobody, the real one
        // makes four, and the same one again leaves it at four.
        foreach (var (entered, count) in new[] { ("ZZZZZZ", 3), (Config.Account.codigosocio, 3), (code, 4), (code, 4) })
        {
            game.ClickKey("conseguir mas fans");
            game.Type(fans.tbAgregable, entered);
            game.ClickKey("fans_agregar");
            game.Pass(1);
            game.AcceptPopUps();
            Assert.Equal($"{count}", fans.lbTotalFans.Text);
        }
        // The prize for reaching four fans is recorded once, although the code was entered twice.
        Assert.Equal([4], game.OnServer(player => player.State<FanClub>().PrizesPaid));

        game.ClickKey("tus fans");
        var visit = game.VisitFan();
        game.Click(visit.btnRegalar);
        game.LeaveGift("Cotton");
        // One of his two units of Cotton has gone, and a second gift cannot be left while the
        // first stands there.
        Assert.Equal((1, false), (game.OnServer(player => player.Materials.Count(1)), visit.btnRegalar.Active));
        // It stands on the floor where it was double-clicked.
        var left = visit.Stage.Gifts.Child("Regalo")!.Position;
        Assert.Equal(PaqueteRegalo.alturaBase, left.Y, 0.01f);
        // The gift was dropped at three quarters of the window's width, and up to 12 pixels of
        // difference is allowed.
        Assert.Equal(App.DisplaySize.X * 0.75f, visit.Stage.Camera.WorldToScreen(left).X, tolerance: 12f);

        game.Restart();
        game.ReachHome();
        // The fans' prize brought a skill point; spending it would lead away from home.
        game.UntilShown(Config.Localizacion.GetMensaje("puntos_habilidad_disponibles").mensaje);
        game.ClickKey("cancelar");
        game.AcceptPopUps();
        // At home the whole box, down to its front edge on the floor, shows above the bar at the foot of the window.
        var home = Scenes.Find<GUIPrincipal>()!;
        var front = Scenes.FindNamed("Regalo 1")!.Position - new Vector3(0, 0, 0.2f);
        // Screen heights grow upwards here, so the bar's top is the lower bound; it is multiplied
        // by the canvas scale to turn it into pixels.
        Assert.InRange(home.Stage.Camera.WorldToScreen(front).Y, Metrics.BottomBar * Canvas.Scale, App.DisplaySize.Y);

        // The pop-up that opens the box shows that box, in the colouring that it stood in.
        var box = PaqueteRegalo.SchemePicture(Scenes.FindNamed("Regalo 1")!.Get<PaqueteRegalo>()!.Scheme);
        game.Click(home.Pins.Children.OfType<Button>().Last());
        // The call is awaited before the message, so that the panel examined next is the one for
        // this gift.
        game.Until(() => game.Network.Count<Calls.Fans.SetRecogerRegalo>() == 1);
        game.Until(() => PanelesFullscreen.Instance.IsMostrandoMensaje());
        var opened = Scenes.FindAll<GUIMensajeObtencion>().Single(panel => panel.Node.IsActiveInTree);
        Assert.Equal(box, opened.spIconoItem.Texture.Sprite);
        game.AcceptPopUps();
        // The gift is gone from both sides: nothing waits on the server and no box stands at home.
        Assert.Empty(game.OnServer(player => player.State<Gifts>().Waiting));
        Assert.Null(Scenes.FindNamed("Regalo 1"));
    }

    [Fact]
    public void A_gift_changes_hands_on_the_screen_and_fetches_the_materials_it_lists()
    {
        using var game = InOptions(player =>
        {
            player.Fame.JumpTo(4);
            player.Materials.Add(1, 4);
            player.Materials.Add(2, 2);
        });
        game.OpenFans();
        var visit = game.VisitFan();
        // With no inventory in memory, the gift screen can show the counts only by fetching them,
        // hence the wait for Thread's two units.
        DatosJugador.Jugador.inventario = null;
        game.Click(visit.btnRegalar);
        var gift = game.Until<GUIRegalar>();
        game.Until(() => Count("Thread") == "x2");
        // Nothing is chosen yet, so it can't be sent.
        Assert.False(gift.btnEnviar.Active || gift.spMarcoDorado.Active);

        (string Card, string Cotton, string Thread, string[] Effects)[] steps =
        [
            ("Cotton", "x3", "x2", ["+1", "-1"]),
            ("Cotton", "x3", "x2", []),
            ("Thread", "x4", "x1", ["+1", "-1"]),
            ("surprise", "x4", "x2", ["+1"]),
        ];
        foreach (var (card, cotton, thread, effects) in steps)
        {
            // The effects of the step before must have faded, or they would be counted with this
            // one's.
            game.Pass(1.5f);
            game.ClickNamed(card);
            Assert.Equal((cotton, thread), (Count("Cotton"), Count("Thread")));
            // In ordinal order the plus sign sorts before the minus, which is why the expected
            // lists are written that way round.
            Assert.Equal(
                effects,
                Scenes.FindAll<UIEffect>().Select(effect => ((Label)effect.Node).Text).Order(StringComparer.Ordinal)
            );
            Assert.Equal(card == "surprise", gift.spRegaloSorpresaSeleccionado.Active);
            // The picture of the chosen material and its count give way to the surprise's picture,
            // so the two are never shown together.
            Assert.Equal(
                card != "surprise",
                gift.spRegaloSeleccionado.Node.Active && gift.lbCantidadRegaloActual.Active
            );
            Assert.True(gift.btnEnviar.Active && gift.spMarcoDorado.Active);
        }

        // The box that stands in the loft is the one that the surprise's card, the golden frame and the hint to place it showed.
        var shown = gift.SurprisePicture.Sprite;
        Assert.Equal(shown, gift.spRegaloSorpresaSeleccionado.Sprite);
        game.SendGift("surprise");
        Assert.Equal(shown, visit.PlacingPicture.Sprite);
        game.DropGift();
        var placed = visit.Stage.Gifts.Child("Regalo")!.Get<PaqueteRegalo>()!;
        Assert.Equal(shown, PaqueteRegalo.SchemePicture(placed.Scheme));
        game.Until(() => game.Network.Count<Calls.Fans.SetEnviarRegalo>() == 1);
        // The surprise costs no materials: the server still counts the 4 and 2 he began with.
        Assert.Equal((4, 2), game.OnServer(player => (player.Materials.Count(1), player.Materials.Count(2))));

        // Each time he comes back to the fan's home, the box that he left is the same box.
        for (var again = 0; again < 3; again++)
        {
            // The visit and its box are fetched again in each round, since going back leaves the
            // old ones behind.
            game.ClickKey("atras");
            var box = game.VisitFan().Stage.Gifts.Child("Regalo")!.Get<PaqueteRegalo>()!;
            Assert.Equal(shown, PaqueteRegalo.SchemePicture(box.Scheme));
        }

        // Reads the count printed on a card, such as x3. It gives null while the card is not in
        // the scene, so it can be polled as the screen loads.
        static string? Count(string card) =>
            (Scenes.FindNamed(card) as Widget)?.FindAll<Label>().Single(label => label.Text.StartsWith('x')).Text;
    }

    [Fact]
    public void The_news_page_stays_open_when_the_paper_does_not_fit_it()
    {
        using var game = InOptions();
        // Requests still go to the real server; just the answer to the news call is changed on its
        // way back. A request with no body is read as empty text and passes untouched.
        game.Network.Carrier = request =>
        {
            var answer = game.Server.Handle(request);
            if (!Encoding.UTF8.GetString(request.Body ?? []).Contains("getNoticias"))
                return answer;
            var envelope = Json.Read<RespuestaBase>(answer.Text)!;
            // The paper is JSON held as a string inside the envelope, so it is read and written in
            // two layers.
            var paper = Json.Read<ListaNoticias>(envelope.respuesta!)!;
            // The answer stays valid and successful but is one item short, so the failure comes
            // from laying out the page and not from the network.
            paper.listado.RemoveAt(0);
            envelope.respuesta = Json.Write(paper);
            return ServerResponse.Json(Json.Write(envelope));
        };

        game.ClickKey("home_noticias");
        game.UntilShown("Please try again in a moment.");
        game.AcceptPopUps();
        // The message must leave him on the news page, whose own button still leads out.
        Assert.Equal(ScreenNames.GUINews, StateManager.Instance.currentState);
        game.ClickKey("continuar");
        game.Until(() => StateManager.Instance.currentState == ScreenNames.GUIOpciones);
    }

    [Fact]
    public void A_favourite_fan_heads_the_list_a_deleted_one_stays_gone_and_a_fan_is_challenged()
    {
        using var game = InOptions(player => player.Fame.JumpTo(4));
        var fans = game.OpenFans();
        var listed = Listed();
        Assert.Equal(3, listed.Length);
        // Before there is a favourite, the fans run alphabetically by the rules of the game's
        // language, ignoring case.
        Assert.Equal(listed.Order(StringComparer.Create(I18N.Culture, ignoreCase: true)), listed);

        // The last becomes the favourite and the first is deleted: from A, B, C the list turns
        // into C, B.
        var (favourite, deleted) = (listed[2], listed[0]);
        // A row's buttons are found by position: the first marks a favourite, the second
        // challenges, the last deletes.
        game.Click(RowOf(favourite).FindAll<Button>()[0]);
        game.Until(() => Listed()[0] == favourite);
        game.Click(RowOf(deleted).FindAll<Button>()[^1]);
        game.AcceptPopUps();
        game.Until(() => fans.lbTotalFans.Text == "2");
        Assert.Equal([favourite, listed[1]], Listed());

        game.Restart();
        game.ReachHome();
        game.AcceptPopUps();
        game.OpenFans();
        Assert.True(Scenes.Find<GUIFans>()!.EsEnHome);
        // The order is checked again after the restart, so the favourite and the deletion must
        // both have been saved.
        Assert.Equal([favourite, listed[1]], Listed());
        Assert.Equal(1, game.OnServer(player => player.State<FanClub>().Favourites.Count));

        var challenged = DatosJugador.Jugador.fans!.fans.Single(fan => fan.nombre == favourite);
        game.Click(RowOf(favourite).FindAll<Button>()[1]);
        // A fan marked as low level brings up one more message before the challenge; which fan is
        // the favourite depends on the names, so both cases are handled.
        if (challenged.lowlevel == 1)
            game.AcceptPopUps();
        game.Until(() => Scenes.CurrentName == SceneNames.Retos);
        Assert.Equal(challenged.idusuario, Retos.RivalSeleccionado!.idusuario);

        // The rows from top to bottom, as the player reads them.
        static string[] Listed() =>
            [
                .. DatosJugador
                    .Jugador.fans!.fans.Select(fan => fan.nombre!)
                    .OrderByDescending(name => RowOf(name).Position.Y),
            ];

        // A row carries its fan's name, so it can be found by it.
        static Widget RowOf(string name) => (Widget)Scenes.FindNamed(name)!;
    }

    [Fact]
    public void The_television_pays_for_a_watched_video_and_stays_until_its_reward_is_seen()
    {
        using var game = new GameDriver().SignUp().Launch();
        game.ReachHome();
        var shields = DatosJugador.Jugador.recursos.escudos;
        game.ClickKey("home_television");
        game.ClickKey("trailer_ver");
        // The shields arrive before he has seen the message, which is the moment to check that the
        // screen does not leave early.
        game.Until(() => DatosJugador.Jugador.recursos.escudos > shields);
        game.Pass(1);
        // Still on the television a second after the payment; accepting the reward is what sends
        // him home.
        Assert.Equal(ScreenNames.GUIVerTrailer, StateManager.Instance.currentState);

        game.AcceptPopUps();
        game.Until(() => StateManager.Instance.currentState == ScreenNames.GUIPrincipal);
        game.ReachHome();
    }

    [Fact]
    public void The_television_asks_when_the_days_videos_are_spent_and_leaves_on_the_answer()
    {
        using var game = new GameDriver().SignUp().Launch();
        game.ReachHome();
        var now = PlatformInfo.UnixTime;
        // Five rewards are claimed straight from the server, each with its own second in the past,
        // to spend the day's videos without watching them. Each must succeed, or the limit would
        // not be reached.
        for (var earlier = 1; earlier <= 5; earlier++)
            game.Run(
                UtilidadesRedCupones.SetRecompensaVideo(
                    "default",
                    now - earlier,
                    (error, _) => Assert.True(error.isOK())
                )
            );
        // Read after the five claims, so that whatever they paid is not mistaken for a sixth
        // reward.
        var shields = DatosJugador.Jugador.recursos.escudos;

        game.ClickKey("home_television");
        game.ClickKey("trailer_ver");
        game.UntilShown("Come back tomorrow");
        game.Pass(1);
        // The question keeps him on this screen until he answers, and saying no takes him home
        // with his shields unchanged.
        Assert.Equal(ScreenNames.GUIVerTrailer, StateManager.Instance.currentState);

        game.ClickKey("cancelar");
        game.Until(() => StateManager.Instance.currentState == ScreenNames.GUIPrincipal);
        Assert.Equal(shields, DatosJugador.Jugador.recursos.escudos);
    }

    /// <summary>
    /// The order matters: the home must be reached and its pop-ups accepted before the options can
    /// be clicked. With no arrangement the player is as signing up leaves him. The caller owns the
    /// driver returned and has to dispose it.
    /// </summary>
    static GameDriver InOptions(Action<Player>? arrange = null, DriverOptions? options = null)
    {
        var game = new GameDriver(options ?? new()).SignUp(arrange).Launch();
        game.ReachHome();
        game.AcceptPopUps();
        return game.OpenOptions();
    }
}
