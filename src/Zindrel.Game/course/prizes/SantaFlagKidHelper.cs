/*
 * Dresses the kid in one random character part set at start, then reacts to the rider once. That
 * touch also sends a signal heard by all the kids, and each shows or hides itself by its flag's
 * distance from the checkpoint.
 */
using Gameplay.Character.Skin;
using Utils;

namespace Gameplay.Elements.SantaMode;

/// <summary>A kid who waits at a flag of the Santa world, and cheers over a present when the rider comes.</summary>
public sealed class SantaFlagKidHelper : Component
{
    public required List<CharPart> charParts;
    public required SceneObject charContainer;
    public required Flag flag;
    public required SceneObject giftBoxObj;
    public required Animator kidAnimator;
    public required IReadOnlyList<AnimatorController> getGiftCheckPointKidList;

    /// <summary>
    /// Set on the first touch and never cleared, so the present and the cheer come once for each
    /// kid.
    /// </summary>
    private bool getGift;

    protected override void Start()
    {
        Observer.Instance.AddObserver(ConstSignalName.TouchFlagInSantaModeSignal, ShowKidOnSantaGetClose);
        charParts[RandomUtil.GetRandomValueInRange(0, charParts.Count)].SetShown(true);
    }

    protected override void OnDestroy() =>
        Observer.Instance.RemoveObserver(ConstSignalName.TouchFlagInSantaModeSignal, ShowKidOnSantaGetClose);

    protected override void OnTriggerEnter(Collider other)
    {
        if (getGift || !other.HasTag(Tags.Player))
            return;

        Observer.Instance.Notify(ConstSignalName.TouchFlagInSantaModeSignal);
        giftBoxObj.SetActive(true);
        int cheer = RandomUtil.GetRandomValueInRange(0, getGiftCheckPointKidList.Count);
        kidAnimator.Controller = getGiftCheckPointKidList[cheer];
        getGift = true;
    }

    /// <summary>
    /// Keeps only kids within one flag of the checkpoint: at checkpoint 4, those at flags 3, 4 and
    /// 5 are shown.
    /// </summary>
    public void ShowKidOnSantaGetClose(object? data) =>
        charContainer.SetActive(Math.Abs(flag.CurrentRoundId - CacheInGame.Instance.CacheCheckPointId) < 2);
}
