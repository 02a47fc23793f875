/*
 * Drives a running game to the player's home screen and checks its camera, pins, prompts and
 * rooms. HomeJourney keeps one signed-up driver in a field; xUnit builds a new instance for each
 * test case, so cases share no player. Its tests mostly launch, reach home, change DatosJugador or
 * Prefs directly, and call BeginState to act out another arrival. HomePinPlacementTests makes a
 * driver per case instead, because the house and window size must be set before home is reached,
 * and judges pins with IsClickableAllOver.
 */
using Zaltimora.Game.Core;
using Zaltimora.Game.Footballer;
using Zaltimora.Game.Screens;
using Zaltimora.Game.Startup;
using Zaltimora.Protocol;

namespace Zaltimora.Tests.Journeys;

public sealed class HomeJourney : IDisposable
{
    readonly GameDriver game = new GameDriver().SignUp();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFlingGlidesToTheLimitAndTheButtonsKeepToTheRoom()
    {
        var home = game.Launch().ReachHome();
        var (camera, photos) = (home.Stage.Camera.Node, (Widget)home.btnFotos.Node);
        game.Pass(1);
        var before = photos.PixelAt().X;
        // Half-way across and 30% of the window's height: the drag has to begin on the room
        // itself, since one that began on a button would not pan it.
        var floor = App.DisplaySize * new Vector2(0.5f, 0.3f);

        game.Drag(floor, floor + new Vector2(150, 0));
        game.Pass(3);

        // The pointer moves 150 pixels at most, and the three seconds after it let the glide run
        // out. Dragging right sends the camera left, so it must rest on the left limit, while the
        // photos pin moves right on the screen with the room.
        Assert.Equal(home.DatosLoft!.limitePanCamaraIzda, camera.Position.X, 0.001f);
        Assert.True(photos.PixelAt().X > before + 50);
        Assert.False(home.btnFans.Node.Active || home.btnInventario.Node.Active || home.btnLogros.Node.Active);
    }

    [Fact]
    public void TheAchievementsPinServesOnlyAPlayerWithoutALevelAndTheMaterialsPinWaitsForTheWorkshop()
    {
        // A level of 0 is what the game holds before it has heard of one; the server never sends it.
        var hasLevel = false;
        // The level is written again at each step, so a value arriving from the server cannot
        // stand in the way. The lambda reads the captured variable, so setting hasLevel below
        // takes effect from the next step.
        game.Stepping += () => DatosJugador.Jugador.recursos.nivel = hasLevel ? 1 : 0;
        var home = game.Launch().ReachHome();
        game.Pass(2);
        Assert.True(home.btnInventario.Node.Active && home.btnLogros.Node.Active);

        hasLevel = true;
        game.Pass(1.1f);
        Assert.False(home.btnInventario.Node.Active || home.btnLogros.Node.Active);
    }

    [Fact]
    public void TheFirstFourMissionsOpenByThemselvesAndTheRestWaitOnTheButton()
    {
        var home = game.Launch().ReachHome();
        Prefs.Delete("PrimeraVezMisiones");
        DatosJugador.Jugador.misiones!.listado =
        [
            .. Enumerable.Range(900, 6).Select(id => new Mision { id = id, nueva = true }),
        ];

        // BeginState acts the arrival again with the six missions, 900 to 905. Four open by
        // themselves, which leaves 6 - 4 = 2 for the count on the button.
        home.BeginState();

        game.Until(() => home.NewMissionsCount.Text == "2");
        Assert.True(home.btnMisionesNuevas.Active && !home.btnMisiones.Active);
    }

    [Fact]
    public void TheSkillPointsPromptComesOnceARunAndAgainWhenThereAreMore()
    {
        game.Server.Arrange(GameDriver.Device, player => player.Skills.phabilidad = 3);
        var home = game.Launch().ReachHome();
        var prompt = Config.Localizacion.GetMensaje("puntos_habilidad_disponibles").mensaje;
        game.UntilShown(prompt);
        game.Pass(1);
        game.Press(Key.Back);
        game.Until(() => !game.Shows(prompt));

        // A second arrival with the same 3 points must stay quiet for four seconds. Raising them
        // to 5 below brings the prompt back, so what counts is the change in points, not the
        // arrival.
        home.BeginState();
        game.Pass(4);
        Assert.False(game.Shows(prompt));

        DatosJugador.Jugador.recursos.phabilidad = 5;
        home.BeginState();
        game.UntilShown(prompt);
    }

