using Zindrel.Content.Themes;

namespace Zindrel.Content.Worlds;

public static class WorldPlans
{
    /// <summary>By world id.</summary>
    public static readonly IReadOnlyList<WorldPlan> Main =
    [
        new("meadow", WorldThemes.Meadow, MeadowCourse.Lay),
        new("canyon", WorldThemes.Canyon, CanyonCourse.Lay),
        new("candy", WorldThemes.Candy, CandyCourse.Lay),
        new("neon", WorldThemes.Neon, NeonCourse.Lay),
    ];

    public static readonly IReadOnlyList<WorldPlan> Rainbow =
    [
        new("rainbow-1", WorldThemes.Rainbow[0], RainbowCourses.Runway),
        new("rainbow-2", WorldThemes.Rainbow[1], RainbowCourses.Ribbon),
        new("rainbow-3", WorldThemes.Rainbow[2], RainbowCourses.Steeplechase),
    ];

    public static readonly IReadOnlyList<WorldPlan> OnlyDown =
    [
        new("only-down-1", WorldThemes.OnlyDown[0], OnlyDownCourses.Shelves),
        new("only-down-2", WorldThemes.OnlyDown[1], OnlyDownCourses.Targets),
        new("only-down-3", WorldThemes.OnlyDown[2], OnlyDownCourses.Ambush),
    ];

    public static readonly WorldPlan Santa = new("santa", WorldThemes.Santa, SantaCourse.Lay);
}
