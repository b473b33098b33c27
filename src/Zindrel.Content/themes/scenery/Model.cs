/*
 * Holds a prop's built parts: their joint Bounds let Scatter look for room, and AddTo then hangs
 * the same meshes under each placed object.
 */
namespace Zindrel.Content.Themes;

/// <summary>Finished scenery: a mesh for each of its materials.</summary>
internal sealed class Model((Mesh Mesh, Material Material, bool CastsShadow)[] parts)
{
    public Bounds Bounds { get; } = parts.Aggregate(Bounds.Empty, (bounds, part) => bounds.Including(part.Mesh.Bounds));

    public void AddTo(SceneObject parent)
    {
        foreach (var (mesh, material, castsShadow) in parts)
            parent.AddChild("Mesh").Add(new MeshRenderer(mesh, material) { CastsShadow = castsShadow });
    }
}
