using Gameplay.Character;

namespace Tutorial.TutorialPetPig;

/// <summary>Offers the first pet in the first world, dimming the view around it while the rider is near.</summary>
public sealed class PetPigTutorialHandle : Component
{
    public const int PigId = 0;

    /// <summary>The dimming mask.</summary>
    public required SceneObject blurBlockSpiteRenderer;

    public required SceneObject pigObj;

    private static bool IsInFirstWorld => CacheInGame.Instance.CacheWorldId == ConstWorldId.World0Id;

    protected override void Start()
    {
        if (ItemKind.Pet.Owned.Contains(PigId))
            Object.Destroy();
        ToggleTutorial(false);
        Observer.Instance.AddObserver(ConstSignalName.FlagSpawnPlayerSignal, CheckIfShowPigTut);

        // Its area may wake after the world's load has placed the rider, too late to hear that first respawn.
        CheckIfShowPigTut(null);
    }

    protected override void OnDestroy() =>
        Observer.Instance.RemoveObserver(ConstSignalName.FlagSpawnPlayerSignal, CheckIfShowPigTut);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Has<Player>())
            ToggleTutorial(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Has<Player>())
            ToggleTutorial(false);
    }

    public void ToggleTutorial(bool isOn)
    {
        if (IsInFirstWorld)
            blurBlockSpiteRenderer.SetActive(isOn);
    }

    public void CheckIfShowPigTut(object? data)
    {
        blurBlockSpiteRenderer.SetActive(false);
        if (ItemKind.Pet.EquippedId == PigId)
            Object.Destroy();
        else
            pigObj.SetActive(IsInFirstWorld);
    }
}
