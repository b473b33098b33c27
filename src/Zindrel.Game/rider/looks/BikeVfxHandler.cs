namespace Gameplay.Bicycle;

/// <summary>Shows the effect of the equipped bike, if it has one, and no other.</summary>
public sealed class BikeVfxHandler : Component
{
    /// <summary>The bikes that have an effect, in the order of <see cref="vfxList"/>.</summary>
    public required List<int> bikeId;

    public required List<SceneObject> vfxList;

    private SceneObject? currentVfx;

    protected override void OnCreate()
    {
        Observer.Instance.AddObserver(ConstSignalName.ChangeBikeSignal, CheckIfTurnOnVfx);
        CheckIfTurnOnVfx(null);
    }

    public void CheckIfTurnOnVfx(object? data)
    {
        currentVfx?.SetActive(false);
        currentVfx = vfxList.ElementAtOrDefault(bikeId.IndexOf(UserLocalData.Instance.CurrentInUseBikeId));
        currentVfx?.SetActive(true);
    }
}
