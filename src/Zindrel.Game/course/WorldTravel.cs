namespace Gameplay.Level;

/// <summary>Changes worlds, for a gate or a popup.</summary>
internal static class WorldTravel
{
    /// <summary>
    /// On a return from a mini-game, the rider is placed beside its gate instead of at a flag, if that place is
    /// still known.
    /// </summary>
    public static void GoTo(int worldId, bool isReturn = false)
    {
        CacheInGame.Instance.FromMiniWorld = isReturn && CacheInGame.Instance.TemporarySpawnPoint is not null;
        CacheInGame.Instance.CacheWorldId = worldId;

        // The next launch starts in the saved world, and only a main world can be started in.
        if (ConstWorldId.IsMainWorld(worldId))
            UserLocalData.Instance.CurrentWorldId = worldId;
        LevelGenerator.Instance.Regenerate(true);
    }
}
