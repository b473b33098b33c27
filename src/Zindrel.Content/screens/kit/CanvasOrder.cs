namespace Zindrel.Content.Screens;

/// <summary>The sort orders of the canvases around the in-game screens, which lie at 0 and 1.</summary>
public static class CanvasOrder
{
    public const int Banner = -1;
    public const int Title = 10;
    public const int Loading = 11;
    public const int AdCard = 20;
}
