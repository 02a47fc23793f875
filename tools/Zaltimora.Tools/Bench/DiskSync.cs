using System.Diagnostics;
using Microsoft.Win32.SafeHandles;

namespace Zaltimora.Tools;

/// <summary>
/// Times what a durable commit cannot do without: a page written in place in a file of the saved games' folder, and
/// brought to the disk. Taken between the requests, it sees what they see of the disk.
/// </summary>
sealed class DiskSync : IDisposable
{
    const int PageBytes = 4096;

    // A log of commits is written over from its start once it is copied into the file: so is this one.
    const int Pages = 64;

    readonly SafeFileHandle file;
    readonly byte[] page = new byte[PageBytes];
    int written;

    public DiskSync(string folder)
    {
        file = File.OpenHandle(
            Path.Combine(folder, "disk-sync"),
            FileMode.Create,
            FileAccess.ReadWrite,
            options: FileOptions.DeleteOnClose
        );
        RandomAccess.Write(file, new byte[PageBytes * Pages], 0);
        RandomAccess.FlushToDisk(file);
    }

    public Timings Syncs { get; } = new();

    public void Time()
    {
        var start = Stopwatch.GetTimestamp();
        page[0]++;
        RandomAccess.Write(file, page, written++ % Pages * (long)PageBytes);
        RandomAccess.FlushToDisk(file);
        Syncs.Add(Stopwatch.GetElapsedTime(start));
    }

    public void Dispose() => file.Dispose();
}
