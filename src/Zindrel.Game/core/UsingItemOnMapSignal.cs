namespace Signals;

/// <summary>Starts a skill without spending a charge.</summary>
public sealed class UsingItemOnMapSignal
{
    /// <summary>True for the fly skill, false for the gravity coil.</summary>
    public bool IsUmbrella;
}
