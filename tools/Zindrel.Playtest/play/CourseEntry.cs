/*
 * Lists the playable courses with the world id and variant that lead to each, looks them up by
 * plan name, and boots a game in the chosen one. Main worlds are entered through the profile,
 * others by a further step after booting.
 */
using CommonParam;
using Zindrel.Content.Worlds;

namespace Zindrel.Playtest;

/// <summary>One of the eleven courses, and the way into it.</summary>
public sealed record CourseEntry(WorldPlan Plan, int WorldId, int Variant)
{
    /// <summary>
    /// A main course's position in its list becomes its world id, so reordering that list changes
    /// which world is entered.
    /// </summary>
    public static readonly IReadOnlyList<CourseEntry> All =
    [
        .. WorldPlans.Main.Select((plan, id) => new CourseEntry(plan, id, 0)),
        .. Variants(WorldPlans.Rainbow, ConstWorldId.MiniGameRainbowId),
        .. Variants(WorldPlans.OnlyDown, ConstWorldId.MiniGameOnlyDownId),
        new(WorldPlans.Santa, ConstWorldId.SantaModeWorldId, 0),
    ];

    public string Name => Plan.Name;

    /// <inheritdoc cref="WorldPlan.JumpForgiveness"/>
    public float JumpForgiveness => Plan.JumpForgiveness;

    public static CourseEntry Named(string name) => All.Single(course => course.Name == name);

    /// <summary>Boots an ad-free game with the rider standing at this course's start.</summary>
    public Playthrough Start()
    {
        bool isMain = ConstWorldId.IsMainWorld(WorldId);
        // A course outside the main worlds boots in world 0, with its variant already in the
        // profile when EnterWorld is called.
        var game = Playthrough.Start(
            profile => (profile.CurrentWorldId, profile.CurrentMiniWorld) = (isMain ? WorldId : 0, Variant),
            Playthrough.AdFree);
        if (!isMain)
            game.EnterWorld(WorldId);
        return game;
    }

    private static IEnumerable<CourseEntry> Variants(IEnumerable<WorldPlan> plans, int worldId) =>
        plans.Select((plan, variant) => new CourseEntry(plan, worldId, variant));
}
