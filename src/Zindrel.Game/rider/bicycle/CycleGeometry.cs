namespace Gameplay.Bicycle;

/// <summary>The bicycle's moving parts.</summary>
public sealed class CycleGeometry
{
    public required SceneObject handles;

    /// <summary>The front wheel's holder, whose first child spins.</summary>
    public required SceneObject fWheelVisual;

    public required SceneObject RWheel;
    public required SceneObject crank;
    public required SceneObject lPedal;
    public required SceneObject rPedal;
}
