namespace Zaltimora.Game.Core;

/// <summary>Looks for the network every ten seconds, and logs its loss once.</summary>
public sealed class ConnectivityManager : MonoSingleton<ConnectivityManager>
{
    const float SecondsBetweenChecks = 10;

    public void Stop() => StopRoutine(nameof(Watch));

    protected override void OnStart() => RestartRoutine(Watch(), nameof(Watch));

    static Routine Watch()
    {
        while (Transfer.CanReach(ComunRed.ServerURL))
            yield return Wait.RealSeconds(SecondsBetweenChecks);
        ZNDDebug.LogError(NetworkFailures.NoNetworkText);
    }
}
