using System.Text.Json.Nodes;
using Data;
using Zindrel.Engine.Services;

namespace Zindrel.Desktop.Services;

/// <summary>
/// The preferences, with the previous good file beside them as a backup. A damaged file is kept aside, never written
/// over, and never becomes the backup.
/// </summary>
public sealed class PreferencesFile : IPreferences
{
    private static readonly string ProfileKey = HandleLocalDataServices.KeyOf<UserLocalData>();

    private readonly string path;
    private readonly Action<string> report;
    private readonly Action<Exception> saveFailed;
    private readonly Dictionary<string, object> values = [];

    /// <summary>Damaged files that are still in the way.</summary>
    private readonly Queue<string> damaged = [];

    /// <summary>The next backup: the last text read or written that held a good profile.</summary>
    private string? lastGoodText;

    public PreferencesFile(string path, Action<string> report, Action<Exception> saveFailed)
    {
        (this.path, this.report, this.saveFailed) = (path, report, saveFailed);
        bool isWhole = TakeGoodValues(path) && File.Exists(path);
        if (!isWhole && !values.ContainsKey(ProfileKey))
        {
            TakeGoodValues(BackupPath);
            if (values.ContainsKey(ProfileKey))
                report("The profile is restored from its backup.");
        }

        if (values.ContainsKey(ProfileKey))
            lastGoodText = ToText();
        if (!isWhole)
            Attempt(Mend);
    }

    private string BackupPath => path + ".bak";

    public string GetString(string key) => values.GetValueOrDefault(key) as string ?? "";

    public void SetString(string key, string value) => values[key] = value;

    public int GetInt(string key) => values.GetValueOrDefault(key) as int? ?? 0;

    public void SetInt(string key, int value) => values[key] = value;

    public void Save() => Attempt(() =>
    {
        KeepDamagedAside();
        if (lastGoodText is not null)
            Disk.Replace(BackupPath, lastGoodText);

        string text = ToText();
        Disk.Replace(path, text);
        if (IsGood(ProfileKey, GetString(ProfileKey)))
            lastGoodText = text;
    });

    private static bool IsGood(string key, object value) =>
        key == ProfileKey ? value is string text && ProfileText.TryParse(text, out _) : value is string or int;

    /// <summary>Adds what is good in a file and not known yet, and tells whether all of the file was good.</summary>
    private bool TakeGoodValues(string file)
    {
        var stored = FlatJson.Read(file, out _);
        var good = stored?.Where(member => IsGood(member.Key, member.Value)).ToList() ?? [];
        good.ForEach(member => values.TryAdd(member.Key, member.Value));

        bool isWhole = good.Count == stored?.Count;
        if (!isWhole)
            damaged.Enqueue(file);
        return isWhole;
    }

    /// <summary>What was rescued goes back to the disk at once, since this run may end without a save.</summary>
    private void Mend()
    {
        KeepDamagedAside();
        if (lastGoodText is not null)
            Disk.Replace(path, lastGoodText);
    }

    private void KeepDamagedAside()
    {
        for (; damaged.TryPeek(out string? file); damaged.Dequeue())
        {
            if (!File.Exists(file))
                continue;
            string kept = Path.GetFileName(Disk.MoveAside(file));
            report($"{Path.GetFileName(file)} is damaged, and is kept as {kept}.");
        }
    }

    private string ToText()
    {
        var stored = new JsonObject();
        foreach (var (key, value) in values)
            stored[key] = value is int number ? (JsonNode)number : (string)value;
        return stored.ToJsonString(FlatJson.Compact);
    }

    private void Attempt(Action change)
    {
        try
        {
            change();
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            saveFailed(failure);
        }
    }
}
