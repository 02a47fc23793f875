using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;

namespace Zaltimora.Server;

/// <summary>The folder that holds everything of one player's, claimed for this copy of the game while it runs.</summary>
public sealed class DataFolder : IDisposable
{
    readonly FileStream claim;
    readonly Socket? name;

    /// <exception cref="LaunchException">It cannot be written to, or another copy of the game has it.</exception>
    public DataFolder(string path)
    {
        try
        {
            Path = Directory.CreateDirectory(path).FullName;
            File.Create(System.IO.Path.Combine(Path, $"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose)
                .Dispose();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException(
                $"the data folder \"{path}\" cannot be written to. Choose another with --data.",
                $"No se puede escribir en la carpeta de datos \"{path}\". Elige otra con --data."
            );
        }

        var taken = new LaunchException(
            $"it is already running with the data folder \"{Path}\". Close that copy first.",
            $"El juego ya está abierto con la carpeta de datos \"{Path}\". Cierra esa copia primero."
        );
        if (OperatingSystem.IsLinux())
            name = ClaimName(Path) ?? throw taken;
        try
        {
            // The system lets go of the lock however the process ends, so a crash leaves nothing stale.
            claim = new(System.IO.Path.Combine(Path, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            name?.Dispose();
            throw taken;
        }
    }

    /// <summary>
    /// A file's lock holds on Windows, where a file in use cannot be deleted; elsewhere a copy that deleted the file
    /// would lock a new one. On Linux the folder also takes a name in the abstract socket namespace, which has no
    /// file to delete and which the system frees however the process ends. Null if another process has the name.
    /// </summary>
    static Socket? ClaimName(string path)
    {
        var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        var hash = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(path)))[..32];
        try
        {
            socket.Bind(new UnixDomainSocketEndPoint($"\0zaltimora-{hash}"));
            return socket;
        }
        catch (SocketException)
        {
            socket.Dispose();
            return null;
        }
    }

    public static string Default =>
        System.IO.Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Zaltimora"
        );

    public string Path { get; }

    /// <summary>The secrets that the game shares with its server, drawn and kept in the folder on the first run.</summary>
    /// <exception cref="LaunchException">The file that holds them is damaged; it is left as it is.</exception>
    public SharedSecrets Secrets()
    {
        try
        {
            return SharedSecrets.LoadOrCreate(Path);
        }
        catch (InvalidDataException damaged)
        {
            var file = System.IO.Path.Combine(Path, SharedSecrets.FileName);
            throw new LaunchException(
                damaged.Message,
                $"{file} debe dar GlobalKey, GlobalSig1 y GlobalSig2. Arréglalo, o bórralo para tener unos nuevos.",
                damaged
            );
        }
    }

    public void Dispose()
    {
        claim.Dispose();
        name?.Dispose();
    }
}

/// <summary>A reason why the game cannot start, in words for the player: the message in English, and in Spanish.</summary>
/// <remarks>The English goes on from "cannot start: " on the console; the Spanish is for the window alone.</remarks>
public sealed class LaunchException(string reason, string spanish, Exception? cause = null) : Exception(reason, cause)
{
    public string Spanish { get; } = spanish;
}
