using Gameplay.Bicycle;

namespace Gameplay.Character;

/// <summary>
/// The driving controller: its wiring, tuning and lifecycle. Each of its concerns has a file of its own.
/// </summary>
public sealed partial class PlayerMovement : Component
{
    /// <summary>Velocity change of a jump.</summary>
    public float jumpForce = 1;

    public float maxSpeed = 2.7f;

    /// <summary>Growth of the force multiplier per grounded physics step.</summary>
    public float accelerationSpeed = 1;

    /// <summary>Horizontal damping per second, in the air too.</summary>
    public float rigidbodyDragOnGround = 10;

    public float addForceMultiplier = 6;
    public float startingAddForceMultiplier = 1;
    public float maxAddForceMultiplier = 5;

    /// <summary>Degrees per physics step.</summary>
    public float maxRotateSpeed = 70;

    public float speedBoostMaxSpeed = 15;

    /// <summary>Seconds.</summary>
    public float speedBoostDuration = 3;

    /// <summary>From speed over <see cref="maxSpeed"/> to the share by which turning slows.</summary>
    public required Curve rotateSpeedByMovementSpeedFactor;

    /// <summary>From how well the rider faces the joystick's direction (1 is fully) to the share of the push.</summary>
    public required Curve movementSpeedByAngleDifFactor;

    public required Transform playerContainerTrans;
    public required Animator kidAnimator;
    public required Animator playerContainerAnimator;
    public required FloatingJoystick floatingJoystick;
    public required BicycleController bicycleController;
    public required Transform mainCamera;
    public required PlayerRaycast playerRaycast;
    public required SceneObject dizzyVfxObj;
    public required ParticleSystem touchGroundVfx;
    public required ParticleSystem speedUpVfx;
    public required Transform rightHandAnchor;
    public required Transform umbrellaHolder;
    public required AudioSource bikeAudioSource;

    private Body playerRigidbody = null!;
    private float currentSpeedSmooth;

    protected override void OnCreate()
    {
        playerRigidbody = Get<Body>();
        AssignGravityCoilVal();
        CanJump = true;
        rightHandParent = rightHandAnchor.Object.Parent!;
        defaultRightHandLocalPos = rightHandAnchor.LocalPosition;
        Observer.Instance.AddObserver(ConstSignalName.UsingFlySkillSignal, DisableMovement);
        Observer.Instance.AddObserver(ConstSignalName.DisableInputOnShowAdsSignal, OnPointerUpAction);
    }

    protected override void OnEnable()
    {
        DizzyToggle(false);
        playerContainerTrans.LocalRotation = Quaternion.Identity;
        currentSpeed = 0;
        bicycleController.UpdateHandles(0);
        IsFly = false;
    }

    protected override void OnDisable()
    {
        lastDirectionThatIsNotZero = Vector3.Zero;
        if (IsFly)
            OnStopFly();
    }

    protected override void FixedUpdate() => isSpeedBoosting = SinceBoost <= speedBoostDuration;

    protected override void Update()
    {
        ShowSpeed();
        UpdateBoostEffects();
    }

    /// <summary>The checks that <see cref="Player"/> asks for every frame.</summary>
    public void OnUpdate()
    {
        if (IsFly)
            CheckLanding();
        else
            CheckWall();
    }

    public void OnPointerUpAction(object? data)
    {
        Log.Info($"this.floatingJoystick: {floatingJoystick}");
        floatingJoystick.Release();
    }

    private void ShowSpeed()
    {
        currentSpeedSmooth = Maths.MoveTowards(currentSpeedSmooth, currentSpeed, GameTime.Delta * 50);
        float ratio = currentSpeedSmooth / maxSpeed;
        playerContainerTrans.LocalPosition = new Vector3(0, (1 - ratio) * 0.02f, 0);
        kidAnimator.SetFloat(RiderAnimation.Speed, ratio);
    }
}
