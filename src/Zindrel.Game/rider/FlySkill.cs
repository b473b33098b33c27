namespace Gameplay.Character.Fly;

public static class FlySkill
{
    private const float FlightGravity = -1;

    /// <summary>
    /// Launches the rider on a slow arc that peaks at a height above the target and comes down on it.
    /// </summary>
    public static void FlyToPoint(Vector3 targetPos, float heightFromEnd, Player player)
    {
        var body = player.Get<Body>();
        Physics.Gravity = new Vector3(0, FlightGravity, 0);

        var way = targetPos - body.Position;
        float rise = way.Y + heightFromEnd;
        float seconds = rise < 0 ? FallSeconds(-way.Y) : FallSeconds(rise) + FallSeconds(heightFromEnd);
        body.Launch(way / seconds - Physics.Gravity * seconds / 2);
        player.IgnoreObstacle();
    }

    private static float FallSeconds(float height) => MathF.Sqrt(-2 * height / FlightGravity);
}
