/*
 * Drives the static player store through the actions of a game and checks the state it keeps, the
 * forms it sends and the popups, events and reminders it leaves. The constructor sets up
 * configuration and a starting player, and most tests then call an action and pass the expected
 * form and a reply to Answer. Answer steps the network, compares the form and replies, after which
 * the test reads Player, Store, Events or Reminders. Popups empties the message queue as it reads,
 * so the order of its calls matters.
 */
using System.Net;
using Zaltimora.Art;
using Zaltimora.Game.Career;
using Zaltimora.Game.Competitions;
using Zaltimora.Game.Core;
using Zaltimora.Game.Economy;
using Zaltimora.Game.Platform;
using Zaltimora.Game.Screens;
using Zaltimora.Protocol;

namespace Zaltimora.Tests.Core;

// The answers and forms here are written by hand, so that a record's member or a field that is renamed shows.
public sealed class PlayerStoreTests : IDisposable
{
    const string Collector = "achievement_collector";

    readonly ScriptedNetwork net = new();

    public PlayerStoreTests()
    {
        World.Current.Provide<IAssets>(new ArtAssets());
        // Later sums rest on these rates: an energy point every 100 seconds, a ticket every 600,
        // and a price ratio of 1.5.
        Config.ConfigActual = new()
        {
            config = new()
            {
                intervaloenergia = 100,
                intervalotickets = 600,
                ratioescudosporvalorobjeto = 1.5f,
                tiempofabricacion = 600,
            },
            cuenta = new(),
            localizacion = new()
            {
                diccionario = new()
                {
                    ["notif_crafting_cuerpo"] = "{0} is ready",
                    ["carrera_pocotiemporestante"] = "Hurry",
                    ["juegos_logro_conseguido"] = "Unlocked",
                    [Collector] = "Collector",
                },
            },
            apis = Config.Secrets.Scramble("""{"logros":{"achievement_collector":"achievement_collector"}}"""),
        };
        // The tests count on these figures: boots with id 1, four skills at 10, missions 4 and 5,
        // and one message in each of the two mail lists.
        DatosJugador.SetDatosIniciales(
            Json.Read<DatosIniciales>(
                """
                {"equipo":{"botas":{"id":1,"idobjeto":100,"idcategoria":4}},
                 "habilidades":{"ataque":10,"defensa":10,"tecnica":10,"velocidad":10,"energia":5},
                 "inicialeshome":{"misiones":[{"id":4},{"id":5}],"mensajes":[{"id":"a"}],"mensajesrecargas":[{"id":"b"}]}}
                """
            )
        );
        // The worn boots and the owned boots are one object, so a change of state on one is seen
        // through the other.
        Player.equipamiento = new() { objetos = [Player.equipo!.botas!] };
    }

    /// <summary>
    /// Read afresh at each use, so that after ClearDatosJugador the tests see the present player
    /// and not a stale one.
    /// </summary>
    static Jugador Player => DatosJugador.Jugador;
    static DatosJugador Store => DatosJugador.ObtenerDatosJugador();
    static IEnumerable<string> Events => World.State<LocalAnalytics>().Recent.Select(entry => entry.ToString());
    static IReadOnlyDictionary<string, LocalNotifications.Alarm> Reminders => World.State<LocalNotifications>().Pending;
    static bool IsCollector => World.State<LocalGamesService>().IsUnlocked(Achievement.Find(Collector)!);

    public void Dispose() => net.Dispose();

    /// <summary>
    /// Each interval overdue adds one point: with 250 seconds overdue, 3 becomes 4, 5 and 6 while
    /// the countdown goes -150, -50 and 50. A surplus of 14 stands while the countdown runs, and
    /// falls to the ceiling of 10 when it ends. An interval of zero changes nothing.
    /// </summary>
    [Theory]
    [InlineData(3, -250, 100, 6, 50)]
    [InlineData(3, 0, 100, 4, 100)]
    [InlineData(14, 5, 100, 14, 5)]
    [InlineData(14, -1, 100, 10, 99)]
    [InlineData(3, -5, 0, 3, -5)]
    public void PointsComeBackUpToTheCeiling(int amount, float due, int interval, int refilled, float next) =>
        Assert.Equal((refilled, next), Recharge.Refill(amount, 10, due, interval));

