/*
 * Drives the game's request routines over a ScriptedNetwork, so that a test can read what was
 * sent, choose the answer and then look at the outcome. A test starts a routine, checks the
 * recorded call, answers it or lets time pass, and compares what the callback heard with the
 * static state the client keeps. xUnit builds a new instance for each test, so the network and the
 * list of heard callbacks start fresh, and Dispose closes the world.
 */
using System.Text;
using Zaltimora.Game.Core;
using Zaltimora.Protocol;

namespace Zaltimora.Tests.Core;

public sealed class RequestTests : IDisposable
{
    /// <summary>
    /// The value of respuesta is itself JSON inside a string, so it is decoded twice before cabeza
    /// arrives as 2.
    /// </summary>
    const string Success = """{"error":{"codigo":0},"respuesta":"{\"cabeza\":2}"}""";

    readonly ScriptedNetwork net = new();
    /// <summary>
    /// Gets one entry per callback from AskForLooks, so its count shows a receiver called twice or
    /// not at all.
    /// </summary>
    readonly List<(ErrorRedBase Error, Jugador_Fisico? Looks)> heard = [];

    public void Dispose() => net.Dispose();

    // Both ends share their records, so only text written by hand shows a member or a field that was renamed.
    [Fact]
    public void TheWireKeepsItsNames()
    {
        // Has to be in place before the first request, because the body expected below carries
        // this id.
        File.WriteAllText(net.Folder[PlatformInfo.DeviceIdFile], "device-1");
        UtilidadesRedRegistro.TicketActual = "t1";
        // The & inside the value must go out as %26, or it would split campaign into two fields.
        ComunRed.ParametrosExtra = new() { ["campaign"] = "a&b" };
        ConfigInicialCompleta? answer = null;

        net.Start(UtilidadesRedRegistro.GetLogin("Iñigo", "abc", (_, received) => answer = received));
        // Field order counts here too. The ñ is escaped as its two UTF-8 bytes, and contrasena is
        // the MD5 of "abc", not the password itself.
        Assert.StartsWith(
            "ticket=t1&deviceuid=device-1&version=korf-1.3.0.0&franquicia=korf&tlast=0&campaign=a%26b&seccion=registro"
                + "&task=setLogin&usuario=I%C3%B1igo&contrasena=900150983cd24fb0d6963f7d28e17f72&idioma=English&",
            net.LastBody
        );

        const string Inner = """
            {"ticket":"t2","status":{"cuenta":{"alta":true,"credenciales":[{"plataforma":"Facebook","id":"9"}]},
             "config":{"intervaloenergia":90,"bundles":[{"nombre":"musica","fichero":{"fichero":"m.bundle","version":3}}]},
             "localizacion":{"mensajes":{"k":{"titulo":"T","tipoespecial":"Mensaje_Cash"}}}}}
            """;
        // Json.Write turns Inner into a quoted string, as the server sends it. The members around
        // it are read from the outer envelope.
        net.Answer(
            $$"""
            {"status":0,"error":{"codigo":0},"respuesta":{{Json.Write(Inner)}},"cambiomision":true,"fixligas":1,
             "URL":"http://moved.test/x","banners":{"promo":true},"consejo":{"titulo":"Tip"} }
            """
        );

        var status = answer!.status!;
        Assert.Equal(
            ("t2", 90, 3),
            (answer.ticket, status.config!.intervaloenergia, status.config.bundles[0].fichero.version)
        );
        Assert.True(status.cuenta is { alta: true, isAnonimo: false });
        Assert.Equal(EErroresEspeciales.Mensaje_Cash, status.localizacion.GetMensaje("k").tipoespecial);
        // These outer members do not reach the callback's answer but land in static state and
        // preferences: fixligas 1 is stored as KORF:FixLigas.
        Assert.True(ComunRed.flgMisionesCompletadas && Config.Banners["promo"] && Prefs.GetInt("KORF:FixLigas") == 1);
        Assert.Equal("Tip", ComunRed.consejo!.titulo);

        // A second request shows what the first answer left behind: the new address is used, and
        // the extra parameter is not sent again.
        AskForLooks();
        Assert.Equal("http://moved.test/x", net.Calls[^1].Call.Address.ToString());
        Assert.DoesNotContain("campaign", net.LastBody);
    }

