namespace Zindrel.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

public static class Physics
{
    public static readonly Vector3 NormalGravity = new(0, -9.81f, 0);

    static Physics() => Runtime.Restarting += () =>
    {
        Simulation.Dispose();
        Simulation = new Simulation();
        Gravity = NormalGravity;
    };

    public static Vector3 Gravity { get; set; } = NormalGravity;

    public static int ColliderCount => Simulation.ColliderCount;

    internal static Simulation Simulation { get; private set; } = new();

    /// <summary>Lets two layers pass through each other, or not. It holds for triggers too.</summary>
    public static void IgnoreLayerCollision(int a, int b, bool ignore) => Simulation.IgnoreLayers(a, b, ignore);

    /// <summary>
    /// The nearest solid collider along a unit direction. A ray that starts inside one hits it at once.
    /// </summary>
    public static RayHit? Raycast(Vector3 origin, Vector3 direction, float length, LayerMask mask) =>
        Simulation.Raycast(origin, direction, length, mask);

    /// <summary>Whether a ray starts in or meets a trigger volume.</summary>
    public static bool RayMeetsTrigger(Vector3 origin, Vector3 direction, float length, LayerMask mask) =>
        Simulation.RayMeetsTrigger(origin, direction, length, mask);

    internal static void NoteStepStart() => Simulation.NoteStepStart();

    internal static void CatchUp() => Simulation.CatchUp();

    internal static void NoteFrameEnd()
    {
        CatchUp();
        Simulation.LastFrameTime = GameTime.FrameTime;
    }

    internal static void Step() => Simulation.Step();
}
