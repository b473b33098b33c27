namespace Gameplay.Pet;

/// <summary>Shows the equipped pet.</summary>
public sealed class PetHandler : Component
{
    /// <summary>By pet id; a pet may have no object.</summary>
    public required IReadOnlyList<SceneObject?> petJiggleRigBuilderList;

    private SceneObject? petJiggleRigBuilder;

    protected override void OnCreate()
    {
        Observer.Instance.AddObserver(ConstSignalName.ChangePetSignal, OnPetChangeSignal);
        if (UserLocalData.Instance.CurrentInUsePetId != UserLocalData.NoItem)
            OnPetChangeSignal(null);
    }

    public void OnPetChangeSignal(object? data)
    {
        petJiggleRigBuilder?.SetActive(false);
        petJiggleRigBuilder = petJiggleRigBuilderList[UserLocalData.Instance.CurrentInUsePetId];
        petJiggleRigBuilder?.SetActive(true);
    }

    // Pets are children of the rider and travel with it, so a respawn asks nothing of them.
    public void PrepareTeleport() { }

    public void FinishTeleport() { }
}
