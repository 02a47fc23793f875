/*
 * Builds the widget tree of the offers screen and connects its buttons to GUISeleccionarEquipo.
 * Build makes the season-end scene, with its own stage and the club presentation; Offers makes the
 * screen alone, for either flow, on a stage that the caller supplies. The widgets come first, then
 * the screen object that refers to them, and last the side panel, whose click handlers need that
 * object. The small helpers below give the cards and the single-offer panel the same structure at
 * different sizes.
 */
namespace Zaltimora.Game.Career;

/// <summary>The look of the offers screen, and the scene in which it ends a season.</summary>
public static class OffersLayout
{
    /// <summary>
    /// Sets both the number of cards and the lines of the grid; it is also the most offers that can
    /// be listed at once.
    /// </summary>
    const int Cards = 3;

    static readonly Surface GoldEdge = new(Colour.Clear, 12) { Border = Palette.Gold, BorderWidth = 2 };

    public static Node Build()
    {
        var stage = new SigningStage(FootballerView.Guest(), Metrics.TopBar);
        // One stage goes both on the canvas and into the screen, so that the screen dresses the
        // footballer who is seen.
        Node[] content = [stage.OnCanvas(), Offers(stage, standalone: true), PresentationLayout.Build()];
        return Scene.WithResourceBar(ScreenNames.GUIEquipoInicial, content);
    }

    /// <summary>The screen. <paramref name="progress"/> goes beside its title.</summary>
    public static Widget Offers(SigningStage stage, bool standalone, Widget? progress = null)
    {
        // ToList matters: a lazy Select would build new cards at each pass, and those in the grid
        // would not be those that the screen fills.
        var cards = Enumerable.Range(0, Cards).Select(_ => Card()).ToList();
        var (club, terms, own) = (Club(crest: 144, name: 30), Terms(26), Club(crest: 64, name: 20));
        // Stays apart from the panel's other content, as MutablesOfertaPremium turns the edge and
        // its sparkles on and off as one.
        var flashes = new Widget()
            .Floating()
            .On(GoldEdge)
            .With(Flash(Anchor.TopLeft), Flash(Anchor.TopRight), Flash(Anchor.BottomRight));
        // The money and shield amounts are added through their Parent, which brings the icon along
        // and is what TermsWidgets hides at zero.
        var single = new Column(16, Alignment.Center)
            .On(Surfaces.Card)
            .Growing()
            .Padded(20, 12)
            .With(
                flashes,
                Summary(club),
                Panels.Divider(),
                new Row(20).With(terms.LabelTemporadas.Growing(), terms.LabelDinero.Parent, terms.LabelEscudos.Parent)
            );
        var current = new Column(4)
            .On(Surfaces.Well)
            .Padded(20, 10)
            .With(Text.Overline("oferta_equipo_actual"), Summary(own));

        // The buttons get null for a handler here because their handlers are methods of the screen
        // still being made; WhenClicked supplies them below. The single-offer panel starts hidden.
        // The price label comes out of WithPrice, so that call has to stand before the argument
        // that uses it.
        var screen = new GUISeleccionarEquipo
        {
            Standalone = standalone,
            showBarraRecursos = standalone,
            Stage = stage,
            SelectoresEquipo = cards,
            PanelOfertaMultiple = new Grid(1, 10) { Lines = Cards, SortsByName = false }.With(
                cards.Select(card => card.Node)
            ),
            PanelOfertaSimple = new(new Column(12).With(single, current).Hidden(), club, terms),
            PanelEquipoActual = new(current, own),
            BotonAceptar = Buttons.Main(standalone ? "oferta_aceptar" : "creador_siguiente", null),
            BotonCancelar = Buttons.Other("oferta_rechazar", null),
            BotonAtras = Buttons.Back(null),
            ElementosMutablesOfertaPremium = new(
                flashes,
                Buttons.Spend("oferta_aceptar", null).WithPrice(Icons.Shield, out var price),
                price
            ),
        }.WithoutMenuBar();

        // Back only undoes the choice at a season's end, where refusing belongs to Cancel, while
        // in the first-club flow Back itself calls OnAtras. The plain and the shield button share
        // OnAceptar, as ActualizarBotones shows one or the other.
        var panel = Panels.Side(
            Panels.Heading("oferta_titulo", progress),
            Text.Muted(standalone ? "oferta_texto_temporada" : "oferta_texto_inicial"),
            new Widget().Growing().With(screen.PanelOfertaMultiple, screen.PanelOfertaSimple.Panel),
            Panels.Actions(
                new Row().With(
                    screen.BotonAtras.WhenClicked(standalone ? screen.Deseleccionar : screen.OnAtras),
                    screen.BotonCancelar.WhenClicked(screen.OnAtras)
                ),
                screen.BotonAceptar.WhenClicked(screen.OnAceptar),
                screen.ElementosMutablesOfertaPremium.btnAceptarEscudos.WhenClicked(screen.OnAceptar)
            )
        );
        // The screen goes by this name and not by that of its class; Build starts its scene with
        // the same name, so the two have to change together.
        return Screen.Of(screen, panel).Named(ScreenNames.GUIEquipoInicial);
    }

