namespace Zindrel.Engine;

/// <summary>A stick that appears wherever its rectangle is pressed. W A S D and the arrows move it too.</summary>
public sealed class FloatingJoystick : PointerTarget
{
    private long? pointerId;
    private Vector2 origin;
    private Vector2 dragged;
    private Vector2 restPosition;
    private long releasedInFrame = -1;

    /// <summary>The ring, a child that rests where the layout put it. Its radius is the stick's reach.</summary>
    public required UiRect Background { get; init; }

    /// <summary>The knob, centred in the ring.</summary>
    public required UiRect Handle { get; init; }

    public bool IsHeld => pointerId is not null || KeyAxes != Vector2.Zero;

    /// <summary>Right and forward, at most 1 long.</summary>
    public Vector2 Axes => pointerId is null ? KeyAxes : dragged;

    public float Reach => Background.Local.Size.X / 2;

    private Vector2 KeyAxes
    {
        get
        {
            int right = Held(Key.D, Key.Right) - Held(Key.A, Key.Left);
            int forward = Held(Key.W, Key.Up) - Held(Key.S, Key.Down);
            bool isIdle = (right, forward) == (0, 0) || releasedInFrame == GameTime.FrameCount || IsBlocked;
            return isIdle ? Vector2.Zero : Vector2.Normalize(new Vector2(right, forward));

            static int Held(Key key, Key twin) => Input.IsHeld(key) || Input.IsHeld(twin) ? 1 : 0;
        }
    }

    /// <summary>
    /// Lets go of the stick. A pointer must press anew; held keys count again as soon as nothing covers it.
    /// </summary>
    public void Release()
    {
        pointerId = null;
        releasedInFrame = GameTime.FrameCount;
    }

    public override string ToString() => Object.Name;

    protected override void OnCreate() => restPosition = Background.AnchoredPosition;

    protected override void Animate()
    {
        if (pointerId is null)
            Background.AnchoredPosition = restPosition;
        else
            Background.Transform.Position = new Vector3(origin, 0);
        float catchUp = Maths.Smoothing(0.03f, GameTime.Delta);
        Handle.AnchoredPosition = Vector2.Lerp(Handle.AnchoredPosition, Axes * Reach * 0.6f, catchUp);
    }

    protected internal override void OnPointerDown(Pointer pointer)
    {
        if (pointerId is null)
            (pointerId, origin, dragged) = (pointer.Id, pointer.Position, Vector2.Zero);
    }

    protected internal override void OnDrag(Pointer pointer)
    {
        if (pointer.Id != pointerId)
            return;
        var offset = (pointer.Position - origin) / Reach;
        dragged = offset / MathF.Max(1, offset.Length());
    }

    protected internal override void OnPointerUp(Pointer pointer, bool isClick)
    {
        if (pointer.Id == pointerId)
            pointerId = null;
    }
}
