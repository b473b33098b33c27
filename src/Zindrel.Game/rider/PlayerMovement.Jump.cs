using Manager;

namespace Gameplay.Character;

public sealed partial class PlayerMovement
{
    /// <summary>
    /// Cleared by a jump until the rider has left the ground, so that the same ground is not jumped from twice: a weak
    /// jump, such as one from a lip that the rider is already tipping over, is still near enough to feel it.
    /// </summary>
    public bool CanJump { get; set; }

    /// <summary>Called every physics step while the jump button is held.</summary>
    public void Jump()
    {
        if (IsFly || !IsActiveAndEnabled)
            return;

        if (!CanJump)
        {
            CanJump = !IsGrounded;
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