    static SelectorEquipo Card()
    {
        var card = new SelectorEquipo
        {
            Club = Club(crest: 92, name: 24),
            Terms = Terms(20),
            spMarco = new Widget().Floating().On(GoldEdge),
        };
        var terms = new Column(4, Alignment.Center).With(
            card.Terms.LabelDinero.Parent,
            card.Terms.LabelEscudos.Parent,
            card.Terms.LabelTemporadas
        );
        // The gold edge floats inside the card's row, and the Oferta setter shows it for premium
        // offers.
        card.Around(new Row(12).Padded(16, 8).With(card.spMarco, Summary(card.Club).Growing(), terms.Wide(136)));
        return card;
    }

    /// <summary>
    /// The smaller texts follow the name's size, with a floor of 14 for the position and the bonus:
    /// a name of 30 gives 21 and 18, but a name of 20 gives 14 and 14, as 12 would be too small.
    /// </summary>
    static ClubWidgets Club(float crest, float name) =>
        new(
            Text.Heading(size: name),
            Text.Muted(size: name * 0.7f),
            Text.Muted(size: Math.Max(name * 0.6f, 14)),
            new(crest),
            new Picture().Sized(27, 18).Having(new UIRemoteTexture()),
            new(Math.Max(name * 0.6f, 14)) { Named = true }
        );

    static TermsWidgets Terms(float size)
    {
        // The return value, which would be the meter itself, can be dropped: the label handed out
        // still knows its parent, and the callers place that.
        Meters.Amount(Icons.Cash, out var cash, size);
        Meters.Amount(Icons.Shield, out var shields, size);
        return new(
            Text.Heading(size: size * 0.7f).Tinted(Palette.Sky),
            cash.Tinted(Palette.Go),
            shields.Tinted(Palette.Gold)
        );
    }

    /// <summary>
    /// The bonus caption takes 0.8 of the position's size, so for a name of 30 it is 18 × 0.8 =
    /// 14.4.
    /// </summary>
    static Row Summary(ClubWidgets club) =>
        new Row(16).With(
            club.Escudo,
            new Column(4, Alignment.Center)
                .Growing()
                .With(
                    club.LabelNombre,
                    new Row(12).With(club.TexturaPais, club.LabelDivision, club.LabelPosicion.Growing()),
                    new Row(8).With(
                        Text.Muted("jugador_bonus_club", club.LabelPosicion.FontSize * 0.8f),
                        club.bonusEquipo
                    )
                )
        );

    static Picture Flash(Anchor corner) =>
        Icons.Of("effect-sparkle", 36).Tinted(Palette.Gold).Floating(corner, -10, -10).Pulsing(1.5f);
}
