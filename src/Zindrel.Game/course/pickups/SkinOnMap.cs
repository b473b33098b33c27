/*
 * Offers one bike, character or pet, with the subclass naming the kind, the placement and the item
 * id. Ownership is checked at start and on the kind's change topic, so an item gained elsewhere
 * also hides its pickup.
 */
using Gameplay.Character;

namespace Gameplay.SkinOnMap;

/// <summary>A pickup that gives an item for a rewarded advertisement, and is hidden once the item is owned.</summary>
public abstract class SkinOnMap(ItemKind kind, string placement) : Component
{
    /// <summary>
    /// A property, not a constructor argument, because the id comes from a field set on each placed
    /// object.
    /// </summary>
    protected abstract int ItemId { get; }

    protected override void Start()
    {
        DisableObjIfOwned(null);
        Observer.Instance.AddObserver(kind.ChangeTopic, DisableObjIfOwned);
    }

    protected override void OnDestroy() => Observer.Instance.RemoveObserver(kind.ChangeTopic, DisableObjIfOwned);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Has<Player>())
            AdsManager.Instance.ShowRewarded(OnEarnReward, placement);
    }

    /// <summary>
    /// Only ever hides: nothing here shows the pickup again.
    /// </summary>
    public void DisableObjIfOwned(object? data)
    {
        if (kind.Owned.Contains(ItemId))
            Object.SetActive(false);
    }

    /// <summary>
    /// Leaves hiding the pickup to DisableObjIfOwned.
    /// </summary>
    public void OnEarnReward() => kind.Grant(ItemId);
}

public sealed class BikeSkinOnMap() : SkinOnMap(ItemKind.Bike, "onroad_bike_ads_reward")
{
    public required int bikeId;

    protected override int ItemId => bikeId;
}

public sealed class CharSkinOnMap() : SkinOnMap(ItemKind.Character, "onroad_skin_ads_reward")
{
    public required int charId;

    protected override int ItemId => charId;
}

public sealed class PetSkinOnMap() : SkinOnMap(ItemKind.Pet, Placement)
{
    /// <summary>
    /// Public because the pig tutorial requests its advertisement under the same placement.
    /// </summary>
    public const string Placement = "onroad_pet_ads_reward";

    public required int petId;

    protected override int ItemId => petId;
}
