using System.Globalization;

namespace UI;

/// <summary>
/// Counts whole seconds down to zero for as long as its owner exists. Starting again replaces the count.
/// </summary>
public sealed class Countdown
{
    private Tween? running;

    public static string Format(int seconds) =>
        TimeSpan.FromSeconds(seconds).ToString(@"mm\:ss", CultureInfo.InvariantCulture);

    public void Start(SceneObject owner, int seconds, Action<int> changed, Action finished)
    {
        running?.Kill();
        int shown = seconds;
        changed(shown);
        running = Tween.Value(seconds, 0, seconds, Step, owner).WithEase(Ease.Linear).OnComplete(finished);

        void Step(double left)
        {
            // Zero means "ready" to the owners, so rounding must not bring it before the end.
            int whole = left > 0 ? Math.Max(1, (int)Math.Round(left)) : 0;
            if (whole != shown)
                changed(shown = whole);
        }
    }
}
