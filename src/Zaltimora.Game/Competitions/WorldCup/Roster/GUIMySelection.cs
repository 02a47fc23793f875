/*
 * Closes to the World Cup screen and requests roster pages, passing on the callback that resumes
 * the pager.
 */
namespace Zaltimora.Game.Competitions;

/// <summary>The roster of the player's nation.</summary>
public sealed class GUIMySelection : WorldCupScreen
{
    public void OnClose() => CloseAndGotoState(ScreenNames.GUIWorldCup);

    public void RequestPageFromServer(int page, Action arrived) =>
        Request(done => Cup.GetNationalTeam(page, done), arrived);
}
