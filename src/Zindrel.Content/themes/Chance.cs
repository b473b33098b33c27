namespace Zindrel.Content.Themes;

/// <summary>The throws that vary scenery.</summary>
internal static class Chance
{
    public static float Between(this Random dice, float min, float max) => float.Lerp(min, max, dice.NextSingle());

    public static T Pick<T>(this Random dice, params ReadOnlySpan<T> choices) => choices[dice.Next(choices.Length)];

    /// <summary>Points spread unevenly round a level circle.</summary>
    public static IEnumerable<Vector3> Around(this Random dice, int count, float radius, float height = 0)
    {
        float start = dice.NextSingle();
        for (int i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (start + (i + dice.Between(-0.2f, 0.2f)) / count));
            yield return new Vector3(sin, 0, cos) * radius * dice.Between(0.8f, 1) + Vector3.UnitY * height;
        }
    }

    /// <summary>The entry of a list that repeats without end in both directions.</summary>
    public static T Cycle<T>(this T[] list, int index) => list[(index % list.Length + list.Length) % list.Length];
}
