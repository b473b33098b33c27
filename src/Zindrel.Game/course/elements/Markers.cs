namespace Gameplay.Elements;

/// <summary>Marks an object that kills the rider on contact.</summary>
public sealed class KillPlayer : Component;

/// <summary>Marks a course piece that is to be sorted into an area.</summary>
public sealed class MappingElement : Component;

/// <summary>Marks a sloping piece. It has no behaviour.</summary>
public sealed class CheckIfScaleYAxis : Component;
