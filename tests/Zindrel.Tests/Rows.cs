namespace Zindrel.Tests;

/// <summary>Rows of theory data.</summary>
internal static class Rows
{
    /// <summary>Every first value with every second one, the first changing slowest.</summary>
    public static TheoryData<TFirst, TSecond> Crossed<TFirst, TSecond>(
        IEnumerable<TFirst> firsts, IEnumerable<TSecond> seconds)
    {
        var rows = new TheoryData<TFirst, TSecond>();
        foreach (var first in firsts)
        {
            foreach (var second in seconds)
                rows.Add(first, second);
        }

        return rows;
    }
}
