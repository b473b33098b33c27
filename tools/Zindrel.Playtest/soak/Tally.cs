namespace Zindrel.Playtest;

/// <summary>What the monkeys have reached and how often, which tells a thorough run from an idle one.</summary>
public sealed class Tally
{
    private readonly SortedDictionary<string, SortedDictionary<string, int>> topics = [];

    /// <summary>Game time, which leaves out the boots and whatever was spent in the background.</summary>
    public double Seconds { get; set; }

    public IReadOnlyCollection<string> this[string topic] => topics.GetValueOrDefault(topic, []).Keys;

    public void Add(string topic, string name)
    {
        if (!topics.TryGetValue(topic, out var counts))
            topics[topic] = counts = [];
        counts[name] = counts.GetValueOrDefault(name) + 1;
    }

    public override string ToString() => string.Join('\n', topics.Select(
        topic => $"{topic.Key}: {string.Join(", ", topic.Value.Select(count => $"{count.Key} x{count.Value}"))}"));
}
