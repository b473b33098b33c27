using Zindrel.Content.Themes;

namespace Zindrel.Content.Worlds;

public static class WorldPlans
{
    /// <summary>By world id.</summary>
    public static readonly IReadOnlyList<WorldPlan> Main =
    [
        new("meadow", WorldThemes.Meadow, MeadowCourse.Lay),

        new("canyon", WorldThemes.Canyon, MeadowCourse.Lay),

        new("candy", WorldThemes.Candy, MeadowCourse.Lay),

        new("neon", WorldThemes.Neon, MeadowCourse.Lay),
    ];

    public static readonly IReadOnlyList<WorldPlan> Rainbow =
    [
        new("rainbow-1", WorldThemes.Rainbow, MeadowCourse.Lay),
        new("rainbow-2", WorldThemes.Rainbow, MeadowCourse.Lay),
        new("rainbow-3", WorldThemes.Rainbow, MeadowCourse.Lay),
    ];

    public static readonly IReadOnlyList<WorldPlan> OnlyDown =
    [
        new("only-down-1", WorldThemes.OnlyDown, MeadowCourse.Lay),
        new("only-down-2", WorldThemes.OnlyDown, MeadowCourse.Lay),
        new("only-down-3", WorldThemes.OnlyDown, MeadowCourse.Lay),
    ];

    public static readonly WorldPlan Santa = new("santa", WorldThemes.Santa, MeadowCourse.Lay);
}
