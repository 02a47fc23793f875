/*
 * Builds the level-up in two settings from one shared Show: a message in a scene of its own, and a
 * whole screen that goes on to the skill points. Show returns the widget and hands out its effect,
 * which the caller must give a footballer before Play does anything. The message does so each time
 * it is configured, the screen once while it is built.
 */
namespace Zaltimora.Game.Footballer;

/// <summary>The look of a level-up.</summary>
public static class LevelUpLayout
{
    /// <summary>The overlay's panel, which only holds the pointer off while the scene loads.</summary>
    public static Widget Panel()
    {
        var panel = new SubidaNivelDinamico { pMain = new Widget { Blocks = true }.Hidden() };
        return new Widget().Having(panel).With(panel.pMain);
    }

    /// <summary>The scene of the level-up message.</summary>
    public static Node Build()
    {
        // Declared ahead because the two need each other: Show takes a callback that closes the
        // message, and the message takes the effect that Show makes. The lambda reads the variable
        // only when pressed, by which time it is set.
        MsjSubidaNvlController? message = null;
        var shields = Meters.Reward(
            new Picture(Icons.Shield),
            Text.Number(30).Keep(out var won),
            Text.Muted("escudos", 16)
        );
        var shop = Meters.Reward(
            new Picture("icon-bag"),
            Text.Heading("subida_nuevo", 30),
            Text.Muted("subida_tienda", 16)
        );
        // Stays empty here. The message adds a footballer when it is configured and destroys him
        // on closing.
        var stage = new Widget().Floating();
        // The two rewards go into the show and also to the message, which hides or shows them by
        // what was won.
        var show = Show(stage, () => message!.OnCerrar(), out var effect, shields, shop);
        message = new()
        {
            efectosSubida = effect,
            FootballerArea = stage,
            contenedorEscudos = shields,
            escudosText = won,
            tiendaText = shop,
        };

        var night = new Picture("stadium-night") { Fit = PictureFit.Cover }
            .Floating()
            .Tinted(Palette.Faint)
            .FadingIn(TweenGroups.PopUp);
        var window = PopUp.Of(message, show);
        message.pMain.Add(night).SetSiblingIndex(1);
        // SubidaNivelDinamico loads the scene by this name and looks for the message controller in
        // it, so both must stay as they are.
        return new Canvas(SubidaNivelDinamico.SceneName, CanvasOrder.Overlay + 1).With(window);
    }

    /// <summary>The level-up as a screen.</summary>
    public static Widget AsScreen()
    {
        GUISubidaNivel? screen = null;
        var celebrant = FootballerView.Own(FootballerBooth.RoomToLeap).Floating();
        // Both continue buttons call OnContinuar, which tells by the visible panel whether to open
        // the points or leave.
        screen = new GUISubidaNivel
        {
            plSubidaNivel = Show(celebrant, () => screen!.OnContinuar(), out var effect).Hidden(),
            plMejoraPuntos = SkillsLayout
                .BesideFootballer(Buttons.Back(() => screen!.OnContinuar(), "continuar"))
                .Hidden(),
            SubidaNivel = effect,
        }.WithoutMenuBar();
        effect.Jugador = celebrant;
        return Screen.Of(screen, screen.plSubidaNivel, screen.plMejoraPuntos);
    }

    /// <summary>The show, for any screen: a footballer in the limelight, beside his level and what it brings.</summary>
    public static Widget Show(
        Widget footballer,
        Action? onContinue,
        out EfectosSubidaNivel effect,
        params Widget[] rewards
    )
    {
        // The button starts hidden, and the effect reveals it 0.8 seconds into the celebration,
        // along with the confetti.
        effect = new()
        {
            LabelNivel = Text.Heading(size: 72).Centred().Shadowed(),
            BotonContinuar = Buttons.Main("continuar", onContinue).OnBackKey().Wide(240).KeepingPlace().Hidden(),
            PrefabConfetti = Confetti,
        };
        var limelight = new Widget()
            .Sized(500, 540)
            .With(
                Icons.Of("effect-rays", 760).Tinted(Palette.Gold.WithAlpha(0.55f)).Floating(Anchor.Center).Spinning(24),
                Icons.Of("effect-glow", 520).Tinted(Palette.Gold.WithAlpha(0.5f)).Floating(Anchor.Center),
                footballer
            );
        var news = new Column(20, Alignment.Center)
            .Wide(400)
            .With(
                Icons.Of(Icons.Fame, 104).Pulsing(1.1f),
                Panels.Centred(Panels.Ribbon(Text.Title("subida_titulo"), Palette.Gold)),
                effect.LabelNivel,
                Panels.Centred(rewards),
                Panels.Centred(effect.BotonContinuar)
            );
        // The effect sits on the row itself, so the row must be active before Play starts its
        // routine.
        return new Row(16, Alignment.Center).Having(effect).With(limelight, news);
    }

    /// <summary>
    /// Passed as a function, not a node, because each show destroys the last confetti and needs a
    /// new one. It starts 3 units up and falls.
    /// </summary>
    static Node Confetti() =>
        new Node("Confetti")
            .At(0, 3)
            .Having(
                new Emitter(260)
                {
                    Burst = 70,
                    Rate = 45,
                    Area = new(1.7f, 0.2f, 1),
                    Direction = -Vector3.UnitY,
                    Spread = 25,
                    Life = (2.8f, 3.6f),
                    Speed = (0.3f, 1.1f),
                    Size = (0.03f, 0.05f),
                    Spin = 300,
                    Flutters = true,
                    Gravity = new(0, -0.9f, 0),
                    Drag = 1,
                    Colours = [Palette.Gold, Palette.Go, Palette.Sky, Palette.Bad, Palette.Text],
                }
            );
}
