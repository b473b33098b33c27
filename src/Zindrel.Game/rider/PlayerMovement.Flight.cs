using Manager;

namespace Gameplay.Character;

public sealed partial class PlayerMovement
{
    /// <summary>Seconds before a flag ends the flight, so that the flag it starts from does not.</summary>
    private const float LandingCheckDelay = 1.5f;

    private bool checkGroundAfterFly;
    private SceneObject rightHandParent = null!;
    private Vector3 defaultRightHandLocalPos;

    public bool IsFly { get; set; }

    private SceneObject Umbrella => umbrellaHolder.Object.Children[0];

    /// <summary>
    /// Opens the umbrella and gives up the controls. The next flag does the launching, so there must be one.
    /// </summary>
    public void DisableMovement(object? data)
    {
        if (CacheInGame.Instance.IsAtGoal)
            return;

        MoveRightHand(umbrellaHolder.Object, Vector3.Zero, 0.2f).OnComplete(() => Umbrella.SetActive(true));
        IsFly = true;
        checkGroundAfterFly = false;
        speedUpVfx.Play();
        StartRoutine(WaitToCheckGroundAfterFly());
        AudioManager.Instance.PlaySFXByName(ConstSfxName.SfxFly);
    }

    public void OnStopFly()
    {
        Player.Instance.UnIgnoreObstacle();
        Physics.Gravity = Physics.NormalGravity;
        Umbrella.SetActive(false);
        MoveRightHand(rightHandParent, defaultRightHandLocalPos, 0.5f);
        IsFly = false;
        checkGroundAfterFly = false;
        speedUpVfx.Stop();
        AudioManager.Instance.StopSFXByName(ConstSfxName.SfxFly);
    }

    private IEnumerable<Wait> WaitToCheckGroundAfterFly()
    {
        yield return Wait.Seconds(LandingCheckDelay);
        checkGroundAfterFly = true;
    }

    private void CheckLanding()
    {
        if (checkGroundAfterFly && playerRaycast.IsOnFlag())
            OnStopFly();
    }

    private Tween MoveRightHand(SceneObject parent, Vector3 localPosition, float seconds)
    {
        rightHandAnchor.KillTweens();
        rightHandAnchor.Object.SetParent(parent);
        return rightHandAnchor.TweenLocalMove(localPosition, seconds);
    }
}
