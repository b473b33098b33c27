/*
 * Plays the rider through real input and physics: speed, jumps, steering, the camera, the sides of
 * floors, course elements and the umbrella flight. Most tests start with OnAnOpenField, which
 * places the rider on a bare slab away from the course, and then add floors or elements around it
 * with AddFloor or AddElement. They press keys, let frames pass and compare positions, velocities
 * and sounds. A key pressed with Input.KeyDown stays down until KeyUp, which many of the tests
 * depend on.
 */
using Gameplay.Elements;
using Zindrel.Content;
using Zindrel.Content.Courses;

namespace Zindrel.Tests;

public sealed class DrivingTests
{
    /// <summary>
    /// The point on the slab's upper face where the rider is put. Elements and floors are placed
    /// relative to it.
    /// </summary>
    private static readonly Vector3 Field = new(0, 20, 0);

    /// <summary>
    /// The length over the speed is the time in the air: 2.1 / 3 is 0.7 seconds, and with the coil
    /// 6 / 5 is 1.2.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 0.59f, 2.1f)]
    [InlineData(true, 5, 1.74f, 6)]
    public void Top_speed_and_jump_are_what_the_courses_are_built_for(
        bool coil, float speed, float height, float length)
    {
        using var game = OnAnOpenField();
        game.Rider.playerMovement.GraviteCoilToggle(coil);
        // The key stays down through the jump, so that the length is that of a jump at full speed.
        Input.KeyDown(Key.W);
        game.Wait(1);
        Assert.Equal(speed, game.Rider.playerRigidbody.Velocity.Z, 0.02f);

        var takeOff = game.Position;
        float peak = 0;
        game.Tap(Key.Space);
        // The condition runs as the game advances, so it records the highest point on the way. It
        // ends the wait when the rider is back at the height of the take-off.
        game.WaitUntil(() =>
        {
            peak = MathF.Max(peak, game.Position.Y - takeOff.Y);
            return game.Position.Y < takeOff.Y + 0.01f;
        });
        Assert.Equal(height, peak, 0.02f);
        Assert.Equal(length, game.Position.Z - takeOff.Z, 0.15f);
    }

    /// <summary>
    /// The last case turns the camera by 90 degrees, which makes its forward the x axis, so W rides
    /// toward +x.
    /// </summary>
    [Theory]
    [InlineData(Key.D, 0, 1, 0)]
    [InlineData(Key.Left, 0, -1, 0)]
    [InlineData(Key.S, 0, 0, -1)]
    [InlineData(Key.W, 90, 1, 0)]
    public void The_keys_steer_as_seen_through_the_camera(Key key, float cameraHeading, float x, float z)
    {
        using var game = OnAnOpenField();
        game.Rider.virtualCamera.HorizontalAxis = cameraHeading;
        // One frame lets the camera take up the new heading before a key is read against it.
        game.Frame();
        game.Hold(key, 1);
        var heading = (game.Position - Field).Normalized();
        // A dot product of 0.99 allows about 8 degrees between the ridden and the wanted
        // direction.
        Assert.True(Vector3.Dot(heading, new Vector3(x, 0, z)) > 0.99f, $"{game.Position}");
    }

