using Zaltimora.Server;

namespace Zaltimora.Desktop;

/// <summary>The game's own server on this machine, opened on another thread while the program goes on.</summary>
sealed class LocalServer : IDisposable
{
    readonly Task<(GameServer Server, LoopbackHost Host)> opening;

    public LocalServer(ServerOptions options, string launchKey) =>
        opening = Task.Run(() =>
        {
            var server = new GameServer(options);
            try
            {
                return (server, new LoopbackHost(server, launchKey));
            }
            catch
            {
                server.Dispose();
                throw;
            }
        });

    /// <summary>Waits for the server to open, and throws what kept it from opening.</summary>
    public LoopbackHost Host => opening.GetAwaiter().GetResult().Host;

    public void Dispose()
    {
        // A server that failed to open has nothing to close, and its failure is thrown where the host is asked for.
        ((IAsyncResult)opening).AsyncWaitHandle.WaitOne();
        if (!opening.IsCompletedSuccessfully)
            return;
        var (server, host) = opening.Result;
        host.Dispose();
        server.Dispose();
    }
}
