using Gameplay.Elements;
using Zindrel.Content.Roadside;

namespace Zindrel.Content.Courses;

// Dangers that keep their place. What kills is a little smaller than it looks.
public sealed partial class Course
{
    private const float Forgiveness = 0.08f;

    /// <summary>A low kill block across the road, to be jumped.</summary>
    public Course Hurdle(float width = RoadWidth, float length = 3)
    {
        Pave(length, width);
        AddKillBlock(Ahead(length / 2), new Vector3(width - 0.1f, 0.22f, 0.26f));
        Draw(Ahead(length / 2), () => ObstacleModels.HurdleStand(meshes, width));
        JumpOver(Ahead(length / 2));
        return RideOn(length);
    }

    /// <summary>A hot patch across the road, to be jumped, with a unit of road before and after it.</summary>
    public Course Lava(float length = 1, float width = RoadWidth)
    {
        var middle = Ahead(1 + length / 2);
        Pave(length + 2, width);
        Place(ObstacleModels.Lava(width - 0.1f, length), middle);
        AddKillVolume(Place("Lava", Layers.Hazard, middle), new Vector3(width, 0.1f, length));
        JumpOver(middle);
        return RideOn(length + 2);
    }

    /// <summary>Tall kill blocks to steer around, each closing the given side of the road.</summary>
    public Course Slalom(Side[] closed, float spacing = 2.2f, float width = 2.4f) =>
        Weave(closed, spacing, width, foot => AddKillBlock(foot, new Vector3(width / 2, 0.5f, 0.4f)));

    /// <summary>
    /// Bumpers to steer around, each on the given side of the road. They knock the rider away, dizzy. Bumpers wider
    /// than a quarter of the road reach past its middle, and leave no straight way through.
    /// </summary>
    public Course Bumpers(Side[] closed, float spacing = 2, float width = 2.4f, float? radius = null) =>
        Weave(closed, spacing, width, foot => AddBumper(foot, radius ?? width / 5));

    private void AddBumper(Vector3 foot, float radius)
    {
        var bumper = Place(ObstacleModels.Bumper(radius), foot);
        bumper.Layer = Layers.Hazard;
        bumper.Add(new CylinderCollider { Radius = radius, Height = 0.45f, Center = new Vector3(0, 0.225f, 0) });
        AddKnock(bumper);
    }

    /// <summary>
    /// A plate whose spikes shoot up as the rider comes near: jump them, or wait until they sink. A plate longer than a
    /// jump leaves only the wait. The spikes spring as the rider reaches the road before the plate: a longer run-in
    /// shows them rising from further away.
    /// </summary>
    public Course SpikeTrap(float width = RoadWidth, float plate = 0.6f, float runIn = 1.5f)
    {
        const float SpikeHeight = 0.3f, RunOut = 1.1f;
        float length = runIn + plate + RunOut;
        var middle = Ahead(runIn + plate / 2);
        Pave(length, width);
        Draw(middle, () => ObstacleModels.TrapPlate(meshes, width - 0.1f, plate));

        var spikes = Place(ObstacleModels.TrapSpikes(width - 0.1f, plate), middle);
        spikes.Layer = Layers.Hazard;
        AddKillVolume(spikes, new Vector3(width, SpikeHeight, plate));
        var extension = new Curve((0, 0), (0.1f, 1), (1.3f, 1), (1.7f, 0));
        var popUp = new Timeline(1.7f, time =>
            spikes.Transform.LocalPosition =
                middle + Vector3.UnitY * ((extension.Evaluate(time) - 1) * (SpikeHeight - 0.04f)));
        popUp.Pose(0);
        var trap = AddTrap(Ahead(0.7f), new Vector3(width, 1.2f, 1.4f), popUp);

        // Half a jump's length leaves room at both ends. The wait is beyond the trigger's near end: they have sprung.
        if (plate < Reach.Speed * Reach.JumpSeconds(0).Down / 2)
            JumpOver(middle);
        else
            WaitAt(Ahead(runIn - 0.6f), () => !trap.IsPlaying);
        return RideOn(length);
    }

    /// <summary>
    /// Loose tiles that tremble at a touch and then give way: keep riding. They come back after a while.
    /// </summary>
    public Course Crumble(int tiles, float width = 1.4f)
    {
        const float Length = 1;
        var sinking = new Curve((0.55f, 0), (0.75f, 0.4f), (1.2f, 6), (1.5f, 6), (2, 0));
        for (int i = 0; i < tiles; i++)
        {
            var home = Ahead(Length / 2);
            var tile = AddMovingFloor(
                home, width, Length, meshes => ObstacleModels.LooseTile(meshes, theme, width, Length, seed: i));
            var looks = tile.Children[0].Transform;
            AddTrap(home, new Vector3(width, 0.1f, Length - 0.3f), new Timeline(2, time =>
            {
                tile.Transform.LocalPosition = home - Vector3.UnitY * sinking.Evaluate(time);
                looks.LocalEulerAngles = new Vector3(0, 0, time < 0.6f ? 2 * MathF.Sin(time * 55) : 0);
            }));
            terrain.AddWay(cursor, Ahead(Length), width);
            RideOn(Length);
        }

        return this;
    }

    private Course Weave(Side[] closed, float spacing, float width, Action<Vector3> addObstacle)
    {
        float length = (closed.Length + 0.5f) * spacing;
        Pave(length, width);
        for (int i = 0; i < closed.Length; i++)
        {
            float along = (i + 0.75f) * spacing, across = (int)closed[i] * width / 4;
            addObstacle(Ahead(along, across));
            RideTo(Ahead(along - 0.4f, -across * 0.85f), needsGround: true);
            RideTo(Ahead(along + 0.3f, -across * 0.85f));
        }

        return RideOn(length);
    }

    private void AddKillBlock(Vector3 foot, Vector3 size)
    {
        Draw(foot, () => ObstacleModels.KillBlock(meshes, size));
        AddKillVolume(Place("Kill block", Layers.Hazard, foot), size);
    }

    /// <summary>Makes a box that stands on the object's origin deadly.</summary>
    private static void AddKillVolume(SceneObject hazard, Vector3 size)
    {
        var deadly = size - new Vector3(Forgiveness);
        hazard.Add(new BoxCollider { IsTrigger = true, Size = deadly, Center = new Vector3(0, deadly.Y / 2, 0) });
        hazard.Add(new KillPlayer());
    }

    // A dizzy rider slides undamped for two seconds, so this is a knock of about 1.5 units.
    private static void AddKnock(SceneObject bumper) => bumper.Add(new PushOnHit { force = 38 });

    private TimelinePlayer AddTrap(Vector3 foot, Vector3 triggerSize, Timeline sprung)
    {
        var trap = Place("Trap", Layers.Hazard, foot);
        trap.AddTrigger(triggerSize);
        var player = trap.Add(new TimelinePlayer(sprung));
        trap.Add(new Trap { anim = player });
        return player;
    }
}