    [Fact]
    public void TheCountdownRunsFromTheLatestResourcesAndCatchesUpAfterAnAbsence()
    {
        Store.AsignarRecursos(
            new()
            {
                energia = 10,
                segundosnextenergia = 2,
                ticketsmaxima = 5,
                segundosnextticket = 33,
            }
        );
        // Whole seconds are counted, so 3.1 takes off 3. Energy goes from 2 to -1, which earns one
        // point and leaves 99, and the ticket countdown goes from 33 to 30.
        net.Pass(3.1f);
        Assert.Equal(
            (1, 99, 0),
            (Player.recursos.energiaactual, Player.recursos.segundosnextenergia, Player.recursos.ticketsactual)
        );

        // An absence of 1000 seconds takes the ticket countdown from 30 to -970. Two intervals of
        // 600 bring it back to 230 and give two tickets.
        Store.ResetRecargas(1000);
        Assert.Equal((2, 230), (Player.recursos.ticketsactual, Player.recursos.segundosnextticket));
    }

    [Fact]
    public void LevelUpsThatWereNotShownYetAreShownOnceWithAllTheirShields()
    {
        Store.AsignarRecursos(
            new()
            {
                levelup = true,
                coinsearned = 3,
                newobjects = new() { botas = true },
            }
        );
        Store.AsignarRecursos(new() { levelup = true, coinsearned = 4 });
        Store.AsignarRecursos(new() { phabilidad = 6 });

        // Reading LevelUpFlag clears it, which is why it is listed twice, first true and then
        // false. The shields add up to 3 + 4 = 7, and the third assignment, which has no level-up,
        // must not wipe what is waiting.
        var held = Player.recursos;
        Assert.Equal(
            (true, false, 7, true, 6),
            (
                held.LevelUpFlag,
                held.LevelUpFlag,
                held.coinsearned,
                held.newobjects!.botas,
                Player.habilidades!.phabilidad
            )
        );
        Assert.Equal(["EscudosGanados LevelUp=3", "EscudosGanados LevelUp=4"], Events);
    }

    [Fact]
    public void APageOfTheShopIsFiledUnderItsPlaces()
    {
        Player.recursos.nivel = 10;
        // Pages count from 0 in the store and from 1 in the form, so 2 is sent as 3. With 12 items
        // a page, the first entry takes place 2 × 12 = 24.
        DatosJugador.ActualizarDatosTiendaObjetos(EInventarioSlot.Botas, 2);
        Answer(
            "tienda&task=getObjetos&page=3&categoryid=4",
            """{"elementsperpage":12,"totalpercategory":{"botas":27},"objetos":[{"nivel":10},{"nivel":30},{"nivel":30,"timeleft":3600}]}"""
        );

        var catalogue = DatosJugador.GetStoreCatalogForCategory(EInventarioSlot.Botas)!;
        // The player is at level 10, so an item for level 30 is locked, unless it has time left,
        // which makes it a limited offer whatever its level.
        Assert.Equal(
            [(24, Item.State.Available), (25, Item.State.Locked), (26, Item.State.AvailLimited)],
            catalogue.Select(entry => (entry.Key, entry.Value.state))
        );
        Assert.InRange(catalogue[26].GetTimeLeft().TotalMinutes, 55, 60);
        Assert.Equal(27, Player.tienda.GetTotalItemsForCategory(EInventarioSlot.Botas));
    }

    [Fact]
    public void WhatIsBoughtIsOwnedAndWornAtOnce()
    {
        bool? accepted = null;
        DatosJugador.ComprarObjetosEnBatch([new() { idobjeto = 12 }, new() { idobjeto = 40 }], ok => accepted = ok);
        Assert.True(Store.ResolviendoPeticiones);
        Answer(
            "tienda&task=buyObjectsInBulk&objects=[12,40]",
            """[{"id":2,"idobjeto":12,"idcategoria":4,"precio":9,"tiendaprecio":2},{"id":3,"idobjeto":40,"idcategoria":1}]"""
        );

        Assert.Equal(
            (true, false, 2, 3),
            (accepted, Store.ResolviendoPeticiones, Player.equipo!.botas!.id, Player.equipo.camiseta!.id)
        );
        // The first entry is the starting boots, which the new pair pushes back to Bought. The
        // shirt's place was empty, so nothing else changes state.
        Assert.Equal(
            [Item.State.Bought, Item.State.Equipped, Item.State.Equipped],
            Player.equipamiento!.objetos.Select(item => item.state)
        );
        Assert.Equal(2, Popups().Count);
        Assert.Contains("EscudosGastados CompraObjeto=9", Events);
        Assert.True(IsCollector);
    }

