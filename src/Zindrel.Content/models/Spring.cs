namespace Zindrel.Content.Models;

/// <summary>A value that overshoots its target and settles.</summary>
/// <param name="frequency">Swings a second.</param>
/// <param name="damping">From 0, which swings for ever, to 1, which does not overshoot.</param>
internal sealed class Spring(float frequency, float damping)
{
    /// <summary>Longer steps would let a stiff spring blow up in a slow frame.</summary>
    private const float LongestStep = 0.01f;

    private float value, velocity;

    public void Kick(float speed) => velocity += speed;

    /// <summary>Advances by one frame.</summary>
    public float Follow(float target)
    {
        float rate = frequency * MathF.Tau;
        for (float left = GameTime.Delta; left > 0; left -= LongestStep)
        {
            float step = MathF.Min(left, LongestStep);
            velocity += ((target - value) * rate * rate - 2 * damping * rate * velocity) * step;
            value += velocity * step;
        }

        return value;
    }
}
