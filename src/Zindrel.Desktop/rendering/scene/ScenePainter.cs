namespace Zindrel.Desktop.Rendering;

/// <summary>Draws shadows, solids from near to far, the backdrop, all that is see-through, and the gradient.</summary>
internal sealed partial class ScenePainter(
    FrameUniforms uniforms, SurfacePainter surfaces, SpriteTextures sprites, QuadBatch batch, Lettering lettering)
{
    private static readonly Sky PlainSky =
        new() { Zenith = Color.Hex(0x4a9df0), Horizon = Color.Hex(0xd5eeff), Nadir = Color.Hex(0x9cc8f0) };

    private readonly GpuCache<(Mesh Mesh, bool IsSolid), GpuMesh> meshes =
        new(framesKept: 240, key => new GpuMesh(key.Mesh, isTopmostFirst: key.IsSolid));

    private readonly ShadowMap shadows = new();
    private readonly SkyPainter skyPainter = new();
    private readonly List<MeshRenderer> casters = [];
    private readonly List<Sighting> solid = [], seeThrough = [];
    private Sky sky = PlainSky;
    private View view;
    private RenderTarget? multisampled;
    private bool hasShadows;

    public int MeshCount => meshes.Count;

    public void Draw(Camera camera, RenderTarget target)
    {
        sky = RenderSettings.Sky ?? PlainSky;
        hasShadows = RenderSettings.Shadows == Shadows.Hard;
        view = View.Perspective(
            camera.Transform.Position, camera.Transform.Rotation, camera.FieldOfView,
            (float)target.Width / target.Height, camera.NearPlane, sky.HazeEnd);
        pixelsPerUnit = target.Height / 2f / MathF.Tan(camera.FieldOfView / 2 * Maths.DegreesToRadians);
        shadows.Aim(view, sky.SunDirection);
        uniforms.Set(view, sky, shadows.WorldToMap);
        Survey();

        if (hasShadows)
            shadows.Draw(casters, meshes);
        FitMultisampled(target);
        (multisampled ?? target).Clear();
        DrawSolids();
        if (sky.Backdrop is { } backdrop)
            skyPainter.DrawBackdrop(backdrop.Value);
        DrawSeeThrough();
        skyPainter.DrawGradient(view, target, multisampled);
    }

    /// <summary>For a frame in which the scene is hidden. Frees what only a visible one needs, to make room for loading.</summary>
    public void Rest()
    {
        meshes.Forget(static _ => true);
        multisampled?.Dispose();
        multisampled = null;
        RehearseNext();
    }

    public void EndFrame()
    {
        casters.Clear();
        solid.Clear();
        seeThrough.Clear();
        meshes.EndFrame();
    }

    private void FitMultisampled(RenderTarget target)
    {
        bool isSmooth = RenderSettings.QualityLevel > 0;
        if (isSmooth && multisampled?.Width == target.Width && multisampled.Height == target.Height)
            return;

        multisampled?.Dispose();
        multisampled = isSmooth ? new RenderTarget(target.Width, target.Height, isMultisampled: true) : null;
    }

    private void DrawSolids()
    {
        DrawSolid();
        for (int i = 0; i < solid.Count; i++)
        {
            DrawMesh((MeshRenderer)solid[i].Renderer);
            // Software OpenGL fills pixels on other threads, but only once it is told to: hand them work in thirds.
            if ((i + 1) * 3 / solid.Count > i * 3 / solid.Count)
                Gl.Flush();
        }
    }

    private void Survey()
    {
        var renderers = Active<Renderer>.All;
        for (int i = 0; i < renderers.Count; i++)
        {
            if (renderers[i] is MeshRenderer mesh)
                Survey(mesh, i);
            else if (DepthOf(renderers[i]) is { } depth && depth < sky.HazeEnd)
                seeThrough.Add(new Sighting(renderers[i], -depth, i));
        }

        solid.Sort(Sighting.Compare);
        seeThrough.Sort(Sighting.Compare);
    }

    private void Survey(MeshRenderer renderer, int order)
    {
        if (renderer.Materials is not [{ } material, ..] || renderer.Mesh.Indices.IsEmpty)
            return;

        var bounds = renderer.Mesh.Bounds.Transformed(renderer.Transform.LocalToWorld);
        if (hasShadows && renderer.CastsShadow && material.Blend == Blend.Opaque && shadows.Covers(bounds))
            casters.Add(renderer);
        if (!IsInSight(bounds))
            return;

        if (material.Blend == Blend.Opaque)
            solid.Add(new Sighting(renderer, view.DistanceToNearest(bounds) + bounds.Size.Length() / 4, order));
        else
            seeThrough.Add(new Sighting(renderer, -Vector3.Distance(view.Eye, bounds.Center), order));
    }

    /// <summary>Draws each run of chunks that are in view and need the same shader.</summary>
    private void DrawMesh(MeshRenderer renderer)
    {
        var (material, placement) = (renderer.Materials[0]!, renderer.Transform.LocalToWorld);
        var mesh = meshes[(renderer.Mesh, material.Blend == Blend.Opaque)];
        Features? run = null;
        for (int first = 0, i = 0; i <= mesh.Chunks.Length; i++)
        {
            var needed = i < mesh.Chunks.Length ? FeaturesFor(mesh.Chunks[i].Transformed(placement), material) : null;
            if (needed == run)
                continue;
            if (run is { } features && surfaces.Begin(material, placement, features))
                mesh.Draw(first, i);
            (run, first) = (needed, i);
        }
    }

    private bool IsInSight(in Bounds box) => view.Sees(box) && view.DistanceToNearest(box) < sky.HazeEnd;

    /// <summary>What it takes to draw the surfaces in a box; nothing when it is out of sight.</summary>
    private Features? FeaturesFor(in Bounds box, Material material)
    {
        if (!IsInSight(box))
            return null;

        bool isShadowed = hasShadows && material is { IsUnlit: false, Blend: Blend.Opaque, Shader.IsSimplified: false } &&
            shadows.MayShade(box);
        return (isShadowed ? Features.Shadowed : Features.None) |
            (view.DistanceToFarthest(box) > sky.HazeStart ? Features.Hazy : Features.None);
    }

    /// <summary>A renderer in view. Lower ranks are drawn first, and equal ones in the order they were enabled.</summary>
    private readonly record struct Sighting(Renderer Renderer, float Rank, int Order)
    {
        public static int Compare(Sighting a, Sighting b) => a.Rank != b.Rank ? a.Rank.CompareTo(b.Rank) : a.Order - b.Order;
    }
}
