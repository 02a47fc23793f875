namespace Zaltimora.Game.Platform;

/// <summary>The platform's achievements and leaderboards. Each callback says whether the call succeeded.</summary>
public interface IGamesService
{
    void Authenticate(Action<bool> answered);

    void Unlock(string achievementId, Action<bool>? answered);

    void Increment(string achievementId, int steps, Action<bool>? answered);

    void ReportScore(string leaderboardId, long score, Action<bool>? answered);

    void ShowAchievements();

    void ShowLeaderboards();
}