    /// <summary>
    /// Status 0 marks the cases without an HTTP answer: there the text picks the kind of failure.
    /// Success with 500 shows that a good body does not make up for a bad status.
    /// </summary>
    [Theory]
    [InlineData("", 200)]
    [InlineData("<html>", 200)]
    [InlineData("null", 200)]
    [InlineData("{}", 200)]
    [InlineData("""{"error":{"codigo":0},"respuesta":"{\"cabeza\":"}""", 200)]
    [InlineData(Success, 500)]
    [InlineData("lost", 0)]
    [InlineData("broken", 0)]
    [InlineData("offline", 0)]
    public void ARequestWithNoUsableAnswerFailsOnceAndTheQueueGoesOn(string answer, int status)
    {
        net.Online = answer != "offline";
        var first = AskForLooks();
        // Waits behind the first request: only one call is out at this point, or none when
        // offline.
        AskForLooks();
        Assert.Equal(net.Online ? 1 : 0, net.Calls.Count);

        if (status != 0)
            net.Answer(answer, status);
        else if (answer == "broken")
            net.Calls[0].Answer.SetException(new HttpRequestException("Connection reset"));
        else
            net.Pass(30.5f);
        // The network must be back before the wait, so that the offline case can send its second
        // request. Answer completes the newest call, so that request has to be out by then.
        net.Online = true;
        net.Pass(1.1f);
        net.Answer(Success);

        Assert.True(first.IsDone);
        // Comparing the whole list proves order and count: first one failure without looks, then
        // the queued request with cabeza 2.
        Assert.Equal([(-424242, null), (0, (int?)2)], heard.Select(each => (each.Error.codigo, each.Looks?.cabeza)));
        Assert.True(heard[0].Error is { titulo.Length: > 0, mensaje.Length: > 0 });
        Assert.Single(net.TakeErrors());
    }

    [Fact]
    public void ResourcesArriveAfterTheReceiverEvenWhenItThrows()
    {
        var shieldsSeen = new List<int>();
        net.Start(
            UtilidadesRedJugador.GetFisico(
                (_, _) =>
                {
                    // Records the value during the callback. It is still 0 there and 7 afterwards,
                    // so the resources are applied after the receiver, and its exception, logged
                    // once, does not stop them.
                    shieldsSeen.Add(DatosJugador.Jugador.recursos.escudos);
                    throw new InvalidOperationException();
                }
            )
        );
        net.Answer("""{"error":{"codigo":0},"recursos":{"escudos":7}}""");

        Assert.Equal([0], shieldsSeen);
        Assert.Equal(7, DatosJugador.Jugador.recursos.escudos);
        Assert.Single(net.TakeErrors());
    }

    [Fact]
    public void ABadStatusGoesToTheHookAloneOrWithoutOneToTheRequester()
    {
        // The error code is 0, so only the status of -8 can make this answer a failure.
        const string Expired = """{"status":-8,"error":{"codigo":0},"consejo":{"titulo":"Tip"}}""";
        ServerStatusCode? hooked = null;
        ComunRed.ServerStatusCallback = (_, status, _) => hooked = status;

        var request = AskForLooks();
        net.Answer(Expired);
        // With a hook set, the request ends without calling its receiver, and the tip in the same
        // answer is not taken over.
        Assert.Equal((ServerStatusCode.NEEDS_LOGIN, true, 0), (hooked, request.IsDone, heard.Count));
        Assert.Null(ComunRed.consejo);

        ComunRed.ServerStatusCallback = null;
        AskForLooks();
        net.Answer(Expired);
        Assert.False(Assert.Single(heard).Error.isOK());
    }

