namespace Zindrel.Content.Themes;

/// <summary>Where scenery may stand, as ranges: out to the side of the road, above it, and of sizes.</summary>
internal readonly record struct Zone(
    (float Min, float Max) Out, (float Min, float Max) Up, (float Min, float Max) Scale);
