/*
 * Keeps a flag that a press sets and a release clears, and asks for a jump at each physics step
 * while it is set. The signal sent before an advertisement shows clears it too, so that the rider
 * does not go on jumping if the release is lost behind the advertisement.
 */
using Utils;

namespace Gameplay.Character;

/// <summary>The jump button: while it is held, the rider jumps at every landing.</summary>
public sealed class PlayerJump : Component
{
    public required PlayerMovement playerMovementController;
    public required ButtonAnimation buttonAnimation;

    private bool doJump;

    protected override void OnCreate()
    {
        Get<Button>().Pressed += OnPointerDown;
        Get<Button>().Released += () => doJump = false;
    }

    protected override void Start() =>
        Observer.Instance.AddObserver(ConstSignalName.DisableInputOnShowAdsSignal, OnPointerUpAction);

    /// <summary>
    /// Start and this pass the same named method, so the two delegates are equal; separate lambdas
    /// would not be.
    /// </summary>
    protected override void OnDestroy() =>
        Observer.Instance.RemoveObserver(ConstSignalName.DisableInputOnShowAdsSignal, OnPointerUpAction);

    protected override void FixedUpdate()
    {
        if (doJump)
            playerMovementController.Jump();
    }

    public void OnPointerUpAction(object? data) => doJump = false;

    private void OnPointerDown()
    {
        doJump = true;
        playerMovementController.CanJump = true;
        buttonAnimation.DisableBreathing();
    }
}
