using Jitter2.Collision.Shapes;

namespace Zindrel.Engine;

/// <summary>
/// The simulated side of an enabled <see cref="Body"/>. It moves in short strides, and after each is pushed out of
/// the collider it is deepest in. Flush neighbours are then no longer touched, so seams cannot be felt.
/// </summary>
internal sealed class DynamicBody(Body body, CapsuleCollider collider)
{
    /// <summary>Well below a body's radius, so that nothing is passed through.</summary>
    private const float Stride = 0.04f;

    private const int MostStrides = 50, MostPushesInAStride = 4;

    /// <summary>A smaller overlap is a rounding error.</summary>
    private const float Slack = 1e-4f;

    /// <summary>
    /// The least push off a rim, in units/s². Gravity alone hardly moves a body whose axis is a hair past the edge, and
    /// the rider's own damping would hold it there.
    /// </summary>
    private const float RimShedding = 2;

    /// <summary>
    /// The least push off what the body may not stand on, in units/s², which must clear a wide top within a second
    /// against the rider's damping.
    /// </summary>
    private const float NotAFloorShedding = 12;

    /// <summary>A touch begins at one gap and ends at a wider one, so that a lasting one is reported once.</summary>
    private const float TouchingGap = 0.001f, PartingGap = 0.03f;

    private readonly List<Collider> nearby = [];
    private readonly List<Collider> touched = [];
    private Contact? floor, earlierFloor;
    private Vector3 center, velocity;

    /// <summary>The middle of the capsule's lower end, in the world and as seen from the floor.</summary>
    private Vector3 foot, footOnFloor;

    public Collider Collider => collider;

    /// <summary>The touches that began in the last step.</summary>
    public List<Collision> NewTouches { get; } = [];

    public List<Collider> Triggers { get; } = [];

    private CapsuleShape Capsule => (CapsuleShape)collider.Shape;

    public void Forget(Collider other)
    {
        Triggers.Remove(other);
        touched.Remove(other);
        if (floor?.Other == other)
            floor = null;
    }

    public void LeaveFloor() => floor = null;

    /// <summary>Goes along with the floor by as much as that has moved.</summary>
    public void FollowFloor()
    {
        if (floor?.Other is not { Motion: not null } mover)
            return;
        var carried = mover.WorldCenter + mover.Transform.Rotation.Rotate(footOnFloor);
        body.Shift(carried - foot);
        foot = carried;
    }

    public void Step(Simulation simulation)
    {
        (earlierFloor, floor) = (floor, null);
        NewTouches.Clear();

        center = collider.WorldCenter;
        velocity = body.Velocity + (GravityOn(earlierFloor) + body.Force / body.Mass) * GameTime.StepLength;

        float distance = velocity.Length() * GameTime.StepLength;
        var reach = Bounds.Around(center, collider.Bounds.Size + new Vector3(2 * (distance + Capsule.Radius)));
        simulation.FindSolids(reach, collider, nearby);
        Move(Math.Clamp((int)MathF.Ceiling(distance / Stride), 1, MostStrides));
        UpdateTouches();
        NoteFloor();

        (body.Velocity, body.Force) = (velocity, Vector3.Zero);
        body.Transform.Position += center - collider.WorldCenter;
        body.IsStanding = floor is { IsOnRim: false } under && body.Floors.Contains(under.Other.Object.Layer);
    }

    /// <summary>
    /// On a floor only the part of gravity that presses on it acts, which keeps a body from creeping downhill. On a
    /// rim the part along the rim's slant acts too, and never less than <see cref="RimShedding"/> away from where the
    /// body is held, so that a body whose axis is past the edge slides off it however little it is past. What the body
    /// may not stand on sheds it so from anywhere, and harder.
    /// </summary>
    private Vector3 GravityOn(Contact? floor)
    {
        var gravity = Physics.Gravity;
        if (floor is not { } under)
            return gravity;

        var pressing = under.Normal * Vector3.Dot(gravity, under.Normal);
        bool isFloor = body.Floors.Contains(under.Other.Object.Layer);
        if (isFloor && !under.IsOnRim)
            return pressing;
        var along = gravity - under.Slant * Vector3.Dot(gravity, under.Slant);
        float least = isFloor ? RimShedding : NotAFloorShedding;
        return pressing + along + under.Outward * MathF.Max(0, least - Vector3.Dot(along, under.Outward));
    }

    private static Vector3 VelocityOf(Contact? contact) =>
        contact?.Other.Motion?.VelocityAt(contact.Value.Point) ?? default;

    private void Move(int strides)
    {
        PushOut();
        for (int i = 0; i < strides; i++)
        {
            center += velocity * (GameTime.StepLength / strides);
            PushOut();
        }
    }

    private void PushOut()
    {
        for (int i = 0; i < MostPushesInAStride && Deepest() is { } contact; i++)
        {
            center += contact.Normal * contact.Depth;
            Touch(contact);
            if (contact.IsFloor)
                LandOn(contact);
            else
                SlideAlong(contact);
        }
    }

    private Contact? Deepest()
    {
        Contact? deepest = null;
        foreach (var other in nearby)
        {
            var contact = Contact.Between(Capsule, center, other);
            if (contact.Depth > (deepest?.Depth ?? Slack))
                deepest = contact;
        }

        return deepest;
    }

    // On a floor, the velocity is counted from that floor's own.
    private void LandOn(Contact contact)
    {
        float rise = Vector3.Dot(velocity, contact.Normal);
        float floorRise = Vector3.Dot(VelocityOf(contact) - VelocityOf(earlierFloor), contact.Normal);
        if (rise > MathF.Max(floorRise, 0) + Slack)
            return;
        velocity -= contact.Normal * rise;
        floor = contact;
    }

    private void SlideAlong(Contact wall)
    {
        var wallVelocity = VelocityOf(wall) - VelocityOf(earlierFloor);
        velocity += wall.Normal * MathF.Max(0, Vector3.Dot(wallVelocity - velocity, wall.Normal));
    }

    private void Touch(Contact contact)
    {
        if (touched.Contains(contact.Other))
            return;
        touched.Add(contact.Other);
        NewTouches.Add(new Collision(contact.Other, contact.Point));
    }

    private void UpdateTouches()
    {
        for (int i = touched.Count - 1; i >= 0; i--)
        {
            if (!nearby.Contains(touched[i]))
                touched.RemoveAt(i);
        }

        foreach (var other in nearby)
        {
            // What pushes the body may be a frame or two behind it.
            var contact = Contact.Between(Capsule, center, other);
            float lag = MathF.Max(0, Vector3.Dot(VelocityOf(contact), contact.Normal)) * 2 * GameTime.StepLength;
            if (-contact.Depth < TouchingGap)
                Touch(contact);
            else if (-contact.Depth > PartingGap + lag)
                touched.Remove(other);
        }
    }

    private void NoteFloor()
    {
        if (floor?.Other is { } ground)
        {
            foot = center - Vector3.UnitY * (Capsule.Length / 2);
            footOnFloor = Quaternion.Conjugate(ground.Transform.Rotation).Rotate(foot - ground.WorldCenter);
        }
        else
        {
            // A jump from a rising lift takes its speed along; one from a sinking lift is not cut short.
            velocity.Y += MathF.Max(0, VelocityOf(earlierFloor).Y);
        }
    }
}
