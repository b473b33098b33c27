using Manager;

namespace Gameplay.Character;

// The two ways to go faster: the window that a speed plane opens, and the gravity coil.
public sealed partial class PlayerMovement
{
    /// <summary>Seconds after a plane's last touch for which the rider still counts as on it.</summary>
    private const float OnPlaneSeconds = 0.1f;

    private const float m_minTimeBetween2SpeedBoostSound = 0.17f;

    private float m_lastBoostSpeedTime;
    private float m_lastTimePlaySFXSpeedBoost;
    private bool isSpeedBoosting;
    private float normalMaxSpeed, normalAccelerationSpeed, normalJumpForce;
    private float gravityCoilMaxSpeed, gravityCoilJumpForce;

    private float SinceBoost => GameTime.Now - m_lastBoostSpeedTime;

    public void PlaySpeedUpVfx() => speedUpVfx.Play();

    public void SetLastBoostTime() => m_lastBoostSpeedTime = GameTime.Now;

    public void GraviteCoilToggle(bool isOn) =>
        (maxSpeed, jumpForce) = isOn ? (gravityCoilMaxSpeed, gravityCoilJumpForce) : (normalMaxSpeed, normalJumpForce);

    /// <summary>Takes the present tuning as the normal one, and derives the coil's from it.</summary>
    public void AssignGravityCoilVal()
    {
        (normalMaxSpeed, normalAccelerationSpeed, normalJumpForce) = (maxSpeed, accelerationSpeed, jumpForce);
        (gravityCoilMaxSpeed, gravityCoilJumpForce) = (maxSpeed + 4, jumpForce * 1.7f);
    }

    private void UpdateBoostEffects()
    {
        if (SinceBoost >= OnPlaneSeconds)
        {
            if (!IsFly)
                speedUpVfx.Stop();
            return;
        }

        // The faster the rider runs down the course, the quicker the whooshes follow each other.
        float pace = Maths.Clamp01(playerRigidbody.Velocity.Z / speedBoostMaxSpeed);
        if (IsGrounded && GameTime.Now - m_lastTimePlaySFXSpeedBoost > m_minTimeBetween2SpeedBoostSound / pace)
        {
            m_lastTimePlaySFXSpeedBoost = GameTime.Now;
            AudioManager.Instance.PlaySFXByName(ConstSfxName.SfxWhooshSpeedBoost);
        }
    }
}
