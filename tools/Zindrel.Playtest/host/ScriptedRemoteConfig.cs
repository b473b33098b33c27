/*
 * Passes values through three stages: what the test sets, what the last successful fetch copied,
 * and what activation made current. Reads see only the activated values and fall back to the
 * defaults, so a fetch alone changes no answer.
 */
using System.Globalization;
using Zindrel.Engine.Services;

namespace Zindrel.Playtest;

/// <summary>Answers at once, with the values that were put into <see cref="Remote"/>.</summary>
public sealed class ScriptedRemoteConfig : IRemoteConfig
{
    private Dictionary<string, string> fetched = [], active = [];

    /// <summary>What a fetch brings.</summary>
    public Dictionary<string, string> Remote { get; } = [];

    public bool FailsToFetch { get; set; }

    public IReadOnlyDictionary<string, object> Defaults { get; private set; } = new Dictionary<string, object>();

    /// <summary>The cache expiry of each fetch.</summary>
    public List<TimeSpan> Fetches { get; } = [];

    public bool LastFetchSucceeded { get; private set; }

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults)
    {
        Defaults = defaults;
        return Task.CompletedTask;
    }

    /// <summary>
    /// A failed fetch still returns a completed task and keeps the values fetched earlier; the
    /// failure shows in LastFetchSucceeded.
    /// </summary>
    public Task FetchAsync(TimeSpan cacheExpiry)
    {
        Fetches.Add(cacheExpiry);
        LastFetchSucceeded = !FailsToFetch;
        if (LastFetchSucceeded)
            fetched = new(Remote);
        return Task.CompletedTask;
    }

    public Task ActivateAsync()
    {
        // Sharing the dictionary is enough, as a later fetch replaces it rather than changing it.
        active = fetched;
        return Task.CompletedTask;
    }

    /// <summary>
    /// Defaults are formatted invariantly, so 0.5 reads "0.5" under any culture; a key found
    /// nowhere gives the empty string.
    /// </summary>
    public string GetValue(string key) =>
        active.GetValueOrDefault(key)
        ?? Convert.ToString(Defaults.GetValueOrDefault(key), CultureInfo.InvariantCulture)!;
}
