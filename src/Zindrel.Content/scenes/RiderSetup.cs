using CommonParam;
using Gameplay.Character;
using Gameplay.Character.CameraHelper;
using Zindrel.Content.Models;

namespace Zindrel.Content.Scenes;

/// <summary>The rider's body, probes, tuning and camera: how the game feels.</summary>
public static class RiderSetup
{
    public const float MaxSpeed = 6;
    public const float BoostMaxSpeed = 15;
    public const float JumpForce = 3.5f;
    public const float Radius = 0.12f;
    public const float Height = 0.44f;

    /// <summary>The ground rays reach 0.05 below the tyres; any further, and one press could jump twice.</summary>
    private const float ProbeHeight = MiscParam.RaycastGroundLength - 0.05f;

    private const float BoomLength = 1.7f;

    public static Player Build(SceneObject cameras, FloatingJoystick joystick, Touchpad touchpad)
    {
        var rider = new SceneObject("Rider") { Tag = Tags.Player, Layer = Layers.Rider };
        var body = rider.Add(new Body { Floors = LayerMask.Of(Layers.Ground) });
        rider.Add(new CapsuleCollider { Radius = Radius, Height = Height, Center = new Vector3(0, 0.21f, 0) });
        rider.Add(new ObstacleInteraction());

        var model = RiderModel.Build(rider);
        var rig = BuildCameraRig(
            cameras, rider.AddChild("Camera anchor", new Vector3(0, 0.56f, 0)).Transform, touchpad);
        rig.playerRigidbody = body;
        rig.virtualCamera.Object.Add(new CourseFraming { virtualCamera = rig.virtualCamera, rider = body });

        var movement = rider.Add(new PlayerMovement
        {
            maxSpeed = MaxSpeed,
            speedBoostMaxSpeed = BoostMaxSpeed,
            jumpForce = JumpForce,

            // A key pressed again in mid-air still carries the rider, at three fifths of its speed.
            startingAddForceMultiplier = 3,

            // The factor compounds at every step in the air, so it stays whole up to a right angle.
            movementSpeedByAngleDifFactor = new Curve((0, 0), (0.09f, 1)),
            rotateSpeedByMovementSpeedFactor = new Curve((0, 0.1f), (0.5f, 0.3f), (1.25f, 0.55f)),

            floatingJoystick = joystick,
            mainCamera = rig.virtualCamera.Transform,
            playerRaycast = AddProbes(rider),
            playerContainerTrans = model.Container,
            playerContainerAnimator = model.ContainerAnimator,
            kidAnimator = model.KidAnimator,
            bicycleController = model.Bicycle,
            dizzyVfxObj = model.DizzyStars,
            touchGroundVfx = model.LandingPuff,
            speedUpVfx = model.SpeedLines,
            rightHandAnchor = model.RightHandAnchor,
            umbrellaHolder = model.UmbrellaHolder,
            bikeAudioSource = model.CoilJumpSound,
        });

        return rider.Add(new Player
        {
            realCamera = rig.virtualCamera.Output.Transform,
            cameraController = rig,
            virtualCamera = rig.virtualCamera,
            playerRigidbody = body,
            playerMovement = movement,
            petHandler = model.Pets,
        });
    }

    // The back probe trails the body, which forgives a jump pressed just past an edge.
    private static PlayerRaycast AddProbes(SceneObject rider) => rider.Add(new PlayerRaycast
    {
        frontCheckGroundRayTrans = rider.AddChild("Front probe", new Vector3(0, ProbeHeight, 0.08f)).Transform,
        backCheckGroundRayTrans = rider.AddChild("Back probe", new Vector3(0, ProbeHeight, -0.2f)).Transform,
        groundLayer = LayerMask.Of(Layers.Ground),
        flagLayer = LayerMask.Of(Layers.Landing),
    });

    private static CameraController BuildCameraRig(SceneObject cameras, Transform anchor, Touchpad touchpad)
    {
        var hubs = anchor.Object.Parent!.AddChild("Hubs", new Vector3(0, 0.07f, 0)).Transform;
        var rig = cameras.AddChild("Camera rig");
        var controller = rig.Add(new CameraController
        {
            touchpad = touchpad,
            cameraAnchor = anchor,
            cameraRotateOnYAxisTrans = rig.AddChild("Boom end", new Vector3(0, 0, -BoomLength)).Transform,
            virtualCamera = cameras.AddChild("Virtual camera").Add(new VirtualCamera
            {
                Output = cameras.AddChild("Camera").Add(new Camera()),
                Follow = anchor,
                FieldOfView = 58,
                Damping = new Vector2(0.05f, 0.26f),

                // Slow to follow a jump, so that the shadow stays in view, but quick to follow a fall.
                MaxLag = new Bounds(new Vector3(-0.5f, -0.18f, -0.5f), new Vector3(0.5f, 0.55f, 0.5f)),

                // After a drop the camera sinks through the ledge that the rider has left.
                Cutaway = (hubs, LayerMask.Of(Layers.Ground)),
            }),
        });
        controller.SetDefaultRotate();
        return controller;
    }
}
