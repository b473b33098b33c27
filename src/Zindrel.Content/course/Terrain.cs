using Zindrel.Content.Scenes;

namespace Zindrel.Content.Courses;

/// <summary>The room that a course takes up: what scenery must keep out of, and where a fall ends.</summary>
internal sealed class Terrain
{
    /// <summary>
    /// How far below the nearest floors a fall ends. It takes 0.55 s, and the respawn another second.
    /// </summary>
    private const float FallDepth = 1.5f;

    private const float NetLength = 2;
    private const float LongestNet = 16;
    private static readonly Vector3 RoomBelow = new(0.8f, 2, 2.2f);
    private static readonly Vector3 RoomAbove = new(0.8f, 2.8f, 0.8f);
    private static readonly Vector3 Outskirts = new(30, 0, 12);

    private readonly List<Bounds> ways = [];
    private Bounds extent = Bounds.Empty;

    /// <summary>Notes that the rider passes between two points, on a floor or through the air.</summary>
    public void AddWay(Vector3 from, Vector3 to, float width, float headroom = 0)
    {
        int parts = Math.Max(1, (int)MathF.Ceiling((to - from).Horizontal().Length() / NetLength));
        var sides = new Vector3(width / 2, 0, MathF.Min(width / 2, 1));
        for (int i = 0; i < parts; i++)
        {
            var (a, b) = (Vector3.Lerp(from, to, (float)i / parts), Vector3.Lerp(from, to, (i + 1f) / parts));
            ways.Add(new Bounds(Vector3.Min(a, b) - sides, Vector3.Max(a, b) + sides + Vector3.UnitY * headroom));
            extent = extent.Including(ways[^1]);
        }
    }

    public bool IsClear(Bounds box)
    {
        var grown = new Bounds(box.Min - RoomAbove, box.Max + RoomBelow);
        foreach (var way in ways)
        {
            if (way.Touches(grown))
                return false;
        }

        return true;
    }

    /// <summary>The rider has left it once its head is below the floor. The roof is above the highest flight.</summary>
    public Bounds PlayVolume() => new(
        extent.Min - Outskirts + Vector3.UnitY * (RiderSetup.Height - FallDepth),
        extent.Max + Outskirts + Vector3.UnitY * 40);

    /// <summary>
    /// Boxes that fill the play volume up to a fall's depth below the course, wherever that is above its floor.
    /// </summary>
    public List<Bounds> Nets()
    {
        var volume = PlayVolume();
        var nets = new List<Bounds>();
        float level = ways[0].Min.Y;
        for (float z = volume.Min.Z; z < volume.Max.Z; z += NetLength)
        {
            var slice = new Bounds(volume.Min with { Z = z }, volume.Max with { Z = z + NetLength });
            level = ways.Where(way => way.Min.Z <= slice.Max.Z && way.Max.Z >= slice.Min.Z)
                .Min(way => (float?)way.Min.Y) ?? level;
            if (level - extent.Min.Y < 0.5f)
                continue;

            var net = new Bounds(
                slice.Min with { Y = extent.Min.Y - FallDepth }, slice.Max with { Y = level - FallDepth });
            if (nets is [.., var last] && last.Max.Z == z && last.Max.Y == net.Max.Y && last.Size.Z < LongestNet)
                nets[^1] = last.Including(net);
            else
                nets.Add(net);
        }

        return nets;
    }
}
