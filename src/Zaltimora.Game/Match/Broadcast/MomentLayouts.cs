/*
 * Builds three overlays of a match, all hidden at first, and wires their widgets to the component
 * that runs them. Each method returns that component and not the widget tree, which the caller
 * reaches through the component's Node. GoalBanner and TipPanel later wake that node themselves
 * when they are told to show.
 */
namespace Zaltimora.Game.Match;

/// <summary>The look of what interrupts a match: a goal, a tip, and the offer of a last header.</summary>
public static class MomentLayouts
{
    public static GoalBanner Goal()
    {
        const int Group = TweenGroups.Widget;
        var word = Text.Heading("retos_gol", 100).Centred().Shadowed();
        var band = new Widget()
            .Tall(128)
            .Anchored(Anchor.BottomEdge, 0, 28)
            .With(
                Icons.Of("effect-rays", 520).Floating(Anchor.Center).Tinted(Palette.Gold).Spinning(14).FadingIn(Group),
                new FadingBand(Palette.Ink.WithAlpha(0.92f)).SlidingIn(Group, -480, 0),
                new FadingBand(Palette.Gold).Tall(5).Anchored(Anchor.TopEdge).SlidingIn(Group, 640, 0),
                new FadingBand(Palette.Gold).Tall(5).Anchored(Anchor.BottomEdge).SlidingIn(Group, -640, 0),
                new Row(32, Alignment.Center).With(
                    Ball(-160),
                    word.FadingIn(Group)
                        .Having(
                            new ScaleTween(2.6f)
                            {
                                Enabled = false,
                                Duration = 0.3f,
                                Easing = Ease.Overshoot,
                            }
                        ),
                    Ball(160)
                )
            );
        // Only the word is listed, so it alone takes the scoring side's colour, and the rays and
        // bands stay gold.
        var banner = new GoalBanner { Tinted = [word], Confetti = new() };
        new Widget("Goal").Hidden().Having(banner).With(banner.Confetti, band);
        return banner;

        static Widget Ball(float from) =>
            new Widget().SlidingIn(Group, from, 0, delay: 0.1f).With(Icons.Of("icon-ball", 80).Spinning(2));
    }

    public static TipPanel Tip()
    {
        // Held apart because the panel needs the widget, while TipPanel needs the component
        // attached to it. TipPanel.Show switches this widget off through that component's Node
        // when a line has no picture.
        var picture = new Picture().Sized(448, 280);
        var tip = new TipPanel
        {
            TextoTutorial = Text.Body(size: 20).Wrapped().Centred(),
            TexturaTutorial = picture.Attach(new UIAssetBundleTexture(MatchScript.TipBundle)),
            BotonTutorial = Buttons.Main("continuar", null),
            SpinnerTutorial = Icons.Spinner(36),
        };
        // The button and the spinner take turns here: TipPanel.Show keeps the spinner active
        // during the reading time and then swaps it for the button. The click is wired at this
        // point because its handler belongs to tip, which did not exist yet when the button was
        // made.
        var wayOn = Panels
            .Centred(tip.BotonTutorial.WhenClicked(tip.OnBotonContinuarTutorial), tip.SpinnerTutorial)
            .Tall(Metrics.Control);
        // The component sits on the dimmed root, so its Node.Active shows and hides the shade and
        // the panel together.
        PopUp
            .Dimmed(Panels.Popup(Text.Title("retos_consejo"), 560, picture, tip.TextoTutorial, wayOn))
            .Hidden()
            .Having(tip);
        return tip;
    }

    public static UIBalonALaOlla Header()
    {
        var window = CurrencyStoreLayouts.Standalone(out var store);
        // The order of these lines matters: ButtonCoins declares price through its out argument,
        // and LabelCantidad can use it only afterwards.
        var offer = new UIBalonALaOlla
        {
            VentanaCompra = store,
            ButtonCoins = Buttons.Spend(null, null).WithPrice(Icons.Shield, out var price),
            ButtonVideo = Buttons.Other("gratis", null).WithGlyph("video"),
            LabelCantidad = price,
            LabelSegundos = Text.Number(44).Centred(),
            SpriteRadial = new Ring(10).Tinted(Palette.Gold),
        };
        var countdown = new Widget()
            .Sized(104)
            .Padded(4)
            .On(Surfaces.Pill(Palette.Ink))
            .With(offer.SpriteRadial, offer.LabelSegundos);
        var choice = new Column(16)
            .Growing()
            .With(
                Text.Body("balonalaolla_texto").Wrapped().Centred(),
                Panels.Centred(
                    offer.ButtonCoins.WhenClicked(offer.OnBalonALaOlla),
                    offer.ButtonVideo.WhenClicked(offer.OnBalonALaOllaVideo)
                )
            );
        var panel = Panels
            .Popup(
                Text.Title("balonalaolla_titulo"),
                720,
                new Row(16).With(Icons.OnDisc(new Picture("icon-header"), 104), choice, countdown)
            )
            .Anchored(Anchor.Bottom, 0, 16)
            .SlidingIn(TweenGroups.PopUp, 0, -96);
        // The store window is a sibling of the panel, so the panel's slide does not carry it
        // along.
        new Widget("Header").Hidden().Having(offer).With(panel, window);
        return offer;
    }
}
