namespace Utils;

public static class LineIntersectionHelper
{
    private const float Tolerance = 0.0001f;

    /// <summary>Finds where two lines cross, if they lie in one plane and are not parallel.</summary>
    public static bool CaculateLineIntersection(
        out Vector3 intersection, Vector3 pointA, Vector3 directionA, Vector3 pointB, Vector3 directionB)
    {
        var between = pointB - pointA;
        var normal = Vector3.Cross(directionA, directionB);
        bool cross = MathF.Abs(Vector3.Dot(between, normal)) < Tolerance && normal.LengthSquared() > Tolerance;
        intersection = cross
            ? pointA + directionA * (Vector3.Dot(Vector3.Cross(between, directionB), normal) / normal.LengthSquared())
            : Vector3.Zero;
        return cross;
    }
}
