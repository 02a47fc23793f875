using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zaltimora.Server;

/// <summary>A colour in a data file is six hexadecimal digits, such as "c8102e".</summary>
sealed class ColourConverter : JsonConverter<Colour>
{
    public static string Hex(Colour colour) => $"{(uint)colour.ToSkia() & 0xffffff:x6}";

    public override Colour Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        reader.GetString() is { Length: 6 } digits && int.TryParse(digits, NumberStyles.HexNumber, null, out var rgb)
            ? Colour.Hex(rgb)
            : throw new JsonException("A colour is six hexadecimal digits.");

    public override void Write(Utf8JsonWriter writer, Colour colour, JsonSerializerOptions options) =>
        writer.WriteStringValue(Hex(colour));
}
