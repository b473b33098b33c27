/*
 * Serves reads and writes from a live dictionary, which each save copies to a snapshot, so an
 * unsaved write is readable at once but absent from the snapshot.
 */
using Zindrel.Engine.Services;

namespace Zindrel.Playtest;

public sealed class MemoryPreferences : IPreferences
{
    private readonly Dictionary<string, object> values = [];

    /// <summary>The values as they stood at the last <see cref="Save"/>: what would outlive a crash.</summary>
    public IReadOnlyDictionary<string, object> Saved { get; private set; } = new Dictionary<string, object>();

    public int SaveCount { get; private set; }

    /// <summary>
    /// A missing key and a value stored as an int both read as the empty string.
    /// </summary>
    public string GetString(string key) => values.GetValueOrDefault(key) as string ?? "";

    public void SetString(string key, string value) => values[key] = value;

    public int GetInt(string key) => values.GetValueOrDefault(key) as int? ?? 0;

    public void SetInt(string key, int value) => values[key] = value;

    public void Save()
    {
        // Must be a copy: sharing the live dictionary would let later, unsaved writes show.
        Saved = new Dictionary<string, object>(values);
        SaveCount++;
    }
}
