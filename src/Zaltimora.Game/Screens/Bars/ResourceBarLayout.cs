/*
 * Builds the top bar: the player's medal, level and fame on the left, the four resource pills on
 * the right. The helper methods hand their labels out through out parameters, and Build passes
 * them to a BarraRecursosBehavior, which writes the figures once the player's resources and the
 * texts are there. As in the menu bar, the outer widget holds the behaviour and the inner one
 * slides.
 */
namespace Zaltimora.Game.Screens;

static class ResourceBarLayout
{
    static readonly Surface Ground = new(Palette.Ink)
    {
        FillEnd = Palette.Ink.Lighter(0.025f),
        Halo = Colour.Black.WithAlpha(0.3f),
        HaloWidth = 14,
    };
    static readonly Surface Medal = Surfaces.Pill(Palette.Gold.Lighter(0.25f)) with
    {
        FillEnd = Palette.Gold.Darker(0.08f),
    };
    static readonly ControlLook Pill = new(Surfaces.Pill(Palette.Row), Palette.Text);

    public static Widget Build()
    {
        // Governs the plus sign on the cash and shield pills only; energy and tickets pass true,
        // since their clicks lead to a recharge or to the properties scene in every edition.
        var sells = !Services.isPremium;
        var cells = new Row(8)
            .Padded(Metrics.Edge, 0)
            .With(
                Player(out var rating, out var level, out var fame),
                Panels.Spacer(),
                Resource("Dinero", Icons.Cash, 168, sells, ColaMensajes.EncolarMensajeTiendaDinero, out var cash),
                Resource(
                    "Escudos",
                    Icons.Shield,
                    144,
                    sells,
                    ColaMensajes.EncolarMensajeTiendaEscudos,
                    out var shields
                ),
                Resource("Energia", Icons.Energy, 144, true, BarraRecursosBehavior.OnEnergia, out var energy),
                Resource("Tickets", Icons.Ticket, 144, true, BarraRecursosBehavior.OnTickets, out var tickets)
            );
        var bar = new Widget { Blocks = true }
            .On(Ground)
            .With(Panels.Divider().Anchored(Anchor.BottomEdge), cells)
            .SlidingIn(TweenGroups.Bar, 0, Metrics.TopBar);
        // Two names mislead here: ValorFama takes the label for the level and ValorNivel the one
        // for the rating. Matching them by name would swap the two figures on screen.
        var behaviour = new BarraRecursosBehavior
        {
            MenuOcultable = bar,
            ValorDinero = cash,
            ValorEscudos = shields,
            ValorEnergia = energy,
            ValorTiquets = tickets,
            ValorFama = level,
            ObjetoFama = fame,
            ValorNivel = rating,
        };

        return new Widget("ResourceBar").Tall(Metrics.TopBar).Anchored(Anchor.TopEdge).With(bar).Having(behaviour);
    }

    /// <summary>
    /// The whole block is one button that queues the skills pop-up. Its ground is transparent, so
    /// only the medal and the fame meter show a surface of their own.
    /// </summary>
    static Button Player(out Label rating, out Label level, out Bar fame)
    {
        var medal = new Widget()
            .Sized(42)
            .On(Medal)
            .Padded(4, 0)
            .With(Text.Number().Centred().Tinted(Palette.Ink).Keep(out rating));
        var progress = new Column(3, Alignment.Center)
            .Wide(168)
            .With(
                Text.Heading(size: 16).Keep(out level),
                Meters.Bar(Palette.Gold, 9).On(Surfaces.Pill(Palette.Row)).Keep(out fame)
            );

        return new Button(new(Surfaces.Pill(Palette.Ink.WithAlpha(0)), Palette.Text))
            .Named("btnAbrirHabilidades")
            .Tall(48)
            .Padded(new Insets(3, 0, 20, 0))
            .With(new Row(10).With(medal, progress))
            .WhenClicked(ColaMensajes.EncolarMensajeHabilidades);
    }

    /// <summary>
    /// The amount grows to fill what the icon and the plus leave of the fixed width, and is
    /// right-aligned so that its digits end at the same place as they change. The right padding is
    /// 5 beside the round plus and 16 without it, which keeps the text off the pill's curved end.
    /// </summary>
    static Button Resource(string name, string icon, float width, bool hasPlus, Action onClick, out Label amount)
    {
        var plus = new Widget().Sized(26).On(Surfaces.Pill(Palette.Line)).With(Icons.Glyph("plus", 14));
        return new Button(Pill)
            .Named($"btn{name}")
            .Sized(width, 36)
            .Padded(new Insets(8, 0, hasPlus ? 5 : 16, 0))
            .With(
                new Row(8).With(
                    Icons.Of(icon, 30),
                    Text.Strong().RightAligned().Growing().Keep(out amount),
                    hasPlus ? plus : null
                )
            )
            .WhenClicked(onClick);
    }
}
