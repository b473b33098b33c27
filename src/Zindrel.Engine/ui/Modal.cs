namespace Zindrel.Engine;

/// <summary>The backdrop of a popup: while it is active, nothing drawn beneath it takes taps or keys.</summary>
public sealed class Modal : PointerTarget
{
    protected override void OnEnable() => Active<Modal>.Add(this);

    protected override void OnDisable() => Active<Modal>.Remove(this);
}
