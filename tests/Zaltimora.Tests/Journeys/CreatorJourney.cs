/*
 * Takes a new footballer through the creator, the choice of league and club, and the contract,
 * then checks what the server stored and what a restart brings back. Other tests start from a
 * signed-up or connected player and jump straight to the screen they need, for paid changes,
 * season offers and the check of a name. Each test gets its own driver, since xUnit makes a new
 * instance for each. Failures are arranged on the driver's network just before the click that
 * sends the call.
 */
using Zaltimora.Art;
using Zaltimora.Game.Career;
using Zaltimora.Game.Core;
using Zaltimora.Game.Footballer;
using Zaltimora.Game.Screens;
using Zaltimora.Game.Startup;
using Zaltimora.Protocol;

namespace Zaltimora.Tests.Journeys;

/// <summary>From an empty data folder to home, and the paid changes afterwards.</summary>
public sealed class CreatorJourney : IDisposable
{
    /// <summary>
    /// Reaching home for the first time has already paid this, so the cash after signing is the
    /// offer's plus 250.
    /// </summary>
    const int FirstDailyBonus = 250;

    static readonly OperationInfo Registration = OperationInfo.Of<Calls.Registration.SetUsuarioAnonimo>();

    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheKitTabOpensWithEveryPieceOfEverySetAlreadyFetched()
    {
        game.Launch().EnterCreatorAsGuest();
        // The kit tab is not clicked in this test: once the queue is empty, the pictures must be
        // cached from opening the creator alone.
        game.Until(() => ImageManager.Instance.PendingRequests == 0);
        var pieces = Config.SetsIniciales!.SelectMany(set =>
            new[] { set.objetos!.pantalon, set.objetos.medias, set.objetos.botas }.Select(piece => piece!.imagen!)
        );
        Assert.All(pieces, piece => Assert.True(ImageManager.Instance.IsCached(piece.ruta, piece.version), piece.ruta));
    }

    [Fact]
    public void TheFootballerThatWasMadeAndSignedIsThereAfterARestart()
    {
        var creator = game.Launch().EnterCreatorAsGuest();
        game.Type(creator.LabelNombreJugadorInput, "   ");
        Assert.False(creator.BtnSiguiente.Active);
        // Tiles count from 0, while the stored looks below count from 1: cabeza_2 comes back as 3
        // and piel_0 as 1. The kit tiles count from 1, so kit_3 is the set at index 2.
        foreach (var tile in (string[])["cabeza_2", "pelo_1", "barba_3", "color_pelo_2", "piel_0"])
            game.ClickNamed($"creador_{tile}");
        game.ClickKey("creador_ropa");
        game.ClickNamed("kit_3");
        // The spaces are trimmed and the letters raised: he is registered as IÑIGO.
        game.NameFootballer(" Iñigo ");

        game.PickLeague(0);
        game.ClickKey("creador_siguiente");
        game.PickOffer(0);
        game.ClickKey("atras");
        game.PickLeague(2);
        game.ClickKey("creador_siguiente");
        var offer = game.PickOffer(2);
        var creatorPortrait = game.Until<GUISeleccionarEquipo>().Stage.LastScreenShot;
        game.ClickKey("creador_siguiente");
        // The contract's photo is taken anew, in the shirt of the club that he has just tried on.
        var contract = game.Until<GUIFirmaContrato>();
        game.Until(() => contract.TexturaRetrato.Texture is { } photo && photo != creatorPortrait);
        game.ClickKey("atras");
        game.Until<GUISeleccionarEquipo>();
        game.ClickKey("creador_siguiente");
        game.ClickKey("creador_firmar");
        game.ReachHome();
        // One request for each league picked; returning from the contract to the offers does not
        // ask again.
        Assert.Equal(2, game.Network.Count<Calls.Registration.GetOfertasIniciales>());
        var signed = game.Network.Last(Registration).Fields;
        Assert.Equal((false, ""), (signed.ContainsKey("disablepush"), signed.GetValueOrDefault("token")));

        game.Restart();
        game.Until(() => Scenes.CurrentName == SceneNames.Home);
        var (player, looks) = (DatosJugador.Jugador, DatosJugador.Jugador.fisico!);
        Assert.Equal(
            ("IÑIGO", offer.datosequipo.idequipo, 3),
            (Config.Account.nombreusuario, Config.Account.equipoactual!.idequipo, offer.idliga)
        );
        Assert.Equal((3, 2, 4, 3, 1), (looks.cabeza, looks.pelo, looks.barba, looks.colorpelo, looks.piel));
        Assert.Equal(Config.SetsIniciales![2].objetos!.camiseta!.textura!.ruta, player.equipo!.camiseta!.textura!.ruta);
        Assert.Equal(offer.creditos + FirstDailyBonus, player.recursos.creditos);
    }

