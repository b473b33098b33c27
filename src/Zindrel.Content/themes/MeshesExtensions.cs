namespace Zindrel.Content.Themes;

public static class MeshesExtensions
{
    /// <summary>Gives an object the looks that are drawn in its own space.</summary>
    public static void AddMeshes(this SceneObject parent, Action<Meshes> draw)
    {
        var meshes = new Meshes();
        draw(meshes);
        meshes.AddTo(parent);
    }
}
