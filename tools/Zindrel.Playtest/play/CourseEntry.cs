using CommonParam;
using Zindrel.Content.Worlds;

namespace Zindrel.Playtest;

/// <summary>One of the eleven courses, the way into it, and how far off a jump it forgives.</summary>
/// <param name="JumpForgiveness">
/// Seconds by which every jump may come early, or every jump late, and the course still be ridden without a fall.
/// </param>
public sealed record CourseEntry(string Name, int WorldId, int Variant, float JumpForgiveness)
{
    /// <summary>Less and less as the main worlds go on, by world id.</summary>
    private static readonly float[] MainWorldForgiveness = [0.08f, 0.07f, 0.06f, 0.05f];

    /// <summary>The mini-games and the Santa world forgive as much as the candy clouds.</summary>
    private const float SideWorldForgiveness = 0.06f;

    public static readonly IReadOnlyList<CourseEntry> All =
    [
        .. WorldPlans.Main.Select((plan, id) => new CourseEntry(plan.Name, id, 0, MainWorldForgiveness[id])),
        .. Variants(WorldPlans.Rainbow, ConstWorldId.MiniGameRainbowId),
        .. Variants(WorldPlans.OnlyDown, ConstWorldId.MiniGameOnlyDownId),
        new(WorldPlans.Santa.Name, ConstWorldId.SantaModeWorldId, 0, SideWorldForgiveness),
    ];

    public static CourseEntry Named(string name) => All.Single(course => course.Name == name);

    /// <summary>Boots an ad-free game with the rider standing at this course's start.</summary>
    public Playthrough Start()
    {
        bool isMain = ConstWorldId.IsMainWorld(WorldId);
        var game = Playthrough.Start(
            profile => (profile.CurrentWorldId, profile.CurrentMiniWorld) = (isMain ? WorldId : 0, Variant),
            Playthrough.AdFree);
        if (!isMain)
            game.EnterWorld(WorldId);
        return game;
    }

    private static IEnumerable<CourseEntry> Variants(IEnumerable<WorldPlan> plans, int worldId) =>
        plans.Select((plan, variant) => new CourseEntry(plan.Name, worldId, variant, SideWorldForgiveness));
}
