/*
 * Builds a lava pool from a bank of cinders, a textured surface, flames and sparks. The flames are
 * a loop of meshes drawn beforehand, and the animation callback only picks one of them and moves
 * the texture. The drawing methods use random numbers from fixed seeds, so a pool of a given size
 * comes out the same each time, as meshes shared by size require.
 */
using Zindrel.Content.Models;
using Zindrel.Content.Roadside;
using Zindrel.Content.Themes;

namespace Zindrel.Content.Courses;

public static partial class ObstacleModels
{
    /// <summary>
    /// Shown at 16 a second, the loop lasts 0.625 s.
    /// </summary>
    private const int FlameFrames = 10;

    /// <summary>A pool that creeps and burns between banks of cinders, centred on the origin.</summary>
    public static SceneObject Lava(float width, float length)
    {
        var size = new Vector2(width, length);
        var lava = Model("Lava", SharedMesh.Of(size, mesh => DrawCinders(mesh, size)), castsShadow: false);
        // Repeats are counted from the pool's size, so the plates are equally large on every pool:
        // a width of 3 gives two tiles.
        lava.AddMesh("Pool", SharedMesh.Of(size, mesh => mesh.Quad(
            Vector3.UnitY * 0.014f, Vector3.UnitX * (width - 0.1f), Vector3.UnitZ * (length - 0.1f), Color.White,
            repeats: size / LavaPattern.Span)), material: LavaPattern.Material);

        // The phases divide one full turn, so the last frame leads back into the first. The frame
        // number belongs in the key, or all frames would get the same mesh.
        var frames = Enumerable.Range(0, FlameFrames)
            .Select(frame => SharedMesh.Of((size, frame),
                mesh => DrawFlames(mesh, size, MathF.Tau * frame / FlameFrames)))
            .ToArray();
        var flames = lava.AddChild("Flames")
            .Add(new MeshRenderer(frames[0], Materials.Glowing) { CastsShadow = false });
        lava.Animate((_, time) =>
        {
            // At 0.7 s this is 11, which wraps to frame 1.
            flames.Mesh = frames[(int)(time * 16) % FlameFrames];
            // The pools share one material. The offset is set from the current time and not added
            // to, so several pools calling this in a frame do not speed it up.
            LavaPattern.Creep();
        });
        lava.AddParticles(new ParticleEffect
        {
            Sprite = ParticleSprites.Dot,
            Colors = [Theme.Danger, Paint.Orange, Paint.Gold],
            Rate = 12,
            EmitterSize = new Vector3(width, 0, length),
            Spread = (0, 20),
            Speed = (0.4f, 0.8f),
            Lifetime = (0.5f, 0.9f),
            Size = (0.03f, 0.06f),
        });
        return lava;
    }

    private static void DrawCinders(MeshBuilder mesh, Vector2 size)
    {
        var dice = new Random(1);
        mesh.Quad(Vector3.UnitY * 0.009f, Vector3.UnitX * size.X, Vector3.UnitZ * (size.Y + 0.2f), Char);
        mesh.Around(4, side =>
        {
            // On odd passes width and length change places. The 0.1 taken off there sets those
            // cinders 0.05 inside the edge.
            var (span, depth) = side % 2 == 0 ? (size.X, size.Y) : (size.Y, size.X - 0.1f);
            foreach (var cell in PropShapes.Grid(span, 0, 0.2f))
            {
                // The dice run on through all four sides, so the sides differ. Adding or
                // reordering a roll changes every cinder after it.
                using var _ = mesh.At(cell with { Z = depth / 2 }, new Vector3(0, dice.Between(0, 90), 0));
                float radius = dice.Between(0.08f, 0.12f);
                var color = Char.Lighter(dice.Between(0, 0.14f));
                mesh.Lathe([new(radius, 0), new(0, radius * 0.65f)], color, sides: 5, faceted: true);
            }
        });
    }

    private static void DrawFlames(MeshBuilder mesh, Vector2 size, float phase)
    {
        // Every frame starts from the same seed and rolls in the same order, so each flame keeps
        // its place, size and timing from frame to frame. Otherwise the flames would jump about.
        var dice = new Random(2);
        // One colour for each band between the four points of the outline below; another point
        // would need another colour.
        Color[] heat = [Paint.Gold.Lighter(0.65f), Paint.Gold, Paint.Orange];
        foreach (var cell in PropShapes.Grid(size.X - 0.2f, size.Y - 0.2f, 0.45f))
        {
            // Each flame gets its own start in the cycle, so they do not sway in step.
            var (sin, cos) = MathF.SinCos(phase + dice.Between(0, MathF.Tau));
            var foot = cell + new Vector3(dice.Between(-0.13f, 0.13f), 0, dice.Between(-0.13f, 0.13f));
            // The lean of up to 9 degrees and the stretch of up to 30% are a quarter turn apart,
            // so a flame is upright when it is tallest or shortest.
            using var _ = mesh.At(
                foot, new Vector3(0, 0, 9 * cos), new Vector3(1, 1 + 0.3f * sin, 1) * dice.Between(0.75f, 1.1f));
            mesh.Lathe([new(0.045f, 0), new(0.08f, 0.07f), new(0.05f, 0.16f), new(0, 0.29f)], Theme.Danger, sides: 5,
                paint: (_, band) => heat[band]);
        }
    }
}
