using Gameplay.Level;

namespace Data;

/// <summary>The saved profile. The fields' names and their order are the stored format.</summary>
public sealed class UserLocalData : ProjectSingleton<UserLocalData>
{
    /// <summary>Stands for no pet and no trail.</summary>
    public const int NoItem = -1;

    public const int WorldEntryCount = ConstWorldId.SantaModeWorldId + 1;

    internal const int MiniWorldVariants = 3;
    internal const int LastRewardDay = 6;

    public int CoinArchived;
    public GameSettingData SettingData = new();
    public bool FirstTimeOpenApp;
    public int CurrentWorldId;
    public List<int> WorldCheckPointIdList = [];
    public List<int> UnlockWorldList = [];
    public int CurrentMiniWorld;
    public string? LastTimeEarnFreeSpin;
    public int GiftCountInDay;
    public string? LastTimeGiftCount;
    public int TodayDailyRewardIndex;
    public string? LastDayEarnDailyReward;
    public int JustEarnDailyRewardIndex = -1;
    public int SpinLeft;
    public int SkippingSkillAmount;
    public int GravityCoilSkillAmount;
    public int FlyingSkillAmount;
    public bool HasShowUmbrellaBtn;
    public bool HasShowGravityCoilBtn;
    public bool HasShowBikeBtn;
    public bool HasShowGiftBoxBtn;
    public int CurrentInUseBikeId;
    public int CurrentInUseCharId;
    public int CurrentInUsePetId = NoItem;
    public int CurrentInUseTrail = NoItem;
    public List<int> OwnedBikeList = [];
    public List<int> OwnedCharList = [];
    public List<int> OwnedPetList = [];
    public List<int> OwnedTrailList = [];
    public bool TakenMoneyFromGiftBox;

    /// <summary>Gives a new profile its first-run values.</summary>
    public void InitData()
    {
        UnlockWorldList.Add(ConstWorldId.World0Id);
        OwnedBikeList.Add(0);
        OwnedCharList.Add(0);
        LastDayEarnDailyReward = DateText.Write(Runtime.Host.Now.AddDays(-1));
        FirstTimeOpenApp = true;
        WorldCheckPointIdList.AddRange(new int[WorldEntryCount]);
    }

    public int GetWorldCheckPointByWorldId(int worldId) => WorldCheckPointIdList[worldId];

    public void UnlockNewCheckPointByWorldId(int worldId) => WorldCheckPointIdList[worldId]++;

    public void UnlockNewCheckPointByWorldId(int worldId, int checkPointId) =>
        WorldCheckPointIdList[worldId] = checkPointId;

    /// <summary>
    /// Forgets a world's progress. Only in the world being ridden does the rider go back to the start: a mini-game
    /// or the Santa world keeps its run, whatever the saved world is. But a way back into the world that starts
    /// over leads to its first flag, not to the gate far along it.
    /// </summary>
    public void ClearLevelData(int worldId)
    {
        var session = CacheInGame.Instance;
        WorldCheckPointIdList[worldId] = 0;
        if (worldId == session.TemporaryWorldIdFromMiniGame)
            session.TemporarySpawnPoint = null;
        if (worldId != session.CacheWorldId)
            return;

        session.CacheCheckPointId = 0;
        Observer.Instance.Notify(ConstSignalName.ResetLevelDataSignal);
        LevelGenerator.Instance.LevelGeneratorPrepareCalculateData();
        Observer.Instance.Notify(ConstSignalName.FlagSpawnPlayerSignal);
    }

    /// <summary>The variant of the mini-game to load now. Every call moves on to the next.</summary>
    public int GetCurrentMiniWorldId()
    {
        int variant = CurrentMiniWorld;
        CurrentMiniWorld = variant + 1 < MiniWorldVariants ? variant + 1 : 0;
        return variant;
    }
}
