namespace Zaltimora.Game.Match;

/// <summary>The look of the fixture card before a match.</summary>
public static class LineUpLayout
{
    public static Widget Build(RetosPlayer plays, Character own, Character rival)
    {
        var screen = new GUIAlineacion
        {
            // The message of a match that cannot be played belongs to the scene that the player goes back to.
            showMensajesLogica = false,
            Plays = plays,
            Jugador = own,
            Oponente = rival,
            Home = Card(-160, out var home),
            Away = Card(160, out var away),
            Competition = Text.Title(),
            Curtain = new(),
        }.WithoutBars();

        var versus = new Widget()
            .Sized(112, 76)
            .Spaced(bottom: 96)
            .On(HudPaints.WhitePlate)
            .PoppingIn(TweenGroups.Screen, 0.1f);
        // Over the match's broadcast, so that the card can stay up until the kick-off shows under it.
        var card = new Canvas("Fixture", CanvasOrder.Screens + 1)
            .On(new(Palette.Ink))
            .With(
                new Picture("stadium-night") { Fit = PictureFit.Cover }.Floating(),
                new FadingBand(Palette.Ink.WithAlpha(0.94f)).Tall(360).Floating(Anchor.MiddleBand),
                Panels.Ribbon(screen.Competition, Palette.Gold).Anchored(Anchor.Center).At(0, 180),
                new Row(16, Alignment.Center)
                    .Anchored(Anchor.Center)
                    .At(0, -12)
                    .With(home, versus.With(Text.Display("retos_duelo_contra").Centred().Tinted(Palette.Ink)), away),
                new Row(12)
                    .Anchored(Anchor.Bottom, 0, 32)
                    .Padded(20, 10)
                    .On(Surfaces.Glass)
                    .With(Icons.Spinner(24), Text.Body("retos_alineacion"))
            );
        return Screen.Of(screen, card.Having(screen.Curtain));
    }

    static GUIAlineacion.Card Card(float from, out Widget column)
    {
        var card = new GUIAlineacion.Card(new(192), Text.Title().Centred(), Text.Muted(size: 20).Centred());
        column = new Column(4)
            .Wide(340)
            .SlidingIn(TweenGroups.Screen, from, 0)
            .With(card.Crest.Spaced(bottom: 12), card.Club, card.Footballer);
        return card;
    }
}
