namespace Zindrel.Tests;

public sealed class SchedulerTests : EngineFixture
{
    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_then_keeps_time()
    {
        var routine = Root.Add(new Probe()).StartRoutine(Steps());
        AssertCalls("0");

        Host.Wait(2);
        AssertCalls("1, 1, 2, 52");
        Assert.False(routine.IsRunning);

        IEnumerable<Wait> Steps()
        {
            foreach (var wait in new[] { Wait.NextFrame, Wait.EndOfFrame, Wait.Seconds(0), Wait.Seconds(1) })
            {
                NoteFrame();
                yield return wait;
            }

            NoteFrame();
        }
    }

    [Theory]
    [InlineData("disable the component", "delayed, routine")]
    [InlineData("stop all", "delayed")]
    [InlineData("switch off and on", "delayed")]
    [InlineData("destroy", "")]
    public void What_ends_a_routine_and_a_delayed_call(string action, string expected)
    {
        var owner = Root.Add(new Probe());
        owner.CallAfter(1, () => Calls.Add("delayed"));
        owner.StartRoutine(Steps());
        Host.Wait(0.5f);

        owner.Enabled = action != "disable the component";
        Root.SetActive(action != "switch off and on");
        Root.SetActive(true);
        if (action == "stop all")
            owner.StopAllRoutines();
        if (action == "destroy")
            Root.Destroy();
        Host.Wait(1);
        AssertCalls(expected);

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(1);
            Calls.Add("routine");
        }
    }

    [Fact]
    public void A_routine_that_stops_all_of_its_owners_routines_stops_itself_too()
    {
        var owner = Root.Add(new Probe());
        owner.StartRoutine(Steps());
        Host.Wait(1);
        AssertCalls("");

        IEnumerable<Wait> Steps()
        {
            yield return Wait.EndOfFrame;
            owner.StopAllRoutines();
            yield return Wait.NextFrame;
            Calls.Add("went on");
        }
    }

    [Fact]
    public void Awaited_delays_resume_on_the_frame_loop_and_a_failure_is_logged()
    {
        Sequence().Forget();
        Host.Wait(1);

        AssertCalls("1, 2, 5, 30");
        Assert.Contains("lost chain", Assert.Single(Host.Log.TakeFailures()));

        async Task Sequence()
        {
            Delay[] delays = [Delay.EndOfFrame, Delay.EndOfFrame, Delay.Frames(3), Delay.Milliseconds(500)];
            foreach (var delay in delays)
                await Note(delay);
            throw new InvalidOperationException("lost chain");
        }

        async Task Note(Delay delay)
        {
            await delay;
            NoteFrame();
        }
    }

    private void NoteFrame() => Calls.Add($"{GameTime.FrameCount}");
}
