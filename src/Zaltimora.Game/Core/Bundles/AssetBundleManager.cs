/*
 * Serves bundle requests from a queue, one after another, in a routine that runs as long as the
 * manager does. LoadAssetBundle only queues; RequestLoop takes the next request and Serve answers
 * it from memory, from disk or by download, in that order. Requests that do not ask for caching go
 * straight to the download. Every outcome ends in Answer, which resets the shared state of the
 * current request before it calls back.
 */
namespace Zaltimora.Game.Core;

/// <summary>Downloads bundles one at a time, and keeps them by name in memory and by file and version on disk.</summary>
public sealed class AssetBundleManager : MonoSingleton<AssetBundleManager>
{
    const string FolderName = "BundleCache";

    /// <summary>A download is given up when nothing has arrived for this long, however long it takes in all.</summary>
    const float StallSeconds = 60;

    readonly CacheFolder folder = new(FolderName);
    readonly Queue<Request> queue = [];
    /// <summary>
    /// One entry for each name. File and version are stored beside the bundle so that a request for
    /// another of either is not answered with this one.
    /// </summary>
    readonly Dictionary<string, (string File, int Version, Bundle Bundle)> loaded = [];
    /// <summary>
    /// The request being served, or null between requests.
    /// </summary>
    Request? current;
    int nextId;

    public delegate void AssetBundleCallback(RequestStatus status, Bundle? bundle);

    /// <summary>
    /// Callbacks receive ERROR, NOT_REACHABLE or DONE, and a bundle comes only with DONE.
    /// </summary>
    public enum RequestStatus
    {
        PENDING,
        EXECUTING,
        ERROR,
        NOT_REACHABLE,
        DONE,
    }

    /// <summary>How much of the current download has arrived, from 0 to 1.</summary>
    public float CurrentProgres { get; private set; }

    public int PendingOps => queue.Count + (current is null ? 0 : 1);

    /// <summary>Forgets the manager and its requests; the next use makes a new one.</summary>
    public static void ClearInstance() => Existing?.Node.Destroy();

    /// <summary>
    /// Empties the disk only; bundles in memory stay loaded.
    /// </summary>
    public static void ClearDownloadCache() => new CacheFolder(FolderName).Clear();

    /// <summary>Queues a bundle. The callback comes later, and exactly once.</summary>
    /// <param name="cache">Whether the manager keeps the bundle; otherwise it belongs to the callback.</param>
    public int LoadAssetBundle(
        string name,
        string file,
        string cdn,
        int version,
        bool cache,
        AssetBundleCallback callback
    )
    {
        // Even a bundle that is already in memory waits its turn here, so the callback never runs
        // inside this call.
        queue.Enqueue(new(name, file, cdn, version, cache, callback));
        return nextId++;
    }

    /// <summary>
    /// An unknown name gives a default entry, whose bundle is null.
    /// </summary>
    public Bundle? GetAssetBundle(string name) => loaded.GetValueOrDefault(name).Bundle;

    public Bundle? GetAssetBundle(string name, int version) =>
        loaded.TryGetValue(name, out var entry) && entry.Version == version ? entry.Bundle : null;

    public void UnloadAssetBundle(string name, bool destroy)
    {
        if (loaded.Remove(name, out var entry))
            entry.Bundle.Unload(destroy);
    }

    public void UnloadAllCaches(bool clear)
    {
        // The names are copied first because each turn removes an entry from the dictionary.
        foreach (var name in loaded.Keys.ToList())
            UnloadAssetBundle(name, clear);
    }

    /// <summary>Drops every request, answering each with an error.</summary>
    public void CancelAllRequests()
    {
        StopAllRoutines();
        // Collected before the queue is emptied, with the request in progress first; OfType leaves
        // out the null of an idle manager. A callback may queue new requests, which stay in the
        // emptied queue for the loop started below.
        var dropped = queue.Prepend(current).OfType<Request>().ToList();
        queue.Clear();
        dropped.ForEach(request => Answer(request, RequestStatus.ERROR));
        StartRoutine(RequestLoop());
    }

    protected override void Init() => StartRoutine(RequestLoop());

    /// <summary>
    /// Null stands for no bytes as well as for bytes that are not a valid bundle, so callers treat
    /// both as a miss.
    /// </summary>
    static Bundle? Open(byte[]? file)
    {
        try
        {
            return file is null ? null : Bundle.Read(file);
        }
        catch (InvalidDataException failure)
        {
            Log.Warning($"AssetBundleManager: {failure.Message}");
            return null;
        }
    }

    Routine RequestLoop()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            // An empty queue sets current to null. Otherwise the loop waits for Serve to finish,
            // which keeps downloads from overlapping.
            if (queue.TryDequeue(out current))
                yield return StartRoutine(Serve(current));
        }
    }

    Routine Serve(Request request)
    {
        if (request.Cache && FromCaches(request) is { } known)
        {
            Answer(request, RequestStatus.DONE, known);
            yield break;
        }

        var url = $"{request.Cdn}/{request.File}";
        if (!Transfer.CanReach(url))
        {
            Answer(request, RequestStatus.NOT_REACHABLE);
            yield break;
        }

        using var transfer = Transfer.Get(url);
        // The clock restarts only when progress grows. If the last advance came at 50 seconds, the
        // wait ends at 110 unless more arrives. CurrentProgres begins at 0 because the previous
        // Answer reset it.
        for (var heardAt = Time.RealNow; !transfer.IsDone && Time.RealNow - heardAt < StallSeconds; )
        {
            if (transfer.Progress > CurrentProgres)
                (CurrentProgres, heardAt) = (transfer.Progress, Time.RealNow);
            yield return Wait.EndOfFrame;
        }

        if (transfer.IsMissing)
            Log.Missing("bundle", request.File);
        var bundle = transfer.Succeeded ? Open(transfer.Bytes) : null;
        // The bytes are stored only after they have opened as a bundle. A failed write to disk
        // does not matter to the caller, who still gets the bundle.
        if (bundle is not null && request.Cache)
        {
            folder.Write(request.File, request.Version, transfer.Bytes);
            Keep(request, bundle);
        }
        Answer(request, bundle is null ? RequestStatus.ERROR : RequestStatus.DONE, bundle);
    }

    Bundle? FromCaches(Request request)
    {
        if (GetAssetBundle(request.Name, request.Version) is { } inMemory && loaded[request.Name].File == request.File)
            return inMemory;
        // A file from disk is also put into memory. One that cannot be opened gives null, so Serve
        // downloads it again and overwrites it.
        return Open(folder.Read(request.File, request.Version)) is { } onDisk ? Keep(request, onDisk) : null;
    }

    Bundle Keep(Request request, Bundle bundle)
    {
        // A name holds one bundle, so whatever was kept under it is unloaded before the new one
        // takes its place.
        UnloadAssetBundle(request.Name, destroy: false);
        loaded[request.Name] = (request.File, request.Version, bundle);
        return bundle;
    }

    /// <summary>
    /// The state is cleared before the callback, which therefore sees PendingOps without this
    /// request and a progress of 0.
    /// </summary>
    void Answer(Request request, RequestStatus status, Bundle? bundle = null)
    {
        (current, CurrentProgres) = (null, 0);
        Log.Guard(() => request.Callback(status, bundle));
    }

    sealed record Request(string Name, string File, string Cdn, int Version, bool Cache, AssetBundleCallback Callback);
}
