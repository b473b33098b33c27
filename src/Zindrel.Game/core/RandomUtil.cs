/*
 * Draws from two static generators, rd for ranges and lists and random for booleans and enums,
 * while Shuffle uses Dice. The exclusion methods list the permitted values and leave the choice to
 * GetRandomValueInList. Both generators are replaced when the runtime restarts.
 */
namespace Utils;

public static class RandomUtil
{
    private static Random random = Dice.NewGenerator(1);
    private static Random rd = Dice.NewGenerator(2);

    static RandomUtil() => Runtime.Restarting += () => (random, rd) = (Dice.NewGenerator(1), Dice.NewGenerator(2));

    /// <summary>The upper bound is excluded.</summary>
    public static int GetRandomValueInRange(int minValue, int maxValue) => rd.Next(minValue, maxValue);

    /// <summary>0 for an empty list.</summary>
    public static int GetRandomValueInList(List<int> list) => list.Count == 0 ? 0 : list[rd.Next(0, list.Count)];

    public static void Shuffle<T>(IList<T> ts)
    {
        // Position i is settled once it has been swapped, so j starts at i; the last item has
        // nothing left to swap with.
        for (int i = 0; i < ts.Count - 1; i++)
        {
            int j = Dice.Range(i, ts.Count);
            (ts[i], ts[j]) = (ts[j], ts[i]);
        }
    }

    public static bool RandomBoolean() => random.Next(2) == 0;

    public static bool NextBoolean() => RandomBoolean();

    public static T RandomEnum<T>() where T : struct, Enum => random.GetItems(Enum.GetValues<T>(), 1)[0];

    public static int GetRandomValueExcept(int minValue, int maxValue, int except) =>
        GetRandomValueExceptValues(minValue, maxValue, [except]);

    /// <summary>
    /// For 1 to 4 except 2, the draw is between 1 and 3. When no value is left the result is 0, and
    /// a maxValue below minValue throws.
    /// </summary>
    public static int GetRandomValueExceptValues(int minValue, int maxValue, IEnumerable<int> except) =>
        GetRandomValueInList([.. Enumerable.Range(minValue, maxValue - minValue).Except(except)]);

    public static int[] AddRandomValueToArray(int count, int minValue, int maxValue) =>
        [.. Enumerable.Range(0, count).Select(_ => GetRandomValueInRange(minValue, maxValue))];

    public static List<int> GetIndexesOfValueFromArray(int[] array, int value) =>
        [.. Enumerable.Range(0, array.Length).Where(i => array[i] == value)];
}
