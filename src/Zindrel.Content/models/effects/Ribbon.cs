namespace Zindrel.Content.Models;

/// <summary>
/// A tapering band that streams behind its object: a chain of links, each of which chases the one before.
/// </summary>
/// <param name="link">From <see cref="Striped"/>.</param>
internal sealed class Ribbon(Lazy<Mesh> link) : Component
{
    private const int LinkCount = 24;

    /// <summary>Seconds by which a link follows its leader.</summary>
    private const float Lag = 0.02f;

    /// <summary>The length of a link at a standstill.</summary>
    private const float RestLength = 0.011f;

    /// <summary>A longer move in one frame is no ride, and the ribbon starts afresh.</summary>
    private const float LongestMove = 1.5f;

    /// <summary>It leaves the tyre no wider than that, so that the rider's shadow shows on both sides.</summary>
    private static readonly Curve WidthAlong = new((0, 0.3f), (0.1f, 0.4f), (0.3f, 0.8f), (0.65f, 0.6f), (1, 0));

    private readonly Vector3[] tails = new Vector3[LinkCount];
    private Transform[] links = [];

    /// <summary>A link of length 1 with stripes along it, from left to right. A clear stripe is a gap.</summary>
    public static Lazy<Mesh> Striped(float width, params Color[] stripes) => ToyShapes.Later(m =>
    {
        float stripe = width / stripes.Length;
        foreach (var (i, color) in stripes.Index().Where(entry => entry.Item.A > 0))
        {
            // A little too long, so that no gap opens on the outside of a bend.
            var center = new Vector3((i + 0.5f) * stripe - width / 2, 0, -0.55f);
            m.Quad(center, new(stripe, 0, 0), new(0, 0, 1.2f), color)
                .Quad(center, new(-stripe, 0, 0), new(0, 0, 1.2f), color);
        }
    });

    protected override void OnCreate() => links =
    [
        .. tails.Select(_ => Object.AddChild("Link")
            .Add(new MeshRenderer(link, Materials.Glowing) { CastsShadow = false }).Transform),
    ];

    protected override void OnEnable() => Array.Fill(tails, Transform.Position);

    protected override void Animate()
    {
        var head = Transform.Position;
        if (Vector3.Distance(head, tails[0]) > LongestMove)
            Array.Fill(tails, head);

        var rest = Transform.Forward.Horizontal() * -RestLength;
        float follow = Maths.Smoothing(Lag, GameTime.Delta);
        float scale = Transform.Scale.Z;
        for (int i = 0; i < LinkCount; i++)
        {
            tails[i] = Vector3.Lerp(tails[i], head + rest, follow);
            float along = (i + 0.5f) / LinkCount;
            links[i].Position = head;
            links[i].Rotation = Rotations.Look(head - tails[i]);
            links[i].LocalScale = new(
                WidthAlong.Evaluate(along), 1, MathF.Max(Vector3.Distance(head, tails[i]) / scale, 1e-4f));
            head = tails[i];
        }
    }
}
