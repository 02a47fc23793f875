/*
 * Builds the screen that presents the footballer at his new club: a playing stage with banners in
 * the club's colours, and a newspaper page with headline labels and a photo. GUIPresentacionEquipo
 * receives the widgets empty and is the one to drive them; the page is filled here once that
 * object exists.
 */
namespace Zaltimora.Game.Career;

/// <summary>The look of the presentation at a club: the stadium, and then a sports paper's front page over it.</summary>
static class PresentationLayout
{
    public static Widget Build()
    {
        // One footballer serves both the screen and the playing stage, so what the screen does to
        // him is seen in the stadium.
        var footballer = new Character();
        var screen = new GUIPresentacionEquipo
        {
            LabelJugador = Text.Heading(size: 52).Centred().Tinted(Paper.Print),
            LabelEquipo = Text.Heading(size: 26).Centred().Tinted(Paper.Red),
            Crest = new(56),
            TexturaFoto = new Picture { Fit = PictureFit.Cover }.Sized(652, 290),
            Page = new Column(20).Wide(700).Anchored(Anchor.Center),
            Fader = new Widget().Floating().On(new(Colour.White)),
            Jugador = footballer,
            EscenaRetosPlayer = PlayStage.Build(footballer),
            PrefabCarteles = Banners,
        }.WithoutBars();

        var masthead = new Row(12)
            .Tall(64)
            .Padded(16, 0)
            .On(new(Paper.Red))
            .With(Text.Display("periodico_nombre").Growing(), screen.Crest);
        // The tilt is on the sheet and not on the page, which keeps the button below it level.
        var sheet = new Column(6)
            .On(Paper.Sheet)
            .Padded(24, 20)
            .Turned(0, 0, -1.2f)
            .With(masthead, screen.LabelJugador, screen.LabelEquipo, screen.TexturaFoto)
            .PoppingIn(TweenGroups.PopUp);
        screen.Page.With(sheet, Panels.Centred(Buttons.Main("continuar", GUIPresentacionEquipo.OnAceptar)));
        var stage = screen.EscenaRetosPlayer.Node.Having(SoundSource.Ambience("ambience"));
        return Screen.Of(screen, screen.Page, screen.Fader, stage);
    }

    /// <summary>In the colours of the club that he has just joined.</summary>
    static Node Banners()
    {
        // PrefabCarteles holds this method and not its result, so the club is read when the
        // banners are made.
        var club = Config.Account.equipoactual?.datosbaseequipo;
        // A missing or empty second colour becomes white, "ffffff".
        return ClubBanners.Build(
            ZNDExtensions.ColorFromHexString(club?.color),
            ZNDExtensions.ColorFromHexString(club?.secondcolor is { Length: > 0 } second ? second : "ffffff")
        );
    }
}
