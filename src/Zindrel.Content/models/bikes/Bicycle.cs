namespace Zindrel.Content.Models;

/// <summary>The moving joints that every bike shares. Lengths are centimetres.</summary>
internal sealed class Bicycle
{
    public const float WheelRadius = 7.5f;

    /// <summary>Degrees by which the steering axis leans back.</summary>
    private const float Rake = 18;

    public static readonly Vector3 FrontAxle = new(0, WheelRadius, 13.5f);
    public static readonly Vector3 RearAxle = new(0, WheelRadius, -13.5f);
    public static readonly Vector3 CrankAxle = new(0, 6, -1.5f);
    public static readonly Vector3 RightGrip = new(8.6f, 22.6f, 6);

    /// <summary>From the crank's axle.</summary>
    public static readonly Vector3 RightPedal = new(4.7f, 2.5f, 0);

    public Bicycle(SceneObject parent)
    {
        Root = parent.AddChild("Bicycle");
        var headTube = Root.AddChild("HeadTube", FrontAxle);
        headTube.Transform.LocalEulerAngles = new(-Rake, 0, 0);
        Handles = headTube.AddChild("Handles");
        Fork = Root.AddChild("Fork");
        var undoRake = Rotations.Euler(Rake, 0, 0);
        (Fork.Transform.LocalRotation, Fork.Transform.LocalPosition) = (undoRake, undoRake.Rotate(-FrontAxle));
        Handles.Adopt(Fork);

        FrontWheel = Fork.AddChild("FrontWheelHolder", FrontAxle).AddChild("FrontWheel");
        RearWheel = Root.AddChild("RearWheel", RearAxle);
        Crank = Root.AddChild("Crank", CrankAxle);
        Pedals = [Crank.AddChild("LeftPedal", -RightPedal), Crank.AddChild("RightPedal", RightPedal)];
    }

    public SceneObject Root { get; }

    public SceneObject Handles { get; }

    /// <summary>Turns with the handlebar. While that is straight, its space is the bicycle's.</summary>
    public SceneObject Fork { get; }

    public SceneObject FrontWheel { get; }

    public SceneObject RearWheel { get; }

    public SceneObject Crank { get; }

    /// <summary>Left, then right.</summary>
    public SceneObject[] Pedals { get; }

    /// <summary>A point on the steering axis, so far up from the front axle.</summary>
    public static Vector3 OnSteerer(float distance) =>
        FrontAxle + Rotations.Euler(-Rake, 0, 0).Rotate(new(0, distance, 0));

    /// <summary>Hangs the pieces of a bike on the joints, and returns them.</summary>
    public List<SceneObject> Fit(BikeDesign design, bool isShown)
    {
        List<SceneObject> pieces =
        [
            Root.AddPiece(design.FrameMesh),
            Fork.AddPiece(design.ForkMesh),
            FrontWheel.AddPiece(design.WheelMesh, design.WheelMaterial),
            RearWheel.AddPiece(design.WheelMesh, design.WheelMaterial),
            Crank.AddPiece(design.CrankMesh),
            .. Pedals.Select(pedal => pedal.AddPiece(design.PedalMesh)),
        ];
        pieces.ForEach(piece => piece.SetActive(isShown));
        return pieces;
    }
}
