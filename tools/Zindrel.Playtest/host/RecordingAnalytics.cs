/*
 * Stands in for two services at once, analytics and attribution, and turns what they send into
 * records of one shape in a single list. Each record is tagged with the service it came through,
 * so order across the two can be checked as well as content. Ad revenue joins the same list as an
 * attribution event under a fixed name. The dependency check answers with whatever task has been
 * set, so a test decides when and how it completes.
 */
using Zindrel.Engine.Services;

namespace Zindrel.Playtest;

public enum EventService
{
    Analytics,
    Attribution,
}

public sealed record RecordedEvent(EventService Service, string Name, IReadOnlyList<EventParameter> Parameters)
{
    /// <summary>
    /// Throws unless exactly one parameter has this name, so a missing or repeated parameter shows
    /// up as a failure.
    /// </summary>
    public object this[string parameter] => Parameters.Single(p => p.Name == parameter).Value;

    /// <summary>As "level_start level=0_0_0 current_gold=0".</summary>
    public override string ToString() => string.Join(
        ' ', Parameters.Select(p => FormattableString.Invariant($"{p.Name}={p.Value}")).Prepend(Name));
}

/// <summary>Keeps the analytics and the attribution events in one list, in the order they were sent.</summary>
public sealed class RecordingAnalytics : IAnalytics, IAttribution
{
    /// <summary>The name under which <see cref="LogAdRevenue"/> is recorded.</summary>
    public const string AdRevenue = "ad_revenue";

    public List<RecordedEvent> Events { get; } = [];

    public bool IsCollectionEnabled { get; private set; }

    /// <summary>The answer to the dependency check; an unfinished task keeps the game waiting.</summary>
    public Task<DependencyStatus> Dependencies { get; set; } = Task.FromResult(DependencyStatus.Available);

    public List<RecordedEvent> Named(string name) => Events.FindAll(recorded => recorded.Name == name);

    public Task<DependencyStatus> CheckDependenciesAsync() => Dependencies;

    /// <summary>
    /// Only notes the flag: events are recorded whether collection is enabled or not.
    /// </summary>
    public void SetCollectionEnabled(bool isEnabled) => IsCollectionEnabled = isEnabled;

    public void SetUserProperty(string name, string value) { }

    /// <summary>
    /// The spread copies the parameters, so a caller that reuses its list cannot alter an event
    /// already recorded.
    /// </summary>
    public void LogEvent(string name, params IReadOnlyList<EventParameter> parameters) =>
        Events.Add(new(EventService.Analytics, name, [.. parameters]));

    public void SendEvent(string name, IReadOnlyDictionary<string, string> parameters) =>
        Events.Add(new(EventService.Attribution, name, [.. Listed(parameters)]));

    /// <summary>
    /// The four fixed parameters come first, then the caller's own. A caller's key that equals one
    /// of the fixed names, such as "revenue", gives two entries of that name, and looking it up on
    /// the record then throws.
    /// </summary>
    public void LogAdRevenue(
        string network, int mediationNetwork, double revenue, string currency,
        IReadOnlyDictionary<string, string> parameters) =>
        Events.Add(new(EventService.Attribution, AdRevenue,
        [
            new(nameof(network), network),
            new(nameof(mediationNetwork), (long)mediationNetwork),
            new(nameof(revenue), revenue),
            new(nameof(currency), currency),
            .. Listed(parameters),
        ]));

    private static IEnumerable<EventParameter> Listed(IReadOnlyDictionary<string, string> parameters) =>
        parameters.Select(pair => new EventParameter(pair.Key, pair.Value));
}
