/*
 * Checks that a DataFolder holds its folder exclusively from construction until Dispose or the
 * death of its process, and that an unusable folder or unusable secrets end in a LaunchException
 * with an English Message and a Spanish text. The tests work in temporary folders of their own,
 * open a DataFolder on one and then try another on it, often through AssertTaken. Each TempFolder
 * is declared before the DataFolder that lies in it, so that the using declarations let go of the
 * hold first and remove the folder afterwards.
 */
using System.Diagnostics;
using Zaltimora.Protocol;
using Zaltimora.Server;

namespace Zaltimora.Tests.Server;

/// <summary>One copy of the game at a time on a data folder, however the other copy ends or its lock file goes.</summary>
public sealed class DataFolderTests
{
    [Fact]
    public void AFolderIsHeldUntilItIsLetGoEvenWithoutItsLockFileAndAnotherFolderIsFree()
    {
        using var folder = new TempFolder();
        using var other = new TempFolder();

        var first = new DataFolder(folder.Path);
        AssertTaken(folder.Path);
        // The name goes while first still lives, so a hold that rested only on a file being found
        // under that name would now let a second copy in.
        File.Delete(folder["lock"]);
        AssertTaken(folder.Path);
        // Taking and releasing a second folder in the same process must leave the first hold as it
        // was: the hold belongs to a folder, not to the process.
        using (new DataFolder(other.Path))
            AssertTaken(folder.Path);

        first.Dispose();
        using var again = new DataFolder(folder.Path);
        Assert.Equal(folder.Path, again.Path);
    }

    /// <summary>The folder is known by its real path: with a slash at its end, by a link to it, or by a link above it.</summary>
    [Theory]
    [InlineData("slash")]
    [InlineData("dot")]
    [InlineData("link")]
    [InlineData("link above")]
    public void OneFolderByAnotherNameIsTheSameFolder(string name)
    {
        using var folder = new TempFolder();
        var real = Directory.CreateDirectory(folder["data"]).FullName;
        Directory.CreateSymbolicLink(folder["link"], real);
        // This link points to the parent, so in "above/data" the last part is an ordinary folder.
        // Resolving only the last part of a path would miss that it is the same place.
        Directory.CreateSymbolicLink(folder["above"], folder.Path);
        var other = name switch
        {
            "slash" => real + Path.DirectorySeparatorChar,
            "dot" => Path.Combine(folder.Path, ".", "data", "."),
            "link" => folder["link"],
            _ => Path.Combine(folder["above"], "data"),
        };

        using var first = new DataFolder(real);
        var refusal = Assert.Throws<LaunchException>(() => new DataFolder(other));
        Assert.Contains("already running", refusal.Message);
        // The using declaration disposes first once more at the end of the method, so Dispose has
        // to bear a second call.
        first.Dispose();
        using var second = new DataFolder(other);
        Assert.Equal(first.Path, second.Path);
    }

    /// <summary>On Linux and macOS the folder and every file in it are its owner's alone, those of an older copy too.</summary>
    [Fact]
    public void TheFolderAndItsFilesAreReadableByTheirOwnerAlone()
    {
        // Windows keeps a user's local data to him by itself.
        if (OperatingSystem.IsWindows())
            return;
        using var folder = new TempFolder();
        var path = Directory.CreateDirectory(folder["data"]).FullName;
        // Both start out readable by everybody, 755 on the folder and 644 on the older file, so
        // the checks below pass only if those modes are tightened.
        File.SetUnixFileMode(path, (UnixFileMode)0b111_101_101);
        File.WriteAllText(Path.Combine(path, "older"), "");
        File.SetUnixFileMode(Path.Combine(path, "older"), (UnixFileMode)0b110_100_100);

        using (var data = new DataFolder(path))
        {
            data.Secrets();
            using var server = new GameServer(new() { Keys = data.Secrets(), DataFolder = data.Path });
            server.SignUp("device");
            // These two are made by plain calls that name no mode, after the folder was opened, so
            // tightening only what was found at opening would not cover them.
            File.WriteAllText(Path.Combine(path, "made-later"), "");
            Directory.CreateDirectory(Path.Combine(path, "cache"));
        }

        Assert.Equal((UnixFileMode)0b111_000_000, File.GetUnixFileMode(path));
        // The mask keeps the bits of group and others: 600 and 700 both give 0 and pass, while 640
        // leaves the group's read bit and fails.
        Assert.All(
            new DirectoryInfo(path).EnumerateFileSystemInfos("*", SearchOption.AllDirectories),
            entry =>
                Assert.True(
                    (entry.UnixFileMode & (UnixFileMode)0b000_111_111) == 0,
                    $"{entry.Name} is {entry.UnixFileMode}"
                )
        );
        // Shows that the server's database was among the entries just checked, and not only the
        // files made by hand.
        Assert.Contains(new DirectoryInfo(path).EnumerateFiles(), file => file.Name == "server.db");
    }