    [Fact]
    public void AnotherFaceKeepsTheHairStyleAndEveryPortraitShowsHimAsHeIs()
    {
        var creator = game.Launch().EnterCreatorAsGuest();
        foreach (var tile in (string[])["cabeza_0", "pelo_2", "barba_1", "color_pelo_2", "piel_2"])
            game.ClickNamed($"creador_{tile}");
        var hair = Hair();

        game.ClickNamed("creador_cabeza_3");
        game.Pass(0.5f);
        Assert.Equal(hair, Hair());
        // The figure's looks count from 0, so they match the tile numbers directly: head 3, hair
        // 2, skin 2, hair colour 2, beard 1.
        Assert.Equal((3, 2, 2, 2, 1), LookOf(creator.Looks.Look));

        (string Shelf, int Count, Func<int, string> Portrait)[] shelves =
        [
            ("cabeza", FigureLooks.Heads, head => LookIcons.Of(head, 2, 2, 2, 1)),
            ("pelo", FigureLooks.HairsPerHead, style => LookIcons.Of(3, style, 2, 2, 1)),
            ("barba", FigureLooks.Beards, beard => LookIcons.Of(3, 2, 2, 2, beard)),
            ("color_pelo", FigureLooks.HairColours, colour => LookIcons.Of(3, 2, 2, colour, 1)),
            ("piel", FigureLooks.Skins, skin => LookIcons.Of(3, 2, skin, 2, 1)),
        ];
        // One look is varied on each shelf and the rest stay at what he wears, so a shelf that was
        // not redrawn after the change of head would still show head 0.
        foreach (var (shelf, count, portrait) in shelves)
            Assert.Equal(
                Enumerable.Range(0, count).Select(portrait),
                Enumerable
                    .Range(0, count)
                    .Select(i => Scenes.FindNamed($"creador_{shelf}_{i}")!.Find<Picture>()!.Sprite)
            );

        // A shaven head shows its colours on a head of hair.
        game.ClickNamed($"creador_pelo_{FigureLooks.ShavenHair}");
        Assert.Equal(
            Enumerable.Range(0, FigureLooks.HairColours).Select(colour => LookIcons.Of(3, 0, 2, colour, 1)),
            Enumerable
                .Range(0, FigureLooks.HairColours)
                .Select(i => Scenes.FindNamed($"creador_color_pelo_{i}")!.Find<Picture>()!.Sprite)
        );

        // Single fails on none and on two, so this also checks that changing the head left one
        // hairstyle switched on.
        string Hair() =>
            creator
                .Stage.Character.Node.FindAll<MeshView>()
                .Single(view => view.Enabled && view.Name.StartsWith("pelo-"))
                .Name;
    }

    /// <summary>
    /// A tuple in a fixed order, head, hair, skin, hair colour, beard, so that a mismatch shows the
    /// whole look at once; LookIcons.Of takes them in the same order.
    /// </summary>
    static (int, int, int, int, int) LookOf(Character.SkinOptions look) =>
        (look.head, look.hair, look.skin, look.haircolor, look.beard);

    [Theory]
    [InlineData(Mishap.RequestLost)]
    [InlineData(Mishap.AnswerLost)]
    public void AFailedSigningStaysOnTheContractAndCanBeRepeated(Mishap mishap)
    {
        game.Launch().EnterCreatorAsGuest();
        game.NameFootballer("Ana");
        game.PickLeague(0);
        game.ClickKey("creador_siguiente");
        var offer = game.PickOffer(0);
        game.ClickKey("creador_siguiente");

        game.Tolerate("ComunRed: Error");
        // When the request is lost the server knows nothing of him; when the answer is lost he is
        // registered already. Signing again must lead to the same end in both.
        game.Network.Spoil(Registration, mishap);
        game.ClickKey("creador_firmar");
        game.ClickKey("aceptar");
        // Three seconds give a wrong move to another scene time to happen.
        game.Pass(3);
        Assert.Equal(SceneNames.CreadorPersonaje, Scenes.CurrentName);

        game.ClickKey("creador_firmar");
        game.ReachHome();
        // The exact sum shows that the repeated signing paid the offer once, even where the first
        // attempt had reached the server.
        Assert.Equal(offer.creditos + FirstDailyBonus, game.OnServer(player => player.Wallet.Cash));
    }

    /// <summary>An older build knew the personalisation screen by its Spanish name, and may have left it waiting.</summary>
    [Fact]
    public void AFirstScreenThatAnOlderBuildStoredByItsFormerNameStillOpens()
    {
        game.SignUp().Connect().Jump(SceneNames.Home, "GUIPersonalizar");

        game.Until<GUIPersonalisation>();
        game.ClickKey("jugador_personalizar_nombre");
        Assert.Equal("", Prefs.GetString(StateManager.InitialStateKey));
    }

