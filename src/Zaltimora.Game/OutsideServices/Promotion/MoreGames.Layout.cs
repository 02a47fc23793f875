/*
 * Builds the carousel's popup and opens it in its own window. Build makes one page and one marker
 * for each name in Games, hands them to a MoreGames component and lays the same widgets out in the
 * popup. The component, attached to that popup, then switches pages, markers and the install
 * button as the player moves.
 */
namespace Zaltimora.Game.OutsideServices;

public sealed partial class MoreGames
{
    /// <summary>
    /// The order must match PromotedGameLinks, which is read by page number: "calle" is page 2 and
    /// takes the link at index 2.
    /// </summary>
    static readonly string[] Games = ["portero", "manager", "calle"];

    /// <summary>Opens the carousel in a window of its own, over whatever is showing.</summary>
    public static void Open()
    {
        var window = new StandInWindow();
        window.Open(Build(() => window.Close()));
    }

    static Widget Build(Action close)
    {
        // Made into a list so that the carousel switches the very widgets laid out below; a lazy
        // query would build new ones at each pass.
        var pages = Games.Select(Page).ToList();
        var markers = Games.Select(_ => new Widget().On(Surfaces.Pill(Palette.Gold))).ToList();
        var (install, soon) = (
            Buttons.Main("masjuegos_instalar", null),
            Text.Heading("masjuegos_proximamente").Tinted(Palette.Sky)
        );
        var carousel = new MoreGames
        {
            listaGames = pages,
            Markers = markers,
            InstallButton = install,
            ComingSoon = soon,
        };

        return Panels
            .Popup(
                Text.Title("masjuegos_titulo"),
                736,
                new Row(16).With(
                    Buttons.Round("left", carousel.Retroceder),
                    new Widget().Growing().With(pages),
                    Buttons.Round("right", carousel.Avanzar)
                ),
                Panels.Centred(
                    markers.Select(marker => new Widget().Sized(10).On(Surfaces.Pill(Palette.Line)).With(marker))
                ),
                Panels.Centred(install.WhenClicked(carousel.IrJuego), soon).Tall(Metrics.Control),
                StandInWindow.Notice("masjuegos_local"),
                Buttons.Close(close)
            )
            .Having(carousel);
    }

    /// <summary>
    /// These patterns spell out the names built from Games, so a new game has to be added to both.
    /// </summary>
    [BuildsNames(ContentKind.Text, "masjuegos_{calle|manager|portero}{|_texto}")]
    [BuildsNames(ContentKind.Picture, "promo-{calle|manager|portero}")]
    static Widget Page(string game) =>
        new Column(8)
            .FadingIn(TweenGroups.Widget)
            .With(
                new Picture($"promo-{game}").Tall(245),
                Text.Title($"masjuegos_{game}").Centred(),
                Text.Muted($"masjuegos_{game}_texto").Centred()
            );
}
