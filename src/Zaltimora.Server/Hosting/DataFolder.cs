using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using Zaltimora.Server.Storage;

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
            Path = RealPath(CreateOwnersOnly(path));
            File.Create(System.IO.Path.Combine(Path, $"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose)
                .Dispose();
            KeepToOwner(Path);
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

    /// <summary>
    /// The folder's one name: its full path with every link on the way followed, and no separator at its end, so that
    /// another name for the same folder claims the same name.
    /// </summary>
    internal static string RealPath(string path)
    {
        var full = System.IO.Path.TrimEndingDirectorySeparator(System.IO.Path.GetFullPath(path));
        var root = System.IO.Path.GetPathRoot(full) ?? "";
        var real = root;
        foreach (
            var part in full[root.Length..]
                .Split(System.IO.Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries)
        )
        {
            var next = System.IO.Path.Combine(real, part);
            real = new DirectoryInfo(next).ResolveLinkTarget(returnFinalTarget: true) is { } target
                ? RealPath(target.FullName)
                : next;
        }
        return real;
    }

    /// <summary>Makes the folder, readable by its owner alone where the system has modes.</summary>
    static string CreateOwnersOnly(string path) =>
        OperatingSystem.IsWindows()
            ? Directory.CreateDirectory(path).FullName
            : Directory.CreateDirectory(path, OwnerOnlyFolder).FullName;

    const UnixFileMode OwnerOnlyFolder = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    const UnixFileMode OwnerOnlyFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>
    /// The saved game holds the address, the password's hash and the device's id: on Linux and macOS the folder and
    /// what is in it are the owner's alone, those made before included, and so is all that the game makes from now on.
    /// </summary>
    static void KeepToOwner(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        _ = umask(0b000_111_111);
        File.SetUnixFileMode(folder, OwnerOnlyFolder);
        foreach (var entry in new DirectoryInfo(folder).EnumerateFileSystemInfos("*", SearchOption.AllDirectories))
        {
            if (entry.LinkTarget is not null)
                continue;
            var wanted = entry is DirectoryInfo ? OwnerOnlyFolder : OwnerOnlyFile;
            try
            {
                if ((entry.UnixFileMode & ~wanted) != 0)
                    entry.UnixFileMode &= wanted;
            }
            catch (Exception refused) when (refused is IOException or UnauthorizedAccessException)
            {
                // A file that the player does not own is left as it is: the folder's own mode already keeps it.
            }
        }
    }

    /// <summary>The mask of the modes that the process's new files and folders are made without.</summary>
    [System.Runtime.InteropServices.DllImport("libc", SetLastError = false)]
    static extern uint umask(uint mask);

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
    /// <exception cref="LaunchException">
    /// The file that holds them is damaged, and is left as it is; or it cannot be written, for want of room or of leave.
    /// </exception>
    public SharedSecrets Secrets()
    {
        var file = System.IO.Path.Combine(Path, SharedSecrets.FileName);
        try
        {
            return SharedSecrets.LoadOrCreate(Path);
        }
        catch (InvalidDataException damaged)
        {
            throw new LaunchException(
                damaged.Message,
                $"{file} debe dar GlobalKey, GlobalSig1 y GlobalSig2. Arréglalo, o bórralo para tener unos nuevos.",
                damaged
            );
        }
        catch (IOException full) when (IsDiskFull(full))
        {
            throw new LaunchException(
                $"there is no room on the disk for the game's data. Free some space and start the game again: nothing has been changed. It is the file {file}.",
                $"No queda espacio en el disco para los datos del juego. Libera algo de espacio y vuelve a abrir el juego: no se ha cambiado nada. Es el archivo {file}.",
                full
            );
        }
        catch (Exception refused) when (refused is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException(
                $"the file {file} cannot be read or written. Allow changes to it, or choose another folder with --data.",
                $"No se puede leer o escribir el archivo {file}. Permite cambios en él, o elige otra carpeta con --data.",
                refused
            );
        }
    }

    // The system's own code for a full disk: ENOSPC elsewhere, and on Windows a full disk or a full handle's disk.
    static bool IsDiskFull(IOException failure) =>
        OperatingSystem.IsWindows() ? (failure.HResult & 0xFFFF) is 0x70 or 0x27 : failure.HResult == 28;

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

    /// <summary>
    /// What a failure at start tells the player: a saved game or a data folder that cannot be used, or a file of the
    /// program's own that is missing or damaged, which installing it again mends. Null for a fault in the code.
    /// </summary>
    public static LaunchException? Explaining(Exception failure) =>
        failure switch
        {
            LaunchException launch => launch,
            StorageException storage => new(storage.Message, storage.Spanish, storage),
            InvalidDataException own => new(
                $"a file of the game's own is missing or damaged ({own.Message.TrimEnd('.')}). Install the game again.",
                $"Falta un archivo del propio juego o está dañado ({own.Message.TrimEnd('.')}). Instala el juego de nuevo.",
                own
            ),
            // Files are read on threads of their own and by the types that hold them.
            AggregateException { InnerExceptions: [var one] } => Explaining(one),
            TypeInitializationException { InnerException: { } inner } => Explaining(inner),
            _ => null,
        };
}
