namespace Gameplay.Elements;

/// <summary>Marks an object that kills the rider on contact.</summary>
public sealed class KillPlayer : Component;
