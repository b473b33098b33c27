using Gameplay.Elements;
using Zindrel.Content.Scenes;
using Zindrel.Content.Themes;

namespace Zindrel.Content.Courses;

// Dangers that move, each on a road of its own with room to wait before it.
public sealed partial class Course
{
    /// <summary>How red the floor is through a crusher's stroke: two pulses, and then full for the drop.</summary>
    private static readonly Curve CrusherWarning = new(
        (0.12f, 0.3f), (0.19f, 0.85f), (0.26f, 0.35f), (0.32f, 0.95f), (0.38f, 0.45f), (0.44f, 1), (0.66f, 1),
        (0.8f, 0.3f));

    /// <summary>Whether a machine will be at a place, in the frame of its piece, in so many seconds.</summary>
    private delegate bool Threat(Vector3 place, float seconds);

    /// <summary>
    /// A ball that swings across the road, starting to the given side. It kills, or else knocks the rider away.
    /// </summary>
    public Course Pendulum(Side first = Side.Right, float period = 3, bool kills = true, float width = RoadWidth)
    {
        const float Length = 2.4f, Arm = 2, Radius = 0.3f, PivotHeight = Arm + Radius + 0.06f;
        if (heading != 0)
            throw new InvalidOperationException("Pendulums swing about world z, so the course must run along it.");

        var pivot = Ahead(Length / 2, up: PivotHeight);
        Draw(Ahead(Length / 2), () => ObstacleModels.Gantry(meshes, theme, span: 4.2f, PivotHeight));
        var pendulum = Place(ObstacleModels.PendulumBob(Arm, Radius, kills), pivot);
        var swing = pendulum.Add(new Penduling { delta = 0.45f, speed = MathF.Tau / period, direction = (int)first });
        pendulum.Add(new SmoothMotion());
        line.Measures.AddPendulum(period);
        var bob = pendulum.AddChild("Bob", new Vector3(0, -Arm, 0));
        bob.Layer = Layers.Hazard;
        bob.Add(new SphereCollider { IsTrigger = kills, Radius = Radius - Forgiveness / 2 });
        if (kills)
            bob.Add(new KillPlayer());
        else
            AddKnock(bob);

        terrain.AddWay(Ahead(Length / 2), Ahead(Length / 2), 4.6f);
        return Cross(Length, width, (place, seconds) =>
        {
            float angle =
                2 * MathF.Atan(swing.direction * swing.delta * MathF.Sin((GameTime.Now + seconds) * swing.speed));
            var ball = new Vector3(Arm * MathF.Sin(angle), 0, Length / 2);
            return Vector3.Distance(place, ball) < Radius + RiderSetup.Radius;
        });
    }

    /// <summary>
    /// A kill block that slides from one side of the road to the other, starting at the given one. One taller than
    /// a jump must be waited for.
    /// </summary>
    public Course Slider(Side first = Side.Left, float speed = 1.2f, float width = 2.4f, float height = 0.45f)
    {
        const float Length = 2.2f;
        var size = new Vector3(0.7f, height, 0.4f);
        float reach = (int)first * (width - size.X) / 2;
        var block = Place("Slider", Layers.Hazard, Ahead(Length / 2, reach));
        block.AddMeshes(looks => ObstacleModels.KillBlock(looks, size));
        AddKillVolume(block, size);
        var shuttle = AddShuttle(block, Ahead(Length / 2, -reach), speed);
        Pave(Length, width);

        // Off the middle, the block stays away for longer.
        float across = reach / 2;
        Vector3[] way = [new(0, 0, 0.1f), new(across, 0, 0.8f), new(across, 0, 1.4f), new(0, 0, Length - 0.2f)];
        LeadThrough(way, (place, seconds) =>
            MathF.Abs(place.Z - Length / 2) < size.Z / 2 + RiderSetup.Radius &&
            MathF.Abs(place.X - reach * (1 - 2 * shuttle.ProgressIn(seconds))) < size.X / 2 + RiderSetup.Radius);
        return RideOn(Length);
    }

    /// <summary>
    /// A block that slams down on the road. A delay of half a second or more puts it out of step with others.
    /// </summary>
    public Course Crusher(float period = 2.6f, float delay = 0, float width = 1.6f)
    {
        const float Length = 2.4f, Travel = 1.15f;
        var size = new Vector3(width - 0.1f, 0.5f, 0.7f);
        var middle = Ahead(Length / 2);
        Draw(middle, () => ObstacleModels.Gantry(meshes, theme, span: width + 0.3f, Travel + size.Y + 0.1f));

        var block = Place("Crusher", Layers.Hazard, middle + Vector3.UnitY * Travel);
        block.Adopt(ObstacleModels.Crusher(size)).Transform.LocalPosition = new Vector3(0, size.Y / 2, 0);
        AddKillVolume(block, size);
        var stroke = new Curve((0.35f, 1), (0.44f, 0.9f), (0.5f, 0), (0.66f, 0), (1, 1));
        float HeightAt(float time) => Travel * stroke.Evaluate(time / period % 1);
        var glow = AddDangerZone(middle, size.X, size.Z + 0.1f);
        var animator = block.Add(new Animator
        {
            Controller = a =>
            {
                block.Transform.LocalPosition = middle + Vector3.UnitY * HeightAt(a.Time);
                glow.Tint = Color.White with { A = CrusherWarning.Evaluate(a.Time / period % 1) };
            },
        });
        block.Add(new DelayActive { animator = animator, delayTime = delay });
        line.Measures.AddCrusher(period);

        return Cross(Length, width, (place, seconds) =>
            MathF.Abs(place.Z - Length / 2) < size.Z / 2 + RiderSetup.Radius &&
            HeightAt(animator.Time + seconds) < RiderSetup.Height);
    }

