using System.Security.Cryptography;
using System.Text.Json;

namespace Zaltimora.Protocol;

/// <summary>The scrambling key and the two signature constants that a game shares with its server.</summary>
/// <param name="GlobalKey">Scrambles values, and signs video claims.</param>
/// <param name="GlobalSig1">Signs social log-ins.</param>
/// <param name="GlobalSig2">Signs purchases.</param>
public sealed record SharedSecrets(string GlobalKey, string GlobalSig1, string GlobalSig2)
{
    /// <summary>The file in the data folder. To play on another server, write that server's values into it.</summary>
    public const string FileName = "secrets.json";

    const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    public static SharedSecrets Draw() =>
        new(
            RandomNumberGenerator.GetString(Alphabet, 32),
            RandomNumberGenerator.GetHexString(32, lowercase: true),
            RandomNumberGenerator.GetString(Alphabet, 20)
        );

    /// <summary>Reads the folder's secrets, drawing and storing them on the first run.</summary>
    /// <exception cref="InvalidDataException">The file is damaged; it is left as it is.</exception>
    public static SharedSecrets LoadOrCreate(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        if (!File.Exists(path))
        {
            Directory.CreateDirectory(dataFolder);
            Draw().Save(path);
        }

        var problem = $"{path} must give GlobalKey, GlobalSig1 and GlobalSig2. Mend it, or delete it to get new ones.";
        try
        {
            var secrets = Json.Read<SharedSecrets>(File.ReadAllText(path));
            return secrets is { GlobalKey.Length: > 0, GlobalSig1.Length: > 0, GlobalSig2.Length: > 0 }
                ? secrets
                : throw new InvalidDataException(problem);
        }
        catch (JsonException failure)
        {
            throw new InvalidDataException(problem, failure);
        }
    }

    public string Scramble(string? text) => CryptoManager.Encrypt(text ?? "", GlobalKey);

    /// <exception cref="FormatException">The text is not Base64.</exception>
    public string Unscramble(string text) => CryptoManager.Decrypt(text, GlobalKey);

    /// <summary>Keeps the values out of any log.</summary>
    public override string ToString() => nameof(SharedSecrets);

    void Save(string path)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        var draft = path + ".tmp";
        using (var file = new FileStream(draft, options))
        {
            JsonSerializer.Serialize(file, this, Json.Options);
            file.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }
}
