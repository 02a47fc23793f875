/*
 * Tests sign-up, log-in and sessions by sending requests to a test server as a device would. A
 * device first asks for its configuration, whose status tells which account, if any, belongs to
 * it, and whose ticket marks the session. Contract supplies a complete valid registration and
 * OfferedClub a club that the server really offers, so a test changes only the field it is about.
 * Replies are read from the envelope, and the stored player through Inspect.
 */
using Zaltimora.Protocol;
using Zaltimora.Server;
using Zaltimora.Server.Accounts;

namespace Zaltimora.Tests.Server;

public class AccountTests
{
    [Fact]
    public void AGuestSignsForAClubAndIsFoundAgainAfterARestart()
    {
        // The folder outlives the server inside it, so what is found after Restart must have come
        // from disk.
        using var folder = new TempFolder();
        using var test = new TestServer(folder.Path);
        Assert.Null(Configuration(test).status!.cuenta);
        var offers = test.Ask<Liga.OfertaEquipo[]>("registro/getOfertasIniciales", ("idliga", 2));
        Assert.Equal(3, offers.DistinctBy(offer => offer.datosequipo.idequipo).Count());

        var signed = test.Send("registro/setUsuarioAnonimo", Contract(offers[1].datosequipo.idequipo));
        // Sending the same contract twice, as a client might after losing a reply, has to give the
        // same user and pay the signing sum once.
        var signedAgain = test.Send("registro/setUsuarioAnonimo", Contract(offers[1].datosequipo.idequipo));
        test.Restart();

        var found = Configuration(test);
        var (account, data) = (found.status!.cuenta!, found.datosiniciales!);
        Assert.Equal(("NÚÑEZ", false), (account.nombreusuario, account.alta));
        Assert.Equal(offers[1].datosequipo.idequipo, account.equipoactual!.idequipo);
        Assert.Equal((4, 2, 3), (data.fisico!.cabeza, data.fisico.pelo, data.fisico.barba));
        // Clothing sets are numbered from 1 in the request, so conjuntoropa 2 is the entry at
        // index 1.
        Assert.Equal(found.status.config!.setsiniciales[1].objetos!.botas!.textura, data.equipo!.botas!.textura);
        Assert.Equal(1, data.propiedades!.GetCasaActualSkin());
        Assert.Equal((offers[1].creditos, offers[1].escudos), (signed.recursos!.creditos, signed.recursos.escudos));
        Assert.Equal((signed.user, signed.recursos.creditos), (signedAgain.user, signedAgain.recursos!.creditos));
    }

    [Fact]
    public void ANameIsTakenOnlyWhenAnotherFootballerHasItInAnyCase()
    {
        using var test = TestServer.WithPlayer();
        test.Server.SignUp("another device", "NÚÑEZ");
        bool Taken(string name) => test.Ask<bool>("registro/getNombre", ("nombre", name));

        // The player's own name RIVERA does not count as taken. Spaces and letter case are
        // ignored, but accents are not: NUÑEZ differs from NÚÑEZ and is free.
        Assert.Equal((false, true, true, false), (Taken("RIVERA"), Taken("NÚÑEZ"), Taken(" núñez "), Taken("NUÑEZ")));
        // Thirteen characters are refused with an error instead of being answered with true or
        // false.
        Assert.NotEqual(0, test.Send("registro/getNombre", ("nombre", "THIRTEEN CHAR")).error!.codigo);
    }

    [Theory]
    [InlineData("nombre", "  ")]
    [InlineData("nombre", "THIRTEEN CHAR")]
    [InlineData("nombre", "A\nB")]
    [InlineData("nombre", "PEPE😀")]
    [InlineData("nombre", "ИВАН")]
    [InlineData("cabeza", 0)]
    [InlineData("barba", 5)]
    [InlineData("pelo", "two")]
    [InlineData("conjuntoropa", 99)]
    [InlineData("idequipo", 101)]
    public void AFaultyRegistrationLeavesNoAccount(string field, object value)
    {
        using var test = new TestServer();

        // The faulty pair stands ahead of the valid pair of the same name from Contract, and the
        // test depends on the first one being used.
        var envelope = test.Send("registro/setUsuarioAnonimo", [(field, value), .. Contract(OfferedClub(test))]);

        // A refusal of this kind keeps the envelope's status at 0 and is told through the error's
        // code and message.
        Assert.Equal(0, envelope.status);
        Assert.NotEqual(0, envelope.error!.codigo);
        Assert.NotEmpty(envelope.error.mensaje);
        Assert.Null(Configuration(test).status!.cuenta);
    }

