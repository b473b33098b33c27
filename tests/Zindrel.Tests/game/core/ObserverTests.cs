using Utils.Pattern;

namespace Zindrel.Tests;

public sealed class ObserverTests : EngineFixture
{
    private const string Topic = "Bell";

    private static Observer Bus => Observer.Instance;

    [Theory]
    [InlineData("+A +A +B", "A, B")]
    [InlineData("+A +A -A -B", "")]
    [InlineData("+A +B +C -B +D", "A, D, C")]
    [InlineData("+A +B +C -A -B +D +E +F", "E, D, C, F")]
    [InlineData("+A +B -A -B +E +F", "E, F")]
    public void A_newcomer_takes_the_slot_that_was_freed_last(string changes, string delivered)
    {
        var listeners = "ABCDEF".ToDictionary(name => name, name => new Listener($"{name}", Calls));
        foreach (string change in changes.Split(' '))
        {
            if (change[0] == '+')
                Bus.AddObserver(Topic, listeners[change[1]].Hear);
            else
                Bus.RemoveObserver(Topic, listeners[change[1]].Hear);
        }

        Bus.Notify(Topic.ToLowerInvariant());
        Bus.Notify(Topic);
        AssertCalls(delivered);
    }

    [Fact]
    public void Delivery_is_nested_and_a_failure_ends_it_and_reaches_the_sender()
    {
        Bus.AddObserver("Echo", new Listener("echo ", Calls).Hear);
        Bus.AddObserver(Topic, data => Bus.Notify("Echo", data));
        Bus.AddObserver(Topic, _ => throw new InvalidOperationException());
        Bus.AddObserver(Topic, new Listener("late", Calls).Hear);

        Assert.Throws<InvalidOperationException>(() => Bus.Notify(Topic, "ring"));
        AssertCalls("echo ring");
    }

    private sealed class Listener(string name, List<string> calls)
    {
        public void Hear(object? data) => calls.Add($"{name}{data}");
    }
}