    [Fact]
    public void AnOfferThatCameWithALevelUpLeadsToItsStoreFirst()
    {
        var home = game.Launch().ReachHome();
        ColaMensajes.EncolarMensajeSubidaNvl(0, null);
        new OfertaEspecial { tipoespecial = EErroresEspeciales.Mensaje_Escudos }.OnCambiarSeccion(true);

        game.UntilShown(I18N.GetString("tienda_comprar_escudos"));
        // The level-up message must still be queued while the shield store is open. An empty queue
        // would mean that the message had gone first.
        Assert.True(ColaMensajes.TieneMensajesPendientes());
    }

    [Fact]
    public void AReviewIsAskedForOnceAndNeverOnTheFirstArrival()
    {
        Prefs.SetInt("RequestReview", 1);
        var home = game.Launch().ReachHome();
        // The request survives the first arrival untouched; the second BeginState is what asks.
        // Accepting then swaps RequestReview for ReviewDone.
        Assert.True(Prefs.Has("RequestReview"));

        Config.Rules.URL_REVIEW = "https://store.example/zaltimora";
        home.BeginState();
        game.ClickKey("review_ok");
        game.Pass(1);

        Assert.Equal([new Uri(Config.Rules.URL_REVIEW)], game.Opened);
        Assert.True(Prefs.Has("ReviewDone") && !Prefs.Has("RequestReview"));
    }

    /// <summary>
    /// Rungs 0 and 9 lie outside the 1 to 4 that Houses lists, and must still give a loft: the
    /// lowest for 0, the highest for 9.
    /// </summary>
    [Theory]
    [InlineData(0, "Bedsit")]
    [InlineData(3, "Villa")]
    [InlineData(9, "Penthouse")]
    public void AnyRungGivesALoft(int rung, string loft)
    {
        game.Connect();
        var loader = Scenes.Add(new Node()).Attach(new CargaCasaJugador { casaACargar = rung });
        game.Until(() => loader.CasaCargada);
        Assert.Equal(loft, LoftControl.Loaded!.Name);
    }

    /// <summary>
    /// The room runs from -5 to 5 and 2 to 4 is barred. So -9 and 9 are brought back to the ends,
    /// 3.5 goes to the nearer edge at 4, and 3, equally far from both edges, goes to 2. A free
    /// place such as 1 is kept.
    /// </summary>
    [Theory]
    [InlineData(-9, -5)]
    [InlineData(9, 5)]
    [InlineData(3, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(1, 1)]
    public void AGiftKeepsWithinTheRoomAndOutOfTheWay(float suggested, float expected)
    {
        // The place is worked out from the limits and the barred zones, so the other members are
        // filled just to satisfy the compiler.
        var loft = new LoftControl
        {
            Anclas = null!,
            Fotos = [],
            PanelTele = null!,
            limiteRegalosIzda = -5,
            limiteRegalosDrcha = 5,
            zonasNoRegalo = [new(2, 4)],
        };
        Assert.Equal(expected, loft.GetLugarAdecuadoRegalo(suggested));
    }
}

public sealed class HomePinPlacementTests
{
    /// <summary>Each house of the ladder, in the window sizes that players use most: a square one and two wide ones.</summary>
    public static TheoryData<int, int, int> Houses()
    {
        var houses = new TheoryData<int, int, int>();
        // Four houses in three window sizes make twelve cases for each theory that uses this data.
        foreach (var rung in Enumerable.Range(1, 4))
        foreach (var (width, height) in new[] { (1024, 768), (1280, 720), (2560, 1080) })
            houses.Add(rung, width, height);
        return houses;
    }