    [Fact]
    public void A_tap_within_one_frame_jumps_once_and_a_held_button_hops_no_higher()
    {
        using var game = OnAnOpenField();
        game.Host.FrameRate = 144;
        // Down and up come before any frame runs. A game that looked only at the key's state in a
        // frame would miss the press.
        Input.KeyDown(Key.Space);
        Input.KeyUp(Key.Space);
        game.Wait(1.5f);
        Assert.Single(game.Host.Sounds, "SFX_Whoosh");

        Input.KeyDown(Key.Space);
        float peak = 0;
        for (int frame = 0; frame < 144 * 4; frame++, game.Frame())
            peak = MathF.Max(peak, game.Position.Y - Field.Y);
        // The count includes the whoosh of the tap above. A hop lasts about 0.7 seconds, so four
        // seconds hold five or six more.
        Assert.InRange(game.Host.Sounds.Count(sound => sound == "SFX_Whoosh"), 5, 12);
        // A single jump reaches about 0.59. A second push in the air would go over the upper
        // limit.
        Assert.InRange(peak, 0.5f, 0.65f);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void Rider_and_camera_advance_evenly_from_frame_to_frame(float frameRate)
    {
        using var game = OnAnOpenField();
        game.Host.FrameRate = frameRate;
        Input.KeyDown(Key.W);
        game.Wait(1.5f);
        for (int frame = 0; frame < 20; frame++)
        {
            var (rider, camera) = (game.Rider.Transform.Position, game.Rider.realCamera.Position);
            game.Frame();
            // The distance of one frame times the frame rate is the speed: 0.05 a frame at 60
            // frames a second gives 3. Movement that came in jerks would read too low in some
            // frames and too high in others, even with the right average.
            Assert.Equal(3, (game.Rider.Transform.Position - rider).Z * frameRate, 0.05f);
            Assert.Equal(3, (game.Rider.realCamera.Position - camera).Z * frameRate, 0.05f);
        }
    }

    [Fact]
    public void The_camera_orbits_tilts_and_zooms_within_its_limits_and_a_respawn_sets_it_behind_the_rider_again()
    {
        using var game = Playthrough.Start();
        var camera = game.Rider.realCamera;
        game.Hold(Key.E, 0.5f);
        // The drag is far longer than the tilt allows, so the camera must stop at its limit of 75
        // degrees.
        Input.SecondaryDrag(new Vector2(0, -5000));
        game.Frame();
        // Zooms out a little, so that the respawn has a changed distance to undo as well as a
        // changed heading and tilt.
        Input.Wheel(-3);
        game.Frame();
        float heading = camera.EulerAngles.Y;
        Assert.InRange(heading, 30, 90);
        Assert.Equal(75, camera.EulerAngles.X, 0.1f);

        game.RespawnAt(0);
        Assert.Equal(15.5f, camera.EulerAngles.X, 0.1f);
        Assert.Equal(0, Maths.DeltaAngle(0, camera.EulerAngles.Y), 0.1f);
        Assert.Equal(2.3f, game.Rider.virtualCamera.FollowOffset.Length(), 0.01f);

        // Closer in, the camera would look out of the rider's head; further out, the rider would be a speck.
        foreach (var (notches, boom) in ((float, float)[])[(40, 0.6f), (-500, 80)])
        {
            // Both turns of the wheel overshoot by far, so the distance must stop at its limits.
            // The second starts from the nearest position and has to cross the whole range.
            Input.Wheel(notches);
            game.Frame();
            Assert.Equal(boom, game.Rider.virtualCamera.FollowOffset.Length(), 0.01f);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_fall_or_a_change_of_world_forward_rides_down_the_course_however_the_camera_was_turned(
        bool changesWorld)
    {
        using var game = Playthrough.Start(profile => profile.UnlockWorldList.Add(1), Playthrough.AdFree);
        // Turns the camera away from the course, so that forward would lead off to one side if
        // nothing set it back.
        game.Hold(Key.E, 0.8f);
        if (changesWorld)
        {
            game.EnterWorld(1);
        }
        else
        {
            // With the camera turned, W rides the rider off the deck. The wait ends when it falls,
            // and control comes back after the respawn.
            game.HoldUntil(Key.W, () => !game.IsRiderPlaced);
            game.WaitForControl();
        }

        var start = game.Position;
        game.Hold(Key.W, 1);
        var ridden = (game.Position - start).Horizontal();
        Assert.Equal(changesWorld ? 0 : 1, game.Deaths);
        // Almost no sideways movement is allowed, so a camera that kept even a little of its turn
        // would fail here.
        Assert.True(ridden.Z > 1.5f && MathF.Abs(ridden.X) < 0.05f, $"{ridden}");
    }

    /// <summary>The slope of a climbing deck such as the ski jump's.</summary>
    private const float RampPitch = 16;

    /// <summary>How a rider that stands by a floor's side may have moved in the moment before it jumps.</summary>
    private enum Standing
    {
        /// <summary>
        /// May shift by no more than half a millimetre between being put down and jumping.
        /// </summary>
        Still,

        /// <summary>Leaning on an upper edge, it rolls back, down and onto the face.</summary>
        RollsBack,

        /// <summary>Carried round by the floor.</summary>
        Carried,
    }

    /// <summary>
    /// Floors with a side to be stopped by, and what a rider stopped there does. Each side runs along local z at x = 2,
    /// and each sloped floor rises toward it. Past a sloped floor's upper edge its face still holds a rider for a
    /// millimetre, and within a rider's radius short of it the rider leans on the edge itself. A rider at a ramp's top
    /// faces up the slope, as one that climbs to it does, or down it, as one that lands there after a gap, and may
    /// still have a wheel over the face when it leaves: it may jump from the lip.
    /// </summary>
    private static readonly Rim[] Rims =
    [
        new("pad", top => AddFloor(FloorSlab(), top)),
        new("turned slab", top => AddFloor(FloorSlab(), top, new(0, 30, 0))),
        new("disc", top => AddFloor(Disc(), top)),
        new("turning disc", top => Moving(AddFloor(Disc(), top), (disc, time) =>
            disc.EulerAngles = new(0, 40 * time, 0)), Stands: Standing.Carried),
        new("shuttle", top => Moving(AddFloor(FloorSlab(), top), (shuttle, time) =>
            shuttle.Position = top + Vector3.UnitZ * MathF.Sin(time))),
        new("ramp's top", top => AddFloor(FloorSlab(), top, new(0, 0, RampPitch)), Heading: 90, StandsUpTo: 1.5e-3f,
            Stands: Standing.RollsBack, MayJumpFromTheLip: true),
        new("falling ramp's top", top => AddFloor(FloorSlab(), top, new(0, 0, RampPitch)), Heading: -90,
            StandsUpTo: 1.5e-3f, Stands: Standing.RollsBack, MayJumpFromTheLip: true),
        new("tilted across", top => AddFloor(FloorSlab(), top, new(0, 0, RampPitch)), StandsUpTo: 1.5e-3f,
            Stands: Standing.RollsBack),
    ];

    /// <summary>
    /// Each floor with spots so far past its side, and what a rider put there does: stands and jumps, leaves, or,
    /// a hair past the side, either.
    /// </summary>
    public static TheoryData<string, float, string> RimsAndOffsets()
    {
        // Negative values are short of the edge, over the floor, and positive ones are past it.
        // The fine steps lie around the limits of the floors: 0.00025 by default and 0.0015 for
        // the sloped ones.
        float[] pastTheEdge =
            [-0.03f, -0.025f, -0.012f, 1e-5f, 2e-5f, 5e-5f, 1e-4f, 1.3e-4f, 2e-4f, 5e-4f, 0.002f, 0.005f, 0.02f, 0.05f];
        var rows = new TheoryData<string, float, string>();
        foreach (var rim in Rims)
        {
            // For the pad, 0.0002 past the edge may go either way and 0.0005 must leave. At a
            // ramp's top 0.0005 may still go either way, and 0.002 must leave. Eight floors by
            // fourteen offsets make 112 rows.
            foreach (float past in pastTheEdge)
                rows.Add(rim.Name, past, past < 0 ? "stands" : past > rim.StandsUpTo ? "leaves" : "either");
        }

        return rows;
    }

    [Theory]
    [MemberData(nameof(RimsAndOffsets))]
    public void A_rider_stopped_by_the_side_of_a_floor_stands_and_jumps_or_slides_off_within_a_second(
        string floor, float pastTheEdge, string outcome)
    {
        using var game = OnAnOpenField();
        var rim = Rims.Single(rim => rim.Name == floor);
        // The table holds functions, not floors, because a floor can be made only once a game is
        // running. It stands four units above the field, which leaves room to fall past its side.
        var side = rim.Build(Field + new Vector3(0, 4, 0));

        // So far past the edge, level, and just clear of it; keys off for a moment, then jump pressed and held.
        var outward = Vector3.Normalize(side.Right.Horizontal());
        // The offset is taken along the horizontal, so on a tilted floor the rider is moved
        // straight out and not along the slope.
        game.Rider.ResetCharacterCameraAndRotation(
            side.ToWorld(new(2, 0, 0)) + outward * pastTheEdge + Vector3.UnitY * (PhysicsYard.Clearance + 0.002f),
            side.EulerAngles.Y + rim.Heading);
        game.Frame(2);
        // Positions are kept in the floor's own space, so that the movement of a turning or
        // sliding floor is not taken for the rider's.
        var put = side.ToLocal(game.Position);
        game.Wait(0.3f);
        var beforeTheJump = side.ToLocal(game.Position);
        float rise = 0;
        Input.KeyDown(Key.Space);
        // The rise is measured from where the spot of the take-off is now, since the floor may
        // have moved on during the jump.
        for (int frame = 0; frame < 42; frame++, game.Frame())
            rise = MathF.Max(rise, game.Position.Y - side.ToWorld(beforeTheJump).Y);
        Input.KeyUp(Key.Space);

        var now = side.ToLocal(game.Position);
        string seen = $"{pastTheEdge} past the side of the {floor}: put at {put}, at {beforeTheJump} before the " +
            $"jump, which rose {rise}; now at {now}";
        // 0.3 is about half the height of a jump, more than a bump or a roll would give. A jump
        // alone does not count as standing: the rider must also have been above the floor's upper
        // face before it, since at a ramp's lip it can jump while already slipping down.
        bool jumped = rise > 0.3f, stands = jumped && beforeTheJump.Y > 0;
        // Offsets marked "either" skip this check, but what follows still holds the rider to the
        // rules of whichever outcome it had.
        if (outcome != "either")
            Assert.True(stands == (outcome == "stands"), seen);

        // Nor does a rider going over a lip with jump held jump twice.
        Assert.True(rise < 0.7f, seen);

        // One who stands has moved no more than its floor lets it.
        if (stands && rim.Stands == Standing.Still)
            Assert.InRange(Vector3.Distance(put, beforeTheJump), 0, 0.0005f);
        // A sloped floor rises toward its side, so rolling back means a smaller x. The rider may
        // go down by up to 0.2 but hardly at all toward the edge.
        if (stands && rim.Stands == Standing.RollsBack)
            Assert.InRange(beforeTheJump.X - put.X, -0.2f, 0.0005f);

        // One that does not stand could not jump from the rim, and has left within the second.
        if (!stands && !rim.MayJumpFromTheLip)
            Assert.False(jumped, seen);
        // The floors are 0.3 thick, so below -0.3 the rider has passed their underside and is not
        // clinging to the side. One that jumped from a lip is excused, as it may still be in the
        // air.
        if (!stands && !(rim.MayJumpFromTheLip && jumped))
            Assert.True(now.Y < -0.3f, seen);
    }

    /// <summary>
    /// Only a face that can be ridden on is ground: not a deck's steep side, nor a deck that a probe is in. The back
    /// probe trails the rider's body, so that it is inside any deck the rider backs against.
    /// </summary>
    [Theory]
    [InlineData("falling with its back to the side of a deck")]
    [InlineData("sliding off the high side of a banked deck")]
    public void A_rider_with_jump_held_does_not_jump_off_a_deck_it_cannot_stand_on(string where)
    {
        using var game = OnAnOpenField();
        if (where.StartsWith("falling", StringComparison.Ordinal))
        {
            // The box reaches from the field up to 2 and has its front at z = 0. The rider is put
            // 0.8 up with its body a thousandth clear of that face, so it falls along it.
            AddFloor(new BoxCollider { Size = new(4, 2, 2), Center = new(0, 1, -1) }, Field);
            var backToTheSide = Vector3.UnitZ * (Content.Scenes.RiderSetup.Radius + 0.001f);
            game.Rider.ResetCharacterCameraAndRotation(Field + Vector3.UnitY * 0.8f + backToTheSide);
        }
        else
        {
            var deck = AddFloor(FloorSlab(), Field + new Vector3(0, 4, 0), new(0, 0, RampPitch));
            // 0.008 past the side is beyond the 0.0015 at which a rider may still stand on such a
            // slope.
            var offTheSide = Vector3.Normalize(deck.Right.Horizontal()) * 0.008f;
            game.Rider.ResetCharacterCameraAndRotation(
                deck.ToWorld(new(2, PhysicsYard.Clearance + 0.002f, 0)) + offTheSide);
        }

        game.Frame();
        var put = game.Position;
        float rise = 0;
        Input.KeyDown(Key.Space);
        // The loop has to stop on landing. The key is still down, so the rider will jump from the
        // field, and that rise must not be counted.
        for (int frame = 0; frame < 90 && game.Position.Y > Field.Y + 0.02f; frame++, game.Frame())
            rise = MathF.Max(rise, game.Position.Y - put.Y);
        string seen = $"Put at {put}, rose {rise}, now at {game.Position}";
        // The silence is checked as well as the height, as a jump during a fall might slow the
        // rider without lifting it above its start.
        Assert.True(rise < 0.01f && !game.Host.Sounds.Contains("SFX_Whoosh"), seen);
        Assert.True(game.Position.Y < Field.Y + 0.02f, seen);

        // Held all the while, it jumps once it reaches the field.
        game.Wait(0.3f);
        Input.KeyUp(Key.Space);
        Assert.Single(game.Host.Sounds, "SFX_Whoosh");
    }

    /// <summary>
    /// Three things by three offsets from the centre make nine rows.
    /// </summary>
    public static TheoryData<string, float> ThingsThatAreNotGround() => Rows.Crossed(
        ["bumper", "spinner bar", "pendulum ball"], (float[])[0, 0.05f, 0.2f]);

    /// <summary>Only the ground is ridden on: a rider that comes to rest on a hazard cannot jump from it.</summary>
    [Theory]
    [MemberData(nameof(ThingsThatAreNotGround))]
    public void A_rider_on_top_of_something_that_is_not_ground_slides_off_within_a_second_and_cannot_jump(
        string thing, float offCentre)
    {
        using var game = OnAnOpenField();
        var solid = new SceneObject(thing) { Layer = Layers.Hazard };
        solid.Transform.Position = Field + new Vector3(0, 2, 0);
        // Each collider is centred half its height below the object, so its top is at the object's
        // position, and heights can be compared with that directly.
        solid.Add<Collider>(thing switch
        {
            "bumper" => new CylinderCollider { Radius = 0.48f, Height = 0.45f, Center = new(0, -0.225f, 0) },
            "spinner bar" => new BoxCollider { Size = new(3.2f, 0.14f, 0.14f), Center = new(0, -0.07f, 0) },
            _ => new SphereCollider { Radius = 0.27f, Center = new(0, -0.27f, 0) },
        });
        Scenes.Wake(solid);

        // The offset runs along x, which is the long side of the bar. The rider therefore starts
        // above the bar in each of its cases, and has to slip off over a narrow side.
        game.Rider.ResetCharacterCameraAndRotation(solid.Transform.Position + new Vector3(offCentre, 0.02f, 0), 0);
        game.Frame();
        float rise = 0;
        Input.KeyDown(Key.Space);
        for (int frame = 0; frame < 60; frame++, game.Frame())
            rise = MathF.Max(rise, game.Position.Y - solid.Transform.Position.Y);
        Input.KeyUp(Key.Space);

        // A real jump would rise by about 0.59, so 0.1 leaves room for small bounces only.
        Assert.InRange(rise, -1, 0.1f);
        Assert.True(game.Position.Y < solid.Transform.Position.Y - 0.5f, $"Still at {game.Position} on the {thing}.");
    }

    /// <summary>
    /// Four wide, so that its side is at x = 2, and centred half its thickness down, so that its
    /// upper face is at y = 0. The edge tests rely on both.
    /// </summary>
    private static BoxCollider FloorSlab() => new() { Size = new(4, 0.3f, 8), Center = new(0, -0.15f, 0) };

    /// <summary>
    /// The radius of 2 puts the rim at x = 2, where the slab has its side, so one set of offsets
    /// serves both shapes.
    /// </summary>
    private static CylinderCollider Disc() => new() { Radius = 2, Height = 0.3f, Center = new(0, -0.15f, 0) };

    /// <summary>
    /// Hands back the same transform, so that a moving floor can be built in one expression in the
    /// table.
    /// </summary>
    private static Transform Moving(Transform floor, Action<Transform, float> motion)
    {
        PhysicsYard.Move(floor.Object, motion);
        return floor;
    }

    private static Transform AddFloor(Collider collider, Vector3 top, Vector3 angles = default)
    {
        // The layer is what lets the rider jump from it; the same shapes on the hazard layer would
        // not count as ground.
        var floor = new SceneObject("Floor") { Layer = Layers.Ground };
        (floor.Transform.Position, floor.Transform.EulerAngles) = (top, angles);
        floor.Add(collider);
        // Woken last, with its place and its collider already set, so that it does not start out
        // at the origin.
        return Scenes.Wake(floor).Transform;
    }

    [Fact]
    public void A_speed_plane_keeps_the_rider_fast_for_three_seconds_after_it()
    {
        using var game = OnAnOpenField();
        AddElement(new SpeedBoostPlane(), isTrigger: true, ahead: 1.5f);
        Input.KeyDown(Key.W);
        // The plane covers z from 1 to 2, so at 2.2 the rider has just left it, and the three
        // seconds are counted from about here.
        game.WaitUntil(() => game.Position.Z > 2.2f);
        game.Wait(2.8f);
        Assert.Equal(Reach.BoostSpeed, game.Rider.playerRigidbody.Velocity.Z, 0.05f);
        // Makes 3.6 seconds in all, past the end of the boost and with time to slow down to the
        // usual speed.
        game.Wait(0.8f);
        Assert.Equal(Reach.Speed, game.Rider.playerRigidbody.Velocity.Z, 0.05f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bumper_takes_the_steering_away_for_two_seconds_or_until_it_is_switched_off(bool isSwitchedOff)
    {
        using var game = OnAnOpenField();
        var bumper = AddElement(new PushOnHit(), isTrigger: false, ahead: 2);
        Input.KeyDown(Key.W);
        // W is held all along, so a backward speed shows that the bumper has thrown the rider back
        // and the key has no effect.
        game.WaitUntil(() => game.Rider.playerRigidbody.Velocity.Z < -1);
        game.Wait(0.5f);
        bumper.SetActive(!isSwitchedOff);
        float seconds = game.WaitUntil(() => game.Rider.playerRigidbody.Velocity.Z > 0);
        // Half a second of the two has gone by, which leaves 1.5. When the bumper is switched off,
        // the held key must work again at once.
        Assert.Equal(isSwitchedOff ? 0 : 1.5f, seconds, 0.15f);
    }

    [Fact]
    public void A_fan_lifts_the_rider_and_falls_silent_when_the_rider_dies_in_it()
    {
        using var game = OnAnOpenField();
        AddElement(new FanElement(), isTrigger: true, ahead: 0);
        game.Wait(0.3f);
        var hum = Scenes.FindAll<AudioSource>().Single(source => source.Clip?.Name == "SFX_Fan");
        Assert.True(hum.IsPlaying && game.Position.Y > Field.Y + 0.15f);

        // The box reaches one unit above the field, so it touches the rider while the fan holds it
        // up.
        AddElement(new KillPlayer(), isTrigger: true, ahead: 0);
        game.Wait(0.1f);
        Assert.False(hum.IsPlaying);
        Assert.Equal(1, game.Deaths);
    }

    [Fact]
    public void A_spring_launches_at_once_while_its_coil_shoots_out_and_settles()
    {
        using var game = OnAnOpenField();
        var coil = new SceneObject("Coil").Transform;
        coil.LocalScale = SpringTrapElement.CompressSpringVector;
        AddElement(new SpringTrapElement { springObj = coil }, isTrigger: true, ahead: 0);
        game.WaitUntil(() => game.Host.Sounds.Contains("SFX_SpringUp"));
        // Checked as soon as the sound is heard, before the coil has moved far: the launch must
        // not wait for the animation.
        Assert.Equal(8, game.Rider.playerRigidbody.Velocity.Y, 0.3f);
        // The two waits follow each other: the coil is out after 0.2 seconds and back at exactly
        // its compressed size one second later.
        Assert.Equal(0.2f, game.WaitUntil(() => coil.LocalScale.Y > 0.48f), 0.04f);
        Assert.Equal(1, game.WaitUntil(() => coil.LocalScale == SpringTrapElement.CompressSpringVector), 0.04f);
    }

    [Fact]
    public void A_wall_shows_stars_while_the_rider_faces_it_and_thuds_once_for_each_bump()
    {
        using var game = OnAnOpenField();
        AddElement(new MappingElement(), isTrigger: false, ahead: 2, Layers.Ground);
        // The sounds are not cleared between the rounds, so the count goes from 1 to 2. Pushing
        // against the wall for 1.5 seconds must give one thud, not one for each contact.
        foreach (int bumps in (int[])[1, 2])
        {
            game.Hold(Key.W, 1.5f);
            Assert.True(game.Rider.playerMovement.dizzyVfxObj.IsActive);
            Assert.Equal(bumps, game.Host.Sounds.Count(sound => sound == "VaCham"));
            game.PutRider(Field);
            Assert.False(game.Rider.playerMovement.dizzyVfxObj.IsActive);
        }
    }

    /// <summary>
    /// The umbrella opens between these two times, so the first case ends the flight while the hand
    /// is still on its way and the second while the umbrella is out.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(1)]
    public void The_umbrella_is_folded_and_the_hand_back_however_early_a_flight_ends(float seconds)
    {
        using var game = Playthrough.Start();
        var movement = game.Rider.playerMovement;
        var (hand, umbrella) = (movement.rightHandAnchor, movement.umbrellaHolder.Object.Children[0]);
        // Noted before the flight, because the flight may move the hand to another parent. Both
        // the parent and the place under it must be restored.
        var (holder, rest) = (hand.Object.Parent, hand.LocalPosition);
        game.Signal("UsingFlySkillSignal");
        game.Wait(seconds);
        Assert.Equal(seconds > 0.2f, umbrella.IsActive);

        game.RespawnAt(0);
        Assert.False(umbrella.IsActive);
        Assert.Same(holder, hand.Object.Parent);
        Assert.Equal(0, Vector3.Distance(rest, hand.LocalPosition), 0.001f);
    }

    [Fact]
    public void No_flight_begins_at_the_goal_and_a_death_in_flight_brings_gravity_back()
    {
        // Checkpoint 20 is the goal of the first world, and the signal must do nothing there.
        using var game = Playthrough.Start(profile => profile.WorldCheckPointIdList[0] = 20);
        game.Signal("UsingFlySkillSignal");
        Assert.False(game.Rider.playerMovement.IsFly);

        game.RespawnAt(3);
        game.Signal("UsingFlySkillSignal");
        game.Wait(1);
        Assert.Equal(-1, Physics.Gravity.Y);
        // Gravity belongs to the whole physics world and not to the rider, so a flight cut short
        // has to put it back.
        game.RespawnAt(3);
        Assert.Equal(-9.81f, Physics.Gravity.Y);
        Assert.True(game.Rider.playerMovement.playerRaycast.IsOnGround);
    }

    private static Playthrough OnAnOpenField()
    {
        var game = Playthrough.Start();
        // Set before the rider is moved, since the field lies away from the course.
        game.Rider.CanNotTouchByRepawnBox = true;
        var floor = new SceneObject("Field") { Layer = Layers.Ground };
        // The box is one unit thick and centred half a unit down, which puts its upper face
        // exactly at Field.
        floor.Add(new BoxCollider { Size = new Vector3(40, 1, 80), Center = Field - Vector3.UnitY / 2 });
        Scenes.Wake(floor);
        game.PutRider(Field);
        // Lets the rider settle. The sounds made so far are then dropped, because several tests
        // count them from the start. The caller has to dispose the game.
        game.Wait(0.2f);
        game.Host.Sounds.Clear();
        return game;
    }

    private static SceneObject AddElement(Component element, bool isTrigger, float ahead, int layer = Layers.Hazard)
    {
        var thing = new SceneObject("Element") { Layer = layer };
        thing.Transform.Position = Field + Vector3.UnitZ * ahead;
        // The box reaches half a unit before and behind its centre and one unit above the field,
        // so an element that is 2 ahead is met at 1.5. A trigger lets the rider pass through;
        // otherwise it is solid.
        thing.Add(new BoxCollider { Size = new Vector3(1, 2, 1), IsTrigger = isTrigger });
        thing.Add(element);
        return Scenes.Wake(thing);
    }

    /// <param name="Heading">Which way the rider faces, from along the side.</param>
    /// <param name="StandsUpTo">How far past the side a rider may still stand.</param>
    private sealed record Rim(
        string Name,
        Func<Vector3, Transform> Build,
        float Heading = 0,
        float StandsUpTo = 2.5e-4f,
        Standing Stands = Standing.Still,
        bool MayJumpFromTheLip = false);
}
