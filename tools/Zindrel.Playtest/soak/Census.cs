using Utils.Pattern;

namespace Zindrel.Playtest;

/// <summary>A count of everything that a world could leave behind when it goes.</summary>
public sealed record Census(int Objects, int Colliders, int Tweens, int Subscriptions, int Scheduled, long ManagedKb)
{
    /// <summary>Lists that have once been longer keep their room, so memory is never exactly the same.</summary>
    public const int MemoryNoiseKb = 512;

    /// <summary>Counts in the first world, once every course has been seen and again after more changes.</summary>
    public static (Census Before, Census After) AroundWorldChanges(int changes)
    {
        using var game = Playthrough.Start();
        game.Host.Ads.AutoFinish = true;
        var before = Tour(game, CourseEntry.All.Count);
        return (before, Tour(game, changes));
    }

    public bool HasGrownSince(Census earlier) =>
        Objects > earlier.Objects || Colliders > earlier.Colliders || Tweens > earlier.Tweens
        || Subscriptions > earlier.Subscriptions || Scheduled > earlier.Scheduled
        || ManagedKb > earlier.ManagedKb + MemoryNoiseKb;

    private static Census Tour(Playthrough game, int changes)
    {
        for (int left = changes - 1; left >= 0; left--)
        {
            game.EnterWorld(CourseEntry.All[left % CourseEntry.All.Count].WorldId);
            game.Hold(Key.W, 0.3f);
        }

        game.Wait(15);
        return Take(game.Host);
    }

    public static Census Take(RecordingHost host)
    {
        // These are the test host's own memory, not the game's.
        host.Analytics.Events.Clear();
        host.Log.Lines.Clear();
        return new Census(
            Scenes.Roots.Sum(root => root.Tree().Count()), Physics.ColliderCount, Tween.RunningCount,
            Observer.Instance.SubscriptionCount, Runtime.ScheduledCount,
            GC.GetTotalMemory(forceFullCollection: true) / 1024);
    }
}
