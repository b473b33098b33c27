using Gameplay.ItemOnMap;
using Zindrel.Content.Courses;
using Zindrel.Content.Sprites;

namespace Zindrel.Content.Roadside;

/// <summary>The dressing that says "ride here and get this": a podium, a turning exhibit and a caption.</summary>
internal static class Showcase
{
    /// <summary>Small, so that nobody rides into an offer by accident.</summary>
    public const float Radius = 0.4f;

    /// <summary>A podium low enough to ride over, with a glow that rises from its rim.</summary>
    public static void AddPodium(this SceneObject parent, Color color, float radius = Radius)
    {
        parent.AddMesh("Podium", SharedMesh.Of((color, radius), mesh => mesh
            .Puck(0, 0.03f, radius + 0.08f, color, sides: 24)
            .FlatRing(0.033f, radius - 0.06f, radius, Paint.Cream)
            .FlatRing(0.033f, 0, radius - 0.14f, color.Lighter(0.55f))));
        parent.AddMesh(
            "Glow", SharedMesh.Of((color, radius), mesh => DrawGlow(mesh, color, radius)), material: Materials.Veil);
        parent.AddParticles(PropEffects.Sparkles, Vector3.UnitY * 0.35f);
    }

    /// <summary>Lets a model hover, and turn from side to side with its face to a rider who comes from -z.</summary>
    public static void AddExhibit(this SceneObject parent, SceneObject model, float scale)
    {
        var turntable = parent.AddChild("Exhibit");
        turntable.Transform.LocalScale = new Vector3(scale);
        turntable.Adopt(model);
        turntable.Animate(Pose);
        Pose(turntable.Transform, time: 0);

        static void Pose(Transform pose, float time)
        {
            pose.LocalPosition = Vector3.UnitY * (0.12f + 0.03f * MathF.Sin(time * 2.4f));
            pose.LocalEulerAngles = new Vector3(0, 180 - 62 * MathF.Cos(time * 1.1f), 0);
        }
    }

    /// <summary>A caption that turns to the camera, under the badge that warns of an advertisement.</summary>
    public static void AddOffer(this SceneObject parent, string caption, float height)
    {
        var face = parent.AddFacing<FaceCamera>(Vector3.UnitY * height);
        face.AddText(caption, Vector3.Zero, 0.16f);
        face.AddAdBadge(Vector3.UnitY * 0.22f);
    }

    /// <summary>
    /// Adds an anchor that a component turns to the camera, and returns a child on which lettering reads right.
    /// </summary>
    public static SceneObject AddFacing<TFacing>(this SceneObject parent, Vector3 position)
        where TFacing : Component, new()
    {
        var anchor = parent.AddChild("Facing", position);
        var face = anchor.AddChild("Face");
        anchor.Add(new TFacing());

        // The anchor points +z at the camera, and lettering is read from -z.
        anchor.Transform.LocalEulerAngles = face.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        return face;
    }

    /// <summary>
    /// The badge that says an advertisement comes first. It gives way to a camera that passes close by.
    /// </summary>
    public static void AddAdBadge(this SceneObject parent, Vector3 position, float size = 0.26f)
    {
        var badge = parent.AddChild("Ad badge", position).AddSprite(Icons.VideoAd, Vector3.Zero, size);
        badge.Add(new ShadowController
        {
            offset = new Vector3(0.01f, -0.015f, 0.02f),
            ShadowColor = Paint.Ink with { A = 0.35f },
        });
        badge.Add(new GivesWayToTheLens { box = new Bounds(new Vector3(-size / 2), new Vector3(size / 2)) });
    }

    private static void DrawGlow(MeshBuilder mesh, Color color, float radius)
    {
        var rim = MeshBuilder.Arc(Vector2.Zero, 1, 0, 360, 20);
        var tint = color.Lighter(0.45f);
        for (int i = 0; i < rim.Length; i++)
        {
            var outward = new Vector3(rim[i].X, 0, rim[i].Y);
            int low = mesh.AddVertex(outward * radius + Vector3.UnitY * 0.03f, outward, tint with { A = 0.55f });
            int high = mesh.AddVertex(outward * radius * 1.15f + Vector3.UnitY * 0.32f, outward, tint with { A = 0 });
            if (i > 0)
                mesh.AddQuad(low - 2, low, high, high - 2);
        }
    }
}
