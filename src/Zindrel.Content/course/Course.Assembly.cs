using Gameplay.Elements;
using Gameplay.InGameHelper;
using Zindrel.Content.Themes;

namespace Zindrel.Content.Courses;

// Turns the laid pieces into a world: scenery, the ways to die by falling, numbered flags and filled areas.
public sealed partial class Course
{
    /// <summary>The haze's reach and half a long stretch: whatever an area holds is switched on out of sight.</summary>
    private const float ShortestArea = 72;

    private const int PlotsBehindStart = 3, PlotsBeyondGoal = 5;

    private readonly SceneObject flagList;
    private readonly SceneObject areaMap;
    private readonly SceneObject unsorted;

    internal SceneObject Finish(int seed)
    {
        PlantLastPost();
        CloseStretch();
        AddScenery(seed);
        AddWaysToFall();

        var flags = flagList.Add(new FlagSortByPos());
        flags.FindAllFlag();
        flags.AssignFlagId();
        FillAreas(flags.flags[0].Transform, flags.flags[^1].Transform);
        return root;
    }

    /// <summary>Marks a tree, laid out in world space, to be switched on and off with the area around a z.</summary>
    private void AddStreamed(SceneObject piece, float z)
    {
        var marker = unsorted.AddChild(piece.Name, new Vector3(0, 0, z));
        marker.Add(new MappingElement());
        piece.SetParent(marker);
    }

    private void AddScenery(int seed)
    {
        for (int index = -PlotsBehindStart; index < cursor.Z / Plot.Length + PlotsBeyondGoal; index++)
        {
            float z = (index + 0.5f) * Plot.Length;
            var nearest = line.Waypoints.MinBy(point => MathF.Abs(point.Position.Z - z))!.Position;
            var land = new SceneObject("Scenery");
            var plot = new Plot(index, nearest with { Z = z }, new Random(seed * 1000 + index), land, terrain.IsClear);
            theme.AddScenery(plot);
            AddStreamed(land, z);
        }
    }

    /// <summary>
    /// The play volume's floor catches falls where the course is lowest, and unseen nets do everywhere else.
    /// </summary>
    private void AddWaysToFall()
    {
        var volume = terrain.PlayVolume();
        var box = root.AddChild("Play volume", volume.Center);
        box.Layer = Layers.Checkpoint;
        box.Add(new BoxCollider { IsTrigger = true, Size = volume.Size });
        box.Add(new RespawnBox());

        foreach (var bounds in terrain.Nets())
        {
            var net = new SceneObject("Net") { Layer = Layers.Hazard };
            net.Add(new BoxCollider { IsTrigger = true, Size = bounds.Size, Center = bounds.Center });
            net.Add(new KillPlayer());
            AddStreamed(net, bounds.Center.Z);
        }
    }

    private void FillAreas(Transform start, Transform goal)
    {
        int count = Math.Max(1, (int)((goal.Position.Z - start.Position.Z) / ShortestArea));
        var map = areaMap.Add(new MappingByPos
        {
            startMap = start,
            endMap = goal,
            tempAreaContainer = unsorted,
            areaList = [.. Enumerable.Range(0, count).Select(i => areaMap.AddChild($"Area {i}"))],
        });
        map.PrepareMapParent();
        map.AssignObjToParentByPos();

        // What lies beyond the goal flag belongs to the last area.
        foreach (var piece in unsorted.Children.ToList())
            piece.SetParent(map.areaList[^1]);
        map.areaList.ForEach(area => area.SetActive(false));
    }
}
