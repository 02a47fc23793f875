/*
 * Plays the links that lead from the game to web pages, and checks both the address handed to the
 * browser and the page that the server gives for it. Each test starts from InOptions, which brings
 * a signed-up player to the options screen. A link first asks for consent: "cancelar" drops it,
 * and "aceptar" adds the address to game.Opened. AssertOpened takes the newest of those addresses
 * and feeds it to the game's own server, so client and server are checked against each other. With
 * HasBrowser false the game shows the address in a message instead, and game.Opened stays empty.
 */
using Zaltimora.Game.Core;
using Zaltimora.Game.Startup;

namespace Zaltimora.Tests.Journeys;

/// <summary>The pages that the options, about and account screens open in the player's browser.</summary>
public sealed class WebPageJourneys
{
    /// <summary>The link's text, the page's address on the server, and its title in English and in Spanish.</summary>
    static readonly (string Key, string Path, string English, string Spanish)[] OptionsPages =
    [
        ("opciones_ayuda", "/help", "Help", "Ayuda"),
        ("opciones_avisolegal", "/legal", "Legal notice", "Aviso legal"),
        ("opciones_politica", "/privacy", "Privacy policy", "Política de privacidad"),
        ("opciones_bases", "/prize-rules", "Prize rules", "Bases de los premios"),
    ];

    [Theory]
    [InlineData("English", "en")]
    [InlineData("Spanish", "es")]
    public void Each_page_opens_in_the_browser_once_agreed_and_the_server_answers_it_in_the_players_language(
        string language,
        string locale
    )
    {
        // The first link is refused before any is accepted, which shows that asking alone opens
        // nothing.
        using var game = InOptions(language);
        game.ClickKey(OptionsPages[0].Key);
        game.ClickKey("cancelar");
        Assert.Empty(game.Opened);

        foreach (var (key, path, english, spanish) in OptionsPages)
        {
            game.ClickKey(key);
            game.ClickKey("aceptar");
            AssertOpened(game, path, locale, locale == "es" ? spanish : english);
            // The player must still be on the options screen after a page opens, since the next
            // link is clicked from there.
            game.Until<GUIOpciones>();
        }

        game.ClickKey("opciones_acercade");
        game.Until<GUIAbout>();
        game.ClickKey("opciones_web");
        game.ClickKey("aceptar");
        AssertOpened(game, "/", locale, "Zaltimora Football");
        // One opening for each options link and one for the about screen: the refused link and the
        // language add nothing to the count.
        Assert.Equal(OptionsPages.Length + 1, game.Opened.Count);
    }

    [Fact]
    public void The_account_page_of_a_linked_footballer_opens_in_his_language_and_leads_to_making_an_account()
    {
        using var game = InOptions("Spanish");
        var account = game.OpenAccount();
        game.ClickNamed("link-maker");
        game.MakeAccount("ana@example.com", "corner-kick");

        game.Click(account.MakerPage);
        game.ClickKey("aceptar");
        var page = AssertOpened(game, "/my-account", "es", "Mi cuenta");
        // The page that the game opened hands its pass on to the page that makes the account.
        var link = System.Text.RegularExpressions.Regex.Match(
            page,
            "href=\"(/account\\?language=es&amp;pass=[0-9a-f]{16})\""
        );
        Assert.True(link.Success, page);
        // The link is cut out of HTML, where "&" is written "&amp;", so it is turned back before
        // use. Resolving it against the opened address keeps the same host.
        var making = game.Server.Handle(new(new Uri(game.Opened[^1], link.Groups[1].Value.Replace("&amp;", "&"))));
        Assert.Contains("<main class=\"intro\">", making.Text);
        // The same page asked for without a pass is answered as closed, so it is the pass that
        // opens the form.
        var stranger = game.Server.Handle(new(new Uri(game.Opened[^1], "/account?language=es")));
        Assert.Contains("<main class=\"closed\">", stranger.Text);
    }

