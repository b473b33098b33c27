namespace Zindrel.Content.Themes;

/// <summary>The finish of loose tiles: the colour of each shard, and of the rim along its cracks.</summary>
public sealed record Shards(Color Face, Color Rim, bool RimGlows = false);
