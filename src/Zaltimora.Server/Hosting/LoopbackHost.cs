using System.Net;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;
using Zaltimora.Server.Accounts;
using Zaltimora.Server.Pages;

namespace Zaltimora.Server;

/// <summary>
/// Serves a <see cref="GameServer"/> over HTTP on a free port of 127.0.0.1. It runs Kestrel with no application host,
/// which starts faster and leaves the process's signals and configuration to the game.
/// </summary>
/// <remarks>
/// Every program on the machine and every page in its browser can reach the port. With a launch key, only a caller
/// that sends it in <see cref="KeyHeader"/> is served, but for the account's web page, which the player's browser
/// opens; a request that a browser marks as coming from another site is refused, whatever it carries.
/// </remarks>
public sealed class LoopbackHost : IDisposable
{
    /// <summary>The header that carries the launch key.</summary>
    public const string KeyHeader = "X-Zaltimora-Key";

    static readonly TimeSpan StopPatience = TimeSpan.FromSeconds(1);

    readonly KestrelServer kestrel;

    /// <param name="launchKey">Made when the game starts, and known only to it; null serves anyone on the machine.</param>
    public LoopbackHost(GameServer server, string? launchKey = null)
    {
        var options = new KestrelServerOptions { AddServerHeader = false };
        options.Limits.MaxRequestBodySize = ServerRequest.MaxBodyBytes;
        options.Listen(IPAddress.Loopback, 0);

        var logs = NullLoggerFactory.Instance;
        // A request is served on the thread that read it, which spares the game's own a hand-over to another thread.
        var inline = new SocketTransportOptions { UnsafePreferInlineScheduling = true };
        var sockets = new SocketTransportFactory(Options.Create(inline), logs);
        kestrel = new KestrelServer(Options.Create(options), sockets, logs);
        kestrel.StartAsync(new Application(server, launchKey), CancellationToken.None).GetAwaiter().GetResult();
        MasterUrl = kestrel.Features.GetRequiredFeature<IServerAddressesFeature>().Addresses.Single();
    }

    /// <summary>The master server's base address, as the game's settings take it.</summary>
    public string MasterUrl { get; }

    public void Dispose()
    {
        using var patience = new CancellationTokenSource(StopPatience);
        kestrel.StopAsync(patience.Token).GetAwaiter().GetResult();
        kestrel.Dispose();
    }

    /// <summary>Makes a launch key.</summary>
    public static string NewKey() =>
        System.Security.Cryptography.RandomNumberGenerator.GetHexString(64, lowercase: true);

    sealed class Application(GameServer server, string? launchKey) : IHttpApplication<HttpContext>
    {
        public HttpContext CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

        public void DisposeContext(HttpContext context, Exception? exception) { }

        public async Task ProcessRequestAsync(HttpContext context)
        {
            // What may take long, such as a picture to paint, goes to the pool: it must hold up no other connection.
            if (!IsPlay(context.Request))
                await Task.Yield();
            var response = await Answer(context);
            context.Response.StatusCode = response.Status;
            context.Response.ContentType = response.ContentType;
            context.Response.ContentLength = response.Body.Length;
            await context.Response.Body.WriteAsync(response.Body);
        }

        async Task<ServerResponse> Answer(HttpContext context)
        {
            var request = context.Request;

            // A web page that has pointed its own name at this machine must not get to read the answers.
            if (request.Host.Host is not ("127.0.0.1" or "localhost"))
                return ServerResponse.Failure(StatusCodes.Status421MisdirectedRequest, "Unknown host.");

            var origin = $"http://127.0.0.1:{context.Connection.LocalPort}";
            if (IsCrossSite(request, context.Connection.LocalPort))
                return ServerResponse.Failure(StatusCodes.Status403Forbidden, "Requests from other sites are refused.");
            if (!IsFromTheGame(request) && !IsForBrowsers(request.Path))
                return ServerResponse.Failure(StatusCodes.Status403Forbidden, "This server serves only its own game.");

            var address = new Uri($"{origin}{request.Path}{request.QueryString}");
            if (HttpMethods.IsGet(request.Method))
                return server.Handle(new(address));
            if (!HttpMethods.IsPost(request.Method))
                return ServerResponse.Failure(StatusCodes.Status405MethodNotAllowed, "Only GET and POST are served.");

            using var body = new MemoryStream();
            try
            {
                await request.Body.CopyToAsync(body);
            }
            catch (Microsoft.AspNetCore.Http.BadHttpRequestException error)
            {
                return ServerResponse.Failure(error.StatusCode, error.Message);
            }
            return server.Handle(new(address, body.ToArray()));
        }

        static bool IsPlay(HttpRequest request) =>
            HttpMethods.IsPost(request.Method) && request.Path.Value is GameServer.GamePath or GameServer.MasterPath;

        // The pages that the game opens in the player's browser, which cannot send the launch key.
        static bool IsForBrowsers(PathString path) =>
            path.Value is AccountPage.Path or MasterServer.DownloadPath || ReadingPages.IsReadingPage(path.Value ?? "");

        bool IsFromTheGame(HttpRequest request) =>
            launchKey is null || Signatures.Match(launchKey, request.Headers[KeyHeader].ToString());

        // Browsers name the page that sent a request; the game names none.
        static bool IsCrossSite(HttpRequest request, int port)
        {
            if (request.Headers["Sec-Fetch-Site"].ToString() is not ("" or "same-origin" or "none"))
                return true;
            var origin = request.Headers.Origin.ToString();
            return origin != "" && origin != $"http://127.0.0.1:{port}" && origin != $"http://localhost:{port}";
        }
    }
}
