/*
 * Builds the table of prizes and the window for collecting one. Each builder first makes the
 * component with its labels and lists, then places those same widgets in a popup, so what the
 * component writes later appears there. Over puts the popup on a scrim and leaves it hidden until
 * it is activated. Both windows get their amounts from Amounts, at different sizes.
 */
namespace Zaltimora.Game.Competitions;

/// <summary>The look of the league screen's two windows.</summary>
static class LeaguePrizesLayout
{
    public static GUIPremiosLiga Table()
    {
        // Made before the popup, which needs its title, its list and its OnCerrar.
        var table = new GUIPremiosLiga
        {
            lbTitulo = Text.Title(),
            grListado = new Column(4),
            PrefabPremioLiga = Row,
        };
        return Over(Panels.Popup(table.lbTitulo, 720, table.grListado, Buttons.Close(table.OnCerrar))).Attach(table);
    }

    /// <summary>Far from any camera that looks at a scene, and seen by none of them.</summary>
    const int TrophyLayer = 15;

    public static GUIRecogerRecompensas Collection(Action collect, Action facebook, Action twitter)
    {
        var window = new GUIRecogerRecompensas
        {
            lbTitulo = Text.Title(),
            lbPosicion = Text.Heading(size: 60).Centred().Tinted(Palette.Gold).Anchored(Anchor.Center),
            lbMensajeResultado = Text.Heading(size: 22).Centred(),
            Laurel = Icons.Of("laurel", 150).Anchored(Anchor.Center),
            elementosCopa = Trophy(),
            tablaElementos = Amounts(26),
        };
        // Not a member of the window, so Asignar does not switch it: the rays turn behind a league
        // place and a cup alike.
        var rays = Icons
            .Of("effect-rays", 220)
            .Tinted(Palette.Gold.WithAlpha(0.35f))
            .Floating(Anchor.Center)
            .Spinning(24);
        // Laurel, trophy and place share one centred box. Asignar shows the laurel and the number
        // for a league, or the trophy with a blank number for the cup.
        var content = Panels.Popup(
            window.lbTitulo,
            640,
            new Widget().Tall(160).With(rays, window.Laurel, window.elementosCopa.goEspecialesCopa, window.lbPosicion),
            window.lbMensajeResultado,
            new Row(28, Alignment.Center).On(Surfaces.Well).Padded(16, 14).With(window.tablaElementos.Blocks),
            Panels.Actions(
                new Row().With(Share("Facebook", facebook), Share("Twitter", twitter)),
                Buttons.Main("recoger", collect)
            )
        );
        return Over(content).Attach(window);
    }

    /// <summary>
    /// Films a model with a camera of its own and shows the picture as a widget. The result pairs
    /// that view, which is hidden for a league, with the mesh, whose texture Asignar changes for
    /// the runner-up.
    /// </summary>
    static WidgetsRecompensasEspecialCopa Trophy()
    {
        // Mask must name the layer that the stage is given below, or the camera sees no trophy.
        var camera = new Camera
        {
            FieldOfView = 26,
            Far = 20,
            NarrowestAspect = 1,
            Mask = LayerMask.Of(TrophyLayer),
            Lighting = Lighting.Studio,
        };
        var trophy = new MeshView(CupDisplay.Trophy, new() { Texture = CupDisplay.Champion, Gloss = 0.85f });
        // The camera sits on the stage with the trophy, so moving the stage away keeps them 2.75
        // apart in depth, well within the Far limit of 20.
        var stage = new Node("TrophyStage")
            .At(0, 0, -3000)
            .With(
                new Node("Trophy").At(0, -0.5f, 0).Having(trophy, new Turntable()),
                new Node("Camera").At(0, 0.04f, -2.75f).Having(camera)
            );
        // Done once the children are in place, so that the trophy gets the layer too.
        stage.SetLayerOfTree(TrophyLayer);
        return new(new CameraView(camera).Sized(180).Anchored(Anchor.Center).With(stage), trophy);
    }

    /// <summary>
    /// The tween group must be the one that GUIPremiosLiga plays backwards on closing.
    /// </summary>
    static Widget Over(Widget window) => Panels.Scrim().Floating().With(window.PoppingIn(TweenGroups.PopUp)).Hidden();

    static Button Share(string network, Action post)
    {
        // The button gets no caption of its own here; the network's name is written in directly
        // below.
        var button = Buttons.Other(null, post).Small().WithGlyph("share").Named(network);
        button.Caption.Text = network;
        return button;
    }

    static PrizeAmounts Amounts(float size)
    {
        // The order must match the parameters of PrizeAmounts, or an amount would show beside
        // another's icon.
        return new(Amount(Icons.Cash), Amount(Icons.Fame), Amount(Icons.Shield), Amount(Icons.SkillPoint));

        Label Amount(string icon)
        {
            // Only the label is kept. The block around it is reached later as the label's Parent,
            // which is what hides when the amount is zero.
            Meters.Amount(icon, out var number, size);
            return number;
        }
    }

    static Widget Row(PremioLiga prize, Colour mark)
    {
        var amounts = Amounts(18);
        amounts.Show(prize);
        // From 3 to 3 reads as a single place and from 4 to 6 as a range. A posmax of 0 means no
        // upper end, so from 7 to 0 reads as 7 and beyond. Equality is tested first.
        var range =
            prize.posmin == prize.posmax ? "torneos_premios_formatorangounico"
            : prize.posmax != 0 ? "torneos_premios_formatorangos"
            : "torneos_premios_formatorangoindefinidomax";
        // The first two blocks, cash and fame, get 116 and the others 76, whatever the prize
        // holds, so columns line up from row to row. The badge is added only for a prize that
        // moves the club.
        return Lists.Row(
            LeagueLayout.Mark(mark),
            Text.Number(22).Saying(I18N.Format(range, prize.posmin, prize.posmax)).Centred().Wide(48),
            new Row(0).Growing().With(amounts.Blocks.Select((block, i) => block.Wide(i < 2 ? 116 : 76))),
            prize.AscensoDescenso ? Move(prize) : null
        );
    }

    /// <summary>
    /// Expects a prize with AscensoDescenso set. Going down is tested first, then promotion to the
    /// first division; whatever is left counts as promotion to the second.
    /// </summary>
    static Row Move(PremioLiga prize) =>
        new Row(6).With(
            Icons.Of(
                prize.Descenso ? "Icon-Premio-bajar-categoria"
                : prize.Ascenso1 ? "Icon-Premio-subir-a-primera"
                : "Icon-Premio-subir-a-segunda"
            ),
            Text.Heading(prize.Descenso ? "ligas_descenso" : "ligas_ascenso", 14)
                .Tinted(prize.Descenso ? Palette.Bad : Palette.Go)
        );
}
