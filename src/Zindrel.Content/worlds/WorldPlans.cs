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
        new("rainbow-1", WorldThemes.Rainbow, RainbowCourses.Runway),
        new("rainbow-2", WorldThemes.Rainbow, RainbowCourses.Ribbon),
        new("rainbow-3", WorldThemes.Rainbow, RainbowCourses.Steeplechase),
    ];

    public static readonly IReadOnlyList<WorldPlan> OnlyDown =
    [
        new("only-down-1", WorldThemes.OnlyDown, OnlyDownCourses.Shelves),
        new("only-down-2", WorldThemes.OnlyDown, OnlyDownCourses.Targets),
        new("only-down-3", WorldThemes.OnlyDown, OnlyDownCourses.Ambush),
    ];

    public static readonly WorldPlan Santa = new("santa", WorldThemes.Santa, SantaCourse.Lay);
}
