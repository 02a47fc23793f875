using System.Net;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Zaltimora.Server;

/// <summary>
/// Serves a <see cref="GameServer"/> over HTTP on a free port of 127.0.0.1. It runs Kestrel with no application host,
/// which starts faster and leaves the process's signals and configuration to the game.
/// </summary>
public sealed class LoopbackHost : IDisposable
{
    static readonly TimeSpan StopPatience = TimeSpan.FromSeconds(1);

    readonly KestrelServer kestrel;

    public LoopbackHost(GameServer server)
    {
        var options = new KestrelServerOptions { AddServerHeader = false };
        options.Limits.MaxRequestBodySize = ServerRequest.MaxBodyBytes;
        options.Listen(IPAddress.Loopback, 0);

        var logs = NullLoggerFactory.Instance;
        var sockets = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), logs);
        kestrel = new KestrelServer(Options.Create(options), sockets, logs);
        kestrel.StartAsync(new Application(server), CancellationToken.None).GetAwaiter().GetResult();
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

    sealed class Application(GameServer server) : IHttpApplication<HttpContext>
    {
        public HttpContext CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

        public void DisposeContext(HttpContext context, Exception? exception) { }

        public async Task ProcessRequestAsync(HttpContext context)
        {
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

            var address = new Uri(
                $"http://127.0.0.1:{context.Connection.LocalPort}{request.Path}{request.QueryString}"
            );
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
    }
}
