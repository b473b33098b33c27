namespace Zindrel.Engine;

/// <summary>The surface that the game is drawn on, in pixels with y up.</summary>
public static class Display
{
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    static Display() => Runtime.Restarting += () => Resize(ReferenceSize);

    public static Vector2 Size { get; private set; } = ReferenceSize;

    public static Rect SafeArea { get; private set; } = new(Vector2.Zero, ReferenceSize);

    public static bool IsPortrait => Size.Y > Size.X;

    /// <summary>Pixels to a canvas unit: the reference canvas is scaled until it just fits.</summary>
    public static float CanvasScale => MathF.Min(Size.X / ReferenceSize.X, Size.Y / ReferenceSize.Y);

    public static Vector2 CanvasSize => Size / CanvasScale;

    /// <summary>Canvas space has its origin in the middle of the display.</summary>
    internal static Vector2 ToCanvas(Vector2 pixel) => (pixel - Size / 2) / CanvasScale;

    public static Vector2 ToPixels(Vector2 canvasPoint) => canvasPoint * CanvasScale + Size / 2;

    public static void Resize(Vector2 size, Rect? safeArea = null)
    {
        Size = Vector2.Max(size, Vector2.One);
        SafeArea = safeArea ?? new Rect(Vector2.Zero, Size);
        foreach (var canvas in Canvas.Stack)
            canvas.FitDisplay();
    }
}
