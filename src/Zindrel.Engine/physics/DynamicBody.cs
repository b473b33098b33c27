using Jitter2.Dynamics;

namespace Zindrel.Engine;

/// <summary>The simulated side of an enabled <see cref="Body"/>, with what it touches.</summary>
internal sealed class DynamicBody(Body body, Collider collider, RigidBody native)
{
    /// <summary>The least upward part of a normal that still makes a floor: slopes up to 45 degrees.</summary>
    private const float FloorNormalY = 0.7f;

    private Collider? floor;
    private Vector3 floorNormal;

    public Collider Collider => collider;

    public RigidBody Native => native;

    public List<Collision> Touches { get; private set; } = [];

    public List<Collision> EarlierTouches { get; private set; } = [];

    public List<Collider> Triggers { get; } = [];

    public void Forget(Collider other)
    {
        Triggers.Remove(other);
        Touches.RemoveAll(touch => touch.Other == other);
    }

    public void Touch(Collider other, Vector3 point, Vector3 normal)
    {
        Touches.Add(new Collision(other, point));
        if (normal.Y > FloorNormalY && (floor is null || normal.Y > floorNormal.Y))
            (floor, floorNormal) = (other, normal);
    }

    public void BeginStep(float fastFall)
    {
        var position = collider.WorldCenter;
        var gravity = Physics.Gravity;
        if (floor is not null)
        {
            gravity = floorNormal * Vector3.Dot(gravity, floorNormal);
            if (floor.Motion is { } motion)
                position += motion.VelocityAt(position).Horizontal() * GameTime.StepLength;
        }

        var velocity = body.Velocity + (gravity + body.Force / body.Mass) * GameTime.StepLength;
        native.Position = position;
        native.Velocity = velocity;
        native.EnableCcd = floor is null && velocity.Y < -fastFall;

        body.Force = Vector3.Zero;
        floor = null;
        (EarlierTouches, Touches) = (Touches, EarlierTouches);
        Touches.Clear();
    }

    public void EndStep()
    {
        body.Velocity = native.Velocity;
        body.Transform.Position += (Vector3)native.Position - collider.WorldCenter;
    }
}
