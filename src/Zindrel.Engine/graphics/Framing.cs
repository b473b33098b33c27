namespace Zindrel.Engine;

/// <summary>How a shot departs from a virtual camera's own pose. The default changes nothing.</summary>
/// <param name="Tilt">Degrees by which the camera orbits higher and looks further down.</param>
/// <param name="PullBack">The share by which it stands further from its target.</param>
/// <param name="Lift">How far it is raised, with the point that it looks at.</param>
public readonly record struct Framing(float Tilt, float PullBack, float Lift);
