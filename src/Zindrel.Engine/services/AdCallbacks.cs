/*
 * Holds one settable slot per ad event, with the records that some of them carry. IAdService hands
 * out a set per format through CallbacksOf; an unset slot is null, so whoever raises it must allow
 * for that.
 */
namespace Zindrel.Engine.Services;

public sealed record AdError(int Code, string Message);

public sealed record AdImpression(string Network, string AdUnitId, string Placement, double Revenue);

/// <summary>What a mediation service reports about one format.</summary>
public sealed class AdCallbacks
{
    public Action? Loaded { get; set; }

    public Action<AdError>? LoadFailed { get; set; }

    public Action? Displayed { get; set; }

    public Action<AdError>? DisplayFailed { get; set; }

    public Action? Clicked { get; set; }

    public Action? Hidden { get; set; }

    public Action? RewardReceived { get; set; }

    public Action<AdImpression>? RevenuePaid { get; set; }
}
