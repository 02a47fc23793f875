/*
 * Lays out the roster screen, with the chosen footballer and his skills on one side and a paged
 * list on the other. Build creates the widgets inside a WorldCupSelectionViewController, arranges
 * them and attaches that controller to the panel. The controller then fills the list by calling
 * Configure on each WorldCupSelectionPlayerRow, and a clicked row reports its index back to it.
 */
namespace Zaltimora.Game.Competitions;

/// <summary>The look of <see cref="GUIMySelection"/>: the chosen footballer beside the list.</summary>
static class RosterLayout
{
    /// <summary>
    /// Serves as both the page size and the number of lines in the grid, which have to agree for a
    /// page to fit.
    /// </summary>
    const int Lines = 7;

    public static Widget Build()
    {
        var screen = new GUIMySelection().AsMenu().WithoutMenuBar();
        var skills = SkillsLayout.Summary(out var summary, 18);
        var view = new WorldCupSelectionViewController
        {
            Controller = screen,
            PageController = new()
            {
                ElementsPerPage = Lines,
                PageTable = () => new Grid(1, 6) { Lines = Lines },
                ElementPrefab = () => new WorldCupSelectionPlayerRow(),
            },
            Player = FootballerView.Guest(),
            Habilidades = summary,
            PlayerName = Text.Heading(size: 24).Centred(),
            TeamName = Text.Title(),
            TeamMembers = Text.Caption(),
            FlagTexture = new(56),
        };
        var list = Pagers.Swiped(view.PageController, view.PrevPage, view.NextPage);
        // The widths of 56 and 72 repeat those of the level and points labels in
        // WorldCupSelectionPlayerRow, and the 16 on the right its padding, so the headings stand
        // over their columns. Change them together.
        var heading = new Row(12).With(
            view.FlagTexture,
            Lists.TwoLines(view.TeamName, view.TeamMembers),
            Text.Overline("nivel").Centred().Wide(56).Anchored(Anchor.Bottom),
            Text.Overline("worldcup_puntos").RightAligned().Wide(72).Anchored(Anchor.Bottom).Spaced(right: 16)
        );
        var subject = new Column(0).With(
            view.Player.Growing(),
            new Column(6).On(Surfaces.Panel).Padded(10).With(view.PlayerName, skills)
        );
        return Screen.Of(
            screen,
            Panels
                .Split(
                    subject,
                    Panels.Side(heading, list, Panels.Actions(Buttons.Back(screen.OnClose), view.Navigation)).Wide(520)
                )
                .Having(view)
        );
    }
}

/// <summary>A footballer of the roster: his club, name, level and points for the nation.</summary>
public sealed class WorldCupSelectionPlayerRow : Button
{
    readonly UIEscudoConfigurable shieldConfig = new(34);
    readonly Label placeLabel = Text.Number(16).Centred().Tinted(Palette.Muted).Wide(24);
    readonly Label nameLabel = Text.Body().Growing();
    readonly Label levelLabel = Text.Body().Centred().Wide(56);
    readonly Label qualityPointsLabel = Text.Number().RightAligned().Tinted(Palette.Gold).Wide(72);
    /// <summary>
    /// Null until Configure runs, and a click before then does nothing.
    /// </summary>
    Action? selected;

    public WorldCupSelectionPlayerRow()
        : base(new(Surfaces.Row, Palette.Text)) =>
        this.With(new Row(12).Padded(16, 0).With(placeLabel, shieldConfig, nameLabel, levelLabel, qualityPointsLabel))
            .WhenClicked(() => selected?.Invoke());

    public void Configure(TeamStatus.TeamMember member, int index, bool isSelected, Action<int> select)
    {
        // The member's id is a number and the account's a text, so they are compared as text.
        // Selection only adds a border, so the player's own row keeps its ground when chosen.
        var ground = $"{member.iduser}" == Config.Account.idusuario ? Surfaces.OwnRow : Surfaces.Row;
        Surface = isSelected ? ground with { Border = Palette.Go, BorderWidth = 2.5f } : ground;
        (placeLabel.Text, nameLabel.Text, levelLabel.Text, qualityPointsLabel.Text) = (
            $"{index + 1}",
            member.name,
            $"{member.level}",
            $"{member.points}"
        );
        // Replaced at each call, so the one click handler set in the constructor reports the index
        // now shown. The index counts from zero, the place on display from one.
        selected = () => select(index);
        // Cleared first so that a row used again does not keep the previous member's shield.
        shieldConfig.Clear();
        shieldConfig.Configurar(member.datosbaseequipo);
    }
}
