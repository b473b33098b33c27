/*
 * Drives user interface effects on a recording host and checks the scales, angles, positions and
 * texts that they leave after set stretches of game time. Each test builds its elements under one
 * screen and then advances the frames itself, since nothing moves between two calls to the host.
 * xunit makes a new instance for each case, so every case gets its own host and screen, and
 * Dispose ends that host.
 */
using CommonParam;
using Signals;
using Utils;
using Utils.Particle;
using Utils.Pattern;
using Zindrel.Content.Screens;
using Zindrel.Playtest;

namespace Zindrel.Tests;

public sealed class UiEffectTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the host has started by the time the next one
    /// wakes the screen.
    /// </summary>
    private readonly RecordingHost host = new RecordingHost().Start();
    private readonly SceneObject screen = Scenes.Wake(Ui.Screen("Screen", new Canvas()));

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_button_breathes_through_clicks_until_told_to_stop_and_then_punches_back_to_rest()
    {
        var button = screen.TextButton("Jump", Palette.Blue, Place.Center(0, 0, 100)).Object;
        var animation = button.Add(new ButtonAnimation { breathing = true });

        Click();
        Assert.Equal(1.1f, LargestScale(button, seconds: 2), 0.005f);

        animation.DisableBreathing();
        Click();
        // The punch must peak within these 0.3 s and also be over by their end, because the next
        // check allows no frame of the following second above exactly 1.
        Assert.InRange(LargestScale(button, seconds: 0.3f), 1.15f, 1.2f);
        Assert.Equal(1, LargestScale(button, seconds: 1));

        static void Click()
        {
            // The button is placed at the centre of the screen, so a press in the middle of the
            // display lands on it.
            Input.PointerDown(Display.Size / 2);
            Input.PointerUp(Display.Size / 2);
        }
    }

    [Fact]
    public void Pulsing_elements_begin_one_after_another_and_rest_once_switched_off()
    {
        var (first, second) = (screen.Layer("First"), screen.Layer("Second"));
        var pulse = screen.Add(new ElementScale { elementScaleList = [first, second], zoomInSize = 1.5f, zoomOutSize = 1 });

        // The 1.5 expected here is the wait before the first element grows, not the zoomInSize
        // above. The second wait is counted from that moment.
        Assert.Equal(1.5f, host.WaitUntil(() => first.Transform.LocalScale.X > 1), 0.05f);
        Assert.InRange(host.WaitUntil(() => second.Transform.LocalScale.X > 1), 0.95f, 3.05f);

        pulse.Enabled = false;
        // A pulse already under way gets 1.1 s to finish; after that, seven seconds must pass
        // without one frame above 1.
        host.Wait(1.1f);
        Assert.Equal(1, LargestScale(first, seconds: 7));
    }

    [Fact]
    public void A_wiggle_turns_both_ways_and_ends_upright()
    {
        var element = screen.Layer("Element");
        screen.Add(new ElementShake { elementShakeList = [element], rotateRight = 20, rotateLeft = -10 });

        host.WaitUntil(() => Angle() > 19.9f, limit: 0.3f);
        host.WaitUntil(() => Angle() < -9.9f, limit: 0.4f);
        host.Wait(0.3f);
        Assert.Equal(0, Angle(), 0.01f);

        // The signed difference from upright makes a turn to the left negative, so 350 degrees
        // reads as -10.
        float Angle() => Maths.DeltaAngle(0, element.Transform.EulerAngles.Z);
    }

    /// <summary>
    /// The content starts at -50. In the last row a signal for kind 1 reaches a list of kind 0, so
    /// it must stay there; in the first, item 7 of the list's own kind moves it to 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 7, 0)]
    [InlineData(0, 0, 8, -1002.586f)]
    [InlineData(1, 1, 14, -963.607f)]
    [InlineData(1, 1, 15, -1778.359f)]
    [InlineData(2, 2, 8, -212.2222f)]
    [InlineData(100, 100, 3, -774)]
    [InlineData(100, 100, 6, -1279)]
    [InlineData(0, 1, 15, -50)]
    public void A_list_jumps_to_the_page_of_an_item_of_its_own_kind(int list, int signalled, int itemId, float x)
    {
        var view = screen.Box("View", Place.Center(0, 0, 100));
        var content = view.Box("Content", Place.Left(-50, 0, 3000, 100)).Get<UiRect>();
        view.Add(new ScrollView { Content = content });
        view.Add(new ScrollRectToPosition { shopItemType = list });

        Observer.Instance.Notify(
            ConstSignalName.ScrollLevelScreenSignal, new ScrollLevelScreenSignal { itemId = itemId, shopItemType = signalled });
        host.Frame();

        Assert.Equal(x, content.AnchoredPosition.X, 0.01f);
    }

    [Fact]
    public void A_burst_is_left_alone_for_the_delay_and_then_gathers_at_its_target()
    {
        var target = screen.Box("Target", Place.Center(300, 200, 0));
        // A lifetime of nine seconds outlasts both waits, 3.28 s together, so the particle read at
        // index 0 is the same one throughout.
        var effect = new ParticleEffect { Sprite = Skins.Disc, Burst = 1, Lifetime = (9, 9), TrailSeconds = 0.1f };
        var burst = screen.Particles("Burst", effect, Place.Center(0, 0, 0));
        burst.Object.Add(new ParticleMove { system = burst.Source, target = target });

        host.Wait(0.28f);
        Assert.Equal(Vector3.Zero, burst.Source.Particles[0].Position);
        host.Wait(3);
        Assert.InRange(Vector3.Distance(target.Transform.Position, burst.Source.Particles[0].Position), 0, 0.1f);

        burst.Object.SetActive(false);
        burst.Object.SetActive(true);
        // Single also proves that switching the object off and on has not left a second child
        // beside the first.
        Assert.True(Assert.Single(burst.Object.Children).Get<UIParticle>().DrawsTrails);
        Assert.Equal(MaskInteraction.VisibleInsideMask, burst.Source.MaskInteraction);
    }

    [Fact]
    public void Advancing_a_dialogue_completes_the_line_then_moves_on_then_closes_it()
    {
        int closed = 0;
        var label = screen.Paragraph("", 20, Place.Fill());
        var dialogue = label.Object.Add(new Dialogue { textComp = label, lines = ["Hello", "Go"], CallBack = () => closed++ });
        dialogue.StartDialogue();

        host.Wait(0.7f);
        Assert.Equal("Hel", label.Text);
        // Only three letters are out, so this call fills in the rest of the line. The second that
        // follows shows that the dialogue does not move on by itself.
        dialogue.NextLine();
        host.Wait(1);
        Assert.Equal("Hello", label.Text);
        dialogue.NextLine();
        host.Wait(1);
        Assert.Equal(("Go", 0), (label.Text, closed));
        // Two calls follow the last line, yet the callback must have run just once.
        dialogue.NextLine();
        dialogue.NextLine();
        Assert.Equal((false, 1), (label.Object.IsActive, closed));
    }

    [Fact]
    public void The_safe_area_keeps_clear_of_a_notch()
    {
        // The canvas is 1280 by 720 about its centre, half the display's pixels. The left edge is
        // 200 / 2 - 640 = -540 and the top is 1400 / 2 - 360 = 340.
        Display.Resize(new Vector2(2560, 1440), new Rect(new Vector2(200, 0), new Vector2(2360, 1400)));
        var area = screen.Layer("Safe").Add(new SafeArea()).Rect.OnCanvas;

        Assert.InRange(Vector2.Distance(new Vector2(-540, -360), area.Min), 0, 0.01f);
        Assert.InRange(Vector2.Distance(new Vector2(640, 340), area.Max), 0, 0.01f);
    }

    [Theory]
    [InlineData(false, 2, 4)]
    [InlineData(true, 4, 4)]
    public void A_stretched_image_covers_its_container(bool keepAspectRatio, float x, float y)
    {
        // Filling 200 by 200 from 100 by 50 takes factors of 2 and 4. Keeping the ratio applies
        // the larger to both, since 2 would leave half the height bare.
        var image = screen.Box("Image", Place.Center(0, 0, 100, 50)).Add(new ImageStretch { KeepAspectRatio = keepAspectRatio });
        image.Stretch(new Vector2(200, 200));
        Assert.Equal(new Vector3(x, y, 1), image.Transform.LocalScale);
    }

    /// <summary>
    /// Advances the game while it measures, so consecutive calls cover consecutive stretches of
    /// time. Only the horizontal scale is read, after each frame.
    /// </summary>
    private float LargestScale(SceneObject node, float seconds)
    {
        float largest = 0;
        for (int i = 0; i < seconds * host.FrameRate; i++)
        {
            host.Frame();
            largest = MathF.Max(largest, node.Transform.LocalScale.X);
        }

        return largest;
    }
}
