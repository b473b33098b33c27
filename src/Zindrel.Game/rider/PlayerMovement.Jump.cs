using Manager;

namespace Gameplay.Character;

public sealed partial class PlayerMovement
{
    /// <summary>Cleared for one step by a jump, so that the same ground is not jumped from twice.</summary>
    public bool CanJump { get; set; }

    /// <summary>Called every physics step while the jump button is held.</summary>
    public void Jump()
    {
        if (IsFly || !IsActiveAndEnabled)
            return;

        if (!CanJump)
        {
            CanJump = true;
        }
        else if (IsGrounded)
        {
            CanJump = false;
            playerRigidbody.AddVelocity(Transform.Up * jumpForce);
            if (jumpForce == normalJumpForce)
                AudioManager.Instance.PlaySFXByName(ConstSfxName.SfxWhoosh);
            else if (!UserLocalData.Instance.SettingData.IsSoundNotActive)
                bikeAudioSource.Play();
        }
    }
}
