using System.Diagnostics;
using SkiaSharp;

namespace Zindrel.Desktop.Rendering;

/// <summary>
/// The sprites as textures. They are drawn on other threads, and a frame waits only briefly for them: one that takes
/// longer appears a frame or two late, and the ride goes on smoothly.
/// </summary>
internal sealed class SpriteTextures
{
    private const int LargestSide = 2560, LargestSideInScene = 512;

    /// <summary>Ten minutes: what was prepared for a world must last until the rider gets to it.</summary>
    private const int FramesKept = 36000;

    /// <summary>
    /// Sprites up to this many pixels across are drawn finer than the screen, to stay crisp between pixels.
    /// </summary>
    private const float SmallSide = 300;

    private readonly GpuCache<(Sprite Sprite, Sampling Sampling), Versions> cache =
        new(FramesKept, _ => new Versions());
    private readonly Queue<(ModelSprite Sprite, Version Version)> sitters = [];
    private TimeSpan patience;

    public int Count => cache.Count;

    /// <summary>Whether this frame asked for a picture that was not ready.</summary>
    public bool IsBehind { get; private set; }

    /// <summary>
    /// The next power of the square root of two: sizes come in these steps, so that few are ever needed.
    /// </summary>
    public static float RoundUp(float scale) => float.Exp2(MathF.Ceiling(2 * MathF.Log2(scale) - 0.01f) / 2);

    /// <summary>
    /// Takes the portraits that the last frame asked for, and sets how long this one may spend on sprites.
    /// </summary>
    public void BeginFrame(TimeSpan allowance, Portraits portraits)
    {
        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < allowance && sitters.TryDequeue(out var next))
            next.Version.Pixels = portraits.Take(next.Sprite, next.Version.Width, next.Version.Height);
        (patience, IsBehind) = (allowance - Stopwatch.GetElapsedTime(start), false);
        cache.EndFrame();
    }

    /// <summary>Frees the pictures that are as large as a poster, and whatever the last scene showed.</summary>
    public void ForgetLarge() =>
        cache.Forget(static key => key.Sampling != Sampling.Flat || key.Sprite.Size.X > LargestSideInScene);

    /// <summary>A sprite for showing at so many pixels to one of its units.</summary>
    public GpuTexture? OnScreen(Sprite sprite, float scale) => Get(sprite, Sampling.Flat, OnScreenSize(sprite, scale));

    /// <summary>
    /// Orders a portrait that this frame is about to show, for the frame's start to take it. Ordered only as it is
    /// drawn, a portrait that nothing has shown yet would leave its place empty for a frame.
    /// </summary>
    public void Expect(ModelSprite portrait, float scale) =>
        VersionOf(cache[(portrait, Sampling.Flat)], portrait, OnScreenSize(portrait, scale));

    public GpuTexture? InScene(Sprite sprite, Sampling sampling)
    {
        var size = sprite.Size * MathF.Min(2, LargestSideInScene / MathF.Max(sprite.Size.X, sprite.Size.Y));
        return Get(sprite, sampling, new Vector2(PowerOfTwo(size.X), PowerOfTwo(size.Y)));

        static float PowerOfTwo(float side) => BitOperations.RoundUpToPowerOf2((uint)side);
    }

    private static Vector2 OnScreenSize(Sprite sprite, float scale)
    {
        float side = MathF.Max(sprite.Size.X, sprite.Size.Y);
        scale = MathF.Min(RoundUp(side * scale <= SmallSide ? scale * 1.35f : scale), LargestSide / side);
        return sprite.Size * scale;
    }

    private GpuTexture? Get(Sprite sprite, Sampling sampling, Vector2 size)
    {
        var versions = cache[(sprite, sampling)];
        var version = VersionOf(versions, sprite, size);
        if (!version.IsFinished)
            Await(sprite, sampling, version);
        return version.Texture ?? versions.AnyTexture();
    }

    private Version VersionOf(Versions versions, Sprite sprite, Vector2 size)
    {
        var (width, height) = (Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));
        var version = versions.Find(width, height);
        if (version is null)
            versions.Add(version = Order(sprite, width, height));
        return version;
    }

    private Version Order(Sprite sprite, int width, int height)
    {
        var version = new Version(width, height);
        if (sprite is ModelSprite model)
            sitters.Enqueue((model, version));
        else if (((SvgSprite)sprite).Source is var source)
            version.Pixels = Task.Run(() => SvgRaster.Draw(source, width, height));
        return version;
    }

    private void Await(Sprite sprite, Sampling sampling, Version version)
    {
        long start = Stopwatch.GetTimestamp();
        if (version.Pixels is { IsCompleted: false } && patience > TimeSpan.Zero)
            Task.WaitAny([version.Pixels], patience);
        patience -= Stopwatch.GetElapsedTime(start);

        version.IsFinished = version.Pixels is { IsCompleted: true };
        IsBehind |= !version.IsFinished;
        if (version is { IsFinished: true, Pixels.Exception: { } failure })
        {
            Log.Error($"The sprite \"{sprite.Name}\" cannot be drawn: {failure.GetBaseException().Message}");
        }
        else if (version.IsFinished)
        {
            using var pixels = version.Pixels!.Result;
            version.Texture = new GpuTexture(pixels, sampling);
        }
    }

    private sealed record Version(int Width, int Height)
    {
        public Task<SKBitmap>? Pixels { get; set; }

        public GpuTexture? Texture { get; set; }

        public bool IsFinished { get; set; }
    }

    /// <summary>One sprite at the sizes that it has been shown at.</summary>
    private sealed class Versions : List<Version>, IDisposable
    {
        public Version? Find(int width, int height)
        {
            foreach (var version in this)
            {
                if (version.Width == width && version.Height == height)
                    return version;
            }

            return null;
        }

        public GpuTexture? AnyTexture() => FindLast(static version => version.Texture is not null)?.Texture;

        public void Dispose() => ForEach(version => version.Texture?.Dispose());
    }
}
