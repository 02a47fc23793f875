namespace Zaltimora.Game.Match;

public sealed partial class UIEstadisticasTorneo
{
    public static Widget Build(out UIEstadisticasTorneo statistics)
    {
        Page[] pages = [Card("result-win"), Card("icon-ball"), Card("icon-trophy"), Card("laurel")];
        statistics = new()
        {
            PaginaVictoria = pages[0],
            PaginaGoles = pages[1],
            PaginaVictoriasSeguidas = pages[2],
            PaginaVictoriasTotales = pages[3],
            SpriteVictoria = "result-win",
            SpriteEmpate = "result-draw",
            SpriteDerrota = "result-loss",
        };
        return Panels.Centred(pages.Select(page => page.Card)).Having(statistics);
    }

    /// <summary>Shows it with made-up figures, for a developer: no screen selects a tournament.</summary>
    public static UIEstadisticasTorneo OpenSample()
    {
        var window = new StandInWindow();
        var cards = Build(out var statistics);
        // The window is as wide as the cards that the match earned; the title's band sets the least.
        var popup = Panels.Popup(Text.Title("retos_torneo"), 0, cards, Buttons.Close(() => window.Close()));
        (popup.Width, popup.MinWidth) = (null, 464);
        window.Open(popup);
        statistics.Actualizar(Resultado.VICTORIA, 30, 3, 15, 2, 10, 7, 35);
        return statistics;
    }

    static Page Card(string picture)
    {
        var (icon, description, points) = (Icons.Of(picture), Text.Overline(), Text.Number(30).Tinted(Palette.Gold));
        return new(Meters.Reward(icon, points, description).Wide(176).Hidden(), icon, description, points);
    }
}
