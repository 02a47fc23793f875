/*
 * Builds the rewards pop-up and gives its panel the two functions it deals with: one that lays out
 * anchors, one that turns a reward's content into a card. For each reward the panel asks for the
 * anchors once, then builds a card per anchor, adds it there and starts the effect it finds on it.
 * The grid of anchors is shared between deals through the closure, so it is emptied and laid out
 * afresh each time.
 */
using Zaltimora.Art;
using static Zaltimora.Game.Economy.EfectoRecompensaGenerico;

namespace Zaltimora.Game.Economy;

/// <summary>The look of <see cref="GUIMensajeRecompensas"/> and of its tokens.</summary>
static class RewardsPopUpLayout
{
    const int TokensPerLine = 5;
    const int MostTokens = 2 * TokensPerLine;
    const float TokenWidth = 136;
    const float TokenHeight = 192;
    /// <summary>
    /// Keeps the window from shrinking around a few tokens: three take 3 * 136 + 2 * 12 = 432, just
    /// under this, while four take 580 and widen it.
    /// </summary>
    const float NarrowestRow = 440;

    public static Widget Build()
    {
        var anchors = new Grid(gap: 12)
        {
            SortsByName = false,
            CellWidth = TokenWidth,
            CellHeight = TokenHeight,
            Justify = Alignment.Center,
            MinWidth = NarrowestRow,
        };
        // Anchors stop at MostTokens: for 12 contents the panel gets 10, logs a warning and leaves
        // out the last two. The hint and the button keep their place because the panel turns them
        // off while tokens fly in, and the window should not change size when they return.
        var panel = new GUIMensajeRecompensas
        {
            LabelRecompensa = Text.Title(),
            LabelTap = Text.Muted("recompensas_pista").Centred().KeepingPlace(),
            btnAceptar = Buttons.Main("recoger", null).OnBackKey().KeepingPlace(),
            AnclasRecompensa = count => PlaceAnchors(anchors, Math.Min(count, MostTokens)),
            RewardTemplate = Token,
        };

        // The window is as wide as its tokens need.
        var accept = Panels.Centred(panel.btnAceptar.WhenClicked(panel.OnAceptarRecompensa));
        var window = Panels.Popup(panel.LabelRecompensa, 0, anchors, panel.LabelTap, accept).Sized(null, null);
        var rays = Icons
            .Of("effect-rays", 1000)
            .Tinted(Palette.Gold.WithAlpha(0.5f))
            .Spinning(40)
            .Floating(Anchor.Center);
        return PopUp.Of(panel, rays, window);
    }

    /// <summary>
    /// Destroys the last deal's anchors before adding new ones, or they would still take up cells.
    /// </summary>
    static List<Widget> PlaceAnchors(Grid grid, int count)
    {
        List<Widget> anchors = [.. Enumerable.Range(0, count).Select(_ => new Widget())];
        grid.DestroyChildren();
        // Up to five tokens stand on one line; more are split over two, the upper taking the odd
        // one. Seven give (7 + 1) / 2 = 4 columns, so four above three.
        grid.With(anchors).Columns = count <= TokensPerLine ? count : (count + 1) / 2;
        return anchors;
    }

    static Widget Token(ContenidoRecompensa content)
    {
        var amount = Text.Number(30).Saying($"+{I18N.Number(content.Cantidad)}");
        // Items fall to the last arm, which shows a name instead of the amount, as an item always
        // counts as 1.
        var card = content.Tipo switch
        {
            TipoRecompensa.RecompensaFama => Meters.Reward(new Picture(Icons.Fame), amount, Text.Caption("fama")),
            TipoRecompensa.RecompensaCash => Meters.Reward(new Picture(Icons.Cash), amount, Text.Caption("dinero")),
            TipoRecompensa.RecompensaEscudos => Meters.Reward(
                new Picture(Icons.Shield),
                amount,
                Text.Caption("escudos")
            ),
            TipoRecompensa.RecompensaPHabilidad => Meters.Reward(
                new Picture(Icons.SkillPoint),
                amount,
                Text.Caption("recompensa_puntos")
            ),
            TipoRecompensa.RecompensaSubida => Promotion(content.Cantidad),
            TipoRecompensa.RecompensaMaterial => Meters.Reward(
                Remote(content.MaterialRecompensa?.imagen),
                amount,
                Text.Caption("recompensa_materiales")
            ),
            _ => Kit(content.ItemRecompensa),
        };
        // The card and the effect must share this one player: the effect starts the clips and
        // waits for their length. The panel looks the effect up on the card itself and does not
        // expect null.
        var clips = new ClipPlayer(RewardTokenClips.All);
        return card.Having(clips, new EfectoRecompensaGenerico { Anim = clips });
    }

    /// <summary>
    /// Step 2 has its own picture and any other step takes the first. The names in the attribute
    /// must match those built here.
    /// </summary>
    [BuildsNames(ContentKind.Picture, "Texturas/Recompensas/recompensa_ascender{1|2}")]
    static Column Promotion(int step) =>
        Meters.Reward(
            new Picture($"Texturas/Recompensas/recompensa_ascender{(step == 2 ? 2 : 1)}"),
            Text.Heading("recompensa_ascenso").Tinted(Palette.Gold).Tall(38),
            Text.Caption("recompensa_ascenso_detalle")
        );

    /// <summary>
    /// The gift icon stays when there is no image to load.
    /// </summary>
    static Picture Remote(ImagenCacheable? image)
    {
        var picture = new Picture("icon-gift");
        if (image is not null)
            picture.Attach(new UIRemoteTexture()).LoadTexture(Config.CDN, image);
        return picture;
    }

    /// <summary>
    /// A null item still gives a card, with the gift icon and no name.
    /// </summary>
    static Column Kit(Item? item)
    {
        var picture = Remote(item?.imagen);
        var name = Text.Heading(size: 16).Saying(item?.nombre).Wrapped().Tall(38);
        return Meters.Reward(picture, name, Text.Caption("recompensa_objeto"));
    }
}