    [Theory]
    [MemberData(nameof(Houses))]
    public void EachPinThatAPlayerCanUseIsInViewAsTheHomeOpens(int rung, int width, int height)
    {
        using var game = new GameDriver(new() { Language = "Spanish" }).SignUp(player =>
        {
            player.Estate.Bought.Add(10 + rung);
            player.Fame.JumpTo(12);
            player.Skills.phabilidad = 0;
            // Its badge stands at the top of the window, beside the tiles.
            player.State<Zaltimora.Server.Shop.TimedOffer>().Open(Zaltimora.Server.Shop.Currency.Shields, player.Now);
        });
        game.Launch();
        // The window takes its size before home is reached, so the pins are laid out for it from
        // the start.
        game.Resize(new(width, height));
        var home = game.ReachHome();
        MaterialsJourneys.DeclinePopUps(game);

        // These pins depend on the player's state. Were they inactive, the search below would skip
        // them and pass without having tested them.
        Assert.True(
            home.btnInventario.Node.Active && home.btnFans.Node.Active && home.ControlOFertaEspecial.Node.Active
        );
        var hidden = home
            .Pins.Children.OfType<Button>()
            .Where(pin => pin.IsActiveInTree)
            .Where(pin => pin.Alpha < 0.99f || !IsClickableAllOver(pin))
            .Select(pin => $"{pin.FindAll<Label>().First().Text} at {pin.PixelBounds}");
        Assert.True(!hidden.Any(), string.Join("\n", hidden));
    }

    [Theory]
    [MemberData(nameof(Houses))]
    public void NoPinIsSeenUnderATileOrThePanelAsTheRoomPans(int rung, int width, int height)
    {
        using var game = new GameDriver(new() { Language = "Spanish" }).SignUp(player =>
        {
            player.Estate.Bought.Add(10 + rung);
            player.Fame.JumpTo(12);
        });
        game.Launch();
        game.Resize(new(width, height));
        var home = game.ReachHome();
        MaterialsJourneys.DeclinePopUps(game);
        var (floor, camera) = (App.DisplaySize * new Vector2(0.5f, 0.3f), home.Stage.Camera.Node);

        // From one end of the room to the other and back, a short drag at a time.
        List<string> cut = [];
        // The first leg drags right until the camera meets its left limit, the second drags left
        // to the other one. Forty drags a leg is the cap, so a camera that stops short cannot hang
        // the test.
        foreach (
            var (step, end) in new[]
            {
                (40f, home.DatosLoft!.limitePanCamaraIzda),
                (-40f, home.DatosLoft.limitePanCamaraDrcha),
            }
        )
            for (var drags = 0; drags < 40 && Math.Abs(camera.Position.X - end) > 0.001f; drags++)
            {
                game.Drag(floor, floor + new Vector2(step, 0));
                game.Pass(0.4f);
                // Here a pin may fade out as it nears a tile, so one with an alpha of 0.01 or less
                // is let off. One that can still be seen must be clickable all over.
                cut.AddRange(
                    home.Pins.Children.OfType<Button>()
                        .Where(pin => pin.IsActiveInTree && pin.Alpha > 0.01f && !IsClickableAllOver(pin))
                        .Select(pin =>
                            $"{pin.FindAll<Label>().First().Text} at {pin.PixelBounds}, camera at {camera.Position.X}"
                        )
                );
            }
        Assert.True(cut.Count == 0, string.Join("\n", cut.Distinct()));
        // Proves that the room really panned to its far end; a camera that stood still would leave
        // the list of cut pins empty too.
        Assert.Equal(home.DatosLoft.limitePanCamaraDrcha, camera.Position.X, 0.001f);
    }

    /// <summary>Whether a click at the middle and near each corner reaches the pin, and nothing laid over it.</summary>
    static bool IsClickableAllOver(Button pin)
    {
        // Points are measured from the pin's middle, and three units inside its edges. A pin of
        // 100 by 40 is tried at (0, 0) and at 47 across and 17 up or down, on either side.
        var corner = pin.Size / 2 - new Vector2(3);
        Vector2[] points = [default, corner, -corner, corner with { X = -corner.X }, corner with { Y = -corner.Y }];
        return points.All(point =>
        {
            var pixel = pin.PixelAt(point);
            // Clamping leaves a pixel unchanged just when it lies in the window. A hit on a child,
            // such as the pin's label, counts as a hit on the pin.
            return pixel == Vector2.Clamp(pixel, Vector2.Zero, App.DisplaySize)
                && Pointer.WidgetAt(pixel) is { } hit
                && (hit == pin || hit.IsWithin(pin));
        });
    }
}
