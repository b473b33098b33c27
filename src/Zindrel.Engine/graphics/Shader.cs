namespace Zindrel.Engine;

/// <summary>How a shader lays the main texture on a surface.</summary>
public enum TextureMapping
{
    /// <summary>By the mesh's texture coordinates.</summary>
    MeshCoordinates,

    /// <summary>By world position along the axis that the surface faces most, one repeat to a unit.</summary>
    Triplanar,
}

/// <summary>A named way of drawing surfaces, with a normal level of detail and a cheaper one.</summary>
public sealed class Shader(string name, TextureMapping mapping)
{
    private const int FullDetail = 200;

    private static readonly Dictionary<string, Shader> Known = [];

    static Shader() => Runtime.Restarting += Known.Clear;

    public string Name => name;

    public TextureMapping Mapping => mapping;

    /// <summary>Below <see cref="FullDetail"/> the cheaper variant is drawn; 0 and less set no limit.</summary>
    public int MaximumLod { get; set; } = FullDetail;

    public bool IsSimplified => MaximumLod is > 0 and < FullDetail;

    /// <summary>Makes a shader findable by its name, at full detail.</summary>
    public static void Register(Shader shader)
    {
        shader.MaximumLod = FullDetail;
        Known[shader.Name] = shader;
    }

    public static Shader? Find(string name) => Known.GetValueOrDefault(name);
}
