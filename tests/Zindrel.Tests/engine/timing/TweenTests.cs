namespace Zindrel.Tests;

public sealed class TweenTests : EngineFixture
{
    private Transform Target => Root.Transform;

    [Fact]
    public void A_tween_reads_its_start_at_its_first_step_eases_out_and_completes_once()
    {
        Target.TweenMove(new(10, 0, 0), 1).OnComplete(() => Calls.Add("done"));
        Target.Position = new(2, 0, 0);
        Host.Wait(0.5f);
        Assert.Equal(8, Target.Position.X, 0.001f);

        Host.Wait(0.5f);
        Assert.Equal(10, Target.Position.X);
        Host.Wait(1);
        AssertCalls("done");
        Assert.Equal(0, Tween.RunningCount);
    }

    [Theory]
    [InlineData(LoopMode.Restart, 2, 1.2f, 0.2f)]
    [InlineData(LoopMode.Restart, 2, 5, 1)]
    [InlineData(LoopMode.Yoyo, 2, 1.2f, 0.8f)]
    [InlineData(LoopMode.Yoyo, 2, 5, 0)]
    [InlineData(LoopMode.Yoyo, Tween.Forever, 100.4f, 0.4f)]
    public void Loops_restart_or_run_back(LoopMode mode, int loops, float seconds, float expected)
    {
        Target.TweenMove(Vector3.UnitX, 1).WithEase(Ease.Linear).WithLoops(loops, mode);
        Host.Wait(seconds);

        Assert.Equal(expected, Target.Position.X, 0.001f);
    }

    [Fact]
    public void A_tween_runs_on_while_its_target_is_off_but_not_once_killed_or_destroyed()
    {
        var (off, killed, destroyed) = (Root.AddChild("off"), Root.AddChild("killed"), Root.AddChild("destroyed"));
        foreach (var node in Root.Children)
            node.Transform.TweenScale(new(2), 1).OnComplete(() => Calls.Add(node.Name));
        off.SetActive(false);
        killed.Transform.KillTweens();
        destroyed.Destroy();
        Host.Wait(2);

        AssertCalls("off");
    }

    [Theory]
    [InlineData(false, 340)]
    [InlineData(true, 180)]
    public void A_rotation_takes_the_short_route_unless_it_is_relative(bool isRelative, float halfway)
    {
        Target.EulerAngles = new(0, 40, 0);
        var angles = new Vector3(0, 280, 0);
        (isRelative ? Target.TweenLocalRotateBy(angles, 1) : Target.TweenRotate(angles, 1)).WithEase(Ease.Linear);
        Host.Wait(0.5f);

        Assert.Equal(halfway, Target.EulerAngles.Y, 0.01f);
    }

    [Fact]
    public void Every_easing_runs_from_nought_to_one() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        Assert.Equal(0, ease.At(0), 1e-6f);
        Assert.Equal(1, ease.At(1), 1e-6f);
    });
}
