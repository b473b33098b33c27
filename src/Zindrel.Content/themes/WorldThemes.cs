namespace Zindrel.Content.Themes;

public static class WorldThemes
{
    public static readonly Theme Meadow = new MeadowTheme();
    public static readonly Theme Canyon = new CanyonTheme();
    public static readonly Theme Candy = new CandyTheme();
    public static readonly Theme Neon = new NeonTheme();
    public static readonly Theme Rainbow = new RainbowTheme();
    public static readonly Theme OnlyDown = new LibraryTheme();
    public static readonly Theme Santa = new SantaTheme();

    /// <summary>The main worlds' themes, by world id.</summary>
    public static readonly IReadOnlyList<Theme> Main = [Meadow, Canyon, Candy, Neon];
}
