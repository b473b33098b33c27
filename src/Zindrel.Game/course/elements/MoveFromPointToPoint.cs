/*
 * Moves its object towards a target position each frame and swaps the target on arrival. The
 * journey starts at fromPoint, and speed sets the pace both ways.
 */
namespace Gameplay.Elements;

/// <summary>Shuttles its object between two points.</summary>
public sealed class MoveFromPointToPoint : Component
{
    public required Transform fromPoint;
    public required Transform toPoint;

    /// <summary>Units a second.</summary>
    public float speed = 2;

    private Vector3 currentTargetPoint;

    public bool IsOutbound => (currentTargetPoint - toPoint.Position).IsZero();

    protected override void OnCreate()
    {
        // A point that hung below this object would travel along with it and stay out of reach.
        fromPoint.Object.SetParent(Object.Parent);
        toPoint.Object.SetParent(Object.Parent);
        Transform.Position = fromPoint.Position;
        currentTargetPoint = toPoint.Position;
    }

    protected override void Update()
    {
        var position = Maths.MoveTowards(Transform.Position, currentTargetPoint, speed * GameTime.Delta);
        Transform.Position = position;
        // The exact comparison relies on MoveTowards landing on the target. IsOutbound still
        // describes the finished leg here, so true means turning back.
        if (position == currentTargetPoint)
            currentTargetPoint = IsOutbound ? fromPoint.Position : toPoint.Position;
    }
}
