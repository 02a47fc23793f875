/*
 * Builds the hub screen and wires its clicks. Build creates the screen object with three cards
 * made by Card, then sets those cards and a locked version of the competitions card in one row at
 * the foot, under a title ribbon. Card and the locked version share Face, so a change to the
 * picture, heading or mark layout reaches both. The three buttons and the locked panel start
 * hidden, and the screen object holds references to them all.
 */
namespace Zaltimora.Game.Match;

/// <summary>The look of <see cref="GUIRetos"/>: three cards along the foot of the stadium.</summary>
static class HubLayout
{
    const float CardWidth = 296;
    const float CardHeight = 296;

    static readonly Colour Greyed = Colour.Hex(0x4a5670);

    public static Widget Build(PathAnimation flight, CamaraAutoOrbit orbit)
    {
        // Made without a text key and used twice: it is the detail line of the locked card and
        // also the screen's LabelUnlockLevel, so text set there appears on the card.
        var unlockLevel = Detail(null);
        // A plain widget rather than a button, so it has no click handler; grey tint and a padlock
        // replace the white tint and arrow.
        var locked = new Widget()
            .On(Surfaces.Panel)
            .With(Face("hub-competitions", "retos_competiciones", unlockLevel, Icons.Of("icon-lock", 36), Greyed));
        var screen = new GUIRetos
        {
            btnRetos = Card("hub-challenge", "retos_uno_contra_uno", Palette.Go),
            btnCompeticiones = Card("hub-competitions", "retos_competiciones", Palette.Line),
            btnTops = Card("hub-leaderboards", "retos_clasificaciones", Palette.Line),
            LockedCompetitions = locked.Sized(CardWidth, CardHeight).Hidden(),
            LabelUnlockLevel = unlockLevel,
            AnimCamara = flight,
            OrbitCam = orbit,
        }.AsMenu();

        var cards = Panels.Centred(
            screen.btnRetos.WhenClicked(screen.GoRetos),
            screen.btnCompeticiones.WhenClicked(screen.GoLigas),
            locked,
            screen.btnTops.WhenClicked(screen.GoTopPlayers)
        );
        var title = Panels.Ribbon(Text.Title("retos_portada"), Palette.Gold).Anchored(Anchor.Top, 0, 8);
        return Screen.Of(screen, title, cards.Anchored(Anchor.Bottom, 0, 8));
    }

    /// <summary>
    /// The pattern must list the keys passed to Card: "retos_uno_contra_uno" becomes
    /// "retos_uno_contra_uno_detalle" below, a name that a plain text search would not find.
    /// </summary>
    [BuildsNames(ContentKind.Text, "retos_{uno_contra_uno|competiciones|clasificaciones}_detalle")]
    static Button Card(string picture, string key, Colour accent)
    {
        var ink = accent == Palette.Go ? Palette.Ink : Palette.Text;
        var arrow = new Widget().Sized(36).On(Surfaces.Pill(accent)).With(Icons.Glyph("right", 20).Tinted(ink));
        return new Button(new(Surfaces.Panel with { Border = accent, BorderWidth = 2 }, Palette.Text))
            .Sized(CardWidth, CardHeight)
            .With(Face(picture, key, Detail($"{key}_detalle"), arrow, Colour.White))
            .Hidden();
    }

    static Column Face(string picture, string titleKey, Label detail, Widget mark, Colour tint) =>
        new Column(8)
            .Padded(12)
            .With(
                new Picture(picture).Tall(180).Tinted(tint),
                new Row(8).Growing().Padded(6, 0).With(Lists.TwoLines(Text.Heading(titleKey, 24), detail), mark)
            );

    static Label Detail(string? key) => Text.Caption(key).Wrapped().Tall(36);
}
