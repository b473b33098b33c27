namespace Zindrel.Content.Models;

/// <summary>The jointed body that every character shares, in centimetres. A side is -1 (left) or 1.</summary>
internal sealed class Figure
{
    public const float ArmLength = 9.5f;
    public const float LegBone = 6;
    public const float AnkleHeight = 1.9f;

    /// <summary>Degrees by which the toes are raised, so that a shoe lies level under a slightly bent knee.</summary>
    public const float AnkleBend = 12;

    public const float StandingHips = 13.6f;

    private const float HeadSize = 1.14f;

    private readonly Transform torso, head;
    private readonly Transform[] arms, thighs, shins;
    private readonly List<Transform> tails = [];

    public Figure(SceneObject parent, string name)
    {
        Root = parent.AddChild(name);
        torso = Root.AddChild("Torso").Transform;
        head = torso.Object.AddChild("Head", new(0, 17.6f, 0.4f)).Transform;
        head.LocalScale = new Vector3(HeadSize);
        (arms, thighs, shins) = (Pair("Arm"), Pair("Thigh"), Pair("Shin"));
        Stand();

        Transform[] Pair(string limb) =>
            [Root.AddChild($"Left{limb}").Transform, Root.AddChild($"Right{limb}").Transform];
    }

    public SceneObject Root { get; }

    public SceneObject Torso => torso.Object;

    /// <summary>Hangs the pieces of a look on the joints, and returns them.</summary>
    public List<SceneObject> Dress(Look look, bool isShown)
    {
        List<SceneObject> pieces =
        [
            torso.Object.AddPiece(look.TorsoMesh),
            head.Object.AddPiece(look.HeadMesh),
            .. arms.Select(arm => arm.Object.AddPiece(look.ArmMesh)),
            .. thighs.Select(thigh => thigh.Object.AddPiece(look.ThighMesh)),
            .. shins.Select(shin => shin.Object.AddPiece(look.ShinMesh)),
        ];
        if (look.TailMesh is { } mesh)
        {
            pieces.Add(torso.Object.AddPiece(mesh));
            tails.Add(pieces[^1].Transform);
            tails[^1].LocalPosition = look.TailRoot;
        }

        pieces.ForEach(piece => piece.SetActive(isShown));
        return pieces;
    }

    /// <summary>Stands on the ground with hanging arms, <paramref name="crouch"/> lower than upright.</summary>
    public void Stand(float crouch = 0, Vector3 torsoAngles = default, Vector3 headAngles = default)
    {
        PoseTrunk(new(0, StandingHips - crouch, 0), torsoAngles, headAngles);
        for (int side = -1; side <= 1; side += 2)
        {
            PlaceSole(side, new(side * 3.1f, 0, 0));
            PlaceHand(side, new(side * 9, StandingHips - crouch, 1.5f));
        }
    }

    /// <summary>Limbs start at the trunk, so they are placed after it.</summary>
    public void PoseTrunk(Vector3 hips, Vector3 torsoAngles, Vector3 headAngles)
    {
        torso.LocalPosition = hips;
        torso.LocalEulerAngles = torsoAngles;
        head.LocalEulerAngles = headAngles;
    }

    public void SwingTail(Vector3 angles)
    {
        var swing = Rotations.Euler(angles);
        foreach (var tail in tails)
            tail.LocalRotation = swing;
    }

    /// <summary>The arm is one piece that stretches a little to reach.</summary>
    public void PlaceHand(int side, Vector3 hand)
    {
        var shoulder = torso.LocalPosition + torso.LocalRotation.Rotate(new(side * 4.3f, 7.6f, 0));
        Span(arms[(side + 1) / 2], shoulder, hand, ArmLength);
    }

    public void PlaceSole(int side, Vector3 sole)
    {
        var hip = torso.LocalPosition + new Vector3(side * 2.6f, 0, 0);
        var ankle = sole + new Vector3(0, AnkleHeight, -0.4f);
        var leg = ankle - hip;
        float jut = MathF.Sqrt(MathF.Max(0, LegBone * LegBone - leg.LengthSquared() / 4));

        // Knees point forward and a little outward, which lets the pedalling show from behind.
        var kneeward = Vector3.Cross(leg, new(1, 0, -side * 0.4f)).Normalized();
        var knee = hip + leg / 2 + kneeward * jut;
        Span(thighs[(side + 1) / 2], hip, knee, LegBone);
        Span(shins[(side + 1) / 2], knee, ankle, LegBone);
    }

    private static void Span(Transform limb, Vector3 from, Vector3 to, float length)
    {
        var way = to - from;
        var halfway = (way.Normalized() - Vector3.UnitY).Normalized();
        limb.LocalPosition = from;
        limb.LocalRotation = new Quaternion(Vector3.Cross(-Vector3.UnitY, halfway), -halfway.Y);
        limb.LocalScale = new Vector3(1, way.Length() / length, 1);
    }
}
