namespace UI.Screen;

/// <summary>The picture that covers the screen while a world loads.</summary>
public sealed class LoadingGoToMiniMapScreen : Component
{
    public required Image imageMap;

    /// <summary>The main worlds, by id.</summary>
    public required List<Sprite> worldSprite;

    /// <summary>The rainbow run, then the way down.</summary>
    public required List<Sprite> miniWorldSprite;

    public required Sprite santaWorld;

    public void AssignWorldImage(int worldId) => imageMap.ShowAtNativeSize(worldId switch
    {
        ConstWorldId.MiniGameRainbowId => miniWorldSprite[0],
        ConstWorldId.MiniGameOnlyDownId => miniWorldSprite[1],
        ConstWorldId.SantaModeWorldId => santaWorld,
        _ => worldSprite[worldId],
    });
}
