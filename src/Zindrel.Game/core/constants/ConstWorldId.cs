namespace CommonParam;

/// <summary>A world's id is also its index in the profile's checkpoint list.</summary>
public static class ConstWorldId
{
    public const int World0Id = 0;
    public const int World1Id = 1;
    public const int World2Id = 2;
    public const int World3Id = 3;
    public const int MiniGameRainbowId = 100;
    public const int MiniGameOnlyDownId = 101;
    public const int SantaModeWorldId = 120;

    public static bool IsMainWorld(int worldId) => worldId is >= World0Id and <= World3Id;

    public static bool IsMiniGame(int worldId) => worldId is MiniGameRainbowId or MiniGameOnlyDownId;

    /// <summary>Whether checkpoints and respawns there may lead to an interstitial.</summary>
    public static bool HasAdBreaks(int worldId) => worldId is < MiniGameRainbowId or SantaModeWorldId;
}