    [Theory]
    [InlineData("""{"error":{"codigo":"x"},"respuesta":"{\"tickets\":5,\"ticket\":\"SECRET\"}"}""")]
    [InlineData("""{"error":{"codigo":"x"},"respuesta":"{\"tickets\":5,\u0022ticket\u0022: \u0022SECRET\u0022}"}""")]
    [InlineData("""{"error":{"codigo":0},"respuesta":"{\"tickets\":5,\"ticket\":\"SECRET""")]
    public void CredentialsNeverReachTheErrorLog(string answer)
    {
        // The same ticket goes out in the request, so the kept request has to hide it as well as
        // the kept response.
        UtilidadesRedRegistro.TicketActual = "SECRET";
        net.Start(UtilidadesRedRegistro.GetLogin("ana", "abc", (_, _) => { }));
        net.Answer(answer);

        var manager = WebRequestManager.Instance;
        var kept = string.Join(
            '\n',
            [manager.LastRequest, manager.LastResponse, Prefs.GetString("ZNDDebug.FatalError"), .. net.TakeErrors()]
        );
        Assert.DoesNotContain("SECRET", kept);
        // Login sends this hash in place of the password, so it counts as a credential too.
        Assert.DoesNotContain(ComunRed.Md5Sum("abc"), kept);
        // Guards against passing by keeping nothing: harmless fields stay readable, even tickets,
        // whose name begins like the hidden one.
        Assert.Contains("usuario=ana", manager.LastRequest);
        Assert.Contains("""tickets\":5""", manager.LastResponse);
    }

    [Fact]
    public void TheMasterServerHasAMinuteAndItsLateAnswerIsIgnored()
    {
        var errors = new List<string>();
        net.Start(UtilidadesRedConfig.GetMasterServer((error, _) => errors.Add(error)));
        // Whole fields are counted, because this body carries franquicia twice.
        Assert.Equal(2, net.LastBody.Split('&').Count(field => field == "franquicia=korf"));

        net.Pass(59);
        Assert.Empty(errors);
        // Brings the total to 61 seconds, just past the limit. The answer that follows must not
        // add a second entry.
        net.Pass(2);
        net.Answer("{}");
        Assert.Equal(["Timeout"], errors);
    }

    [Fact]
    public async Task AFormWithAPictureTravelsAsMultipartWithEveryBaseField()
    {
        // A byte of 255 never occurs in valid UTF-8, so a body built by way of text would not give
        // these bytes back.
        byte[] png = [137, 80, 78, 71, 13, 10, 26, 10, 0, 255];
        UtilidadesRedRegistro.TicketActual = "t1";
        net.Start(UtilidadesRedJugador.SetCapturaPersonaje(png, (_, _) => { }));

        var body = net.Calls[^1].Call.Body!;
        var boundary = body.ContentType.Split("boundary=")[1];
        var reader = new Microsoft.AspNetCore.WebUtilities.MultipartReader(boundary, new MemoryStream(body.Bytes));
        var parts = new Dictionary<string, (string Disposition, string? Type, byte[] Bytes)>();
        while (await reader.ReadNextSectionAsync() is { } section)
        {
            using var bytes = new MemoryStream();
            // Copied at once, since the reader moves past this section on the next read.
            await section.Body.CopyToAsync(bytes);
            // Takes the first match, so name must stand before filename, which also ends in
            // name=". For the picture this gives contenido.
            var name = section.ContentDisposition!.Split("name=\"")[1].Split('"')[0];
            parts[name] = (section.ContentDisposition, section.ContentType, bytes.ToArray());
        }

        Assert.StartsWith("multipart/form-data", body.ContentType);
        Assert.Equal("t1", Encoding.UTF8.GetString(parts["ticket"].Bytes));
        Assert.Equal(("home", "setCapturaPersonaje"), (Text("seccion"), Text("task")));
        Assert.Equal(png, parts["contenido"].Bytes);
        Assert.Equal("image/png", parts["contenido"].Type);
        Assert.Contains("filename=\"contenido.png\"", parts["contenido"].Disposition);

        string Text(string name) => Encoding.UTF8.GetString(parts[name].Bytes);
    }

    [Fact]
    public void TheWatchdogLogsALostNetworkOnceAndThenRests()
    {
        Scenes.Add(new Node()).Attach(new ConnectivityManager());
        net.Pass(25);
        Assert.Empty(net.TakeErrors());

        net.Online = false;
        // Logs one error within 25 seconds offline. TakeErrors empties the log, so the next check
        // sees only what the following 25 seconds add, which is nothing.
        net.Pass(25);
        Assert.Equal(["Connection lost!. Please check your network settings"], net.TakeErrors());
        net.Pass(25);
        Assert.Empty(net.TakeErrors());
    }

    /// <summary>
    /// Start already steps the world, so with the network up and the queue free the call is
    /// recorded on return.
    /// </summary>
    RoutineHandle AskForLooks() =>
        net.Start(UtilidadesRedJugador.GetFisico((error, looks) => heard.Add((error, looks))));
}
