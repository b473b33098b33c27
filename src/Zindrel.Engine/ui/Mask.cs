namespace Zindrel.Engine;

/// <summary>Clips what lies below its object to its rectangle, for drawing and for the pointer.</summary>
public sealed class Mask : UiElement;
