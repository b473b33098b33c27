/*
 * Turns on the trail whose id the user data holds, at the start and at each trail change signal.
 */
namespace Gameplay.Bicycle;

/// <summary>Shows the equipped trail.</summary>
public sealed class VfxTrailHandler : Component
{
    public required List<SceneObject> trailList;

    private SceneObject? currentTrail;

    protected override void Start()
    {
        Observer.Instance.AddObserver(ConstSignalName.ChangeVfxTrailSignal, OnChangeVfxTrailSignal);
        OnChangeVfxTrailSignal(null);
    }

    public void OnChangeVfxTrailSignal(object? data)
    {
        int id = UserLocalData.Instance.CurrentInUseTrail;
        // NoItem names no trail, so the list is not asked for one.
        if (id == UserLocalData.NoItem)
            return;

        // Off before on, so that choosing the trail already in use leaves it shown.
        currentTrail?.SetActive(false);
        currentTrail = trailList[id];
        currentTrail.SetActive(true);
    }
}
