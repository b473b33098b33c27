using System.Collections.Concurrent;
using Zindrel.Content.Models;

namespace Zindrel.Content.Roadside;

/// <summary>The look of a gate: a standing ring with a whirl in it and a name board on top.</summary>
internal static class Portal
{
    private const float Radius = 0.68f, BoardY = 1.66f, HalfSpan = 0.8f;

    /// <summary>Small enough for the name to stay in view of a camera that looks down at the rider.</summary>
    private const float Scale = 0.76f;

    /// <summary>Half the width of the frame that a rider touches to go through, as it stands.</summary>
    public const float HalfWidth = HalfSpan * Scale;

    public static readonly Vector3 Center = new(0, 0.66f, 0);

    /// <summary>Where the gate's name is written.</summary>
    public static readonly Vector3 Caption = new(0, BoardY, -0.11f);

    private static readonly ConcurrentDictionary<string, Material> Whirls = [];

    private static Mesh Disc => SharedMesh.Of(mesh =>
    {
        foreach (var normal in (Vector3[])[-Vector3.UnitZ, Vector3.UnitZ])
        {
            int hub = mesh.AddVertex(normal * 0.01f, normal, Color.White, new Vector2(0.5f));
            foreach (var point in MeshBuilder.Arc(Vector2.Zero, 1, 0, 360, 20))
            {
                int corner = mesh.AddVertex(
                    new Vector3(point * Radius, 0) + normal * 0.01f, normal, Color.White, (point + Vector2.One) / 2);
                if (corner > hub + 1)
                    mesh.AddTriangle(hub, corner - 1, corner);
            }
        }
    });

    /// <summary>A solid frame, at the back of the bay that is its parent.</summary>
    public static SceneObject AddGateFrame(this SceneObject bay, Color color)
    {
        var gate = bay.AddMesh("Gate", SharedMesh.Of(color, mesh => DrawFeet(mesh, color)), new Vector3(0, 0, 0.6f));
        gate.Transform.LocalScale = new Vector3(Scale);
        gate.AddMesh("Ring", SharedMesh.Of(color, mesh => DrawRing(mesh, color)), material: Materials.Glowing);
        gate.Add(new BoxCollider { Size = new Vector3(2 * HalfSpan, 1.8f, 0.2f), Center = Vector3.UnitY * 0.9f });
        return gate;
    }

    /// <summary>
    /// A turning disc. Of several in one gate, the one with the higher layer covers the others.
    /// </summary>
    public static SceneObject AddWhirl(this SceneObject gate, Material material, int layer = 0)
    {
        var whirl = gate.AddChild("Whirl", Center);
        whirl.Transform.LocalScale = new Vector3(1, 1, 1 + 2 * layer);
        whirl.Add(new MeshRenderer(Disc, material));
        whirl.Add(new WNDRotator { rotationSpeed = new Vector3(0, 0, 1.4f) });
        return whirl;
    }

    /// <summary>A glowing spiral whose six arms take the colours in turn.</summary>
    public static Material WhirlOf(params IReadOnlyList<Color> colors) => Whirls.GetOrAdd(string.Concat(colors), name =>
    {
        string arms = string.Concat(Enumerable.Range(0, 6).Select(arm => $"""
            <path d="M0 0C22-30 88-44 140 0L130 75 70 121C82 54 37 4 0 0Z" transform="rotate({arm * 60})"
                  fill="{colors[arm % colors.Count]}"/>
            """));
        var texture = SvgSprite.Of($"whirl{name}", 256, 256, $"""
            <radialGradient id="core">
            <stop offset="0.08" stop-color="#fff"/><stop offset="0.55" stop-color="#fff" stop-opacity="0"/>
            <stop offset="0.78" stop-color="#fff" stop-opacity="0"/>
            <stop offset="1" stop-color="#fff" stop-opacity="0.8"/></radialGradient>
            <rect width="256" height="256" fill="{colors[0]}"/>
            <g transform="translate(128 128)">{arms}<circle r="128" fill="url(#core)"/></g>
            """);
        return new Material(Materials.Standard) { IsUnlit = true, MainTexture = texture };
    });

    private static void DrawFeet(MeshBuilder mesh, Color color) => mesh
        .Mirrored(() => mesh.Box(new Vector3(0.66f, 0.13f, 0), new Vector3(0.5f, 0.26f, 0.4f), color, bevel: 0.05f))
        .Box(new Vector3(0, 0.01f, -0.12f), new Vector3(0.9f, 0.03f, 0.6f), Paint.Cream, bevel: 0.012f);

    // It glows, so its facets bring their own shading.
    private static void DrawRing(MeshBuilder mesh, Color color)
    {
        Vector2[] section =
        [
            new(0.65f, -0.08f), new(0.69f, -0.12f), new(0.83f, -0.12f), new(0.87f, -0.08f),
            new(0.87f, 0.08f), new(0.83f, 0.12f), new(0.69f, 0.12f), new(0.65f, 0.08f), new(0.65f, -0.08f),
        ];
        float[] shade = [0.12f, 0, 0.18f, 0.3f, 0.18f, 0, 0.12f, 0.25f];
        using (mesh.At(Center, new Vector3(-90, 0, 0)))
            mesh.Lathe(section, color, sides: 22,
                paint: (side, band) => (side % 2 == 0 ? color : Paint.Cream).Darker(shade[band]));

        mesh.Mirrored(() => mesh
            .Star(new Vector3(0.66f, 0.125f, -0.205f), 0.08f, Paint.Cream, depth: 0.02f)
            .Star(new Vector3(0.79f, BoardY, -0.09f), 0.17f, Paint.Orange, depth: 0.04f)
            .Star(new Vector3(0.79f, BoardY, -0.09f), 0.125f, Paint.Gold, depth: 0.06f));
        mesh.Board(Caption with { Z = -0.06f }, new Vector2(1.42f, 0.3f), color, Paint.Cream);
    }
}
