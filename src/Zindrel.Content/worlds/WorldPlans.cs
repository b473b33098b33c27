/*
 * Ties each world's name to its theme, the method that lays its course and its jump forgiveness.
 * Initialising the lists builds no course: the laying method is kept as a delegate and runs when
 * Build is called on a plan, which starts a new Course on each call. Build also sums the
 * characters of the name into the seed, so renaming a world can change how its course is finished.
 */
using Zindrel.Content.Themes;

namespace Zindrel.Content.Worlds;

public static class WorldPlans
{
    /// <summary>By world id.</summary>
    public static readonly IReadOnlyList<WorldPlan> Main =
    [
        new("meadow", WorldThemes.Meadow, MeadowCourse.Lay, JumpForgiveness: 0.08f),
        new("canyon", WorldThemes.Canyon, CanyonCourse.Lay, JumpForgiveness: 0.07f),
        new("candy", WorldThemes.Candy, CandyCourse.Lay, JumpForgiveness: 0.06f),
        new("neon", WorldThemes.Neon, NeonCourse.Lay, JumpForgiveness: 0.05f),
    ];

    /// <summary>The mini-games and the Santa world forgive as much as the candy clouds.</summary>
    private const float SideWorldForgiveness = 0.06f;

    /// <summary>
    /// Names that differ only in the last digit get seeds one apart, so the three courses are
    /// finished with different seeds.
    /// </summary>
    public static readonly IReadOnlyList<WorldPlan> Rainbow =
    [
        new("rainbow-1", WorldThemes.Rainbow[0], RainbowCourses.Runway, SideWorldForgiveness),
        new("rainbow-2", WorldThemes.Rainbow[1], RainbowCourses.Ribbon, SideWorldForgiveness),
        new("rainbow-3", WorldThemes.Rainbow[2], RainbowCourses.Steeplechase, SideWorldForgiveness),
    ];

    public static readonly IReadOnlyList<WorldPlan> OnlyDown =
    [
        new("only-down-1", WorldThemes.OnlyDown[0], OnlyDownCourses.Shelves, SideWorldForgiveness),
        new("only-down-2", WorldThemes.OnlyDown[1], OnlyDownCourses.Targets, SideWorldForgiveness),
        new("only-down-3", WorldThemes.OnlyDown[2], OnlyDownCourses.Ambush, SideWorldForgiveness),
    ];

    public static readonly WorldPlan Santa = new("santa", WorldThemes.Santa, SantaCourse.Lay, SideWorldForgiveness);
}
