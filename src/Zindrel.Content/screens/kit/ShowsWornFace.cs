using Data;
using Zindrel.Content.Models;

namespace Zindrel.Content.Screens;

/// <summary>
/// Puts the worn rider's face in a picture each time the picture comes into view: nothing that shows one stays open
/// while the rider is changed.
/// </summary>
internal sealed class ShowsWornFace : Component
{
    public required Image face;

    protected override void OnEnable() => face.Sprite = ItemPictures.Face(UserLocalData.Instance.CurrentInUseCharId);
}
