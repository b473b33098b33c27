using System.Globalization;
using Zindrel.Engine.Services;

namespace Zindrel.Desktop.Services;

/// <summary>Stands in for a configuration server: the desktop's own values, with an optional file over them.</summary>
public sealed class RemoteConfigFile(string path, Action<string> report) : IRemoteConfig
{
    private IReadOnlyDictionary<string, object> defaults = new Dictionary<string, object>();
    private Dictionary<string, object> fetched = [];
    private Dictionary<string, object> active = [];

    public bool LastFetchSucceeded { get; private set; }

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults)
    {
        this.defaults = defaults;
        return Task.CompletedTask;
    }

    /// <summary>
    /// Always succeeds with the desktop's own values, so that a typo in the file brings back no advertisement that the
    /// desktop keeps off. Only a file that reads as a JSON object lays its values over them.
    /// </summary>
    public Task FetchAsync(TimeSpan cacheExpiry)
    {
        (fetched, LastFetchSucceeded) = (DesktopValues(), true);
        var stored = FlatJson.Read(path, out string problem);
        if (stored is null)
            report($"{Path.GetFileName(path)}: {problem} None of its values apply.");

        foreach (var (key, value) in stored ?? [])
            fetched[key] = value;
        return Task.CompletedTask;
    }

    public Task ActivateAsync()
    {
        active = fetched;
        return Task.CompletedTask;
    }

    public string GetValue(string key) =>
        Convert.ToString(active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key), CultureInfo.InvariantCulture)
            ?? "";

    private static Dictionary<string, object> DesktopValues() => new()
    {
        // A window loses and regains the focus far too often for an advertisement each time.
        [HandleFireBase.USE_OPEN_ADS] = false,

        [HandleFireBase.INTER_ADS_TIME] = FirebaseRemoteData.INTER_ADS_TIME,
        [HandleFireBase.DEATH_INTER_ADS_TIME] = FirebaseRemoteData.DEATH_INTER_ADS_TIME,
        [HandleFireBase.OPEN_ADS_TIME] = FirebaseRemoteData.OPEN_ADS_TIME,
        [HandleFireBase.RATE_OFF] = FirebaseRemoteData.RATE_OFF,
        [HandleFireBase.LEVEL_SHOW_RATE] = FirebaseRemoteData.LEVEL_SHOW_RATE,
        [HandleFireBase.INTER_AD_PUSH_CLICK_ON_OFF] = FirebaseRemoteData.INTER_AD_PUSH_CLICK_ON_OFF,
        [HandleFireBase.FIRST_LEVEL_SHOW_ADS] = FirebaseRemoteData.FIRST_LEVEL_SHOW_ADS,
        [HandleFireBase.IS_SHOW_INTER_ADS_ON_DEATH] = FirebaseRemoteData.IS_SHOW_INTER_ON_DEATH,
        [HandleFireBase.NOTIFICATION_CAPPING_TIME] = FirebaseRemoteData.NOTIFICATION_CAPPING_TIME,
        [HandleFireBase.USE_PUBSCALE_NATIVE_ADS] = FirebaseRemoteData.USE_PUBSCALE_NATIVE_ADS,
        [HandleFireBase.AD_LOAD_ATTEMPT] = FirebaseRemoteData.AD_LOAD_ATTEMPT,
    };
}
