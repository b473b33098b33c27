namespace Gameplay.Elements;

/// <summary>Swings its object about world z by the game's clock, so that all pendulums keep their rhythm.</summary>
public sealed class Penduling : Component
{
    /// <summary>Added to the quaternion's z: from upright, the swing reaches twice its arc tangent.</summary>
    public float delta = 1.5f;

    /// <summary>Radians a second.</summary>
    public float speed = 2;

    public float direction = 1;

    private Quaternion startPos;

    protected override void Start() => startPos = Transform.Rotation;

    protected override void FixedUpdate() => Transform.Rotation =
        Quaternion.Normalize(startPos with { Z = startPos.Z + direction * delta * MathF.Sin(GameTime.Now * speed) });
}
