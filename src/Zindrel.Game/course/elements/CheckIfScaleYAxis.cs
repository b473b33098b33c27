namespace Gameplay.Elements;

/// <summary>Marks a sloping piece. It has no behaviour.</summary>
public sealed class CheckIfScaleYAxis : Component;
