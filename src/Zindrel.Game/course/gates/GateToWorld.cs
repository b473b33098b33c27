using Gameplay.Level;

namespace Gameplay.Elements.Gate;

/// <summary>A gate to a main world, into a mini-game, or back out of one.</summary>
public sealed class GateToWorld : Component
{
    public int worldId;
    public bool returnToWorld;

    /// <summary>Where the rider is placed on coming back from the mini-game, and the way it faces there.</summary>
    public required Transform spawnPoint;

    /// <summary>By world id.</summary>
    public List<SceneObject> gateVfxList = [];

    /// <summary>By world id; each carries a <see cref="TextRenderer"/>.</summary>
    public List<SceneObject> worldNameTxtList = [];

    public int WorldId => worldId;

    public bool ReturnToWorld => returnToWorld;

    public bool IsLocked => !returnToWorld && !UserLocalData.Instance.UnlockWorldList.Contains(worldId);

    private static CacheInGame Session => CacheInGame.Instance;

    protected override void OnEnable() =>
        ValidateGateVisual(returnToWorld ? Session.TemporaryWorldIdFromMiniGame : worldId);

    protected override void OnCollisionEnter(Collision collision)
    {
        if (ConstWorldId.IsMiniGame(worldId))
            OfferMiniGame();
        else
            GoToWorld();
    }

    public void ValidateGateVisual(int wId)
    {
        foreach (var look in gateVfxList.Concat(worldNameTxtList))
            look.SetActive(false);
        if (wId < 0 || wId >= gateVfxList.Count || wId >= worldNameTxtList.Count)
            return;

        gateVfxList[wId].SetActive(true);
        worldNameTxtList[wId].SetActive(true);
        worldNameTxtList[wId].Get<TextRenderer>().Text = $"World {wId + 1}";
    }

    /// <summary>The advertisement's placement names the world being played, not the gate's.</summary>
    public string GetLogStringByWorldId() => Session.CacheWorldId switch
    {
        ConstWorldId.MiniGameRainbowId => "mini_rainbow_speed_ads_reward",
        ConstWorldId.MiniGameOnlyDownId => "mini_only_down_ads_reward",
        _ => "change_world",
    };

    public void WatchAdsToWorld()
    {
        Session.TemporaryWorldIdFromMiniGame = Session.CacheWorldId;
        Session.CacheWorldId = worldId;
        Session.TemporarySpawnPoint = spawnPoint.Position;
        Session.TemporarySpawnHeading = spawnPoint.EulerAngles.Y;
        LevelGenerator.Instance.Regenerate(true);
    }

    public void GoToWorld()
    {
        if (!returnToWorld)
        {
            if (!IsLocked)
                WorldTravel.GoTo(worldId);
        }
        else if (Session.TemporaryWorldIdFromMiniGame != CacheInGame.NoWorld)
        {
            WorldTravel.GoTo(Session.TemporaryWorldIdFromMiniGame, isReturn: true);
            Session.TemporaryWorldIdFromMiniGame = CacheInGame.NoWorld;
        }
    }

    private void OfferMiniGame()
    {
        // The reward comes some frames later. The way back leads to this gate,
        // so its world must still be the one played.
        int playedWorldId = Session.CacheWorldId;
        AdsManager.Instance.ShowRewarded(EnterUnlessLeft, GetLogStringByWorldId());

        void EnterUnlessLeft()
        {
            if (Session.CacheWorldId == playedWorldId)
                WatchAdsToWorld();
        }
    }
}
