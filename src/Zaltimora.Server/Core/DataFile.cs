using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zaltimora.Server;

/// <summary>
/// Reads the files of the Data folder, strictly: a member that is unknown, repeated or missing is an error that names
/// the file. Keep what is read in a static, so that it is read once in a process.
/// </summary>
public static class DataFile
{
    static readonly Assembly Home = typeof(DataFile).Assembly;

    static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(), new ColourConverter() },
    };

    /// <summary>The names of the files in a folder below Data, in order.</summary>
    public static IEnumerable<string> In(string folder) =>
        Home.GetManifestResourceNames()
            .Where(name => name.Replace('\\', '/').StartsWith(folder + "/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);

    public static string ReadText(string name)
    {
        var stream =
            Home.GetManifestResourceStream(name)
            ?? Home.GetManifestResourceStream(name.Replace('/', '\\'))
            ?? throw new InvalidDataException($"Data/{name} is missing.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>Reads a JSON file; <paramref name="faults"/> lists what is wrong with it beyond its shape.</summary>
    public static T Load<T>(string name, Func<T, IEnumerable<string>>? faults = null)
    {
        var data = Parse<T>(name, ReadText(name));
        ThrowIfAny(faults?.Invoke(data).Select(fault => $"Data/{name}: {fault}") ?? []);
        return data;
    }

    public static T Parse<T>(string name, string json)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Strict) ?? throw new JsonException("It is empty.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"Data/{name}, line {error.LineNumber + 1}, {error.Path}: {error.Message}");
        }
    }

    /// <summary>A fault for each value that occurs more than once.</summary>
    public static IEnumerable<string> Repeated<T>(string what, IEnumerable<T> values)
        where T : notnull =>
        values.CountBy(value => value).Where(pair => pair.Value > 1).Select(pair => $"{what} {pair.Key} is repeated.");

    public static void ThrowIfAny(IEnumerable<string> faults)
    {
        if (string.Join('\n', faults) is { Length: > 0 } report)
            throw new InvalidDataException(report);
    }
}
