/*
 * Reads the settings once, in the constructor, and turns each known key into a typed value or its
 * default. Every lookup takes its key out of the unread members, so whatever remains after the
 * last lookup is unknown and gets reported. A new setting must therefore be read before that final
 * loop.
 */
using Zindrel.Content;

namespace Zindrel.Desktop.Services;

/// <summary>The player's optional settings. A bad value is reported by its key, and its default is used.</summary>
public sealed class SettingsFile
{
    private readonly Dictionary<string, object> unread;
    private readonly Action<string> report;

    public SettingsFile(string path, Action<string> report)
    {
        // Set before the first lookup, because Read reports through it.
        this.report = message => report($"{Path.GetFileName(path)}: {message}");
        var stored = FlatJson.Read(path, out string problem);
        // Null means an unreadable file; a missing one gives an empty dictionary and no message.
        if (stored is null)
            this.report($"{problem} The defaults are used.");
        unread = stored ?? [];

        var usual = new GameSettings();
        Game = new GameSettings
        {
            RemoveAds = Switch("removeAds"),
            TestReward = Switch("testReward"),
            ShowLog = Switch("showLog"),
            Cheats = Switch("cheats"),
            StoreUrl = Read("storeUrl", "an http or https address", AsWebAddress),
            AdSdkKey = Text("adSdkKey") ?? usual.AdSdkKey,
            BannerId = Text("bannerId") ?? usual.BannerId,
            InterstitialId = Text("interstitialId") ?? usual.InterstitialId,
            RewardedId = Text("rewardedId") ?? usual.RewardedId,
            AppOpenId = Text("appOpenId") ?? usual.AppOpenId,
            MediumRectangleId = Text("mediumRectangleId") ?? usual.MediumRectangleId,
        };
        Reachability =
            Read("reachability", "\"online\", \"offline\" or \"system\"", AsReachability) ?? Reachability.Online;
        // Only a whole number that fits an int passes: 0 is accepted, while -1, 2.5 and "512" are
        // reported. Null leaves the choice to the caller, which takes half of the system's memory.
        GraphicsMemoryMb =
            Read("graphicsMemoryMb", "a whole number, 0 or more", value => value is >= 0 ? (int?)value : null);

        foreach (string key in unread.Keys)
            this.report($"\"{key}\" is not a setting, and is ignored.");
    }

    public GameSettings Game { get; }

    public Reachability Reachability { get; }

    public int? GraphicsMemoryMb { get; }

    /// <summary>
    /// A value that is not a string becomes null here and is refused like a malformed address.
    /// </summary>
    private static Uri? AsWebAddress(object value) =>
        Uri.TryCreate(value as string, UriKind.Absolute, out var url) && url.Scheme is "http" or "https" ? url : null;

    /// <summary>
    /// The match is exact, so "Online" is refused.
    /// </summary>
    private static Reachability? AsReachability(object value) => value switch
    {
        "online" => Reachability.Online,
        "offline" => Reachability.Offline,
        "system" => Reachability.System,
        _ => null,
    };

    private bool Switch(string key) => Read(key, "true or false", value => value as bool?) ?? false;

    private string? Text(string key) => Read(key, "a text", value => value as string);

    /// <summary>None when the key is absent, or when <paramref name="accept"/> makes nothing of its value.</summary>
    private T? Read<T>(string key, string expected, Func<object, T?> accept)
    {
        // The key is removed even if its value is then refused, so it is not reported a second
        // time as unknown.
        if (!unread.Remove(key, out object? stored))
            return default;

        // For switches and numbers T is itself nullable, so false and 0 count as values and only
        // null as a refusal.
        var value = accept(stored);
        if (value is null)
            report($"\"{key}\" must be {expected}; its default is used.");
        return value;
    }
}