    /// <summary>
    /// The same code means different things by purchase: 5 offers money for an item or property,
    /// shields for energy, and no store for tickets.
    /// </summary>
    [Theory]
    [InlineData("item", 4, TiposPanelesMensajes.TiendaEscudos)]
    [InlineData("item", 5, TiposPanelesMensajes.TiendaDinero)]
    [InlineData("property", 5, TiposPanelesMensajes.TiendaDinero)]
    [InlineData("energy", 5, TiposPanelesMensajes.TiendaEscudos)]
    [InlineData("tickets", 10, TiposPanelesMensajes.TiendaEscudos)]
    [InlineData("tickets", 5, null)]
    public void AShortageOffersTheMatchingStore(string purchase, int code, TiposPanelesMensajes? store)
    {
        Action buy = purchase switch
        {
            "item" => () => DatosJugador.ComprarObjetoTienda(new()),
            "property" => () => DatosJugador.ComprarPropiedad(1),
            "energy" => DatosJugador.RecargarEnergia,
            _ => DatosJugador.RecargarTickets,
        };
        buy();
        Answer(code: code);

        // The first Popups call empties the queue, so the next one sees only what accepting the
        // offer has added.
        Assert.Single(Popups()).callback?.Invoke(true);
        Assert.Equal(store, Popups().SingleOrDefault()?.tipoPanelNecesario);
        Assert.Empty(Events);
    }

    /// <summary>
    /// The refused item must not be worn in either case, so the boots keep id 1. Only the change of
    /// scene depends on whether a previous scene is stored.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("Earlier", true)]
    public void ARefusalGoesBackASceneOnlyIfThereIsOne(string previous, bool leaves)
    {
        Scenes.Register("Earlier", () => new());
        Scenes.Register(SceneNames.LoadScene, () => new());
        Prefs.SetString(StateManager.PreviousSceneKey, previous);
        var screens = Scenes.Add(new Node()).Attach(new StateManager());

        DatosJugador.EquiparObjeto(new() { id = 8, idcategoria = 4 });
        Answer("equipacion&task=setObjeto&id=8", code: 3);

        Assert.Equal((leaves, 1), (screens.IsChangingScene, Player.equipo!.botas!.id));
        Assert.Equal("From the server", Assert.Single(Popups()).mensaje);
    }

    /// <summary>
    /// The replies are a status in place of the usual envelope, a list holding a number and not an
    /// item, and a server error. They are given raw because the Answer helper can only build a
    /// proper envelope.
    /// </summary>
    [Theory]
    [InlineData("""{"status":-8}""", 200)]
    [InlineData("""{"error":{"codigo":0},"respuesta":"[1]"}""", 200)]
    [InlineData("", 500)]
    public void AnActionEndsWhateverBecomesOfItsAnswer(string answer, int status)
    {
        ComunRed.ServerStatusCallback = (_, _, _) => { };
        List<bool> endings = [];
        DatosJugador.ComprarObjetoTienda(new(), endings.Add);
        net.Step();
        net.Answer(answer, status);

        // Comparing the whole list checks that the callback ran exactly once, as a second call
        // would add an entry.
        Assert.Equal([false], endings);
        Assert.Equal(0, Store.PeticionesPendientes);
        net.TakeErrors();
    }

    [Fact]
    public void OnlyAPackThatWasBoughtMakesACollector()
    {
        // The pack's boots have a new id but the same idobjeto, 100, as those the player starts
        // with. The refusal carries the pack as well, so it is the code and not the content that
        // decides whether anything is handed over.
        const string Pack = """{"objetos":[{"id":9,"idobjeto":100,"idcategoria":4}]}""";
        DatosJugador.ComprarPack(new() { idpack = 3 }, 0);
        Answer("tienda&task=setComprarPack&idpack=3&potencia=0", Pack, code: 2);
        Assert.Equal(
            (DatosJugador.ResultadosCompraPack.Caducado, false, 1),
            (Store.exitoCompraPack, IsCollector, Player.equipo!.botas!.id)
        );

        DatosJugador.ComprarPack(new(), 0);
        Answer(json: Pack);
        Assert.Equal((DatosJugador.ResultadosCompraPack.Exito, true), (Store.exitoCompraPack, IsCollector));
        // Since the idobjeto is already owned, the list must stay at one entry, and that entry
        // must be the very object that is worn.
        Assert.Same(Player.equipo.botas, Assert.Single(Player.equipamiento!.objetos));
    }

