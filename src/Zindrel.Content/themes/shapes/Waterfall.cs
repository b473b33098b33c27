/*
 * Makes a ribbon of water that runs level, bends over an edge and falls, then adds it to a scene
 * object with a texture that scrolls. `AddTo` reads `sheet`, which is built on first use and
 * serves later calls on the same instance, while the material is new on each call.
 */
namespace Zindrel.Content.Themes;

/// <summary>A stream that runs from the origin towards -z, and pours over an edge.</summary>
internal sealed class Waterfall(float run, float width, float drop, Color color)
{
    private static readonly Sprite Ripples = SvgSprite.Of("Ripples", 64, 128, """
        <rect width="64" height="128" fill="#b4e2f8"/>
        <path d="M8 8v44M22 60v52M34 14v30M46 70v36M57 22v50M9 84v26" stroke="#fff" stroke-width="6"
              stroke-linecap="round"/>
        """);

    private readonly Lazy<Mesh> sheet = new(() => MeshBuilder.Make(mesh =>
    {
        // Points are (distance along the stream, height); the distance is negated into z below.
        Vector2[] path =
        [
            new(0, 0), .. MeshBuilder.Arc(new Vector2(run, -0.5f), 0.5f, 90, 0, 3), new(run + 0.6f, -drop * 0.6f),
            new(run + 0.6f, -drop),
        ];
        float flowed = 0;
        for (int i = 0; i < path.Length; i++)
        {
            // The first point is measured against itself, which gives 0. Dividing the running
            // length by 3 keeps the ripples evenly spaced through the bend.
            flowed += Vector2.Distance(path[i], path[Math.Max(0, i - 1)]);
            var (middle, normal) = (new Vector3(0, path[i].Y, -path[i].X), new Vector3(0, 1, -1));
            // The last row is transparent, so the water fades out over the final 40% of the drop.
            var tint = i == path.Length - 1 ? Color.White with { A = 0 } : color;
            mesh.AddVertex(middle - Vector3.UnitX * width / 2, normal, tint, new Vector2(0, flowed / 3));
            int last = mesh.AddVertex(middle + Vector3.UnitX * width / 2, normal, tint, new Vector2(1, flowed / 3));
            if (i > 0)
                mesh.AddQuad(last, last - 1, last - 3, last - 2);
        }
    }));

    public void AddTo(SceneObject parent, Vector3 source)
    {
        var water = new Material(Materials.Standard) { IsUnlit = true, Blend = Blend.Alpha, MainTexture = Ripples };
        parent.AddMesh("Waterfall", sheet.Value, source, water).Add(new TolvaneStudioAnimateTexture
        {
            texturesToAnimate = [new() { speed = new Vector2(0, -0.8f) }],
        });
    }
}
