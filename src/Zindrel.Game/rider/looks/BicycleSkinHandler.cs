/*
 * Swaps the visible parts for those of the bike id in the user data, at the start and whenever the
 * bike change signal arrives.
 */
namespace Gameplay.Bicycle;

/// <summary>Shows the equipped bike.</summary>
public sealed class BicycleSkinHandler : Component
{
    public required List<BikeParts> bikePartsList;

    private BikeParts? currentBikePart;

    protected override void Start()
    {
        Observer.Instance.AddObserver(ConstSignalName.ChangeBikeSignal, ChangeSkinColor);
        ChangeSkinColorOfMeshRenderer();
    }

    public void ChangeSkinColor(object? data) => ChangeSkinColorOfMeshRenderer();

    public void ChangeSkinColorOfMeshRenderer()
    {
        // Must come before the field is replaced, or the old bike would stay visible; at the first
        // call the field is null and nothing is hidden.
        ToggleStatusAllPart(false, currentBikePart);
        currentBikePart = bikePartsList[UserLocalData.Instance.CurrentInUseBikeId];
        ToggleStatusAllPart(true, currentBikePart);
    }

    public void ToggleStatusAllPart(bool isDisplay, BikeParts? bikeParts) => bikeParts?.SetShown(isDisplay);
}
