namespace Zindrel.Engine.Services;

/// <summary>Everything outside the game that it talks to. All calls and all callbacks are on the main thread.</summary>
public sealed record HostServices
{
    public required IPreferences Preferences { get; init; }

    public required IAdService Ads { get; init; }

    public required IAnalytics Analytics { get; init; }

    public required IAttribution Attribution { get; init; }

    public required IRemoteConfig RemoteConfig { get; init; }

    public required INotifications Notifications { get; init; }

    public required IJavaBridge Java { get; init; }

    public required IDevice Device { get; init; }

    public required TimeProvider Clock { get; init; }

    public required Action<LogLevel, string> WriteLog { get; init; }

    /// <summary>Set for a repeatable run.</summary>
    public int? RandomSeed { get; init; }

    /// <summary>The device's local date and time.</summary>
    public DateTime Now => Clock.GetLocalNow().DateTime;
}
