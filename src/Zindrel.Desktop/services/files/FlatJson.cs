using System.Text.Encodings.Web;
using System.Text.Json;

namespace Zindrel.Desktop.Services;

/// <summary>The form of the data folder's files: one JSON object of plain values.</summary>
internal static class FlatJson
{
    /// <summary>Escapes no more than JSON needs, so that the files stay readable.</summary>
    public static readonly JsonSerializerOptions Compact =
        new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    /// <summary>
    /// A file's members as string, int or bool, and anything else as its <see cref="JsonElement"/>. A missing file has
    /// no members; one that cannot be read as a JSON object gives none, and the reason.
    /// </summary>
    public static Dictionary<string, object>? Read(string path, out string problem)
    {
        problem = "";
        var members = new Dictionary<string, object>();
        if (!File.Exists(path))
            return members;

        try
        {
            foreach (var member in JsonElement.Parse(File.ReadAllText(path)).EnumerateObject())
                members[member.Name] = ValueOf(member.Value);
            return members;
        }
        catch (Exception failure)
            when (failure is JsonException or InvalidOperationException || Disk.IsFailure(failure))
        {
            problem = Disk.IsFailure(failure) ? failure.Message : "it is not a JSON object.";
            return null;
        }
    }

    private static object ValueOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.Number when value.TryGetInt32(out int number) => number,
        JsonValueKind.True or JsonValueKind.False => value.GetBoolean(),
        _ => value,
    };
}
