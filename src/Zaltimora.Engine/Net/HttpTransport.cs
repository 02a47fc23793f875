/*
 * Sends each call on a pool thread and gives back the status with the whole body in memory. Calls
 * to a loopback address go through a client without a proxy and carry the local headers; others
 * use the client that honours one. Exchange then reads the body in one of two ways: into an array
 * of the announced length, reporting progress, or in chunks when no length is known.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Net.NetworkInformation;

namespace Zaltimora.Engine;

/// <summary>HTTP over real sockets. It sets no time-out: each caller counts its own, in frame time.</summary>
/// <param name="localHeaders">Sent with every call to this machine, and never elsewhere: how its own server knows it.</param>
public sealed class HttpTransport(params IReadOnlyList<(string Name, string Value)> localHeaders)
    : ITransport,
        IDisposable
{
    /// <summary>
    /// Bounds both ways of reading: 268,435,456 bytes pass, one more throws.
    /// </summary>
    const int LargestAnswer = 256 * 1024 * 1024;

    readonly HttpClient remote = CreateClient(useProxy: true);

    // A proxy named in the environment cannot see this machine's own server.
    readonly HttpClient local = CreateClient(useProxy: false);

    public bool CanReach(Uri address) => address.IsLoopback || NetworkInterface.GetIsNetworkAvailable();

    public Task<WebAnswer> Send(WebCall call, IProgress<float> progress, CancellationToken cancel) =>
        Task.Run(() => Exchange(call, progress, cancel), cancel);

    public void Dispose()
    {
        remote.Dispose();
        local.Dispose();
    }

    static HttpClient CreateClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, AutomaticDecompression = DecompressionMethods.All })
        {
            // HttpClient would otherwise give up after 100 seconds; a slow call is left to the
            // caller's token.
            Timeout = Timeout.InfiniteTimeSpan,
        };

    async Task<WebAnswer> Exchange(WebCall call, IProgress<float> progress, CancellationToken cancel)
    {
        using var request = new HttpRequestMessage(call.Body is null ? HttpMethod.Get : HttpMethod.Post, call.Address);
        if (call.Address.IsLoopback)
            foreach (var (name, value) in localHeaders)
                request.Headers.Add(name, value);
        if (call.Body is { } body)
        {
            request.Content = new ByteArrayContent(body.Bytes);
            request.Content.Headers.ContentType = MediaTypeHeaderValue.Parse(body.ContentType);
            foreach (var (name, value) in body.Headers)
                request.Headers.Add(name, value);
        }

        var client = call.Address.IsLoopback ? local : remote;
        // Returns once the headers are in; if the body were buffered first, progress and the size
        // limit would come too late.
        using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancel);
        await using var stream = await response.Content.ReadAsStreamAsync(cancel);

        var status = (int)response.StatusCode;
        // Automatic decompression removes the length header, so a compressed answer is read in
        // chunks and reports no progress.
        if (response.Content.Headers.ContentLength is { } length)
            return new(status, await ReadExactly(stream, length, progress, cancel));

        using var received = new MemoryStream();
        var chunk = new byte[64 * 1024];
        while (await stream.ReadAsync(chunk, cancel) is > 0 and var count)
        {
            // Checked before the write, so the buffer stays within the limit.
            if (received.Length + count > LargestAnswer)
                throw new HttpRequestException("The answer is too large.");
            received.Write(chunk, 0, count);
        }
        return new(status, received.ToArray());
    }

    /// <summary>An answer of a told length, read into one array of its size.</summary>
    static async Task<byte[]> ReadExactly(
        Stream stream,
        long length,
        IProgress<float> progress,
        CancellationToken cancel
    )
    {
        if (length > LargestAnswer)
            throw new HttpRequestException("The answer is too large.");
        var bytes = new byte[length];
        var read = 0;
        while (read < length)
        {
            var count = await stream.ReadAsync(bytes.AsMemory(read), cancel);
            // Zero bytes mean the stream has ended; without the throw, a cut connection would keep
            // this loop spinning forever.
            if (count == 0)
                throw new HttpRequestException("The answer ended before its end.");
            read += count;
            // After 50 of 200 bytes this reports 0.25; an empty answer skips the loop and reports
            // nothing.
            progress.Report((float)read / length);
        }
        return bytes;
    }
}
