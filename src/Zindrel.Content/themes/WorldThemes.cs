/*
 * Holds one shared theme instance per world, with lists that pick a theme by position, so
 * reordering a list changes which world or variant gets which look.
 */
namespace Zindrel.Content.Themes;

public static class WorldThemes
{
    /// <summary>
    /// Static fields initialise in textual order, so these must stay above Main, which would
    /// otherwise capture nulls.
    /// </summary>
    public static readonly Theme Meadow = new MeadowTheme();
    public static readonly Theme Canyon = new CanyonTheme();
    public static readonly Theme Candy = new CandyTheme();
    public static readonly Theme Neon = new NeonTheme();
    public static readonly Theme Santa = new SantaTheme();

    /// <summary>The main worlds' themes, by world id.</summary>
    public static readonly IReadOnlyList<Theme> Main = [Meadow, Canyon, Candy, Neon];

    /// <summary>By variant.</summary>
    public static readonly IReadOnlyList<Theme> Rainbow =
        [RainbowTheme.Classic, RainbowTheme.Sunrise, RainbowTheme.Aurora];

    /// <summary>By variant.</summary>
    public static readonly IReadOnlyList<Theme> OnlyDown =
        [LibraryTheme.Study, LibraryTheme.Playroom, LibraryTheme.PencilCase];
}
