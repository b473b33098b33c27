/*
 * Builds rider models without the game's own play code and poses them by setting animator values,
 * joints and the saved profile directly. Row puts a set of puppets side by side, drives the whole
 * row forward so that it passes the origin when the picture is due, and looks at it from a fixed
 * camera. Puppet.Join dresses and poses one rider. The profile is shared by all riders, so they
 * must join one after another.
 */
using Data;
using Gameplay.Character;
using Zindrel.Content;
using Zindrel.Content.Models;

namespace Zindrel.Playtest;

/// <summary>
/// Riders in a row, moved like puppets: their poses from three sides, and everything that they can wear.
/// </summary>
public static class RiderShots
{
    private const float Spacing = 0.62f;

    /// <summary>
    /// In order: standing, cruising, steering, climbing, jumping, dizzy and flying. Fields left out
    /// keep the puppet's defaults, so the second one simply cruises.
    /// </summary>
    private static readonly Puppet[] Poses =
    [
        new() { Speed = 0 }, new(), new() { Steer = 25 }, new() { Slope = 30 }, new() { Height = 0.2f, Rise = 2.5f },
        new() { IsDizzy = true }, new() { Height = 0.1f, IsFlying = true },
    ];

    /// <summary>
    /// Bikes wrap around when there are more characters than bikes. Only even ids have a pet: id 4
    /// asks for pet 2, wrapped by the number of pets, and id 5 rides without one. Each page takes
    /// up to six riders.
    /// </summary>
    public static IEnumerable<Shot> All() =>
    [
        Row("rider-poses-behind", Poses, heading: 0),
        Row("rider-poses-side", Poses, heading: 90),
        Row("rider-poses-front", Poses, heading: 155),
        Row("rider-trails", [.. Enumerable.Range(0, ItemModels.TrailCount).Select(id => new Puppet { Trail = id })],
            heading: 0),
        .. Enumerable.Range(0, ItemModels.CharacterCount)
            .Select(id => new Puppet
            {
                Character = id, Bike = id % ItemModels.BikeCount, Pet = id % 2 == 0 ? id / 2 % ItemModels.PetCount : -1,
            })
            .Chunk(6).Select((puppets, page) => Row($"rider-outfits-{page}", puppets, heading: 0)),
    ];

    private static Shot Row(string name, Puppet[] puppets, float heading) => new(name, host =>
    {
        RenderSettings.Sky = new Sky
        {
            Zenith = Color.Hex(0x5aa8f0),
            Horizon = Color.Hex(0xcfe8ff),
            Nadir = Color.Hex(0xcfe8ff),
        };
        var stage = Scenes.Wake(new SceneObject("Stage"));
        AddFloor(stage, default, new Vector3(80, 0.1f, 80), Quaternion.Identity);
        var row = Scenes.Wake(new SceneObject("Row"));
        // The camera looks along positive z, so heading 0 shows the riders' backs, 90 their sides
        // and 155 their fronts at a slant.
        var forward = Rotations.Euler(0, heading, 0).Rotate(Vector3.UnitZ);
        const float Seconds = 3.5f;
        // Starts 3 * 3.5 = 10.5 units back, which is also where Travel puts the row at time 0, so
        // there is no jump when it takes over.
        row.Transform.Position = -forward * Puppet.Cruise * Seconds;
        foreach (var (i, puppet) in puppets.Index())
        {
            // Places are counted from the middle: seven puppets stand from -3 * 0.62 = -1.86 to
            // 1.86. The line stays square to the camera whatever the heading.
            puppet.Join(row, new Vector3((i - (puppets.Length - 1) / 2f) * Spacing, 0, 0), heading);
            // Gives each rider a frame before the next Join overwrites the profile, for parts that
            // read it only when they first run.
            host.Frame();
        }

        // Moves with the clock and reaches the origin at 3.5 seconds, just as the wait ends. Real
        // movement is needed for what depends on it, such as the trails.
        void Travel(Animator clock) => row.Transform.Position = forward * Puppet.Cruise * (clock.Time - Seconds);
        row.Add(new Animator { Controller = Travel });
        host.Wait(Seconds);
        // A narrow view from far off keeps the riders at the ends from being seen much more from
        // the side than those in the middle.
        Shot.Look(new Vector3(0, 2.2f, -6), new Vector3(0, 0.2f, 0), fieldOfView: 13.5f);
    })
    { Size = new Vector2(1800, 600) };

