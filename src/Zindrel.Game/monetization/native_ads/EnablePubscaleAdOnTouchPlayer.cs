namespace Gameplay.PubscaleHelper;

/// <summary>Swaps a placeholder picture for the native advertisement while the rider is inside the volume.</summary>
public sealed class EnablePubscaleAdOnTouchPlayer : Component
{
    public required SceneObject nativeAds;
    public required SceneObject tempImg;

    protected override void OnTriggerEnter(Collider other) => Swap(other, shown: nativeAds, hidden: tempImg);

    protected override void OnTriggerExit(Collider other) => Swap(other, shown: tempImg, hidden: nativeAds);

    private static void Swap(Collider visitor, SceneObject shown, SceneObject hidden)
    {
        if (!visitor.HasTag(Tags.Player))
            return;

        shown.SetActive(true);
        hidden.SetActive(false);
    }
}