    [Fact]
    public void AFailedSpeedUpDoesNotMakeTheNextCollectionCostShields()
    {
        // The shields spent come from the component's 2 × 3 = 6, times the ratio of 1.5, which
        // gives the 9 expected below.
        var recipe = new RecetaObjeto
        {
            idReceta = 6,
            nombreResultado = "Cap",
            vo = 2,
            costeAcelerar = 5,
            componentes = [new() { vo = 2, cantidad = 3 }],
        };
        DatosJugador.ComprarYCrearObjeto(recipe);
        Answer(
            "crafting&task=setComprarMateriales&tipo=1&idreceta=6",
            """{"recetario":{"recetasObjetos":[{"idReceta":6,"tiempofabricacion":0}]},"misionesactualizadas":[{"id":4,"texto":"1/2"}]}"""
        );
        Assert.Contains("EscudosGastados CraftObjeto=9", Events);
        // The configured 600 seconds times the recipe's 2 makes 1200, and the range leaves room
        // for the clock. The reply gives a tiempofabricacion of 0, so the reminder cannot rest on
        // that.
        Assert.InRange((Reminders["objeto_6"].Due - World.Clock.GetUtcNow()).TotalSeconds, 1100, 1220);
        Assert.Equal((true, "1/2"), (Player.recetario.HayRecetasEnFabricacion(), Player.misiones!.Find(4)!.texto));

        // The reply brought its own recipe objects, so the later actions must use the one now held
        // by the player.
        recipe = Player.recetario.recetasObjetos[0];
        DatosJugador.TerminarObjetoFabricacion(recipe);
        Answer("crafting&task=setAcelerarProduccion&idreceta=6", code: 1);
        DatosJugador.RecogerObjetoFabricado(recipe);
        Answer("crafting&task=setFinalizarFabricacion&idreceta=6", """{"id":7,"idcategoria":6}""");
        // The last popup offers to wear the new item. Declining leaves it owned but the ball's
        // place empty.
        Popups()[^1].callback!(false);

        Assert.DoesNotContain(Events, entry => entry.Contains("AcelerarCrafting"));
        Assert.Equal(
            (7, null, false),
            (Player.equipamiento!.objetos[^1].id, Player.equipo!.balon, Player.recetario.HayRecetasEnFabricacion())
        );
    }

    [Fact]
    public void SkillsTravelAsTheirIncrease()
    {
        // Seven points over four skills give one each and three left over, which go to attack,
        // defence and speed before technique.
        var dealt = DatosJugador.GetAutoHabilidades(7);
        Assert.Equal((2, 2, 2, 1), (dealt.ataque, dealt.defensa, dealt.velocidad, dealt.tecnica));

        // The store is given the new totals, 12 and 13, but sends the differences from 10, which
        // are 2 and 3. Skills that did not change still travel, as 0.
        DatosJugador.IncrementarHabilidades(new(Player.habilidades) { ataque = 12, tecnica = 13 });
        Answer(
            """skills&task=setPuntos&puntos={"ataque":2,"defensa":0,"tecnica":3,"energia":0,"velocidad":0,"phabilidad":0}"""
        );

        // The total is 12 + 10 + 13 + 10 = 45, so the 5 of energy is not part of it.
        Assert.Equal(45, Player.habilidades!.CalcularTotalPuntosRepartidos());
        Assert.Equal(["IncrementoHabilidad ATAQUE=2", "IncrementoHabilidad TECNICA=3"], Events);
    }

    [Fact]
    public void RefusedSkillPointsStayUnspentAndSayWhy()
    {
        var before = Player.habilidades!.CalcularTotalPuntosRepartidos();
        // The copy constructor keeps the player's own skills out of the change, so the total can
        // only rise from 40 to 42 if the store applies the refused points.
        DatosJugador.IncrementarHabilidades(new(Player.habilidades) { ataque = 12 });
        Answer(
            """skills&task=setPuntos&puntos={"ataque":2,"defensa":0,"tecnica":0,"energia":0,"velocidad":0,"phabilidad":0}""",
            code: 2
        );

        Assert.Equal(before, Player.habilidades!.CalcularTotalPuntosRepartidos());
        Assert.Equal("From the server", Assert.Single(Popups()).mensaje);
        Assert.Empty(Events);
    }

