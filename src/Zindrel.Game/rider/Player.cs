using Gameplay.Character.CameraHelper;
using Gameplay.Pet;

namespace Gameplay.Character;

/// <summary>The rider, as the course, the skills and the screens reach it.</summary>
public sealed class Player : MonoSingleton<Player>
{
    private const int RiderLayer = 7;
    private static readonly int[] ObstacleLayers = [0, 6, 11];

    public required Transform realCamera;
    public required CameraController cameraController;
    public required VirtualCamera virtualCamera;
    public required Body playerRigidbody;
    public required PlayerMovement playerMovement;
    public required PetHandler petHandler;

    private bool firstTimeEnable = true;

    /// <summary>While set, leaving the play volume is no death.</summary>
    public bool CanNotTouchByRepawnBox { get; set; }

    protected override void OnEnable()
    {
        if (firstTimeEnable)
            firstTimeEnable = false;
        else
            petHandler.FinishTeleport();
    }

    protected override void OnDisable() => petHandler.PrepareTeleport();

    protected override void FixedUpdate() => playerMovement.Move();

    protected override void Update() => playerMovement.OnUpdate();

    public Transform GetCurrentCamera() => realCamera;

    public Transform GetVirtualCamera() => virtualCamera.Transform;

    /// <summary>
    /// Sets the rider down facing a heading, down the course unless told otherwise, and the camera behind it.
    /// </summary>
    public void ResetCharacterCameraAndRotation(Vector3 spawnPos, float heading = 0)
    {
        playerRigidbody.Velocity = Vector3.Zero;
        Transform.Position = spawnPos;
        cameraController.SetCameraControllerToCameraAnchor();
        cameraController.SetDefaultRotate();
        Transform.Rotation = Rotations.Euler(0, heading, 0);
        virtualCamera.HorizontalAxis = heading;

        // Switching it off and on makes the camera snap instead of gliding over.
        virtualCamera.Object.SetActive(false);
        virtualCamera.Transform.Position = cameraController.Object.Children[0].Transform.Position;
        virtualCamera.Transform.Rotation = Quaternion.Identity;
        virtualCamera.Object.SetActive(true);
    }

    public void IgnoreObstacle() => SetObstaclesIgnored(true);

    public void UnIgnoreObstacle() => SetObstaclesIgnored(false);

    private static void SetObstaclesIgnored(bool ignore)
    {
        foreach (int layer in ObstacleLayers)
            Physics.IgnoreLayerCollision(RiderLayer, layer, ignore);
    }
}
