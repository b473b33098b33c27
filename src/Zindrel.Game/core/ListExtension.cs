/*
 * Draws random elements and numbers, and inserts at a lenient index. Picks that go through
 * ShuffleSource take no position twice, while those through RandomElement may.
 */
namespace Utils;

public static class ListExtension
{
    /// <summary>
    /// Sorts by a fresh key per element, lazily: enumerating the result again gives another order.
    /// </summary>
    public static IEnumerable<T> ShuffleSource<T>(this IEnumerable<T> source) => source.OrderBy(_ => Guid.NewGuid());

    public static IEnumerable<T> PickRandom<T>(this IEnumerable<T> source, int count) =>
        source.ShuffleSource().Take(count);

    /// <summary>
    /// Throws on an empty source, where Single finds nothing.
    /// </summary>
    public static T PickRandom<T>(this IEnumerable<T> source) => source.PickRandom(1).Single();

    public static T RandomElement<T>(this IList<T> list) => list[Dice.Range(0, list.Count)];

    /// <summary>Draws with replacement.</summary>
    public static List<T> GetListRandom<T>(this IList<T> list, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => list.RandomElement())];

    public static List<int> GetRandomListInt(int count, int minValue, int maxValue) =>
        [.. Enumerable.Range(0, count).Select(_ => Dice.Range(minValue, maxValue))];

    /// <summary>Appends when the index is outside the list.</summary>
    public static void TryInsert<T>(this IList<T> list, int index, T item) =>
        list.Insert(index < 0 || index >= list.Count ? list.Count : index, item);
}