    [Fact]
    public void AKilledCopyLetsGoOfItsFolder()
    {
        using var folder = new TempFolder();
        // A second process is needed because a kill runs no Dispose. It is this test assembly
        // itself, started with the argument that makes it hold the folder.
        using var holder = Process.Start(
            new ProcessStartInfo(
                Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
                ["exec", typeof(Program).Assembly.Location, Program.HoldDataFolder, folder.Path]
            )
            {
                RedirectStandardOutput = true,
            }
        )!;
        try
        {
            // ReadLine blocks until the child reports its hold; without that wait, AssertTaken
            // could run first and take the free folder itself.
            Assert.Equal("held", holder.StandardOutput.ReadLine());
            AssertTaken(folder.Path);
            File.Delete(folder["lock"]);
            AssertTaken(folder.Path);
        }
        finally
        {
            holder.Kill();
            // Kill returns before the process is surely gone, so without this wait the constructor
            // below could still meet the old hold.
            holder.WaitForExit();
        }

        using var taken = new DataFolder(folder.Path);
    }

    [Theory]
    [InlineData("taken", "already running", "ya está abierto")]
    [InlineData("not a folder", "cannot be written to", "No se puede escribir")]
    public void AFolderThatCannotBeUsedIsSaidInBothLanguages(string trouble, string english, string spanish)
    {
        using var folder = new TempFolder();
        using var first = new DataFolder(folder.Path);
        File.WriteAllText(folder["file"], "");
        // The second path lies beneath an ordinary file, where no folder can be made. The hold on
        // the parent plays no part in that case.
        var path = trouble == "taken" ? folder.Path : Path.Combine(folder["file"], "data");

        var refusal = Assert.Throws<LaunchException>(() => new DataFolder(path));

        Assert.Contains(english, refusal.Message);
        Assert.Contains(spanish, refusal.Spanish);
        Assert.All([refusal.Message, refusal.Spanish], said => Assert.Contains(path, said));
    }

    [Fact]
    public void DamagedSecretsAreSaidInBothLanguagesAndLeftAlone()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder[SharedSecrets.FileName], "{ half");
        // Opening the folder does not read the secrets, so the damaged file gets past this line
        // and is refused only when Secrets is called.
        using var data = new DataFolder(folder.Path);

        var refusal = Assert.Throws<LaunchException>(data.Secrets);

        Assert.Contains("must give GlobalKey", refusal.Message);
        Assert.Contains("debe dar GlobalKey", refusal.Spanish);
        Assert.Contains(folder[SharedSecrets.FileName], refusal.Spanish);
        Assert.Equal("{ half", File.ReadAllText(folder[SharedSecrets.FileName]));
    }

    /// <summary>
    /// The very first start writes the secrets; a disk without room is played by the system's own full device, which
    /// refuses every write as a full disk does.
    /// </summary>
    [Theory]
    [InlineData("full disk", "there is no room on the disk", "No queda espacio en el disco")]
    [InlineData("a folder in its place", "cannot be read or written", "No se puede leer o escribir")]
    public void SecretsThatCannotBeWrittenAreSaidInBothLanguagesAndTheNextStartWritesThem(
        string trouble,
        string english,
        string spanish
    )
    {
        if (trouble == "full disk" && !File.Exists("/dev/full"))
            return;
        using var folder = new TempFolder();
        // The secrets go to the ".tmp" draft first, so a draft that leads to the full device fails
        // before the real file exists. The other case blocks the real name with a folder.
        var (file, draft) = (folder[SharedSecrets.FileName], folder[SharedSecrets.FileName + ".tmp"]);
        if (trouble == "full disk")
            File.CreateSymbolicLink(draft, "/dev/full");
        else
            Directory.CreateDirectory(file);
        using var data = new DataFolder(folder.Path);

        var refusal = Assert.Throws<LaunchException>(data.Secrets);

        Assert.Contains(english, refusal.Message);
        Assert.Contains(spanish, refusal.Spanish);
        Assert.All([refusal.Message, refusal.Spanish], said => Assert.Contains(file, said));
        Assert.False(File.Exists(file));

        // With room again, or the folder gone, the game starts.
        File.Delete(draft);
        if (Directory.Exists(file))
            Directory.Delete(file);
        // The same DataFolder is asked again, so an earlier failure must not stick. LoadOrCreate
        // then reads the file, which shows that the secrets handed out are those that were saved.
        Assert.Equal(data.Secrets(), SharedSecrets.LoadOrCreate(folder.Path));
    }

    static void AssertTaken(string path)
    {
        var refusal = Assert.Throws<LaunchException>(() => new DataFolder(path));
        Assert.Contains("already running", refusal.Message);
    }
}
