namespace Zindrel.Engine;

public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InOutSine,
    InOutQuart,

    /// <summary>Overshoots a little and settles.</summary>
    OutBack,
}

public static class Easing
{
    /// <summary>The eased progress for a linear one, which is first clamped to [0, 1].</summary>
    public static float At(this Ease ease, float progress)
    {
        float t = Maths.Clamp01(progress);
        float rest = 1 - t;
        return ease switch
        {
            Ease.OutQuad => 1 - rest * rest,
            Ease.InQuad => t * t,
            Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
            Ease.InOutQuart => t < 0.5f ? 8 * t * t * t * t : 1 - 8 * rest * rest * rest * rest,
            Ease.OutBack => 1 + rest * rest * (1.7f - 2.7f * rest),
            _ => t,
        };
    }
}
