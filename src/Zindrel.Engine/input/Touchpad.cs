namespace Zindrel.Engine;

/// <summary>
/// A surface for turning the camera. One finger, the right mouse button anywhere, and Q and E give its drag; two
/// fingers and the wheel give its pinch.
/// </summary>
public sealed class Touchpad : PointerTarget
{
    private const float DragPerUnit = 0.06f;
    private const float KeyDragPerSecond = 28;
    private const float PinchPerUnit = 0.008f;
    private const float PinchPerNotch = 0.2f;

    private readonly Dictionary<long, Vector2> fingers = [];
    private Vector2 dragged;
    private float pinched;

    /// <summary>This frame's drag: x to the right, y downwards.</summary>
    public Vector2 Axes
    {
        get
        {
            if (IsBlocked)
                return Vector2.Zero;
            int keys = (Input.IsHeld(Key.E) ? 1 : 0) - (Input.IsHeld(Key.Q) ? 1 : 0);
            var drag = (dragged + Input.SecondaryDragDelta) * DragPerUnit;

            // The pitch is scaled by the frame time where it is used; a drag is a distance already.
            float pitch = -drag.Y / MathF.Max(40 * GameTime.Delta, 0.01f);
            return new Vector2(drag.X + keys * KeyDragPerSecond * GameTime.Delta, pitch);
        }
    }

    /// <summary>This frame's pinch, positive when the fingers part.</summary>
    public float Pinch => IsBlocked ? 0 : pinched * PinchPerUnit + Input.WheelDelta * PinchPerNotch;

    protected override void Animate() => (dragged, pinched) = (Vector2.Zero, 0);

    protected internal override void OnPointerDown(Pointer pointer) => fingers[pointer.Id] = pointer.Position;

    protected internal override void OnDrag(Pointer pointer)
    {
        if (fingers.Count == 1)
            dragged += pointer.Delta;
        var before = pointer.Position - pointer.Delta;
        foreach (var (id, other) in fingers)
        {
            if (id != pointer.Id)
                pinched += Vector2.Distance(other, pointer.Position) - Vector2.Distance(other, before);
        }

        fingers[pointer.Id] = pointer.Position;
    }

    protected internal override void OnPointerUp(Pointer pointer, bool isClick) => fingers.Remove(pointer.Id);
}
