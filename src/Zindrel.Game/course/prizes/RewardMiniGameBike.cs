/*
 * Displays the bike drawn for the mini-game by switching on its set of parts. The base class's
 * CheckPrize runs at start and on each bike change, redraws an owned prize, and calls ShowPrize
 * only if one is left.
 */
using Gameplay.Bicycle;

namespace Gameplay.Elements.MiniGame;

public sealed class RewardMiniGameBike() : RewardMiniGame(ItemKind.Bike)
{
    /// <summary>By bike id.</summary>
    public required List<BikeParts> bikePartsList;

    private BikeParts? currentBikePart;

    protected override int PrizeId => CacheInGame.Instance.RewardMiniGameBikeId;

    protected override void Start()
    {
        Observer.Instance.AddObserver(ConstSignalName.ChangeBikeSignal, ChangeSkinColor);
        CheckPrize();
    }

    protected override void OnDestroy() =>
        Observer.Instance.RemoveObserver(ConstSignalName.ChangeBikeSignal, ChangeSkinColor);

    public void ChangeSkinColor(object? data) => CheckPrize();

    public void ChangeSkinColorOfMeshRenderer()
    {
        // The old parts go off first, so that redisplaying the same bike leaves it visible. On the
        // first call there are none, and nothing is hidden.
        ToggleStatusAllPart(false, currentBikePart);
        currentBikePart = bikePartsList[PrizeId];
        ToggleStatusAllPart(true, currentBikePart);
    }

    public void ToggleStatusAllPart(bool isDisplay, BikeParts? bikeParts) => bikeParts?.SetShown(isDisplay);

    protected override void DrawAgain() => CacheInGame.Instance.CalculateBikeRewardInMiniGame();

    protected override void ShowPrize() => ChangeSkinColorOfMeshRenderer();
}
