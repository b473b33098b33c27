using Zindrel.Content.Models;

namespace Zindrel.Content.Screens;

/// <summary>The small movements and read-outs that the popups share.</summary>
internal static class Flourishes
{
    public static readonly ParticleEffect Confetti = new()
    {
        Sprite = ParticleSprites.Confetti,
        Colors = [Palette.Yellow, Palette.Pink, Palette.Green, Palette.Blue, Palette.Red, Palette.Purple],
        Burst = 56,
        IsFlat = true,
        Spread = (0, 110),
        Speed = (350, 1200),
        Drag = 2.6f,
        Gravity = new Vector3(0, -620, 0),
        Size = (16, 28),
        Spin = (-480, 480),
        Lifetime = (1.2f, 2),
    };

    /// <summary>Stars that light up here and there in an area.</summary>
    public static ParticleEffect Twinkle(float width, float height) => new()
    {
        Sprite = ParticleSprites.Spark,
        Colors = [Color.White, Palette.Yellow],
        Rate = 8,
        IsFlat = true,
        IsLocal = true,
        EmitterSize = new Vector3(width, height, 0),
        Size = (16, 34),
        Lifetime = (0.7f, 1.2f),
        SizeOverLife = new((0, 0), (0.4f, 1), (1, 0)),
    };

    /// <summary>Springs to its size from another whenever it is shown or played.</summary>
    public static TimelinePlayer Pop(this SceneObject node, float fromScale = 0.3f, float seconds = 0.35f) =>
        node.Add(new TimelinePlayer(new Timeline(seconds, time =>
            node.Transform.LocalScale = new Vector3(float.Lerp(fromScale, 1, Ease.OutBack.At(time / seconds)))))
        { PlayOnEnable = true });

    /// <summary>Floats gently up and down.</summary>
    public static void Bob(this SceneObject node, float phase = 0)
    {
        var rect = node.Get<UiRect>();
        var rest = rect.AnchoredPosition;
        node.Add(new Animator
        {
            Controller = animator =>
                rect.AnchoredPosition = rest + new Vector2(0, 4 * float.SinPi(animator.Time + phase)),
        });
    }

    /// <summary>
    /// Takes the colour out of a glossy button while it cannot be used; merely dimmed, it would look muddy.
    /// </summary>
    public static Button GreyWhenOff(this Button button)
    {
        var face = button.Get<Image>();
        var (on, off) = (face.Sprite, Skins.Glossy(Color.White));
        button.Object.Add(new Animator { Controller = _ => face.Sprite = button.Interactable ? on : off });
        return button;
    }

    /// <summary>Keeps a label in step with a number, writing it anew only when the number changes.</summary>
    public static void Follow(this Label label, Func<int> number, Func<int, string> write)
    {
        int? shown = null;
        label.Object.Add(new Animator
        {
            Controller = _ =>
            {
                int now = number();
                if (now != shown)
                    label.Text = write(now);
                shown = now;
            },
        });
    }

    /// <summary>A countdown on a dark tag, all one object so that it comes and goes with its label.</summary>
    public static Label TimerTag(this SceneObject parent, Place place) =>
        parent.Readout(place).Add(new Label { FontSize = 18 });
}
