using System.Text.Json;
using System.Text.Json.Serialization;

namespace OddsAndEnds.Screens;

/// <summary>Reads a JSON string, or a number as its text, and always writes a string.</summary>
internal sealed class NumberAsTextConverter : JsonConverter<string>
{
    public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.Number ? JsonElement.ParseValue(ref reader).GetRawText() : reader.GetString();

    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteStringValue(value);
}
