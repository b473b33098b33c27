using Gameplay.Level;

namespace UI.Popup.World;

/// <summary>Changes worlds from a popup.</summary>
internal static class WorldTravel
{
    /// <summary>Goes to a main world, and starts there at the next launch too.</summary>
    public static void SettleIn(int worldId)
    {
        UserLocalData.Instance.CurrentWorldId = worldId;
        Visit(worldId);
    }

    public static void Visit(int worldId)
    {
        CacheInGame.Instance.FromMiniWorld = false;
        CacheInGame.Instance.CacheWorldId = worldId;
        LevelGenerator.Instance.Regenerate(true);
    }
}
