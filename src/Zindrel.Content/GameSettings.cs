/*
 * Holds the options that the launch passes to the builders of the first scene and the game scene;
 * the properties are init-only, so a different choice needs a new record, made before the launch.
 */
namespace Zindrel.Content;

/// <summary>The switches and identifiers that the scenes are built with.</summary>
public sealed record GameSettings
{
    public bool RemoveAds { get; init; }

    public bool TestReward { get; init; }

    public bool ShowLog { get; init; }

    public bool Cheats { get; init; }

    public Uri? StoreUrl { get; init; }

    public string AdSdkKey { get; init; } = "house";

    public string BannerId { get; init; } = "house-banner";

    public string InterstitialId { get; init; } = "house-interstitial";

    public string RewardedId { get; init; } = "house-rewarded";

    public string AppOpenId { get; init; } = "house-app-open";

    public string MediumRectangleId { get; init; } = "house-medium-rectangle";
}
