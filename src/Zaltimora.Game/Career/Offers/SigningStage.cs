namespace Zaltimora.Game.Career;

/// <summary>
/// The footballer beside a side panel, who stays where he is while a scene's screens come and go. At a signing he has
/// the sponsors' wall of a press room behind him.
/// </summary>
public sealed class SigningStage : Widget
{
    const int PortraitSide = 512;
    const int WallColumns = 5;
    const int WallLines = 7;

    readonly Widget pressRoom;
    readonly List<(Widget Sponsor, UIEscudoConfigurable Crest)> boards = [];
    readonly ScreenshotCamera portrait;

    /// <param name="view">The footballer.</param>
    /// <param name="top">The room to leave for a bar.</param>
    public SigningStage(FootballerView view, float top = 0)
    {
        View = view;
        portrait = ScreenshotCamera.Portrait(Character.Node);
        view.Booth.Add(portrait.Node);

        var subject = new Widget().Spaced(top: top, right: Metrics.SidePanel + Metrics.Edge).With(view);
        this.With(pressRoom = PressRoom(top).Hidden(), subject);
    }

    public FootballerView View { get; }

    public Character Character => View.Character;

    public ControlesJugador Controls => View.Controls;

    public Texture? LastScreenShot => portrait.LastScreenShot;

    /// <summary>The canvas that puts it behind the screens.</summary>
    public Canvas OnCanvas() => new Canvas("Stage", CanvasOrder.Dimmer + 1).With(this);

    /// <summary>Shows him alone, over the overlay's background.</summary>
    public void ShowFootballer() => (View.Active, pressRoom.Active) = (true, false);

    /// <summary>Shows all of him in the press room, facing the cameras.</summary>
    public void ShowPressRoom()
    {
        (View.Active, pressRoom.Active) = (true, true);
        Controls.SetRotacion(180);
        Controls.CambiarZoom(EPosicionesCamaraJugador.General);
        PanelesFullscreen.Instance.OcultarFondo();
    }

    public void Hide() => (View.Active, pressRoom.Active) = (false, false);

    /// <summary>Puts a club's crest among the sponsors, or takes it down.</summary>
    public void ShowClub(DatosBaseEquipo? club)
    {
        foreach (var (sponsor, crest) in boards)
        {
            (sponsor.Active, crest.Active) = (club is null, club is not null);
            if (club is not null)
                crest.Configurar(club);
        }
    }

    /// <summary>Has him pose for <see cref="LastScreenShot"/>, in the franchise's kit if there is one.</summary>
    public Routine TakePortrait()
    {
        yield return Character.Dressed;
        Character.SaveConfig();
        var ownKit = Character.GetConfigString();
        var franchiseKit = Config.Rules.ofertafranquicia?.datosequipo.equipacionoficial;
        for (var pose = Pose(franchiseKit); pose.MoveNext(); )
            yield return pose.Current;
        if (franchiseKit is not null)
            Character.ShowFromConfig(ownKit);
    }

    /// <summary>
    /// Has him pose for <see cref="LastScreenShot"/> in the kit of the club whose contract he is about to sign, which
    /// he keeps on, as he had just tried it; his own look, which the creator stored, is left as it is.
    /// </summary>
    public Routine TakePortraitIn(Equipo clubKit)
    {
        yield return Character.Dressed;
        for (var pose = Pose(clubKit); pose.MoveNext(); )
            yield return pose.Current;
    }

    Routine Pose(Equipo? kit)
    {
        View.Active = false;
        Character.StopIdle();
        Controls.SetRotacion(0);
        Character.PlayAnimation("posefoto", loop: true);
        if (kit is not null)
            Character.ShowFromEquipo(kit);
        yield return Wait.Frame;
        yield return Character.Dressed;

        portrait.RequestScreenshot(PortraitSide, PortraitSide);
        yield return Wait.Until(() => portrait.ScreenShotReady);

        Character.GoIdle();
        Controls.SetRotacion(180);
    }

    Widget PressRoom(float top)
    {
        var logos = new Grid(WallColumns, 10)
        {
            Lines = WallLines,
            SortsByName = false,
            Alpha = 0.5f,
        }.With(Enumerable.Range(0, WallColumns * WallLines).Select(Board));
        var wall = new Widget()
            .On(
                new(Palette.Highlight, 8)
                {
                    FillEnd = Palette.Panel,
                    Border = Palette.Muted,
                    BorderWidth = 3,
                    Halo = Palette.Sky.WithAlpha(0.2f),
                    HaloWidth = 40,
                }
            )
            .Spaced(Metrics.Edge, top + Metrics.Edge, Metrics.SidePanel + 2 * Metrics.Edge, 104)
            .Padded(12)
            .With(
                logos,
                new Picture("effect-glow") { Fit = PictureFit.Stretch }
                    .Floating()
                    .Tinted(Palette.Sky.WithAlpha(0.4f))
            );
        var floor = new Widget().Tall(120).Anchored(Anchor.BottomEdge).On(new(Palette.Row) { FillEnd = Palette.Faint });
        return new Widget("Press room").With(floor, wall);
    }

    Widget Board(int index)
    {
        if (index % 2 == 1)
            return new Widget().With(new Picture("logo").Floating());

        var (sponsor, crest) = (Icons.Glyph("ball", 32).Tinted(Palette.Muted), new UIEscudoConfigurable(48).Hidden());
        boards.Add((sponsor, crest));
        return new Widget().With(sponsor, crest);
    }
}
