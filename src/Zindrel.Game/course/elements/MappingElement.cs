namespace Gameplay.Elements;

/// <summary>Marks a course piece that is to be sorted into an area.</summary>
public sealed class MappingElement : Component;
