/*
 * Steps towards one path point at a time and loops for as long as it is active.
 */
namespace Tutorial.TutorialPlayerMove;

/// <summary>Moves the drag hint's hand round a path.</summary>
public sealed class HandDragToMove : Component
{
    /// <summary>
    /// Needs at least one entry, as Update indexes it every frame.
    /// </summary>
    public required List<SceneObject> handPath;

    /// <summary>Units a second.</summary>
    public float speed = 0.5f;

    public float reachDistance = 0.01f;

    private int currentIndex;

    protected override void Update()
    {
        var target = handPath[currentIndex].Transform.Position;
        Transform.Position = Maths.MoveTowards(Transform.Position, target, speed * GameTime.Delta);
        // Compares squares to spare a root. With four points, index 3 wraps to 0.
        if (Vector3.DistanceSquared(Transform.Position, target) < reachDistance * reachDistance)
            currentIndex = (currentIndex + 1) % handPath.Count;
    }
}
