using Zindrel.Content.Scenes;

namespace Zindrel.Content.Courses;

/// <summary>
/// Something that is drawn otherwise while the camera is near it. Farther away it is drawn as usual and dozes, as far
/// scenery does, so that it costs nothing each frame.
/// </summary>
internal abstract class WatchesTheLens : Component
{
    /// <summary>
    /// Farther than the camera goes while a dozer waits to be looked at, even behind a boosted rider.
    /// </summary>
    private const float MostTravelWhileDozing = RiderSetup.BoostMaxSpeed * Dozing.LookOverSeconds;

    /// <summary>Farther from the lens than this, it is drawn as usual.</summary>
    protected abstract float Concern { get; }

    /// <summary>Whether it is drawn as usual, with nothing left to finish.</summary>
    protected abstract bool IsAtRest { get; }

    protected sealed override void Animate()
    {
        if (LineOfSight.Now is not { } sight)
            return;

        var reach = DozingReach;
        Look(sight, reach);
        float range = Concern + MostTravelWhileDozing;
        if (IsAtRest && sight.FromLens(reach) > range)
            Doze(range);
    }

    /// <summary>Decides how it is drawn in this frame.</summary>
    protected abstract void Look(in LineOfSight sight, in Bounds reach);
}
