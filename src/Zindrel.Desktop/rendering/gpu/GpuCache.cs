/*
 * Keeps each made resource with the frame of its last use. The indexer makes what is missing and
 * stamps it, and EndFrame counts frames and sweeps out what has gone stale. The cache disposes
 * what it removes, so callers should ask again each frame and not hold on to a value.
 */
using System.Runtime.InteropServices;

namespace Zindrel.Desktop.Rendering;

/// <summary>Makes graphics resources on demand, and frees those that nobody has asked for in some frames.</summary>
internal sealed class GpuCache<TKey, TValue>(int framesKept, Func<TKey, TValue> make)
    where TKey : notnull where TValue : IDisposable
{
    private const int FramesBetweenSweeps = 30;

    private readonly Dictionary<TKey, (TValue Value, long LastUse)> entries = [];
    private long frame;

    public int Count => entries.Count;

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.ContainsKey(key))
                entries[key] = (make(key), frame);
            // A reference into the dictionary lets the stamp be changed in place, without storing
            // the entry again.
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
            entry.LastUse = frame;
            return entry.Value;
        }
    }

    public void Forget(Func<TKey, bool> isUnwanted)
    {
        foreach (var (key, entry) in entries)
        {
            if (isUnwanted(key) && entries.Remove(key))
                entry.Value.Dispose();
        }
    }

    public void EndFrame()
    {
        // With framesKept at 60, an entry last used in frame 1 survives the sweep at 60 and goes
        // at 90.
        if (++frame % FramesBetweenSweeps != 0)
            return;

        foreach (var (key, entry) in entries)
        {
            if (frame - entry.LastUse > framesKept && entries.Remove(key))
                entry.Value.Dispose();
        }
    }
}
