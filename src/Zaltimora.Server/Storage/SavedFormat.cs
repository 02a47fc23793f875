using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Zaltimora.Server.Configuration;
using Zaltimora.Server.Leagues;
using Zaltimora.Server.Matches;
using Zaltimora.Server.Missions;

namespace Zaltimora.Server.Storage;

/// <summary>
/// Writers compiled ahead for the documents that most requests change, in the format of <see cref="Documents.Format"/>
/// to the byte: a request writes them without walking their metadata, which it would otherwise do cold.
/// </summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    IgnoreReadOnlyProperties = true,
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    UseStringEnumConverter = true
)]
[JsonSerializable(typeof(Wallet))]
[JsonSerializable(typeof(Profile))]
[JsonSerializable(typeof(Fame.Renown))]
[JsonSerializable(typeof(Season))]
[JsonSerializable(typeof(MissionLog))]
[JsonSerializable(typeof(Referee.MatchBook))]
[JsonSerializable(typeof(Referee.MatchAnswers))]
[JsonSerializable(typeof(Adverts.Ledger))]
sealed partial class SavedFormat : JsonSerializerContext
{
    /// <summary>The compiled writer of a kind of document, or null where it has none.</summary>
    public static JsonTypeInfo? WriterOf(Type kind) => Default.GetTypeInfo(kind);
}
