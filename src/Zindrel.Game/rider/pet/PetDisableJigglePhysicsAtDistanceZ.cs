namespace Gameplay.Pet;

/// <summary>A marker without behaviour.</summary>
public sealed class PetDisableJigglePhysicsAtDistanceZ : Component;
