using Gameplay.Character;
using static Zindrel.Content.Models.ToyShapes;

namespace Zindrel.Content.Models;

/// <summary>One pet, about 12 centimetres high, drawn from the ground up.</summary>
internal sealed class PetDesign
{
    /// <summary>What the shop calls it.</summary>
    public required string Name { get; init; }

    /// <summary>Flies beside the rider; the others sit behind the saddle.</summary>
    public bool Hovers { get; init; }

    public required Action<MeshBuilder> Body { get; init; }

    /// <summary>The right one of a pair that flaps: a wing, an ear or a flipper, drawn from its joint.</summary>
    public required Action<MeshBuilder> Flap { get; init; }

    public required Vector3 FlapJoint { get; init; }

    public float FlapsPerSecond { get; init; } = 2;

    private Lazy<Mesh> BodyMesh => field ??= Later(Body);

    private Lazy<Mesh> RightMesh => field ??= Later(Flap);

    private Lazy<Mesh> LeftMesh => field ??= Later(m =>
    {
        using (m.At(default, scale: new(-1, 1, 1)))
            Flap(m);
    });

    /// <summary>Adds the pet with its animator, which sways it by the float "DeltaAngle", from -15 to 15.</summary>
    public SceneObject AddTo(SceneObject parent)
    {
        var pet = parent.AddChild("Pet");
        var body = pet.AddPiece(BodyMesh).Transform;
        var (left, right) = (body.Object.AddPiece(LeftMesh).Transform, body.Object.AddPiece(RightMesh).Transform);
        (left.LocalPosition, right.LocalPosition) = (FlapJoint with { X = -FlapJoint.X }, FlapJoint);

        var sway = new Spring(frequency: 2.2f, damping: 0.25f);
        pet.Add(new Animator { Controller = Pose, Range = 25 });
        return pet;

        void Pose(Animator animator)
        {
            float time = animator.Time;
            float tilt = sway.Follow(MathF.Tanh(animator.GetFloat(RiderAnimation.DeltaAngle) * 0.5f) * 28);
            float flap = MathF.Sin(time * MathF.Tau * FlapsPerSecond) * (Hovers ? 28 : 12);
            float breath = MathF.Sin(time * 6) * 0.035f;
            body.LocalPosition = new(0, Hovers ? 1.5f + MathF.Sin(time * 3) * 1.5f : 0, 0);
            body.LocalEulerAngles = new(0, MathF.Sin(time * 0.9f) * 28, tilt + MathF.Sin(time * 2.3f) * 3);
            body.LocalScale = new(1 - breath, 1 + breath, 1 - breath);
            (left.LocalEulerAngles, right.LocalEulerAngles) = (new(0, 0, tilt - flap), new(0, 0, tilt + flap));
        }
    }
}
