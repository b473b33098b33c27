namespace Zindrel.Engine.Services;

/// <summary>Tuning values from outside the build. Its tasks complete on the main thread.</summary>
public interface IRemoteConfig
{
    bool LastFetchSucceeded { get; }

    Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults);

    Task FetchAsync(TimeSpan cacheExpiry);

    Task ActivateAsync();

    /// <summary>The active value, else the registered default, else the empty text.</summary>
    string GetValue(string key);
}
