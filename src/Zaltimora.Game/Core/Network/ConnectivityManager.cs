namespace Zaltimora.Game.Core;

/// <summary>Looks for the network every ten seconds, and logs its loss once.</summary>
public sealed class ConnectivityManager : MonoSingleton<ConnectivityManager>
{
    const float SecondsBetweenChecks = 10;

    (string Url, Uri? Address) server = ("", null);

    public void Stop() => StopRoutine(nameof(Watch));

    protected override void OnStart() => RestartRoutine(Watch(), nameof(Watch));

    Routine Watch()
    {
        while (CanReachServer())
            yield return Wait.RealSeconds(SecondsBetweenChecks);
        ZNDDebug.LogError(NetworkFailures.NoNetworkText);
    }

    // The address is read again only when the server moves, so that a still screen allocates nothing.
    bool CanReachServer()
    {
        var url = ComunRed.ServerURL;
        if (!ReferenceEquals(url, server.Url))
            server = (url, Transfer.TryParseAddress(url, out var address) ? address : null);
        return server.Address is null || World.Service<ITransport>().CanReach(server.Address);
    }
}
