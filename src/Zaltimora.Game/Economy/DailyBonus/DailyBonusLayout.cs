/*
 * Builds the daily bonus popup and hands its widgets to a GUIDailyBonus, which fills and toggles
 * them later. Build makes the day slots first, then the screen that holds them, then the window
 * that arranges both. Slot returns a day's widget tree and, through its out parameter, the handles
 * by which that tree is updated. No prize data is read here.
 */
namespace Zaltimora.Game.Economy;

/// <summary>The look of <see cref="GUIDailyBonus"/>.</summary>
static class DailyBonusLayout
{
    /// <summary>
    /// Sets the grid's columns, the number of slots and which day is dressed as the last: with 5,
    /// day runs from 0 to 4 and index 4 gets FinalDay. GUIDailyBonus gives the last slot the final
    /// prize, so the order of slots matters.
    /// </summary>
    const int Days = 5;

    static readonly Surface FinalDay = Surfaces.Card with { Fill = Colour.Lerp(Palette.Row, Palette.Technique, 0.5f) };

    public static Widget Build()
    {
        var (days, slots) = (new Grid(Days, 12) { SortsByName = false }, new WidgetsPremiosDailyBonus[Days]);
        for (var day = 0; day < Days; day++)
            days.Add(Slot(out slots[day]).On(day == Days - 1 ? FinalDay : Surfaces.Card));

        var (prize, name) = (new Picture(), Text.Display().Tinted(Palette.Gold));
        var screen = new GUIDailyBonus
        {
            Panel = new Widget().PoppingIn(TweenGroups.PopUp),
            widgetsPremios = slots,
            TodaysPrizeLabel = name,
            TodaysPrizePicture = prize.Attach(new UIRemoteTexture()),
            RecompensaHoy = Today(prize, name).PoppingIn(TweenGroups.Widget),
            Wrapping = Today(new Picture("icon-gift").Pulsing(1.1f), Text.Body("bonus_texto", 20).Wrapped().Wide(320)),
            btnRecoger = Buttons.Main("recoger", null).OnBackKey(),
            btnSalir = Buttons.Main("continuar", null).OnBackKey(),
            NextPrizeLabel = Text.Body(size: 18).Tinted(Palette.Muted).Centred().Tall(24),
        };
        // Comes after the screen, since the click handlers are its methods. Wrapping and
        // RecompensaHoy share one box of fixed height because ShowCollected shows one or the
        // other; the two buttons alternate in the same way.
        var window = Panels.Popup(
            Text.Title("bonus_titulo"),
            width: 840,
            new Widget().Tall(128).With(screen.Wrapping, screen.RecompensaHoy),
            days,
            screen.NextPrizeLabel,
            Panels.Centred(
                screen.btnRecoger.WhenClicked(screen.OnRecoger),
                screen.btnSalir.WhenClicked(screen.OnCerrar)
            )
        );
        return Screen.Of(screen, screen.Panel.Spaced(top: 20).With(window));
    }

    static Row Today(Widget picture, Label words) =>
        new Row(32, Alignment.Center).With(
            new Widget()
                .Sized(120)
                .With(
                    Icons.Of("effect-rays", 184).Tinted(Palette.Gold).Spinning(24).Floating(Anchor.Center),
                    picture.Sized(112)
                ),
            new Column(2, Alignment.Center).With(Text.Overline("bonus_hoy"), words)
        );

    static Widget Slot(out WidgetsPremiosDailyBonus slot)
    {
        // Held in a local because it is used twice: the slot loads textures into it, and the tree
        // below displays it.
        var picture = new Picture();
        slot = new()
        {
            DayLabel = Text.Heading(size: 18).Centred(),
            lbNombre = Text.Strong(size: 16).Centred().Tall(24),
            spImagen = picture.Attach(new UIRemoteTexture()),
            anSello = new ScaleTween(3, 1)
            {
                Enabled = false,
                Duration = 0.3f,
                Easing = Ease.In,
                Group = -1,
            },
            spResalteDia = new Widget().On(
                Surfaces.ChosenCard with
                {
                    Fill = Palette.Go.WithAlpha(0.08f),
                    FillEnd = null,
                }
            ),
            Secret = Icons.Glyph("gift", 56).Tinted(Palette.Faint),
        };
        // Having ties the tween to the stamp icon, which RellenarDia then shows or hides through
        // anSello.Node.
        return new Widget().With(
            slot.spResalteDia,
            new Column(6).Padded(8, 12).With(slot.DayLabel, Goods.Lit(picture, 84).With(slot.Secret), slot.lbNombre),
            Icons.Of("icon-stamp", 48).Floating(Anchor.TopRight, -6, -8).Having(slot.anSello)
        );
    }
}
