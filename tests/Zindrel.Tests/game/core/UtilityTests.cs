/*
 * Pins down small helpers: random draws, the connection check and the log switch. Draws are judged
 * by the set of outcomes over many calls, while the other two act on components placed under Root
 * and are read back through the fixture's Host.
 */
using UI.Popup;
using Utils;

namespace Zindrel.Tests;

public sealed class UtilityTests : EngineFixture
{
    [Fact]
    public void Draws_reach_every_allowed_value_and_no_other()
    {
        // The upper bound is excluded, so 0 to 3 gives 0, 1 and 2, yet equal bounds give that
        // bound; an empty list gives 0.
        Assert.Equal([0, 1, 2], Outcomes(() => RandomUtil.GetRandomValueInRange(0, 3)));
        Assert.Equal([4], Outcomes(() => RandomUtil.GetRandomValueInRange(4, 4)));
        Assert.Equal([4, 9], Outcomes(() => RandomUtil.GetRandomValueInList([9, 4])));
        Assert.Equal([0], Outcomes(() => RandomUtil.GetRandomValueInList([])));
        Assert.Equal([1, 3], Outcomes(() => RandomUtil.GetRandomValueExcept(1, 4, 2)));
        Assert.Equal(['a', 'b', 'c'], Outcomes(() => "abc".PickRandom()));
        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], Outcomes(() =>
        {
            // Shuffle works in place, so each draw needs an array of its own.
            char[] letters = [.. "abc"];
            RandomUtil.Shuffle(letters);
            return new string(letters);
        }));

        // Sorting the distinct results makes them comparable. With six even outcomes, 300 draws
        // miss one with a chance of about 1 in 10^23.
        static IEnumerable<T> Outcomes<T>(Func<T> draw) =>
            Enumerable.Range(0, 300).Select(_ => draw()).Distinct().Order();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_connection_check_opens_the_popup_only_when_offline(bool isOnline)
    {
        var container = Root.AddChild("Container");
        // Hidden first, so that an active container afterwards can only come from the check.
        container.SetActive(false);
        Root.Add(new InternetConnectionPopup { container = container, reloadBtn = new Button() });
        Host.Device.IsNetworkReachable = isOnline;

        Assert.Equal(isOnline, CheckConnectionHelper.CheckIfOpenConnectionPopup());
        Assert.Equal(!isOnline, container.IsActive);
    }

    [Theory]
    [InlineData(true, "before after")]
    [InlineData(false, "before")]
    public void The_log_switch_acts_from_its_first_frame(bool showLog, string lines)
    {
        Root.Add(new LogManager { showLog = showLog });
        // Logged before a frame has run, so it appears even with the switch off.
        Log.Info("before");
        Host.Frame();
        Log.Warning("after");

        Assert.Equal(lines.Split(' '), Host.Log.Lines);
    }
}
