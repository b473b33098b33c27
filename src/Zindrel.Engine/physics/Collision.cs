namespace Zindrel.Engine;

/// <summary>A touch of a dynamic body and a solid collider, as one of the two sees it.</summary>
public readonly record struct Collision(Collider Other, Vector3 Point);
