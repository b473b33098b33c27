namespace Zindrel.Content.Themes;

/// <summary>Still geometry on its way to becoming one mesh for each material.</summary>
public sealed class Meshes
{
    private readonly Dictionary<(Material Material, bool CastsShadow), MeshBuilder> builders = [];
    private Matrix4x4 placement = Matrix4x4.Identity;
    private Func<Vertex, Vertex>? warp;

    public MeshBuilder Lit => Of(Materials.Lit, castsShadow: true);

    /// <summary>Lit, but too far away or too low for its shadow to matter.</summary>
    public MeshBuilder Distant => Of(Materials.Lit, castsShadow: false);

    public MeshBuilder Glowing => Of(Materials.Glowing, castsShadow: false);

    public MeshBuilder Veil => Of(Materials.Veil, castsShadow: false);

    public MeshBuilder Of(Material material, bool castsShadow)
    {
        if (!builders.TryGetValue((material, castsShadow), out var builder))
            builders[(material, castsShadow)] = builder = new MeshBuilder { Frame = placement, Warp = warp };
        return builder;
    }

    /// <summary>Draws with every builder's frame moved, turned and scaled. Calls nest.</summary>
    public void At(Vector3 position, Quaternion rotation, Action draw, float scale = 1)
    {
        var outer = placement;
        Place(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) *
            Matrix4x4.CreateTranslation(position) * outer);
        draw();
        Place(outer);
    }

    /// <summary>Draws with every vertex bent on its way into the mesh.</summary>
    public void Warped(Func<Vertex, Vertex> bend, Action draw)
    {
        SetWarp(bend);
        draw();
        SetWarp(null);
    }

    /// <summary>Adds a child with a renderer for each material that was drawn with.</summary>
    public void AddTo(SceneObject parent) => Build().AddTo(parent);

    internal Model Build() => new([.. builders
        .Where(entry => !entry.Value.IsEmpty)
        .Select(entry => (entry.Value.Build(), entry.Key.Material, entry.Key.CastsShadow))]);

    private void SetWarp(Func<Vertex, Vertex>? bend)
    {
        warp = bend;
        foreach (var builder in builders.Values)
            builder.Warp = bend;
    }

    private void Place(Matrix4x4 frame)
    {
        placement = frame;
        foreach (var builder in builders.Values)
            builder.Frame = frame;
    }
}
