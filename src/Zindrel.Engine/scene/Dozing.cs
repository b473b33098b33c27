namespace Zindrel.Engine;

/// <summary>
/// The components that rest while the camera is far from them. A share of them is looked at each frame, so that far
/// scenery costs next to nothing, and each is noticed again within <see cref="LookOverSeconds"/> of the camera coming
/// within its range. When the camera moves at a stroke, all of them are looked at in that frame.
/// </summary>
public static class Dozing
{
    /// <summary>How long a component out of range may wait to be noticed again, in seconds.</summary>
    public const float LookOverSeconds = 0.25f;

    private static readonly List<(Component Dozer, float Range)> Dozers = [];

    private static int nextToLookAt;

    static Dozing() => Runtime.Restarting += Forget;

    /// <summary>How many components doze now.</summary>
    public static int Count => Dozers.Count;

    internal static void Add(Component dozer, float range)
    {
        dozer.DozingIndex = Dozers.Count;
        Dozers.Add((dozer, range));
    }

    /// <summary>Takes a dozer off the list; the last one takes its place.</summary>
    internal static void Remove(Component dozer)
    {
        var last = Dozers[^1];
        Dozers[dozer.DozingIndex] = last;
        last.Dozer.DozingIndex = dozer.DozingIndex;
        Dozers.RemoveAt(Dozers.Count - 1);
        dozer.DozingIndex = -1;
    }

    /// <summary>Wakes the dozers that have come within range, a share of them each frame, or all at a cut.</summary>
    internal static void LookOver()
    {
        if (Camera.Main is { IsCut: true })
        {
            // A dozer that wakes leaves its place to the last one, which has been looked at already.
            for (int i = Dozers.Count - 1; i >= 0; i--)
            {
                if (!IsFar(Dozers[i].Dozer.DozingReach, Dozers[i].Range))
                    Dozers[i].Dozer.Wake(GameTime.FrameTime - GameTime.Delta);
            }

            return;
        }

        int looks = Math.Min(Dozers.Count, (int)MathF.Ceiling(Dozers.Count * GameTime.Delta / LookOverSeconds));
        for (int looked = 0; looked < looks && Dozers.Count > 0; looked++)
        {
            if (nextToLookAt >= Dozers.Count)
                nextToLookAt = 0;

            // A dozer that wakes leaves its place to the last one, which is looked at next.
            var (dozer, range) = Dozers[nextToLookAt];
            if (IsFar(dozer.DozingReach, range))
                nextToLookAt++;
            else
                dozer.Wake(GameTime.FrameTime - GameTime.Delta);
        }
    }

    /// <summary>Whether the camera is farther than a distance from a box; without a camera nothing is far.</summary>
    public static bool IsFar(in Bounds reach, float range)
    {
        if (Camera.Main is not { } camera)
            return false;
        var eye = camera.Transform.Position;
        return Vector3.DistanceSquared(eye, Vector3.Clamp(eye, reach.Min, reach.Max)) > range * range;
    }

    private static void Forget()
    {
        foreach (var (dozer, _) in Dozers)
            dozer.DozingIndex = -1;
        Dozers.Clear();
        nextToLookAt = 0;
    }
}
