using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Data;

/// <summary>The stored form of a record: its public fields as one compact JSON object.</summary>
internal static class RecordJson
{
    private static readonly JsonSerializerOptions Options =
        new() { IncludeFields = true, Converters = { new SaturatingInt() } };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>
    /// Missing and null members take the defaults' values. None for a text that is not such a record.
    /// </summary>
    public static T? Read<T>(string text, T defaults) where T : class
    {
        try
        {
            if (JsonNode.Parse(text) is not JsonObject stored)
                return null;
            var merged = JsonSerializer.SerializeToNode(defaults, Options)!.AsObject();
            Overlay(merged, stored);
            return merged.Deserialize<T>(Options);
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException or InvalidOperationException)
        {
            // The last two are how the parser reports a repeated member and a broken character.
            return null;
        }
    }

    private static void Overlay(JsonObject target, JsonObject source)
    {
        foreach (var (name, value) in source)
        {
            if (value is JsonObject nested && target[name] is JsonObject nestedTarget)
                Overlay(nestedTarget, nested);
            else if (value is not null)
                target[name] = value.DeepClone();
        }
    }

    /// <summary>A number too large for its field is no reason to lose the rest of a record.</summary>
    private sealed class SaturatingInt : JsonConverter<int>
    {
        public override int Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Null ? 0 : int.CreateSaturating(reader.GetDouble());

        public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(value);
    }
}
