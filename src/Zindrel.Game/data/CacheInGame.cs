using Utils;

namespace Data;

/// <summary>What the game knows about the current run and never saves.</summary>
public sealed class CacheInGame : ProjectSingleton<CacheInGame>
{
    public const int NoWorld = -1;
    public const int NoPrize = -1;

    public DateTime LevelStartTimePlay;

    /// <summary>The number of the loaded world's last flag.</summary>
    public int MaxWorldCheckPoint;

    /// <summary>Deaths since the last completed stretch.</summary>
    public int FailCount;

    /// <summary>The next spawn is the return from a mini-game, at <see cref="TemporarySpawnPoint"/>.</summary>
    public bool FromMiniWorld;

    /// <summary>
    /// Beside the gate that the mini-game was entered by. None once the world that the way back leads to has been
    /// reset: the way back then lands at that world's checkpoint flag, as the course starts over.
    /// </summary>
    public Vector3? TemporarySpawnPoint;

    /// <summary>
    /// The way that the rider faces at <see cref="TemporarySpawnPoint"/>, in degrees about the vertical.
    /// </summary>
    public float TemporarySpawnHeading;
    public int TemporaryWorldIdFromMiniGame = NoWorld;
    public int RewardMiniGameBikeId;
    public int RewardMiniGamePetId;
    public bool CanShowSantaPackPopup;

    private InShopItemParam? currentInShopItemParam;

    public int CacheCheckPointId { get; set; }

    public int CacheWorldId { get; set; }

    public bool IsAtGoal => CacheCheckPointId >= MaxWorldCheckPoint;

    /// <summary>Names the stretch being played, for analytics.</summary>
    public string LevelText =>
        FormattableString.Invariant($"{CacheWorldId}_{CacheCheckPointId}_{UserLocalData.Instance.CurrentMiniWorld}");

    /// <summary>Advances one flag from the checkpoint being played, but never past the goal.</summary>
    public void UnlockCheckPoint()
    {
        if (!IsAtGoal)
            UnlockCheckPoint(CacheCheckPointId + 1);
    }

    /// <summary>Makes a flag the checkpoint. A mini-game only ever counts up by one, and saves nothing.</summary>
    public void UnlockCheckPoint(int checkPointId)
    {
        if (ConstWorldId.IsMiniGame(CacheWorldId))
        {
            CacheCheckPointId++;
            return;
        }

        UserLocalData.Instance.UnlockNewCheckPointByWorldId(CacheWorldId, checkPointId);
        CacheCheckPointId = UserLocalData.Instance.GetWorldCheckPointByWorldId(CacheWorldId);
    }

    public void AssignShopData(InShopItemParam inShopItemParam) => currentInShopItemParam = inShopItemParam;

    public void CalculateBikeRewardInMiniGame() => RewardMiniGameBikeId = DrawPrize(ItemKind.Bike);

    public void CalculatePetRewardInMiniGame() => RewardMiniGamePetId = DrawPrize(ItemKind.Pet);

    private int DrawPrize(ItemKind kind)
    {
        var candidates = kind.Unowned(currentInShopItemParam!, PurchaseType.MiniGame);
        return candidates.Count > 0 ? RandomUtil.GetRandomValueInList(candidates) : NoPrize;
    }
}
