/// <summary>Switches the game's shader family between its normal and its fallback level of detail.</summary>
public static class TolvaneStudio
{
    public const string NAME = "TolvaneStudio";
    public const string STANDARD_SHADER = NAME + "/Standard";
    public const string STANDARD_URP_SHADER = NAME + "/Standard URP";
    public const string TRIPLANAR_SHADER = NAME + "/Triplanar";
    public const string TRIPLANAR_URP_SHADER = NAME + "/Triplanar URP";
    public const int NORMAL_LOD = 200;
    public const int FALLBACK_LOD = 100;
    /// <summary>
    /// The span after which AnimatedTexture wraps its offset on triplanar shaders; other shaders
    /// wrap at 1.
    /// </summary>
    public const int TRIPLANAR_UV_SCALE = 32;

    /// <summary>
    /// A shader that isn't found is skipped, so a build may hold just some of the four variants.
    /// The value is a ceiling: 100 rules out the detail levels above 100.
    /// </summary>
    public static void SetShaderLOD(int lod)
    {
        string[] names = [STANDARD_SHADER, STANDARD_URP_SHADER, TRIPLANAR_SHADER, TRIPLANAR_URP_SHADER];
        foreach (string name in names)
            Shader.Find(name)?.MaximumLod = lod;
    }

    public static void SetNormalShader() => SetShaderLOD(NORMAL_LOD);

    public static void SetFallbackShader() => SetShaderLOD(FALLBACK_LOD);

    /// <summary>
    /// Asks the standard shader and, failing that, its URP variant. If neither is found it warns
    /// and returns false, as the pattern doesn't match null.
    /// </summary>
    public static bool IsFallbackShader()
    {
        var shader = Shader.Find(STANDARD_SHADER) ?? Shader.Find(STANDARD_URP_SHADER);
        if (shader is null)
            Log.Warning($"{NAME}: Cannot find {STANDARD_SHADER}");
        return shader is { IsSimplified: true };
    }
}
