namespace Zindrel.Tests;

/// <summary>An empty scene with a body of the rider's shape, which is driven the way the rider is.</summary>
internal sealed class PhysicsYard : IDisposable
{
    /// <summary>The capsule's lowest point lies this far below the body's origin.</summary>
    public const float Clearance = 0.01f;

    public PhysicsYard(float frameRate = 60)
    {
        Host = new RecordingHost { FrameRate = frameRate }.Start();
        Root = Scenes.Wake(new SceneObject("Yard"));
    }

    public RecordingHost Host { get; }

    public SceneObject Root { get; }

    public SceneObject Add(Collider collider, Vector3 position, Vector3 angles = default, string name = "Solid")
    {
        var solid = new SceneObject(name);
        (solid.Transform.Position, solid.Transform.EulerAngles) = (position, angles);
        solid.Add(collider);
        return Root.Adopt(solid);
    }

    /// <summary>A slab that is placed by the middle of its top face.</summary>
    public SceneObject Floor(Vector3 top, float width, float length, float pitch = 0, string name = "Floor") => Add(
        new BoxCollider { Size = new(width, 0.3f, length), Center = new(0, -0.15f, 0) }, top, new(pitch, 0, 0), name);

    public SceneObject Disc(Vector3 top, float radius) =>
        Add(new CylinderCollider { Radius = radius, Height = 0.3f, Center = new(0, -0.15f, 0) }, top);

    public TestRider Rider(Vector3 position)
    {
        var rider = new SceneObject("Rider");
        rider.Transform.Position = position;
        rider.Add(new Body());
        rider.Add(new CapsuleCollider { Radius = 0.12f, Height = 0.44f, Center = new(0, 0.21f, 0) });
        rider.Add(new TestRider());
        return Root.Adopt(rider).Get<TestRider>();
    }

    /// <summary>Poses an object once a frame, from the seconds since now.</summary>
    public static void Move(SceneObject mover, Action<Transform, float> pose)
    {
        float start = GameTime.Now;
        mover.Add(new Probe { Updated = () => pose(mover.Transform, GameTime.Now - start) });
    }

    public void Dispose() => Host.Dispose();
}
