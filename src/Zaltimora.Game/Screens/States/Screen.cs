namespace Zaltimora.Game.Screens;

/// <summary>Joins a screen's behaviour to its layout.</summary>
public static class Screen
{
    /// <summary>
    /// The node of a screen, named after its class. Widgets lie on top of each other in the room between the bars
    /// that the screen shows, and ease in and out with it; a floating one has the whole window. Any other node, such
    /// as a 3D stage, is simply there while the screen is current.
    /// </summary>
    public static Widget Of(GUIEstadoBase screen, params IEnumerable<Node?> content)
    {
        var room = new Insets(
            Metrics.Edge,
            Metrics.Edge + (screen.showBarraRecursos ? Metrics.TopBar : 0),
            Metrics.Edge,
            Metrics.Edge + (screen.showBarraBotones ? Metrics.BottomBar : 0)
        );
        var widgets = new Widget("Content").Padded(room).SlidingIn(TweenGroups.Screen, 0, -12);
        screen.PanelGUI = new Widget("Panel").Hidden().With(widgets);
        foreach (var node in content.OfType<Node>())
            (node is Widget and not Canvas ? widgets : screen.PanelGUI).Add(node);

        return new Widget(screen.GetType().Name).Having(screen).With(screen.PanelGUI);
    }

    extension<T>(T screen)
        where T : GUIEstadoBase
    {
        /// <summary>The switches of a menu screen: it serves both queues and the level-up, and waits behind the veil.</summary>
        public T AsMenu()
        {
            screen.showMensajesMisiones = screen.showSubidaNivel = screen.bloquearEnPeticiones = true;
            return screen;
        }

        public T WithoutMenuBar()
        {
            screen.showBarraBotones = false;
            return screen;
        }

        public T WithoutBars()
        {
            screen.showBarraRecursos = false;
            return screen.WithoutMenuBar();
        }
    }
}