    [Fact]
    public void ADayOfJobsGoesFromItsAssignmentToItsRewards()
    {
        Player.carrera = Json.Read<Carrera>(
            """{"tiempos":{"dia":1,"semana":1,"segundosfindia":7200},"infotrabajos":[{"tipo":4,"energia":3}]}"""
        )!;
        Player.carrera.RevincularPaises();
        // The first job is already finished, so the one that starts is the second, sent as index
        // 1.
        DatosJugador.AsignarTrabajos([
            new() { tipo = Carrera.TiposTrabajo.entrenar, terminado = true },
            new() { tipo = Carrera.TiposTrabajo.jackpot },
        ]);
        Answer("""carrera&task=setAsignarTrabajos&trabajos=["entrenar","jackpot"]""");
        Assert.Single(Reminders);

        DatosJugador.IniciarTrabajo();
        net.Step();
        // The attempt number is 32 random hex digits, so it is matched by pattern here, and Answer
        // is then called without a form.
        Assert.Matches(
            "&seccion=carrera&task=iniciarTrabajo&indice=1&intento=[0-9a-f]{32}$",
            WebUtility.UrlDecode(net.LastBody)
        );
        Answer();
        Assert.Equal(["EnergiaGastada RealizarTrabajo=3", "TrabajoRealizado:jackpot"], Events);

        foreach (var cash in new[] { 40, 70 })
        {
            // A score of 37 out of 50 is sent as its percentage, 74, beside the total of 50. Both
            // are scrambled, and the comparison needs Scramble to give the same text for the same
            // input.
            DatosJugador.PuntuarTrabajo(37, 50);
            Player.carrera.trabajosasignados[1].terminado = cash == 70;
            Answer(
                $"carrera&task=setTrabajo&indice=1&puntuacion={Config.Secrets.Scramble("74")}&puntuaciontotal={Config.Secrets.Scramble("50")}",
                $$$"""{"creditos":{{{cash}}},"nuevaconfig":{"tipo":"jackpot","energia":4}}"""
            );
        }
        // The 40 came while the job was marked unfinished and the 70 once it was finished, and
        // they are not summed to 110. The new energy cost of 4 replaces the 3 held for that kind
        // of job.
        Assert.Equal((70, 4), (Player.carrera.recompensaAcumulada.creditos, Player.carrera.infotrabajos[0].energia));

        DatosJugador.RecogerRecompensas();
        Answer("carrera&task=setRecogerRecompensasTrabajos");
        Assert.True(Player.carrera.jornadaresuelta);
        Assert.Empty(Reminders);
    }

    [Fact]
    public void TheFanWhoCompletesAPrizeShowsItInPlaceOfTheServersText()
    {
        // All three replies carry an object, but only the second fan reaches the 2 that the first
        // prize needs, so only that popup shows a prize.
        Player.fans = new() { premios = [new() { sociosnecesarios = 2 }, new() { sociosnecesarios = 10 }] };
        for (var i = 0; i < 3; i++)
        {
            DatosJugador.AgregarFan("ABC");
            Answer("fans&task=setAgregarAmigo&codigo=ABC", """{"nuevofan":{"nombre":"Ana"},"objeto":{"id":5}}""");
        }

        Assert.Equal([false, true, false], Popups().Select(popup => popup is MensajeGUIObtencion));
        Assert.Equal((3, 1), (Player.fans.fans.Count, Player.fans.premios[0].entregado));
    }

    [Fact]
    public void ACompletedMissionIsAnnouncedAndDroppedAndAFailureIsNotAskedAgain()
    {
        DatosJugador.RecibirMisionesAcabadas();
        Answer(
            "misionesgame&task=getEstadoMision",
            """{"listado":[{"id":4,"recompensa":{"fama":50}}],"puntoshabilidad":2}"""
        );
        // Mission messages wait in a queue of their own, which Popups does not read. Neither the
        // starting data nor the reply gives this mission a section, and the message says Home.
        Assert.Equal(
            "Home",
            Assert.IsType<MensajeGUIObtencion>(ColaMensajes.GetSiguienteErrorMisiones()).mision!.seccion
        );
        Assert.Equal((5, 2), (Assert.Single(Player.misiones!.listado).id, Player.habilidades!.phabilidad));
        Assert.Equal(["MisionTerminada value=4", "FamaGanada MisionTerminada=50"], Events);

        // The flag says that finished missions are waiting to be fetched. It must drop even when
        // the request fails, or the same request would be made again.
        ComunRed.flgMisionesCompletadas = true;
        DatosJugador.RecibirMisionesAcabadas();
        net.Step();
        net.Answer("", 500);
        Assert.False(ComunRed.flgMisionesCompletadas);
        net.TakeErrors();
    }