    [Fact]
    public void AnAccountMadeOnThePageOpensWithItsPasswordAlone()
    {
        using var folder = new TempFolder();
        using var test = new TestServer(folder.Path);
        // The page receives the password itself, whereas the log-in request carries its MD5
        // digest.
        var digest = Signatures.Md5Sum("corner flag");
        Assert.Contains(
            "is ready",
            test.Post(test.AccountPage(), ("name", "ana@example.com"), ("password", "corner flag")).Text
        );
        Assert.Contains(
            "is taken",
            test.Post(test.AccountPage(), ("name", "ANA@example.com"), ("password", "stolen!")).Text
        );

        // The refused second sign-up, whose name differs only in case, must not have replaced the
        // password.
        Assert.False(LogIn(Signatures.Md5Sum("stolen!")).error!.isOK());
        // Here alta is true because the account has no footballer yet; setUsuario then supplies
        // one for the account that is logged in.
        Assert.True(AccountIn(LogIn(digest)).alta);
        test.Ask<ConfigInicialSesgada>("registro/setUsuario", Contract(OfferedClub(test)));
        test.Ask<DatosLocalizacion>("registro/setLogout");
        Assert.Null(Configuration(test).status!.cuenta);
        Assert.False(test.Send("home/getRecursos").error!.isOK());

        test.Device = "another device";
        Assert.Equal("NÚÑEZ", AccountIn(LogIn(digest)).nombreusuario);
        // The server is shut down before its file is read. The search ignores case, so the digest
        // would be found in either spelling.
        test.Server.Dispose();
        Assert.DoesNotContain(digest, File.ReadAllText(folder["server.db"]), StringComparison.OrdinalIgnoreCase);

        RespuestaBase LogIn(string password) =>
            test.Send("registro/setLogin", ("usuario", "Ana@example.com"), ("contrasena", password));
    }

    [Fact]
    public void ASocialLogInNeedsItsSignatureAndKeepsItsAccount()
    {
        using var test = new TestServer();
        // The signature covers the token together with user 77, so sending it with 78 fails. The
        // same account then comes back on a second device.
        var signature = Signatures.SocialLogin(test.Secrets, "token", "77");

        Assert.False(LogIn("78").error!.isOK());
        var account = AccountIn(LogIn("77"));
        test.Device = "another device";

        Assert.True(account is { alta: true, isFacebookAccount: true });
        Assert.Equal(account.idusuario, AccountIn(LogIn("77")).idusuario);

        RespuestaBase LogIn(string user) =>
            test.Send(
                "registro/setFacebook",
                ("token_fb", test.Secrets.Scramble("token")),
                ("user_fb", test.Secrets.Scramble(user)),
                ("fbsignature", signature)
            );
    }

    [Fact]
    public void ATicketServesItsOwnDeviceOnly()
    {
        using var test = TestServer.WithPlayer();
        var own = Configuration(test).ticket!;
        // A ticket that is valid for another device is sent from the player's own. It must neither
        // change the name nor spoil the player's own ticket, which is used again at the end.
        var foreign = test.Ask<ConfigInicialCompleta>("configuracion/getContenido", ("deviceuid", "other")).ticket!;

        var refused = test.Send("personalizacion/setCambiarNombre", ("ticket", foreign), ("nuevonombre", "THIEF"));

        Assert.Equal((int)ServerStatusCode.NEEDS_LOGIN, refused.status);
        Assert.Null(refused.recursos);
        Assert.NotEqual("THIEF", test.Inspect(player => player.Profile.Name));
        Assert.Equal(1, test.Ask<Jugador_Recursos>("home/getRecursos", ("ticket", own)).nivel);
    }

    [Fact]
    public void ALogOutEndsTheSessionSoThatAClientWhichMissedItLogsInAgain()
    {
        using var test = TestServer.WithPlayer();
        var ticket = Configuration(test).ticket!;
        test.Ask<DatosLocalizacion>("registro/setLogout", ("ticket", ticket));

        Assert.Equal((int)ServerStatusCode.NEEDS_LOGIN, test.Send("tienda/getPacks", ("ticket", ticket)).status);
        // After the log-out the old ticket and no ticket at all get the same answer, which is what
        // tells a client to log in again.
        Assert.Equal((int)ServerStatusCode.NEEDS_LOGIN, test.SendBare("tienda/getPacks").status);
        Assert.Null(Configuration(test).status!.cuenta);
    }

