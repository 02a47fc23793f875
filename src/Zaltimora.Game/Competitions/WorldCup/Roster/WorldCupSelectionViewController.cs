/*
 * Feeds the paged list from WorldCup.Instance.CurrentTeamStatus, which holds the members received
 * so far. Opening selects the player's own row if it is found and goes to its page; turning to a
 * page whose first member is missing requests it and turns when it arrives. Two page sizes are at
 * work, the list's ElementsPerPage and the server's membersperpage, so indexes are converted
 * between them.
 */
namespace Zaltimora.Game.Competitions;

/// <summary>Pages through a nation's footballers, fetching them as they are needed, and shows the chosen one.</summary>
public sealed class WorldCupSelectionViewController : UIInfiniteDataSource, IPager
{
    /// <summary>
    /// Index in the whole roster, not in the page; negative when nobody is selected.
    /// </summary>
    int _selectedIndex = -1;

    public required GUIMySelection Controller { get; init; }
    public required UIInfinitePageController PageController { get; init; }
    public required FootballerView Player { get; init; }
    public required ResumenHabilidades Habilidades { get; init; }
    public required Label PlayerName { get; init; }
    public required Label TeamName { get; init; }
    public required Label TeamMembers { get; init; }
    public required NationBadge FlagTexture { get; init; }

    public PageNavigation Navigation => field ??= new(this);

    static TeamStatus? Team => WorldCup.Instance.CurrentTeamStatus;

    public override int GetTotalElements(UIInfinitePageController controller) => (int)(Team?.totalmembers ?? 0);

    /// <summary>
    /// A member not yet received leaves the element hidden.
    /// </summary>
    public override void FillElementForIndex(UIInfinitePageController controller, Widget element, int index)
    {
        if (Team?.GetMember(index) is { } member)
            ((WorldCupSelectionPlayerRow)element).Configure(
                member,
                index,
                index == _selectedIndex,
                OnPlayerRowSelected
            );
        else
            element.Active = false;
    }

    public override void PageNumberChanged(UIInfinitePageController controller, int pageNumber) =>
        Navigation.Show(pageNumber, controller.GetTotalPages());

    public void FirstPage() => TurnTo(0);

    public void PrevPage() => TurnTo(PageController.PageNumber - 1);

    public void NextPage() => TurnTo(PageController.PageNumber + 1);

    public void LastPage() => TurnTo(PageController.GetTotalPages() - 1);

    protected override void OnEnable() => StartRoutine(Open());

    Routine Open()
    {
        yield return Wait.EndOfFrame;
        if (Team is not { } team)
            yield break;
        // Has to precede the selection below, which already refreshes the list.
        PageController.DataSource = this;
        (TeamName.Text, TeamMembers.Text) = (
            team.teamdata?.datosbaseequipo?.nombreequipo,
            I18N.Format("worldcup_numero_miembros", team.totalmembers)
        );
        FlagTexture.Show(team.teamdata);
        OnPlayerRowSelected(long.TryParse(Config.Account.idusuario, out var id) ? team.GetIndexForMemberId(id) : -1);
        // Without an own row, the list opens at the start of the server's current page, which
        // counts from one: page 3 of 20 members starts at index 40, and 40 / 7 is list page 5.
        var first = _selectedIndex >= 0 ? _selectedIndex : (team.currentpage - 1) * (int)team.membersperpage;
        PageController.GotoPage(first / PageController.ElementsPerPage, anim: false);
    }

    /// <summary>
    /// Pages outside the list are ignored, as is a page size of zero, which would break the
    /// division below.
    /// </summary>
    void TurnTo(int page)
    {
        if (Team is not { membersperpage: > 0 } team || page < 0 || page >= PageController.GetTotalPages())
            return;
        var first = page * PageController.ElementsPerPage;
        // List pages count from zero and server pages from one. With 7 rows and 20 members per
        // server page, list page 3 starts at index 21, and 21 / 20 + 1 asks for server page 2.
        if (team.GetMember(first) is null)
            Controller.RequestPageFromServer(first / (int)team.membersperpage + 1, Turn);
        else
            Turn();

        void Turn() => PageController.GotoPage(page, anim: true);
    }

    void OnPlayerRowSelected(int index)
    {
        // Stored before the refresh because FillElementForIndex compares against it to mark the
        // row. If the index has no member, the details on display stay as they are.
        _selectedIndex = index;
        PageController.Refresh();
        if (Team?.GetMember(index) is not { } member)
            return;
        PlayerName.Text = member.name;
        Habilidades.Actualizar(
            member.skills ?? new(),
            member.equipment,
            member.datosbaseequipo?.bonus ?? new(),
            crearEfecto: false
        );
        Player.Show(member.physical ?? new() { chinegro = true }, member.equipment);
    }
}
