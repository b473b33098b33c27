namespace Zindrel.Engine;

/// <summary>
/// Slides its content sideways by drag and wheel. The content is anchored and pivoted at the left edge, so its x
/// runs from 0 downwards; past either end it springs back. A <see cref="Mask"/> on the same object clips it.
/// </summary>
public sealed class ScrollView : PointerTarget
{
    private const float WheelSpeed = 900;
    private const float GlideSeconds = 0.16f;
    private const float SpringSeconds = 0.07f;

    /// <summary>Nearer to its stop than this, in canvas units, the content is there.</summary>
    private const float Arrived = 0.5f;

    private float speed;
    private float lastOffset;
    private bool isHeld;
    private float? stop;

    public required UiRect Content { get; init; }

    /// <summary>
    /// The offsets at which the content may come to rest, such as those that cut no entry at either edge. With none it
    /// rests wherever it slows to a halt.
    /// </summary>
    public IReadOnlyList<float> Stops { get; init; } = [];

    private float Offset
    {
        get => Content.AnchoredPosition.X;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { X = value };
    }

    private float Overshoot => Offset - Math.Clamp(Offset, MathF.Min(0, Rect.Local.Size.X - Content.Local.Size.X), 0);

    /// <summary>Sends the content sliding about so far to the right, or to the stop nearest there.</summary>
    public void Glide(float distance)
    {
        if (Stops.Count > 0)
            stop = NearestStop(Offset + distance);
        else
            speed = distance / GlideSeconds;
    }

    /// <summary>Slides the content to the stop nearest to where it is, after it was put somewhere by hand.</summary>
    public void Settle()
    {
        if (Stops.Count > 0)
            stop = NearestStop(Offset);
    }

    internal void Scroll(float notches)
    {
        if (Stops.Count > 0 && notches != 0)
            stop = StopBeyond(stop ?? Offset, MathF.Sign(notches));
        else
            speed += notches * WheelSpeed;
    }

    protected override void OnDisable()
    {
        if (stop is { } resting)
            Offset = resting;
        (speed, stop) = (0, null);
    }

    protected internal override void OnPointerDown(Pointer pointer) => (isHeld, speed, stop) = (true, 0, null);

    protected internal override void OnDrag(Pointer pointer) =>
        Offset += pointer.Delta.X * (Overshoot == 0 ? 1 : 0.35f);

    /// <summary>A flick carries the content on as far as it would glide, and there to the nearest stop.</summary>
    protected internal override void OnPointerUp(Pointer pointer, bool isClick)
    {
        isHeld = false;
        if (Stops.Count > 0)
            (stop, speed) = (NearestStop(Offset + speed * GlideSeconds), 0);
    }

    protected override void Animate()
    {
        float delta = GameTime.Delta;
        if (isHeld && delta > 0)
        {
            speed = float.Lerp(speed, (Offset - lastOffset) / delta, 0.5f);
        }
        else if (stop is { } resting)
        {
            Offset = float.Lerp(Offset, resting, Maths.Smoothing(GlideSeconds / 2, delta));
            if (MathF.Abs(resting - Offset) < Arrived)
                (Offset, stop) = (resting, null);
        }
        else
        {
            Offset += speed * delta;
            speed *= 1 - Maths.Smoothing(Overshoot == 0 ? GlideSeconds : SpringSeconds / 3, delta);
            Offset -= Overshoot * Maths.Smoothing(SpringSeconds, delta);
        }

        lastOffset = Offset;
    }

    private float NearestStop(float offset) => Stops.MinBy(candidate => MathF.Abs(candidate - offset));

    /// <summary>
    /// The next stop to the right for a positive way and to the left for a negative one; at an end, the end itself.
    /// </summary>
    private float StopBeyond(float offset, int way)
    {
        var further = Stops.Where(candidate => way * (candidate - offset) > Arrived).ToList();
        if (further.Count == 0)
            return way > 0 ? Stops.Max() : Stops.Min();
        return way > 0 ? further.Min() : further.Max();
    }
}
