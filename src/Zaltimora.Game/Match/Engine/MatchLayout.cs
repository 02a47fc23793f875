namespace Zaltimora.Game.Match;

/// <summary>The scene "JugarReto": the line-up, and then the match, over one stadium and one cast.</summary>
public static class MatchLayout
{
    /// <summary>Long enough to read the commentary and the tips.</summary>
    static readonly MatchTuning Pace = new()
    {
        IntervaloNarracion = 0.9f,
        RetardoInicialInterfaz = 2.6f,
        TimeoutTutorial = 1.5f,
    };

    public static Node Build()
    {
        // Each carries his own name on his back.
        var (own, rival) = (
            new Character { Lettering = Config.Cuenta?.nombreusuario },
            new Character { Lettering = Retos.RivalSeleccionado?.nombre }
        );
        var plays = PlayStage.Build(own, rival);
        return Scene
            .Of(
                ScreenNames.GUIAlineacion,
                LineUpLayout.Build(plays, own, rival),
                Match(plays, own, rival),
                plays.Node.Having(SoundSource.Ambience("ambience"))
            )
            .WithoutBackdrop();
    }

    static Widget Match(RetosPlayer plays, Character own, Character rival)
    {
        GUIJugarReto? screen = null;
        screen = new GUIJugarReto
        {
            showMensajesLogica = false,
            escapePosible = true,
            Tuning = Pace,
            Plays = plays,
            PersoJugador = own,
            PersoOponente = rival,
            Hud = PlayHudLayout.Build(() => screen!.SeleccionarOpcion1(), () => screen!.SeleccionarOpcion2()),
            Scoreboard = ScoreboardLayout.Build(),
            ContenedorPenaltis = ScoreboardLayout.ShootOutBoard(),
            ContenedorGol = MomentLayouts.Goal(),
            PanelTutorial = MomentLayouts.Tip(),
            UIBalonOlla = MomentLayouts.Header(),
            ColorVictoria = Palette.Go,
            ColorDerrota = Palette.Bad,
        }.WithoutBars();

        // On a canvas of its own, the broadcast does not slide in with the screen and uncover the stage.
        var broadcast = new Canvas("Broadcast", CanvasOrder.Screens).With(
            screen.Hud.Root,
            screen.ContenedorGol.Node,
            screen.Scoreboard.Node,
            screen.ContenedorPenaltis.Node,
            screen.PanelTutorial.Node,
            screen.UIBalonOlla.Node
        );
        return Screen.Of(screen, broadcast).Named(ScreenNames.JugarReto);
    }
}
