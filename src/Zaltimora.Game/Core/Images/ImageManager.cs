/*
 * Serves each request from the cache at once or queues it for one endless routine, which downloads
 * a single picture at a time. Both paths end in Answer, which hands the callback a status and, on
 * success, a texture. The entries kept by the class's cache half are shared state: a picture
 * delivered from or into the cache counts its receiver as a holder until ReleaseImage. Init must
 * list the cached files and start the routine before uncached requests can progress.
 */
namespace Zaltimora.Game.Core;

/// <summary>Downloads the content network's pictures one at a time, keeps them on disk and shares their textures.</summary>
public sealed partial class ImageManager : MonoSingleton<ImageManager>
{
    internal const float TimeoutSeconds = 30;

    /// <summary>An answer no larger than this each way is a server's way of saying "no such picture".</summary>
    const int PlaceholderSize = 8;

    readonly Queue<ImageRequest> queue = [];
    ImageRequest? current;
    int nextId;

    public delegate void ImageRequestCallback(RequestStatus status, Texture? texture);

    public enum RequestStatus
    {
        PENDING,
        EXECUTING,
        DONE,
        DONE_CACHED,
        ERROR,
        NOT_REACHABLE,
        CANCELLED,
        NOT_EXISTS,
    }

    public int PendingRequests => queue.Count + (current is null ? 0 : 1);

    /// <summary>Ends the manager with its session; the next use makes a new one.</summary>
    public static void ClearGameObject()
    {
        if (Existing is not { } manager)
            return;
        manager.StopAllRequests();
        manager.Node.Destroy();
    }

    /// <summary>
    /// Asks for a picture. A cached one is delivered before this returns. Whoever receives a cached texture gives it
    /// back with <see cref="ReleaseImage"/>.
    /// </summary>
    /// <returns>An id for <see cref="CancelRequest"/>.</returns>
    public int RequestImage(string cdn, string image, int version, bool useCache, ImageRequestCallback? callback) =>
        Submit(new(nextId++, cdn, image, version, useCache) { Callback = callback });

    /// <summary>Fetches a picture onto the disk, for later.</summary>
    public int DownloadImage(string cdn, string image, int version) => RequestImage(cdn, image, version, true, null);

    /// <summary>Drops a request's callback. Its download goes on, and still fills the cache.</summary>
    public void CancelRequest(int id) => Find(id)?.Callback = null;

    /// <summary>
    /// Only these three values come back here; an outcome such as DONE reaches the callback alone.
    /// An answered id gives NOT_EXISTS, while one passed to CancelRequest still reads PENDING or
    /// EXECUTING.
    /// </summary>
    public RequestStatus GetRequestStatus(int id) =>
        Find(id) is not { } request ? RequestStatus.NOT_EXISTS
        : request == current ? RequestStatus.EXECUTING
        : RequestStatus.PENDING;

    /// <summary>
    /// Queued requests vanish without a callback; only the one in progress is told CANCELLED. The
    /// loop stops too, so later uncached requests wait until CancelAllRequests starts another.
    /// </summary>
    public void StopAllRequests()
    {
        StopAllRoutines();
        queue.Clear();
        if (current is not null)
            Answer(current, RequestStatus.CANCELLED);
    }

    public void CancelAllRequests()
    {
        StopAllRequests();
        StartRoutine(RequestLoop());
    }

    protected override void Init()
    {
        PrepopulateCacheEntries();
        StartRoutine(RequestLoop());
    }

    ImageRequest? Find(int id) => queue.Prepend(current).FirstOrDefault(request => request?.Id == id);

    /// <summary>
    /// A cached picture overtakes the queue, and its callback runs before the caller has the id.
    /// </summary>
    int Submit(ImageRequest request)
    {
        if (!AnswerFromCache(request))
            queue.Enqueue(request);
        return request.Id;
    }

    Routine RequestLoop()
    {
        while (true)
        {
            // TryDequeue sets current, to null when the queue is empty. The cache is checked again
            // because an earlier download may have filled it: of two queued requests for one new
            // picture, the second needs no download.
            if (!queue.TryDequeue(out current))
                yield return Wait.EndOfFrame;
            else if (!AnswerFromCache(current))
                yield return StartRoutine(Download(current!));
        }
    }

    bool AnswerFromCache(ImageRequest request)
    {
        if (!request.UseCache || !IsCached(request.Image, request.Version))
            return false;

        // Without a callback nobody would release the texture, so none is loaded or counted. A
        // null from Share means an unreadable file, and the request falls through to a download.
        var texture = request.Callback is null ? null : Share(request.Image, request.Version);
        if (request.Callback is not null && texture is null)
            return false;

        Answer(request, RequestStatus.DONE_CACHED, texture);
        return true;
    }

    Routine Download(ImageRequest request)
    {
        // The version is not sent; it only names the cache file, so a new version forces a new
        // download.
        var url = $"{request.Cdn}/{request.Image}";
        // This limit covers the wait for a connection; the transfer then gets its own 30 seconds.
        var giveUpAt = Time.RealNow + TimeoutSeconds;
        while (!Transfer.CanReach(url))
        {
            if (Time.RealNow >= giveUpAt)
            {
                ZNDDebug.LogError(NetworkFailures.NoNetworkText);
                Answer(request, RequestStatus.NOT_REACHABLE);
                yield break;
            }
            yield return Wait.RealSeconds(1);
        }

        using var transfer = Transfer.Get(url);
        yield return transfer.Within(TimeoutSeconds);

        // Both sides must exceed the placeholder size: 9 by 9 passes, 8 by 200 ends as ERROR.
        if (
            transfer.Succeeded
            && Texture.Decode(request.Image, transfer.Bytes)
                is { Width: > PlaceholderSize, Height: > PlaceholderSize } texture
        )
        {
            // Storing comes before answering, so a callback that releases at once finds its entry
            // and holder.
            if (request.UseCache)
                Store(request, transfer.Bytes, texture);
            Answer(request, RequestStatus.DONE, texture);
            yield break;
        }

        if (!transfer.IsDone)
            Log.Warning($"ImageManager:Timeout: {url}");
        else if (transfer.IsMissing)
            Log.Missing("picture", request.Image);
        else
            Log.Warning($"ImageManager:Bad URL {url}: {transfer.Error ?? "not a picture"}");
        Answer(request, RequestStatus.ERROR);
    }

    /// <summary>
    /// A failed write leaves no entry, yet the texture is still delivered. The callback is read
    /// now, so a request cancelled during its download is stored with no holder.
    /// </summary>
    void Store(ImageRequest request, byte[] file, Texture texture)
    {
        if (!folder.Write(request.Image, request.Version, file))
            ReportFullDisk();
        else if (request.Callback is null)
            entries[CacheFolder.FileName(request.Image, request.Version)] = new();
        else
            entries[CacheFolder.FileName(request.Image, request.Version)] = new() { Texture = texture, Holders = 1 };
    }

    static void ReportFullDisk()
    {
        if (!SessionVariables.Instance.CheckOnceSet("ImageSaveError"))
            ColaMensajes.EncolarMensajeBasicoServer(Config.Localizacion.GetMensaje("error_disco_lleno"));
    }

    void Answer(ImageRequest request, RequestStatus status, Texture? texture = null)
    {
        // Cleared before the callback, so that one calling StopAllRequests does not get a second
        // answer.
        if (request == current)
            current = null;
        Log.Guard(() => request.Callback?.Invoke(status, texture));
    }

    sealed record ImageRequest(int Id, string Cdn, string Image, int Version, bool UseCache)
    {
        public ImageRequestCallback? Callback { get; set; }
    }
}
