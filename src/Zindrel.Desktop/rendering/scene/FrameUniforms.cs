/*
 * Packs the camera, the shadow matrix, the sun, the sky's colours and the haze distances into one
 * uniform buffer, which has to be set before anything is drawn with a new view.
 */
namespace Zindrel.Desktop.Rendering;

/// <summary>Fills the block in frame.glsl.</summary>
internal sealed class FrameUniforms
{
    /// <summary>The share of the haze's depth after which things give way to the backdrop.</summary>
    private const float DissolveStart = 0.7f;

    private readonly uint buffer = Gl.GenBuffer();

    /// <summary>
    /// Haze from 100 to 200 gives 170.
    /// </summary>
    public static float DissolveDistance(Sky sky) => float.Lerp(sky.HazeStart, sky.HazeEnd, DissolveStart);

    public void Set(in View view, Sky sky, Matrix4x4 worldToShadow)
    {
        var distances = new Vector4(sky.HazeStart, DissolveDistance(sky), sky.HazeEnd, 0);
        var block = new Block(
            view.WorldToClip, worldToShadow, new Vector4(view.Eye, 1), new Vector4(sky.SunDirection, 0),
            sky.Sunlight.ToVector(), sky.Shade.ToVector(),
            sky.Zenith.ToVector(), sky.Horizon.ToVector(), sky.Nadir.ToVector(),
            distances);
        // This also binds the buffer to the general target, which the upload below writes to.
        // GpuProgram assigns no binding to its blocks, so they read from the default, 0.
        Gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, buffer);
        Gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<Block>(in block), BufferUsageARB.StreamDraw);
    }

    /// <summary>
    /// Order and types must match the shader's block. Matrices and four-float vectors alone need no
    /// padding: 2 × 64 + 8 × 16 = 256 bytes.
    /// </summary>
    private readonly record struct Block(
        Matrix4x4 WorldToClip, Matrix4x4 WorldToShadow, Vector4 Eye, Vector4 SunDirection,
        Vector4 Sunlight, Vector4 Shade, Vector4 Zenith, Vector4 Horizon, Vector4 Nadir, Vector4 Distances);
}
