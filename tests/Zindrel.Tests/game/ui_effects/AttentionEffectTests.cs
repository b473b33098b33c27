/*
 * Checks the effects that draw the eye to a button or icon: breathing, pulsing, wiggling and
 * spinning. Each test sets up boxes on the sleeping stage, wakes it with Show and samples a scale
 * or angle every frame with Watch. The curves are then judged by their extremes, order and timing.
 */
using Utils;

namespace Zindrel.Tests;

public sealed class AttentionEffectTests : EffectStage
{
    [Fact]
    public void A_button_breathes_through_clicks_until_told_to_stop_and_then_punches_from_its_rest_scale()
    {
        var button = Box();
        button.Transform.LocalScale = new Vector3(2);
        button.Add(new Button { Shortcut = Key.Space });
        var animation = button.Add(new ButtonAnimation { breathing = true });
        Show();

        Tap();
        Host.Wait(0.1f);
        animation.DisableBreathing();
        // Stopping does not cut the breath short: the last 48 frames still swing between the rest
        // scale 2 and 2.2, a tenth above it.
        var breath = Watch(1.7f, () => button.Transform.LocalScale.X);
        Assert.Equal(2.2f, breath.TakeLast(48).Max(), 0.01f);
        Assert.Equal(2, breath.TakeLast(48).Min(), 0.02f);

        Tap();
        var punch = Watch(1, () => button.Transform.LocalScale.X);
        Assert.InRange(punch.Max(), 2.3f, 2.401f);
        Assert.True(punch.Min() >= 2);
        // From the fifteenth frame on the scale must be exactly 2, which also shows that breathing
        // has not resumed.
        Assert.All(punch.Skip(14), scale => Assert.Equal(2, scale));

        // The button is clicked through its shortcut key, pressed and released without a frame
        // between.
        static void Tap()
        {
            Input.KeyDown(Key.Space);
            Input.KeyUp(Key.Space);
        }
    }

    [Fact]
    public void Elements_begin_to_pulse_one_after_another_and_each_keeps_its_period()
    {
        List<SceneObject> elements = [Box(), Box(), Box()];
        Screen.Add(new ElementScale { elementScaleList = elements, zoomInSize = 2, zoomOutSize = 1 });
        Show();

        // Twelve seconds are enough for the latest case: 1.55 s, two gaps of 3.05 s and one period
        // of 3.05 s make about 10.7 s.
        var scales = Watch(12, () => elements.ConvertAll(element => element.Transform.LocalScale.X));
        // Finds the seconds at which an element leaves scale 1 upwards. Each frame is compared
        // with the one before, so the range starts at 1.
        float[] Pulses(int element) =>
        [
            .. Enumerable.Range(1, scales.Count - 1)
                .Where(frame => scales[frame - 1][element] == 1 && scales[frame][element] > 1)
                .Select(frame => frame / Host.FrameRate),
        ];

        Assert.Equal(1.5f, Pulses(0)[0], 0.05f);
        Assert.InRange(Pulses(1)[0] - Pulses(0)[0], 1, 3.05f);
        Assert.InRange(Pulses(2)[0] - Pulses(1)[0], 1, 3.05f);
        Assert.Equal(3, Pulses(2)[1] - Pulses(2)[0], 0.05f);
        Assert.Equal(2, scales.Max(frame => frame[0]), 0.01f);
    }

    [Fact]
    public void A_wiggle_that_is_switched_off_swings_to_its_end_and_does_not_come_again()
    {
        // The component sits on a box of its own, so switching that off leaves the wiggling
        // element active.
        var (element, host) = (Box(), Box());
        host.Add(new ElementShake { elementShakeList = [element], rotateRight = 20, rotateLeft = -10 });
        Show();
        Host.Wait(0.1f);
        host.SetActive(false);

        // Brings angles into -180 to 180, so that 350 reads as -10.
        var angles = Watch(5, () => MathF.IEEERemainder(element.Transform.EulerAngles.Z, 360));
        Assert.Equal(20, angles.Max(), 0.1f);
        Assert.Equal(-10, angles.Min(), 0.1f);
        // The swing goes right first, then left.
        Assert.True(angles.IndexOf(angles.Max()) < angles.IndexOf(angles.Min()));
        Assert.All(angles.Skip(45), angle => Assert.Equal(0, angle, 0.01f));
    }

    [Fact]
    public void A_spinner_turns_clockwise()
    {
        var spinner = Box().Add(new SpinForever { spinningSpeed = 90 });
        Show();
        Host.Wait(1);
        // A quarter turn clockwise points the up axis along positive x.
        Assert.Equal(1, spinner.Transform.Up.X, 0.01f);
    }
}
