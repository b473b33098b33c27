using Gameplay.Elements;
using Zindrel.Content.Roadside;
using Zindrel.Content.Themes;

namespace Zindrel.Content.Courses;

// Pieces that push the rider on its way.
public sealed partial class Course
{
    private const float FanRadius = 0.8f;

    /// <summary>
    /// A spring at the end of a short road, which throws the rider over a gap onto a higher or a lower piece. A piece
    /// that lies to a side is steered to in the air.
    /// </summary>
    public Course Spring(float rise, float gap = 1.3f, float width = 1.2f, float aside = 0)
    {
        const float Length = 1.8f, Radius = 0.45f, Setback = 0.55f;
        float carry = new Vector2(Radius + Setback + gap + 0.7f, aside).Length();
        float peak = Reach.PeakToCarry(carry, rise, Pace);
        Pave(Length, width);
        var spring = Place(ObstacleModels.Spring(out var coil), Ahead(Length - Setback));
        spring.Layer = Layers.Hazard;

        // The volume is thin, so that a rider who drops onto it has landed before it fires, and gets the full launch.
        spring.Add(new CylinderCollider { IsTrigger = true, Radius = Radius, Height = 0.04f });
        spring.Add(new SpringTrapElement { springObj = coil, fireForce = Reach.LaunchSpeed(peak) });

        RideTo(Ahead(0.3f), needsGround: true);
        if (aside != 0)
            RideTo(Ahead(Length - Setback));
        var farEdge = Ahead(Length + gap, aside, rise);
        terrain.AddWay(Ahead(Length), farEdge, width, headroom: peak - MathF.Max(rise, 0));
        MarkIfHidden(farEdge + Forward);
        MoveTo(farEdge);
        RideTo(Ahead(0.4f));
        return this;
    }

    /// <summary>A fan at the foot of a wall: riding into it lifts the rider to the piece on top.</summary>
    public Course Fan(float rise)
    {
        const float Length = 2.2f;
        Pave(Length, RoadWidth);
        var foot = Ahead(Length - FanRadius);
        Place(ObstacleModels.Fan(FanRadius, rise), foot);
        AddUpdraft(foot, new Vector3(RoadWidth - 0.2f, rise, 2 * FanRadius));

        // Not on the ground layer: sliding up this wall is no bump.
        var wallSize = new Vector3(RoadWidth - 0.1f, rise, 0.3f);
        var wallCenter = Ahead(Length + wallSize.Z / 2, up: rise / 2 - Theme.DeckThickness);
        Draw(wallCenter, () => ObstacleModels.FanWall(meshes, theme, wallSize));
        Place("Wall", Layers.Default, wallCenter).Add(new BoxCollider { Size = wallSize });

        // The road ends at the wall, where nobody can fall off it.
        lastEnd = null;
        terrain.AddWay(foot, Ahead(Length, up: rise), RoadWidth, headroom: rise / 2);
        MoveTo(Ahead(Length, up: rise));
        RideTo(Ahead(0.7f), needsGround: true);
        return this;
    }

    /// <summary>A chasm too wide to jump, with a row of fans in it that keep the rider afloat.</summary>
    public Course FanBridge(int fans)
    {
        const float Depth = 1.3f, Lift = 0.55f, LandingDrop = 0.35f;
        float length = fans * 2 * FanRadius;
        for (int i = 0; i < fans; i++)
        {
            var foot = Ahead((2 * i + 1) * FanRadius, up: -Depth);
            Draw(foot, () => theme.DrawDisc(meshes, FanRadius));
            Place(ObstacleModels.Fan(FanRadius - 0.08f, Depth + Lift), foot);
        }

        AddUpdraft(Ahead(length / 2, up: -Depth), new Vector3(2 * FanRadius, Depth + Lift, length));
        terrain.AddWay(Ahead(0, up: -Depth / 2), Ahead(length, up: -Depth / 2), RoadWidth, headroom: Depth);
        RunUpFrom(Ahead(-0.5f));
        MoveTo(Ahead(length, up: -LandingDrop));
        RideTo(Ahead(0.6f), needsGround: true);
        return this;
    }

    /// <summary>
    /// A lane of arrows. For the next 22 units the rider is two and a half times as fast, and jumps as much further.
    /// </summary>
    public Course SpeedPlane(float length = 2.5f, float width = RoadWidth)
    {
        Pave(length, width);
        Place(ObstacleModels.SpeedPlane(width - 0.2f, length, out var streaks), Ahead(length / 2));
        var volume = Place("Speed plane", Layers.Hazard, Ahead(length / 2));
        volume.AddTrigger(new Vector3(width, 0.7f, length));
        volume.Add(new SpeedBoostPlane { vfx_Speed_Arrow = streaks });
        RideOn(length);
        boostEndsAt = distance + Reach.BoostDistance;
        return this;
    }

    private void AddUpdraft(Vector3 foot, Vector3 size)
    {
        var volume = Place("Updraft", Layers.Hazard, foot);
        volume.AddTrigger(size);
        volume.Add(new FanElement());
    }
}