    private static void AddFloor(SceneObject parent, Vector3 top, Vector3 size, Quaternion rotation)
    {
        // Half the thickness down, so that the given point lies on the upper surface and stays
        // there when the slab is turned. Mesh and collider share this box.
        var center = new Vector3(0, -size.Y / 2, 0);
        var floor = new SceneObject("Floor") { Layer = Layers.Ground };
        (floor.Transform.LocalPosition, floor.Transform.LocalRotation) = (top, rotation);
        floor.AddMesh("Slab", MeshBuilder.Make(mesh => mesh.Box(center, size, Color.Hex(0x8fb86a))));
        floor.Add(new BoxCollider { Center = center, Size = size });
        parent.Adopt(floor);
    }

    private sealed record Puppet
    {
        public const float Cruise = 3;

        /// <summary>
        /// For a pet or a trail, -1 means none. Zero is a real id.
        /// </summary>
        public int Character, Bike, Pet = -1, Trail = -1;
        public float Speed = Cruise, Steer, Slope, Height, Rise;
        public bool IsDizzy, IsFlying;

        public void Join(SceneObject row, Vector3 place, float heading)
        {
            // Must be written before the model is built. All four ids are set each time, so
            // nothing is left over from the previous puppet.
            var profile = UserLocalData.Instance;
            (profile.CurrentInUseCharId, profile.CurrentInUseBikeId) = (Character, Bike);
            (profile.CurrentInUsePetId, profile.CurrentInUseTrail) = (Pet, Trail);

            var rider = new SceneObject("Rider");
            // A slope lifts the rider onto its ramp and leaves Height unused.
            rider.Transform.LocalPosition = place with { Y = Slope > 0 ? 0.17f : Height };
            rider.Transform.LocalEulerAngles = new Vector3(0, heading, 0);
            rider.Add(new Body { Velocity = new Vector3(0, Rise, Speed) });
            var model = RiderModel.Build(rider);
            if (Slope > 0)
                AddFloor(rider, new(0, -0.02f, 0), new(0.4f, 0.03f, 0.6f), Rotations.Euler(-Slope, 0, 0));

            model.KidAnimator.SetFloat(RiderAnimation.Speed, Speed / Cruise);
            // Any height at all counts as being in the air, so only puppets with exactly 0 are
            // grounded.
            model.KidAnimator.SetBool(RiderAnimation.IsGrounded, Height == 0);
            model.ContainerAnimator.SetFloat(RiderAnimation.DeltaAngle, Steer / 180);
            model.Bicycle.cycleGeometry.handles.Transform.LocalEulerAngles = new Vector3(0, Steer, 0);
            // Turns the crank by place, so that neighbours are 0.62 * 90 = 55.8 degrees apart and
            // do not pedal in step.
            model.Bicycle.cycleGeometry.crank.Transform.LocalEulerAngles = new Vector3(place.X * 90, 0, 0);
            model.DizzyStars.SetActive(IsDizzy);
            if (IsFlying)
            {
                // The hand anchor changes parent first, since the zero position is meant relative
                // to the umbrella's holder.
                model.RightHandAnchor.Object.SetParent(model.UmbrellaHolder.Object);
                model.RightHandAnchor.LocalPosition = default;
                model.UmbrellaHolder.Object.Children[0].SetActive(true);
            }

            // The row is already awake, so the rider joins it only when dressed and posed.
            row.Adopt(rider);
        }
    }
}
