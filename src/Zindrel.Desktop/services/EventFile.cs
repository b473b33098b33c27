using System.Globalization;
using System.Text.Json.Nodes;
using Zindrel.Engine.Services;

namespace Zindrel.Desktop.Services;

/// <summary>Analytics and attribution that go no further than a file: one line of JSON for each event.</summary>
public sealed class EventFile(string path, TimeProvider clock, Action<string> report) : IAnalytics, IAttribution
{
    /// <summary>At this size the file becomes "….old", in place of the one before.</summary>
    public const int RotationBytes = 1 << 20;

    private readonly ExpendableFile file = new(path, report);

    public Task<DependencyStatus> CheckDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    // Nothing is collected from the player's machine, so there is neither a collection to switch nor a user to
    // describe.
    public void SetCollectionEnabled(bool isEnabled) { }

    public void SetUserProperty(string name, string value) { }

    public void LogEvent(string name, params IReadOnlyList<EventParameter> parameters) =>
        Append("analytics", name, parameters);

    public void SendEvent(string name, IReadOnlyDictionary<string, string> parameters) =>
        Append("attribution", name, Listed(parameters));

    public void LogAdRevenue(
        string network, int mediationNetwork, double revenue, string currency,
        IReadOnlyDictionary<string, string> parameters) =>
        Append("attribution", "ad_revenue",
        [
            new("network", network),
            new("mediation_network", (long)mediationNetwork),
            new("revenue", revenue),
            new("currency", currency),
            .. Listed(parameters),
        ]);

    private static IEnumerable<EventParameter> Listed(IReadOnlyDictionary<string, string> parameters) =>
        parameters.Select(pair => new EventParameter(pair.Key, pair.Value));

    /// <summary>
    /// A number or a truth value as itself; anything else, and a number that JSON cannot hold, as text.
    /// </summary>
    private static JsonNode ValueOf(object value) => value switch
    {
        bool truth => truth,
        byte or sbyte or short or ushort or int or uint or long => Convert.ToInt64(value, CultureInfo.InvariantCulture),
        ulong whole => whole,
        decimal exact => exact,
        float single when float.IsFinite(single) => single,
        double real when double.IsFinite(real) => real,
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    private void Append(string service, string name, IEnumerable<EventParameter> parameters)
    {
        var values = new JsonObject();
        foreach (var (key, value) in parameters)
            values[key] = ValueOf(value);

        var line = new JsonObject
        {
            ["time"] = clock.GetLocalNow(),
            ["service"] = service,
            ["name"] = name,
            ["parameters"] = values,
        };
        file.Write(path =>
        {
            if (new FileInfo(path) is { Exists: true, Length: >= RotationBytes })
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllText(path, line.ToJsonString(FlatJson.Compact) + "\n");
        });
    }
}
