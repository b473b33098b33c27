/*
 * Shows and sounds the rider's knocks, either on request as a dizzy spell or, while not dizzy,
 * from a probe for a wall ahead that runs each frame outside flight.
 */
using Manager;

namespace Gameplay.Character;

public sealed partial class PlayerMovement
{
    private bool isDizzy;
    private bool canPlayVaChamSound;

    /// <summary>A dizzy rider slides on undamped, and is neither steered nor pushed.</summary>
    public void DizzyToggle(bool isDz)
    {
        dizzyVfxObj.SetActive(isDz);
        if (AudioManager.Exists)
            AudioManager.Instance.PlaySFXByName(ConstSfxName.SfxVaCham);
        isDizzy = isDz;
    }

    private void CheckWall()
    {
        // While dizzy the toggle owns the effect; the probe would switch it off as soon as no wall
        // is ahead.
        if (isDizzy)
            return;

        bool isAtWall = playerRaycast.IsGroundInFront();
        dizzyVfxObj.SetActive(isAtWall);
        if (isAtWall && canPlayVaChamSound)
            AudioManager.Instance.PlaySFXByName(ConstSfxName.SfxVaCham);
        // Armed again only by a check that finds no wall, so resting against one for many frames
        // sounds once.
        canPlayVaChamSound = !isAtWall;
    }
}
