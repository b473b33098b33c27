namespace Zindrel.Engine.Services;

/// <summary>A named value of an event: a string, a long or a double.</summary>
public readonly record struct EventParameter(string Name, object Value);

public enum DependencyStatus
{
    Available,
    UnavailableDisabled,
    UnavailableOther,
}

public interface IAnalytics
{
    const string SignUpMethodProperty = "sign_up_method";

    Task<DependencyStatus> CheckDependenciesAsync();

    void SetCollectionEnabled(bool isEnabled);

    void SetUserProperty(string name, string value);

    void LogEvent(string name, params IReadOnlyList<EventParameter> parameters);
}
