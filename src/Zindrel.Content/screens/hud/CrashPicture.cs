/*
 * Builds the crash picture and returns the timeline that plays it. One callback poses the flash,
 * the burst, the cry and the stars from the elapsed time alone, so only the crash counter is
 * carried from one crash to the next.
 */
using Zindrel.Content.Sprites;

namespace Zindrel.Content.Screens;

/// <summary>
/// The comic burst beside the rider that fills the second between a crash and the respawn, with the worn rider's face
/// in the middle of it.
/// </summary>
internal static class CrashPicture
{
    private const float Seconds = 0.95f;
    private const float FlashSeconds = 0.2f;
    private const int StarCount = 4;

    private static readonly string[] Cries = ["OOPS!", "OUCH!", "BONK!", "YIKES!", "WHOA!"];
    /// <summary>
    /// The burst overshoots to 1.15, rests at full size from 0.26 s to 0.76 s, then swells briefly
    /// before it shrinks to nothing.
    /// </summary>
    private static readonly Curve Pop =
        new((0, 0.2f), (0.1f, 1.15f), (0.18f, 0.95f), (0.26f, 1), (0.76f, 1), (0.83f, 1.08f), (Seconds, 0));

    public static TimelinePlayer Build(SceneObject screen)
    {
        var holder = screen.Layer("Crash");
        var flash = holder.Picture(null, Place.Fill(), Palette.Red with { A = 0.3f });
        flash.Object.Hidden();
        var burst = holder.Picture(SvgFile.Load("crash"), Place.Center(-250, 30, 260, 208)).Object.Hidden();
        burst.WornFace(Place.Center(0, 24, 118)).Object.Tilted(10);
        var cry = burst.Lettering("", 46, Place.Center(2, -46, 200, 60));
        cry.Object.Tilted(6);
        var stars = Enumerable.Range(0, StarCount)
            .Select(_ => burst.Picture(Icons.StarOn, Place.Center(0, 0, 25)).Rect)
            .ToArray();

        // The callback captures this counter, so the cries come in order and the sixth crash says
        // "OOPS!" again.
        int crashes = 0;
        return holder.Add(new TimelinePlayer(new Timeline(Seconds, time =>
        {
            if (time == 0)
                cry.Text = Cries[crashes++ % Cries.Length];
            flash.Object.SetActive(time < FlashSeconds);
            // This turns negative after 0.2 s, but by then the flash is switched off.
            flash.Rect.Opacity = 1 - time / FlashSeconds;

            burst.SetActive(time < Seconds);
            // The shaking dies away: its reach of 12 degrees is down to about 4.4 after 0.2 s.
            burst.Tilted(12 * MathF.Sin(time * 26) * MathF.Exp(-5 * time));
            burst.Transform.LocalScale = new Vector3(Pop.Evaluate(time));
            for (int i = 0; i < StarCount; i++)
            {
                var (sin, cos) = MathF.SinCos(time * 7 + i * MathF.Tau / StarCount);
                // The sine sets both height and size, so a star at the top of the flat ellipse is
                // smallest, at 0.75, and seems to pass behind the head.
                stars[i].AnchoredPosition = new Vector2(55 * cos, 62 + 11 * sin);
                stars[i].Transform.LocalScale = new Vector3(1 - 0.25f * sin);
            }
        })));
    }
}
