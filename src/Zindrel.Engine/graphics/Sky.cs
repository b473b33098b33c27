namespace Zindrel.Engine;

/// <summary>A sky material: the gradient behind everything, with the light and the haze that go with it.</summary>
public sealed class Sky
{
    public required Color Zenith { get; init; }

    /// <summary>Also the colour of the haze.</summary>
    public required Color Horizon { get; init; }

    public required Color Nadir { get; init; }

    /// <summary>A unit vector towards the sun.</summary>
    public Vector3 SunDirection { get; init; } = Vector3.Normalize(new Vector3(0.45f, 0.8f, -0.4f));

    /// <summary>What a surface's colour is multiplied by in full sun.</summary>
    public Color Sunlight { get; init; } = new(1.05f, 1.02f, 0.95f);

    /// <summary>What a surface's colour is multiplied by in the shade.</summary>
    public Color Shade { get; init; } = new(0.62f, 0.66f, 0.82f);

    public float HazeStart { get; init; } = 18;

    /// <summary>Nothing of the scene is seen beyond this distance.</summary>
    public float HazeEnd { get; init; } = 56;

    /// <summary>
    /// Clouds, stars and far silhouettes: an unlit mesh of radius 100 or less that travels with the camera. Its
    /// triangles are blended over the gradient in their order, behind the whole scene.
    /// </summary>
    public Lazy<Mesh>? Backdrop { get; init; }
}
