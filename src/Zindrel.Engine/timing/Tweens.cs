namespace Zindrel.Engine;

/// <summary>The tweens of transforms and images.</summary>
public static class Tweens
{
    public static Tween TweenMove(this Transform t, Vector3 to, float duration) =>
        Towards(t, duration, () => t.Position, _ => to, value => t.Position = value);

    public static Tween TweenLocalMove(this Transform t, Vector3 to, float duration) =>
        Towards(t, duration, () => t.LocalPosition, _ => to, value => t.LocalPosition = value);

    public static Tween TweenScale(this Transform t, Vector3 to, float duration) =>
        Towards(t, duration, () => t.LocalScale, _ => to, value => t.LocalScale = value);

    /// <summary>Turns to world angles by the short route: a change beyond 180 degrees loses one full turn.</summary>
    public static Tween TweenRotate(this Transform t, Vector3 angles, float duration) =>
        Towards(t, duration, () => t.EulerAngles, from => ShortRoute(from, angles), value => t.EulerAngles = value);

    /// <summary>Turns to local angles by the short route.</summary>
    public static Tween TweenLocalRotate(this Transform t, Vector3 angles, float duration) => Towards(
        t, duration, () => t.LocalEulerAngles, from => ShortRoute(from, angles), value => t.LocalEulerAngles = value);

    /// <summary>Turns by the full angles given, from the local rotation it finds.</summary>
    public static Tween TweenLocalRotateBy(this Transform t, Vector3 angles, float duration) =>
        Towards(t, duration, () => t.LocalEulerAngles, from => from + angles, value => t.LocalEulerAngles = value);

    /// <summary>Swings the scale out by a strength and back, once, never below where it began.</summary>
    public static Tween TweenPunchScale(this Transform t, Vector3 strength, float duration) =>
        new(t.Object, duration, () =>
        {
            var rest = t.LocalScale;
            return progress => t.LocalScale = rest + strength * (1 - MathF.Abs(2 * progress - 1));
        })
        { MovesTransform = true };

    /// <summary>Kills every tween of the position, rotation or scale.</summary>
    public static void KillTweens(this Transform t) => Tween.KillAllMoving(t.Object);

    public static Tween TweenFill(this Image image, float to, float duration) => new(image.Object, duration, () =>
    {
        float from = image.FillAmount;
        return progress => image.FillAmount = float.Lerp(from, to, progress);
    });

    private static Tween Towards(
        Transform t, float duration, Func<Vector3> read, Func<Vector3, Vector3> goal, Action<Vector3> write) =>
        new(t.Object, duration, () =>
        {
            var from = read();
            var to = goal(from);
            return progress => write(Vector3.Lerp(from, to, progress));
        })
        { MovesTransform = true };

    private static Vector3 ShortRoute(Vector3 from, Vector3 to)
    {
        var change = to - from;
        return from + new Vector3(Shorten(change.X), Shorten(change.Y), Shorten(change.Z));

        static float Shorten(float turn) => MathF.Abs(turn) > 180 ? turn - MathF.CopySign(360, turn) : turn;
    }
}
