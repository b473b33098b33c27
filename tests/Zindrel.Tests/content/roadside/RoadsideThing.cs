namespace Zindrel.Tests;

/// <summary>
/// A sign, a prop or a badge beside the road, with all of its parts: what it shows, and what it stands on.
/// </summary>
internal sealed class RoadsideThing
{
    private RoadsideThing(SceneObject body, List<Renderer> stand, string name)
    {
        (Body, Stand, Name) = (body, stand, name);
        Parts = [.. body.FindAll<Renderer>(), .. stand];
    }

    public SceneObject Body { get; }

    /// <summary>What a sign stands on, that is not drawn with the road.</summary>
    public List<Renderer> Stand { get; }

    public List<Renderer> Parts { get; }

    public string Name { get; }

    /// <summary>Every sign, scattered prop and advertisement badge of the loaded course.</summary>
    public static List<RoadsideThing> All()
    {
        var solids = Scenes.FindAll<MeshRenderer>().ToList();
        var things = new List<RoadsideThing>();
        foreach (var node in Scenes.Roots.SelectMany(root => root.Tree()))
        {
            if (node.Name == "Sign" && node.Children.Any(child => child.Has<TextRenderer>()))
            {
                string text = string.Join(" ", node.FindAll<TextRenderer>().Select(line => line.Text));
                things.Add(new RoadsideThing(node, [.. StandOf(node, solids)], text));
            }
            else if (node.Name is "Prop" or "Ad badge")
            {
                string name = node.Name.ToLowerInvariant();
                things.Add(new RoadsideThing(node, [], $"the {name} at {node.Transform.Position:F1}"));
            }
        }

        // The screens have badges of their own, drawn otherwise.
        return things.Where(thing => thing.Parts.Count > 0).ToList();
    }

    /// <summary>The sign of the loaded course that reads so, nearest a point.</summary>
    public static RoadsideThing Sign(string text, Vector3 near) => All()
        .Where(thing => thing.Name == text)
        .MinBy(thing => Vector3.Distance(thing.Body.Transform.Position, near))!;

    /// <summary>What it fills in the world now.</summary>
    public Bounds Box => Parts
        .Select(part => part switch
        {
            MeshRenderer solid => solid.Mesh.Bounds.Transformed(solid.Transform.LocalToWorld),
            SpriteRenderer sprite => sprite.Bounds,
            _ => Bounds.Empty,
        })
        .Aggregate(Bounds.Empty, (all, box) => all.Including(box));

    /// <summary>Whether some of it may be in the picture.</summary>
    public bool IsInView
    {
        get
        {
            var lens = Camera.Main!;
            float tall = MathF.Tan(lens.FieldOfView / 2 * Maths.DegreesToRadians);
            float wide = tall * Display.Size.X / Display.Size.Y;
            var (min, max) = (Box.Min, Box.Max);
            var corners = Enumerable.Range(0, 8).Select(i => lens.Transform.ToLocal(new Vector3(
                (i & 1) == 0 ? min.X : max.X, (i & 2) == 0 ? min.Y : max.Y, (i & 4) == 0 ? min.Z : max.Z))).ToList();
            return corners.Any(c => c.Z > lens.NearPlane) && corners.Any(c => c.X > -wide * c.Z) &&
                corners.Any(c => c.X < wide * c.Z) && corners.Any(c => c.Y > -tall * c.Z) &&
                corners.Any(c => c.Y < tall * c.Z);
        }
    }

    /// <summary>
    /// Whether some of it lies ahead of the rider, or level with it, as the camera looks at the rider on the level.
    /// </summary>
    public bool IsAheadOrBeside(Vector3 rider)
    {
        var sight = (rider - Camera.Main!.Transform.Position).Horizontal().Normalized();
        var (center, half) = (Box.Center, Box.Size / 2);
        return Vector3.Dot((center - rider).Horizontal(), sight) + Vector3.Dot(half, Vector3.Abs(sight)) >= 0;
    }

    /// <summary>From the lens to the nearest of it.</summary>
    public float FromLens
    {
        get
        {
            var eye = Camera.Main!.Transform.Position;
            return Vector3.Distance(eye, Vector3.Clamp(eye, Box.Min, Box.Max));
        }
    }

    /// <summary>How much of each part is drawn, from 0 to 1.</summary>
    public IEnumerable<float> Shown => Parts.Select(part => part.IsActiveAndEnabled ? part.Presence : 0);

    // A small solid under the foot of a sign is what it stands on; the road beside it is far larger.
    private static IEnumerable<Renderer> StandOf(SceneObject sign, List<MeshRenderer> solids)
    {
        var below = sign.Transform.Position - Vector3.UnitY * 0.1f;
        return solids.Where(solid =>
        {
            var box = solid.Mesh.Bounds.Transformed(solid.Transform.LocalToWorld);
            return !sign.Tree().Contains(solid.Object) && box.Size.X < 2 && box.Size.Z < 2 &&
                Vector3.Clamp(below, box.Min, box.Max) == below;
        });
    }
}