    [Fact]
    public void WithoutItsTicketADeviceGetsASessionAndNothingElse()
    {
        using var test = TestServer.WithPlayer(player => player.Wallet.Shields = 50);
        (string, (string, object)[])[] careerChanges =
        [
            ("personalizacion/setCambiarNombre", [("nuevonombre", "INTRUSO")]),
            ("registro/setLogout", [("idioma", "English")]),
            ("idiomas/setIdioma", [("lang", "es")]),
            ("registro/setInactividadUsuario", [("tiempoinactivo", 5)]),
            ("home/getRecursos", []),
        ];
        // Every operation is tried both without a ticket and with the made-up ticket "0", and the
        // player is compared only after all of them.
        foreach (var (operation, fields) in careerChanges)
        {
            Assert.Equal((int)ServerStatusCode.NEEDS_LOGIN, test.SendBare(operation, fields).status);
            Assert.Equal(
                (int)ServerStatusCode.NEEDS_LOGIN,
                test.SendBare(operation, [.. fields, ("ticket", "0")]).status
            );
        }
        Assert.Equal(("RIVERA", 50), test.Inspect(player => (player.Profile.Name, player.Wallet.Shields)));

        // Two requests do work without a ticket: the initial offers and the configuration. The
        // latter opens a session and finds the device's account.
        Assert.True(test.SendBare("registro/getOfertasIniciales", ("idliga", 1)).error!.isOK());
        var opened = test.SendBare("configuracion/getContenido", ("idioma", "English"));
        Assert.Equal("RIVERA", Json.Read<ConfigInicialCompleta>(opened.respuesta!)!.status!.cuenta!.nombreusuario);
    }

    [Fact]
    public void TheSystemsLanguageCountsUntilThePlayerChoosesOne()
    {
        using var test = TestServer.WithPlayer();
        Assert.Equal("es", Configuration(test, "Spanish").status!.localizacion!.idioma);
        // Dutch falls back to English. Once a language has been chosen below, the "English" sent
        // by the system no longer counts and the dictionary stays Spanish.
        Assert.Equal("en", Configuration(test, "Dutch").status!.localizacion!.idioma);

        var change = test.Ask<DatosCambioIdioma>("idiomas/setIdioma", ("lang", "es"));

        Assert.StartsWith("Camiseta", change.iniciales!.equipo!.camiseta!.nombre);
        Assert.Equal("Atrás", Configuration(test, "English").status!.localizacion!.diccionario["atras"]);
    }

    [Fact]
    public void AMemberCodeLeadsBackToItsId()
    {
        // Codes are read back in lower case as well, from the first ids up to a large one. Text
        // that is no valid code gives null, not an exception.
        Assert.All([1, 2, 1_499_999], id => Assert.Equal(id, MemberCode.Parse(MemberCode.Of(id).ToLowerInvariant())));
        Assert.Null(MemberCode.Parse("AAAAA0"));
    }

    static ConfigInicialCompleta Configuration(TestServer test, string language = "English") =>
        test.Ask<ConfigInicialCompleta>("configuracion/getContenido", ("idioma", language));

    static DatosCuenta AccountIn(RespuestaBase login) =>
        Json.Read<ConfigInicialCompleta>(login.respuesta!)!.status!.cuenta!;

    /// <summary>
    /// Takes the first offer of league 1 for the current device, so the device must be able to ask
    /// for offers at this point.
    /// </summary>
    internal static int OfferedClub(TestServer test) =>
        test.Ask<Liga.OfertaEquipo[]>("registro/getOfertasIniciales", ("idliga", 1))[0].datosequipo.idequipo;

    internal static (string, object)[] Contract(int club) =>
        [
            ("cabeza", 4),
            ("piel", 1),
            ("pelo", 2),
            ("colorpelo", 1),
            ("barba", 3),
            ("idposicion", 11),
            ("nombre", "NÚÑEZ"),
            ("conjuntoropa", 2),
            ("idequipo", club),
        ];
}
