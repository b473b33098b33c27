namespace Zindrel.Engine;

/// <summary>The engine-wide random generator.</summary>
public static class Dice
{
    private static Random shared = NewGenerator();

    static Dice() => Runtime.Restarting += () => shared = NewGenerator();

    /// <summary>A generator of one's own, unseeded unless the host wants a repeatable run.</summary>
    public static Random NewGenerator(int stream = 0) =>
        Runtime.Host.RandomSeed is { } seed ? new Random(unchecked(seed * 31 + stream)) : new Random();

    /// <summary>An integer from min up to, but not including, max.</summary>
    public static int Range(int min, int max) => shared.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, shared.NextSingle());
}
