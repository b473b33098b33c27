using System.Collections.Concurrent;

namespace Zindrel.Content.Roadside;

/// <summary>Draws a prop's mesh once for each size or colour that it comes in.</summary>
public static class SharedMesh
{
    private static readonly ConcurrentDictionary<(object Drawing, object? Variant), Mesh> Made = [];

    /// <summary>The <paramref name="variant"/> must hold every value that the drawing depends on.</summary>
    public static Mesh Of(object? variant, Action<MeshBuilder> draw) =>
        Made.GetOrAdd((draw.Method, variant), _ => MeshBuilder.Make(draw));

    public static Mesh Of(Action<MeshBuilder> draw) => Of(null, draw);
}
