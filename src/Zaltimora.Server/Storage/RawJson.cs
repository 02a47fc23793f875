using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zaltimora.Server.Storage;

/// <summary>
/// A string that holds JSON written by the serializer, saved as that JSON itself rather than as a string of it: it is
/// neither escaped on saving nor unescaped on reading, and takes less room. Saves from before kept it as a string,
/// which is read too.
/// </summary>
sealed class RawJson : JsonConverter<string>
{
    public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.String ? reader.GetString() : JsonElement.ParseValue(ref reader).GetRawText();

    // Only the serializer's own output is kept here, so it needs no second check.
    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
        writer.WriteRawValue(value, skipInputValidation: true);
}
