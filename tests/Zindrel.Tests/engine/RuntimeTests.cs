/*
 * Pins down the frame loop: the order of its stages, the number of physics steps, pausing, and
 * what a throwing callback does to the rest of the frame. Probes on Root write into Calls, Host
 * advances the time, and the list is then compared. AssertCalls also empties it, so each such
 * check sees only what is new.
 */
namespace Zindrel.Tests;

public sealed class RuntimeTests : EngineFixture
{
    [Fact]
    public void A_frame_runs_its_stages_in_order()
    {
        var probe = Root.Add(new Probe { Called = Calls.Add });
        // This trigger and the body below overlap from the start, so the first physics step
        // already makes a contact.
        Root.Add(new BoxCollider { Size = Vector3.One, IsTrigger = true });
        Root.Add(new ContactProbe(Calls));
        var body = new SceneObject("Body");
        body.Add(new Body());
        body.Add(new CapsuleCollider { Radius = 0.1f, Height = 0.4f });
        Root.Adopt(body);

        // Asked for in reverse, so that only the stages can put them right.
        probe.DestroyComponent();
        Delay.EndOfFrame.OnCompleted(() => Calls.Add("end of frame"));
        Tween.Value(0, 1, 1, _ => Calls.Add("tween"));
        probe.CallAfter(0, () => Calls.Add("delayed"));
        Host.Frame();

        AssertCalls(
            "create, enable, start, step, contact, update, delayed, tween, animate, end of frame, disable, destroy");
    }

    [Theory]
    [InlineData(24, 100)]
    [InlineData(60, 100)]
    [InlineData(144, 100)]
    [InlineData(0.5f, 5)]
    public void There_are_fifty_steps_a_second_but_a_hitch_is_not_caught_up(float frameRate, int steps)
    {
        // Records one entry a step, so the list checks the count and the delta together. Two
        // seconds hold 100 steps of 0.02, but at 0.5 frames a second they are a single long frame,
        // of which only 5 steps run.
        Root.Add(new Probe { Stepped = () => Calls.Add($"{GameTime.Delta == GameTime.StepLength}") });
        Host.FrameRate = frameRate;
        Host.Wait(2);

        Assert.Equal(Enumerable.Repeat("True", steps), Calls);
    }

    [Fact]
    public void The_game_stands_still_until_every_reason_to_pause_is_gone()
    {
        Root.Add(new Probe { Called = Calls.Add });
        // Drops "create" and "enable", which Add reports at once; "start" waits for the first
        // frame that is not paused.
        Calls.Clear();
        Runtime.SetPaused(PauseReason.CoveredByAd, true);
        Runtime.SetPaused(PauseReason.WindowInactive, true);
        // One reason is still left, so no "resume" may follow yet.
        Runtime.SetPaused(PauseReason.CoveredByAd, false);
        Host.Wait(1);
        AssertCalls("pause");
        Assert.Equal(0, GameTime.Now);

        Runtime.SetPaused(PauseReason.WindowInactive, false);
        Host.Frame();
        AssertCalls("resume, start, step, update, animate");
    }

    [Fact]
    public void A_failing_callback_is_logged_even_with_the_log_off_and_the_frame_goes_on()
    {
        Log.IsEnabled = false;
        Log.Info("unseen");
        Root.Add(new Probe { Updated = () => throw new InvalidOperationException("flat tyre") });
        Root.Add(new Probe { Updated = () => Calls.Add("next") });
        Host.Frame();

        AssertCalls("next");
        // Only the failure is in the log; the "unseen" line was dropped.
        Assert.Single(Host.Log.Lines);
        Assert.Contains("flat tyre", Assert.Single(Host.Log.TakeFailures()));
    }

    private sealed class ContactProbe(List<string> calls) : Component
    {
        protected override void OnTriggerEnter(Collider other) => calls.Add("contact");
    }
}