    [Fact]
    public void ANameAndALookArePaidForAndALookOnlyTriedOnIsTakenOff()
    {
        // Fifteen shields pay for the one look and the one name with none left, so a charge for
        // the look that was only tried on would leave too few.
        game.SignUp(player => player.Wallet.Shields = 15).Connect().Jump(SceneNames.Home, nameof(GUIPersonalisation));
        var screen = game.Until<GUIPersonalisation>().Node;
        // The look panel is still closed at this point, so the search has to include inactive
        // nodes.
        var footballer = screen.Find<PanelPersonalizarAspecto>(includeInactive: true)!.Jugador.Character;

        game.ClickKey("jugador_personalizar_personaje");
        game.ClickNamed("creador_cabeza_3");
        Assert.Equal(3, footballer.GetSkinOptions().head);
        game.ClickKey("atras");
        Assert.Equal(0, footballer.GetSkinOptions().head);

        game.ClickKey("jugador_personalizar_personaje");
        game.ClickNamed("creador_cabeza_2");
        Buy("photographers");
        game.ClickKey("atras");
        Assert.Equal(2, footballer.GetSkinOptions().head);

        game.ClickKey("jugador_personalizar_nombre");
        game.Type(screen.Find<PanelPersonalizarController>()!.InputNombre, "zubi");
        Buy("already learning");
        Assert.Equal(
            ("ZUBI", 3, 0),
            game.OnServer(player =>
                (player.Profile.Name, player.Profile.Looks.Describe().cabeza, player.Wallet.Shields)
            )
        );

        // The first acceptance pays and the second closes the message, whose wording tells the two
        // purchases apart.
        void Buy(string confirmation)
        {
            game.ClickKey("personalizar_cambiar");
            game.ClickKey("aceptar");
            game.UntilShown(confirmation);
            game.ClickKey("aceptar");
        }
    }

    [Fact]
    public void SeasonOffersAreSortedAndAPremiumOneNeedsItsShields()
    {
        // One short of the 50 that the premium offer will ask.
        game.SignUp(player => player.Wallet.Shields = 49).Connect();
        game.Run(
            UtilidadesRedRegistro.GetOfertasIniciales(
                2,
                (_, offers) =>
                    DatosJugador.Jugador.liga = new()
                    {
                        ofertaspendientes = [.. offers!.OrderByDescending(each => each.datosequipo.idequipo)],
                    }
            )
        );
        // The list was put in descending order of club number, so the last has the lowest. Picking
        // offer 0 later must return this very object, which shows that the screen sorts upwards
        // for itself.
        var premium = DatosJugador.Jugador.liga!.ofertaspendientes![^1];
        premium.costeescudos = 50;
        game.Jump(SceneNames.Oferta);

        game.PickOffer(1);
        game.ClickKey("atras");
        Assert.Same(premium, game.PickOffer(0));
        game.ClickKey("aceptar");
        game.ClickKey("oferta_aceptar");
        game.ClickKey("aceptar");
        game.ClickKey("cancelar");
        Assert.Equal(0, game.Network.Count<Calls.Leagues.SeleccionarOferta>());
    }

    [Fact]
    public void ANameThatAnotherFootballerHasIsRefusedAndALostCheckCanBeRepeated()
    {
        game.Server.SignUp("another device", "VALDERREY");
        game.Connect().Jump(SceneNames.CreadorPersonaje, ScreenNames.GUIDatosPersonaje);
        var screen = game.Until<GUIDatosPersonaje>();
        // Lower case against the other footballer's capitals: the name still counts as taken.
        game.Type(screen.LabelNombreJugadorInput, "valderrey");
        game.ClickNamed(nameof(EJugadorPosiciones.Delantero));
        game.Click("10");

        game.ClickKey("creador_siguiente");
        game.UntilShown(I18N.GetString("creador_usuario_duplicado"));
        game.ClickKey("aceptar");
        Assert.Same(screen, game.Until<GUIDatosPersonaje>());

        game.Type(screen.LabelNombreJugadorInput, "Valdés");
        game.Tolerate("ComunRed: Error");
        game.Network.Spoil<Calls.Registration.GetNombre>(Mishap.AnswerLost);
        game.ClickKey("creador_siguiente");
        game.ClickKey("aceptar");
        // The lost check has to clear the spinner, and the same button then sends the name again.
        Assert.False(screen.Spinner.Active);

        game.ClickKey("creador_siguiente");
        game.Until<GUIPeriodicoFichaje>();
        // One refused, one lost and one that went through.
        Assert.Equal(3, game.Network.Count<Calls.Registration.GetNombre>());
    }
}
