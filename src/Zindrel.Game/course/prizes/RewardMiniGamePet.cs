/*
 * Displays the pet drawn for the mini-game, checking it on creation and again whenever the pet
 * changes, since the prize may have become owned by then.
 */
namespace Gameplay.Elements.MiniGame;

public sealed class RewardMiniGamePet() : RewardMiniGame(ItemKind.Pet)
{
    /// <summary>By pet id.</summary>
    public required List<SceneObject> petJiggleRigBuilderList;

    private SceneObject? petJiggleRigBuilder;

    protected override int PrizeId => CacheInGame.Instance.RewardMiniGamePetId;

    protected override void OnCreate()
    {
        Observer.Instance.AddObserver(ConstSignalName.ChangePetSignal, OnPetChangeSignal);
        CheckPrize();
    }

    protected override void OnDestroy() =>
        Observer.Instance.RemoveObserver(ConstSignalName.ChangePetSignal, OnPetChangeSignal);

    public void OnPetChangeSignal(object? data) => CheckPrize();

    protected override void DrawAgain() => CacheInGame.Instance.CalculatePetRewardInMiniGame();

    protected override void ShowPrize()
    {
        petJiggleRigBuilder?.SetActive(false);
        // PrizeId is a valid index only because CheckPrize destroys the object on NoPrize, which
        // is -1, instead of calling ShowPrize.
        petJiggleRigBuilder = petJiggleRigBuilderList[PrizeId];
        petJiggleRigBuilder.SetActive(true);
    }
}
