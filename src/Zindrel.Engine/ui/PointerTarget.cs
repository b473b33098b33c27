namespace Zindrel.Engine;

/// <summary>A mouse or a finger, in canvas space.</summary>
public readonly record struct Pointer(long Id, Vector2 Position, Vector2 Delta);

/// <summary>An element that the pointer cannot reach through. Graphics alone do not stop it.</summary>
public class PointerTarget : UiElement
{
    /// <summary>A modal element lies above it, or the game is paused: neither keys nor a held pointer count.</summary>
    public bool IsBlocked => UiOrder.IsBlocked(Object);

    protected internal virtual void OnPointerDown(Pointer pointer) { }

    protected internal virtual void OnDrag(Pointer pointer) { }

    /// <summary>
    /// Ends every press, also one that was taken away; <paramref name="isClick"/> when it ends on the element.
    /// </summary>
    protected internal virtual void OnPointerUp(Pointer pointer, bool isClick) { }
}
