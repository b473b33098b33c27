/*
 * Measures what a drawn frame costs, as a multiple of an empty one, while the autopilot rides a
 * world. Ride alternates timed, empty and unseen frames until IsRiding turns false, and Repeat
 * works the controls before each ridden frame, so the ride goes on the same way whether drawn or
 * not.
 */
namespace Zindrel.Playtest;

/// <summary>
/// Rides a whole world in the window. Seconds of drawn riding take turns with runs of empty frames, so that whatever
/// else the computer is doing slows both alike.
/// </summary>
internal sealed class FrameBench(Playthrough game)
{
    private const int FramesInSecond = 60, EmptyFramesInTurn = 40;

    /// <summary>After riding unseen, these frames catch up with the scenery that came into view meanwhile.</summary>
    private const int LeadInFrames = 3;

    private readonly Autopilot pilot = new(game.Line, fromFlag: 0);
    private readonly Timings frames = new(), emptyFrames = new();
    private long allocated;

    /// <summary>
    /// Turns false at the last flag and also on a death; Ride tells the two apart afterwards.
    /// </summary>
    private bool IsRiding => pilot.PassedFlag < game.Session.MaxWorldCheckPoint && game.IsRiderPlaced;

    public static IEnumerable<Figure> Measure(CourseEntry world, Quality quality, int sampling)
    {
        using var game = Stage.Start(world.WorldId, quality);
        return new FrameBench(game).Ride(quality, sampling);
    }

    private Figure[] Ride(Quality quality, int sampling)
    {
        int collections = GC.CollectionCount(GC.MaxGeneration);
        while (IsRiding)
        {
            Repeat(FramesInSecond, TimeFrame);
            for (int i = 0; i < EmptyFramesInTurn; i++)
                emptyFrames.Time(Stage.Window.ShowNothing);
            // With nothing to skip, the lead-in below would still draw three untimed frames in
            // each turn.
            if (sampling == 1)
                continue;

            // At a sampling of 8 this rides 7 * 60 - 3 = 417 frames unseen and then 3 drawn but
            // untimed, so 60 of every 480 are timed.
            Repeat((sampling - 1) * FramesInSecond - LeadInFrames, () => game.Frame());
            Repeat(LeadInFrames, game.ShowFrame);
        }

        collections = GC.CollectionCount(GC.MaxGeneration) - collections;
        if (!game.IsRiderPlaced)
            throw new InvalidOperationException($"The rider died after flag {pilot.PassedFlag}.");
        // Allocation is divided in whole numbers, so a mean of 1023.9 bytes counts as 1023 and
        // meets its target.
        return
        [
            new("mean frame", frames.Mean / emptyFrames.Mean, "empty frames", quality.EmptyFrames,
                $"{frames.Mean:F2} ms over {frames.Count} frames; an empty one {emptyFrames.Mean:F2} ms"),
            new("99th percentile", frames.Percentile(99) / frames.Mean, "mean frames", 2,
                $"{frames.Percentile(99):F1} ms; the longest {frames.Longest:F1} ms"),
            new("allocated in a frame", allocated / frames.Count, "bytes", 1023),
            new("full collections", collections, "in the ride", 0),
        ];
    }

    private void Repeat(int count, Action frame)
    {
        for (int i = 0; i < count && IsRiding; i++)
        {
            game.WorkControls(pilot);
            frame();
        }
    }

    /// <summary>
    /// The counter is read inside the timed action, which keeps the growth of the sample list out
    /// of the bytes.
    /// </summary>
    private void TimeFrame() => frames.Time(() =>
    {
        allocated -= GC.GetAllocatedBytesForCurrentThread();
        game.ShowFrame();
        allocated += GC.GetAllocatedBytesForCurrentThread();
    });
}
