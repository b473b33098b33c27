/*
 * Measures the rider's distance each frame instead of using triggers, and lets nested ranges
 * decide when the pig is visible, the view undimmed and the advertisement requested.
 */
using Gameplay.Character;
using Gameplay.SkinOnMap;

namespace Tutorial.TutorialPetPig;

/// <summary>Offers the pig for a rewarded advertisement, once for each approach.</summary>
public sealed class PetPigOnTouch : Component
{
    private const float SightDistance = 50;
    private const float UndimDistance = 0.6f;
    private const float RearmDistance = 0.5f;
    private const float TouchDistance = 0.3f;

    public required PetPigTutorialHandle petPigTutorialHandle;
    public required SceneObject pigVisual;

    private bool canNotShowReward;

    protected override void Update()
    {
        if (!Player.Exists)
            return;

        float distance = Vector3.Distance(Player.Instance.Transform.Position, Transform.Position);
        pigVisual.SetActive(distance <= SightDistance);
        // Asks below 0.3 and rearms only beyond 0.5, so a rider hovering around 0.3 is not asked
        // repeatedly; at 0.4 the state simply holds.
        if (distance < TouchDistance && !canNotShowReward)
        {
            canNotShowReward = true;
            AdsManager.Instance.ShowRewarded(OnEarnReward, PetSkinOnMap.Placement);
        }

        if (distance < UndimDistance)
            petPigTutorialHandle.ToggleTutorial(false);
        if (distance > RearmDistance)
            canNotShowReward = false;
    }

    public void OnEarnReward()
    {
        // Once the pig is granted, the whole tutorial is finished and its handle is destroyed.
        ItemKind.Pet.Grant(PetPigTutorialHandle.PigId);
        petPigTutorialHandle.Object.Destroy();
    }
}
