namespace Zindrel.Content.Courses;

/// <summary>
/// How hard a course's pieces are, recorded as the kit lays them. Roads are every still floor that the line rides
/// along or lands on: roads, ramps, beams, bends, the corners of turns and jogs, and the road under an obstacle; a
/// stepping stone or pad counts as a landing as wide and as long as it is across, a corner as one as wide with no
/// length. Flags' pads, the finish and side bays are not counted, nor are floors that move (ferries, lifts, rafts,
/// loose tiles) or turn (turntables, spinners' arenas): those are measured by how they move.
/// </summary>
public sealed class CourseMeasures
{
    private readonly List<(float Width, float Length)> roads = [];
    private readonly List<float> turntables = [], spinners = [], pendulums = [], crushers = [];

    /// <summary>Each road as laid: its width, and the length of course laid at that width.</summary>
    public IReadOnlyList<(float Width, float Length)> Roads => roads;

    public float? NarrowestRoad => roads.Count == 0 ? null : roads.Min(road => road.Width);

    public float? WidestRoad => roads.Count == 0 ? null : roads.Max(road => road.Width);

    /// <summary>The width that half the length laid is at most as wide as.</summary>
    public float? MedianRoad
    {
        get
        {
            float half = roads.Sum(road => road.Length) / 2, laid = 0;
            foreach (var (width, length) in roads.OrderBy(road => road.Width))
            {
                laid += length;
                if (laid >= half)
                    return width;
            }

            return null;
        }
    }

    /// <summary>In degrees a second, whichever way it turns.</summary>
    public float? FastestTurntable => Largest(turntables);

    /// <inheritdoc cref="FastestTurntable"/>
    public float? FastestSpinner => Largest(spinners);

    /// <summary>In seconds for a swing there and back.</summary>
    public float? ShortestPendulum => Smallest(pendulums);

    /// <summary>In seconds from one slam to the next.</summary>
    public float? ShortestCrusher => Smallest(crushers);

    public void AddRoad(float width, float length) => roads.Add((width, length));

    /// <param name="speed">Degrees a second, signed for the way it turns.</param>
    public void AddTurntable(float speed) => turntables.Add(MathF.Abs(speed));

    /// <inheritdoc cref="AddTurntable"/>
    public void AddSpinner(float speed) => spinners.Add(MathF.Abs(speed));

    public void AddPendulum(float period) => pendulums.Add(period);

    public void AddCrusher(float period) => crushers.Add(period);

    private static float? Largest(List<float> values) => values.Count == 0 ? null : values.Max();

    private static float? Smallest(List<float> values) => values.Count == 0 ? null : values.Min();
}