    [Fact]
    public void ClearingTheStoreForgetsThePlayerAndHisActions()
    {
        Assert.Equal(2, Player.mensajesMail!.GetCuentaMensajesTotalesSinLeer());
        DatosJugador.ActualizarFisico();
        // The step sends the request before the store is cleared, so its answer arrives for a
        // player who is gone. It must neither fill in the new player's fisico nor upset the count
        // of pending requests.
        net.Step();
        DatosJugador.ClearDatosJugador();
        Assert.False(DatosJugador.ExisteInstancia);

        Answer(json: """{"cabeza":2}""");
        Assert.Equal((null, null, 0), (Player.fisico, Player.equipo, Store.PeticionesPendientes));
    }

    [Fact]
    public void MatchResultsAndMailKeepTheirForms()
    {
        // Counters that were not set are still sent as 0, and the fraction has a decimal point.
        const string Result =
            """idpartido=3&resultado=R&firma=F&acciones={"ganadas":4,"perdidas":0,"golesfavor":2,"golescontra":0,"penaltisfavor":0,"penaltiscontra":0,"respuesta_acumulado":0.5,"puntos_acumulados":0}""";
        var match = new DataSetPartido
        {
            ganadas = 4,
            golesfavor = 2,
            respuesta_acumulado = 0.5f,
        };
        (Routine Request, string Form)[] cases =
        [
            (
                UtilidadesRedLigas.SetPartido(3, 7, copa: true, "R", "F", match, balonalaolla: false, null),
                $"copa&task=setPartido&{Result}&idliga=7&balonalaolla=0"
            ),
            (
                UtilidadesRedLigas.GetLigaConPartidoPerdido(
                    new()
                    {
                        idpartido = 3,
                        idtorneo = 7,
                        resultado = "R",
                        firma = "F",
                        partido = match,
                        tocacopa = true,
                        balonalaolla = true,
                    },
                    null
                ),
                $"ligas&task=getLiga&{Result}&idliga=7&tocacopa=True&balonalaolla=1"
            ),
            (
                UtilidadesRedTienda.MejorarObjeto(
                    new() { id = 7, idobjeto = 301 },
                    [new() { Atributo = EJugadorCaracteristicas.Moral, Mejora = 2 }],
                    null
                ),
                """tienda&task=mejorarObjeto&idmiobjeto=7&mejoras=[{"Atributo":"Moral","Mejora":2}]"""
            ),
            (UtilidadesRedCarrera.GetCarreraCompleta([], null), "carrera&task=getListado&idamigos=[]"),
            (UtilidadesRedMail.BorrarTodos(null, null), "mensajes&task=setBorrarTodos"),
            (
                UtilidadesRedMail.BorrarTodos(CategoriasMensajesMail.Retos, null),
                "mensajes&task=setBorrarTodos&categoria=2"
            ),
        ];

        // Each request is answered before the next starts, because Answer looks only at the latest
        // body. The callbacks are null, so the requests must also finish without one.
        foreach (var (request, form) in cases)
        {
            net.Start(request);
            Answer(form);
        }
    }

    /// <summary>
    /// Takes every message off the static queue, so each call returns only what was queued since
    /// the one before.
    /// </summary>
    static List<MensajeGUI> Popups()
    {
        List<MensajeGUI> queued = [];
        while (ColaMensajes.TieneMensajesPendientes())
            queued.Add(ColaMensajes.GetSiguienteError());
        return queued;
    }

    /// <summary>Checks how the waiting request's form goes on from its section, and answers it.</summary>
    void Answer(string? form = null, string json = "", int code = 0)
    {
        // The step has to come first, as the request's body is only there to read once it has been
        // sent.
        net.Step();
        // Matching the end of the body leaves the fields before the section unchecked, but a field
        // added, missing or moved after it fails the test.
        if (form is not null)
            Assert.EndsWith($"&seccion={form}", WebUtility.UrlDecode(net.LastBody));
        // The reply's content travels as a JSON string inside the envelope and not as nested JSON,
        // so [1] is sent as "[1]". A code of 0 means success.
        net.Answer($$"""{"error":{"codigo":{{code}},"mensaje":"From the server"},"respuesta":{{Json.Write(json)}} }""");
    }
}