    /// <summary>
    /// A low bar that sweeps a round floor, clockwise for positive degrees a second. It kills, or else shoves.
    /// </summary>
    public Course Spinner(float speed = 70, float radius = 1.7f, bool kills = true)
    {
        const float Porch = 1, Thickness = 0.14f;
        float length = 2 * (radius + Porch), barLength = 2 * radius - 0.2f;
        var hub = new Vector3(0, 0, length / 2);
        var center = Ahead(hub.Z);

        var bar = Place(ObstacleModels.SpinnerBar(barLength, kills), center);
        bar.Layer = Layers.Hazard;
        bar.Add(new BoxCollider
        {
            IsTrigger = kills,
            Size = new Vector3(barLength, Thickness, Thickness),
            Center = new Vector3(0, 0.13f, 0),
        });
        bar.Add(new WNDRotator { rotationSpeed = new Vector3(0, speed * GameTime.StepLength, 0) });
        bar.Add(new SmoothMotion());
        line.Measures.AddSpinner(speed);
        if (kills)
            bar.Add(new KillPlayer());

        // The way round is on the side where the bar moves with the rider.
        float across = -MathF.Sign(speed) * radius * 0.4f;
        Vector3[] way =
        [
            new(0, 0, Porch - 0.7f), new(across, 0, hub.Z - 0.5f),
            new(across, 0, hub.Z + 0.5f), new(0, 0, length - Porch + 0.3f),
        ];
        float ownHeading = heading;
        LeadThrough(way, (place, seconds) =>
        {
            float turned = bar.Transform.EulerAngles.Y - ownHeading + speed * seconds;
            var seen = Rotations.Euler(0, -turned, 0).Rotate(place - hub);
            return MathF.Abs(seen.X) < barLength / 2 + RiderSetup.Radius &&
                MathF.Abs(seen.Z) < Thickness / 2 + RiderSetup.Radius;
        });
        return PaveRound(radius, Porch, Place("Arena", Layers.Ground, center));
    }

    /// <summary>Marks the floor under a crusher, and returns the material that makes the mark glow.</summary>
    private Material AddDangerZone(Vector3 middle, float width, float length)
    {
        var glow = new Material(Materials.Standard)
        {
            IsUnlit = true,
            Blend = Blend.Alpha,
            Tint = Color.White with { A = CrusherWarning.Evaluate(0) },
        };
        Draw(middle, () => ObstacleModels.DangerFrame(meshes.Glowing, width, length));
        Place(new SceneObject("Danger zone"), middle)
            .Add(new MeshRenderer(ObstacleModels.DangerFill(width, length), glow));
        return glow;
    }

    /// <summary>Lays a round floor with a short road before and after it, and moves on to the end.</summary>
    private Course PaveRound(float radius, float porch, SceneObject floor)
    {
        const float PorchWidth = 1.3f, Overlap = 0.25f;
        floor.AddMeshes(
            looks => looks.At(new Vector3(0, DiscLift, 0), Quaternion.Identity, () => theme.DrawDisc(looks, radius)));
        AddDiscFloor(floor, radius);
        Pave(porch + Overlap, PorchWidth);
        var (entry, exit) = (Ahead(porch + Overlap), Ahead(porch + 2 * radius - Overlap));
        Join(RoundEnd(entry, radius - Overlap, radius, turn: 180), RoundEnd(exit, radius - Overlap, radius, turn: 0));
        MoveTo(exit);
        return Road(porch + Overlap, PorchWidth);
    }

    private Course Cross(float length, float width, Threat threat)
    {
        Pave(length, width);
        LeadThrough([new Vector3(0, 0, 0.2f), new Vector3(0, 0, length - 0.2f)], threat);
        return RideOn(length);
    }

    /// <summary>
    /// Makes the line wait at the start of a way, given in the cursor's frame, until all of it will be clear.
    /// </summary>
    private void LeadThrough(Vector3[] way, Threat threat)
    {
        const float Stride = 0.08f, Margin = 0.14f;
        var checks = new List<(Vector3 Place, float Seconds)>();
        float ridden = 0;
        for (int i = 1; i < way.Length; i++)
        {
            for (var place = way[i - 1]; place != way[i]; place = Maths.MoveTowards(place, way[i], Stride))
            {
                foreach (float slack in (ReadOnlySpan<float>)[-Margin / 2, Margin / 2, 1.5f * Margin])
                    checks.Add((place, ridden / Reach.Speed + slack));
                ridden += Stride;
            }
        }

        Predicate<(Vector3 Place, float Seconds)> isThreatened = check => threat(check.Place, check.Seconds);
        WaitAt(Ahead(way[0].Z, way[0].X), () => !checks.Exists(isThreatened));
        foreach (var point in way.Skip(1))
            RideTo(Ahead(point.Z, point.X));
    }
}