    [Theory]
    [InlineData("English", "NO BROWSER", "type this address into a browser", "password above to make the account here")]
    [InlineData(
        "Spanish",
        "SIN NAVEGADOR",
        "escribe esta dirección en un navegador",
        "contraseña para crear la cuenta aquí"
    )]
    public void Without_a_browser_the_player_is_given_the_address_to_type_and_the_screen_goes_on(
        string language,
        string title,
        string advice,
        string accountAdvice
    )
    {
        using var game = InOptions(language);
        game.HasBrowser = false;
        game.ClickKey("opciones_politica");
        game.ClickKey("aceptar");
        // The expected address is built from the configured template, with the language put in
        // place of its {0}.
        var address = Config.Rules.enlacesayuda.politicaurl.Replace("{0}", Config.Localizacion!.idiomalanding);
        game.UntilShown(title);
        Assert.True(game.Shows(advice) && game.Shows(address), $"The address {address} is not shown.");
        // The address must also work when typed by hand, so the server is asked for exactly what
        // the message shows.
        Assert.Equal(200, game.Server.Handle(new(new Uri(address))).Status);
        game.ClickKey("aceptar");
        game.Until(() => !game.Shows(title));

        // With the fields left empty, making an account needs the browser too, or the fields filled in.
        game.OpenAccount();
        game.ClickNamed("link-maker");
        game.Until<GUIEnlazarZNDAccount>();
        game.ClickKey("login_crear_cuenta");
        game.UntilShown(title);
        // The language in this address is compared with the rules' identificador, whereas the
        // privacy address above takes idiomalanding.
        Assert.True(game.Shows($"/account?language={Config.Rules.identificador}") && game.Shows(accountAdvice));
        game.ClickKey("aceptar");
        game.ClickKey("atras");
        game.Until<GUIMiCuenta>();
        Assert.Empty(game.Opened);
    }

    /// <summary>Checks the address last opened, and returns the page that the server answers it with.</summary>
    static string AssertOpened(GameDriver game, string path, string locale, string title)
    {
        var opened = game.Opened[^1];
        // A pass of 16 hexadecimal digits at the end is cut off before comparing, so one check
        // serves pages with and without it: "?language=es&pass=0123456789abcdef" is compared as
        // "?language=es".
        Assert.Equal(
            (path, $"?language={locale}"),
            (opened.AbsolutePath, System.Text.RegularExpressions.Regex.Replace(opened.Query, "&pass=[0-9a-f]{16}$", ""))
        );
        var answer = game.Server.Handle(new(opened));
        Assert.Equal(200, answer.Status);
        Assert.Contains($"<html lang=\"{locale}\">", answer.Text);
        // Titles are sought in their encoded form: "Política" stands in the page as
        // "Pol&#237;tica".
        Assert.Contains($"<h1>{System.Net.WebUtility.HtmlEncode(title)}</h1>", answer.Text);
        return answer.Text;
    }

    [Fact]
    public void A_letters_link_that_no_browser_opens_gives_its_address_and_an_empty_one_opens_nothing()
    {
        using var game = InOptions("English");
        game.HasBrowser = false;
        const string Address = "http://127.0.0.1/help?language=en";
        new Zaltimora.Protocol.MensajeMail { url = Address }.OnCambiarSeccion(true);
        game.UntilShown("NO BROWSER");
        Assert.True(game.Shows(Address), "The letter's address is not shown.");
        game.ClickKey("aceptar");
        game.Until(() => !game.Shows("NO BROWSER"));

        // A second is allowed to pass after the empty address, so that a message raised a little
        // later would still be caught.
        WebPage.Show("");
        game.Pass(1);
        Assert.False(game.Shows("NO BROWSER"));
    }

    static GameDriver InOptions(string language)
    {
        // The pop-ups met at home are accepted before the options are opened. The caller owns the
        // game returned and must dispose of it.
        var game = new GameDriver(new() { Language = language }).SignUp().Launch();
        game.ReachHome();
        game.AcceptPopUps();
        return game.OpenOptions();
    }
}
