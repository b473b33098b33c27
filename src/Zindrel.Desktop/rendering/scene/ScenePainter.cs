namespace Zindrel.Desktop.Rendering;

/// <summary>
/// Draws shadows, solids from near to far, the sky under them, intricate solids, and all that is see-through.
/// </summary>
internal sealed partial class ScenePainter(
    FrameUniforms uniforms, SurfacePainter surfaces, SpriteTextures sprites, QuadBatch batch, Lettering lettering)
{
    private const float IntricateTrianglePixels = 100;

    /// <summary>A solid that is less present than this throws no shadow.</summary>
    private const float HalfPresent = 0.5f;

    private static readonly Sky PlainSky =
        new() { Zenith = Color.Hex(0x4a9df0), Horizon = Color.Hex(0xd5eeff), Nadir = Color.Hex(0x9cc8f0) };

    private readonly GpuCache<(Mesh Mesh, bool IsSolid), GpuMesh> meshes =
        new(framesKept: 240, key => new GpuMesh(key.Mesh, isTopmostFirst: key.IsSolid));

    private readonly ShadowMap shadows = new();
    private readonly SkyPainter skyPainter = new();
    private readonly EdgeSmoother? smoother = IsSoftware ? new() : null;
    private readonly List<MeshRenderer> casters = [];
    private readonly List<Sighting> solid = [], intricate = [], seeThrough = [];
    private Sky sky = PlainSky;
    private View view;
    private bool hasShadows;

    /// <summary>What the scene is drawn into when its edges are to be smoothed.</summary>
    private RenderTarget? draft;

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
        FitDraft(target);
        var stage = draft ?? target;
        stage.Clear();
        DrawSolids(solid, instalments: 3);
        if (sky.Backdrop is { } backdrop)
            skyPainter.DrawBackdrop(backdrop.Value);
        if (!stage.IsMultisampled)
            skyPainter.DrawGradient(view, stage, multisampled: null);

        // In software one thread prepares triangles while the others fill pixels: now they have the sky to get on with.
        Gl.Flush();
        DrawSolids(intricate, instalments: 1);
        DrawSeeThrough();
        if (draft is not null)
            Resolve(draft, target);
    }

    /// <summary>
    /// For a frame in which the scene is hidden. Frees what only a visible one needs, to make room for loading.
    /// </summary>
    public void Rest()
    {
        meshes.Forget(static _ => true);
        draft?.Dispose();
        draft = null;
        RehearseNext();
    }

    public void EndFrame()
    {
        casters.Clear();
        solid.Clear();
        intricate.Clear();
        seeThrough.Clear();
        meshes.EndFrame();
    }

    private void FitDraft(RenderTarget target)
    {
        bool isSmooth = RenderSettings.QualityLevel > 0;
        if (isSmooth && draft?.Width == target.Width && draft.Height == target.Height)
            return;

        draft?.Dispose();
        draft = isSmooth ? NewDraft(target.Width, target.Height) : null;
    }

    private RenderTarget NewDraft(int width, int height) => new(width, height, isMultisampled: smoother is null);

    /// <summary>Brings a draft into the target with smooth edges.</summary>
    private void Resolve(RenderTarget drafted, RenderTarget target)
    {
        if (smoother is null)
            skyPainter.DrawGradient(view, target, multisampled: drafted);
        else
            smoother.Draw(drafted, target);
    }

    /// <summary>Software OpenGL fills pixels on other threads, but only once it is handed an instalment.</summary>
    private void DrawSolids(List<Sighting> sightings, int instalments)
    {
        DrawSolid();
        for (int i = 0; i < sightings.Count; i++)
        {
            DrawMesh((MeshRenderer)sightings[i].Renderer);
            if (i > 0 && i * instalments / sightings.Count > (i - 1) * instalments / sightings.Count)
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
        intricate.Sort(Sighting.Compare);
        seeThrough.Sort(Sighting.Compare);
    }

    private void Survey(MeshRenderer renderer, int order)
    {
        if (renderer.Materials is not [{ } material, ..] || renderer.Mesh.Indices.IsEmpty || renderer.Presence <= 0)
            return;

        var bounds = renderer.Mesh.Bounds.Transformed(renderer.Transform.LocalToWorld);
        if (hasShadows && renderer.CastsShadow && material.Blend == Blend.Opaque && renderer.Presence >= HalfPresent &&
            shadows.Covers(bounds))
            casters.Add(renderer);
        if (!IsInSight(bounds))
            return;

        if (material.Blend != Blend.Opaque)
        {
            seeThrough.Add(new Sighting(renderer, -Vector3.Distance(view.Eye, bounds.Center), order));
            return;
        }

        float rank = view.DistanceToNearest(bounds) + bounds.Size.Length() / 4;
        (IsIntricate(renderer.Mesh, bounds) ? intricate : solid).Add(new Sighting(renderer, rank, order));
    }

    /// <summary>Whether a solid is many triangles in few pixels, and near enough to need no sky under it.</summary>
    private bool IsIntricate(Mesh mesh, in Bounds box)
    {
        float pixelsAcross = pixelsPerUnit * box.Size.Length() / Vector3.Distance(view.Eye, box.Center);
        return pixelsAcross * pixelsAcross < IntricateTrianglePixels * mesh.Indices.Length / 3 &&
            view.DistanceToFarthest(box) < FrameUniforms.DissolveDistance(sky);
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
            if (run is { } features && surfaces.Begin(material, placement, features, renderer.Presence))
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

        bool isShadowed = hasShadows &&
            material is { IsUnlit: false, Blend: Blend.Opaque, Shader.IsSimplified: false } &&
            shadows.MayShade(box);
        return (isShadowed ? Features.Shadowed : Features.None) |
            (view.DistanceToFarthest(box) > sky.HazeStart ? Features.Hazy : Features.None);
    }

    /// <summary>
    /// A renderer in view. Lower ranks are drawn first, and equal ones in the order they were enabled.
    /// </summary>
    private readonly record struct Sighting(Renderer Renderer, float Rank, int Order)
    {
        public static int Compare(Sighting a, Sighting b) =>
            a.Rank != b.Rank ? a.Rank.CompareTo(b.Rank) : a.Order - b.Order;
    }
}
