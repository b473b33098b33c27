namespace Zindrel.Content;

/// <summary>The physics layers. A flying rider passes through the first three.</summary>
public static class Layers
{
    /// <summary>Whatever has no layer of its own: gates, pickups and other things beside the road.</summary>
    public const int Default = 0;

    /// <summary>Floors and walls, which the rider's probes feel.</summary>
    public const int Ground = 6;

    public const int Hazard = 11;

    public const int Rider = 7;

    /// <summary>The flags' triggers and the play volume, which a flying rider must still touch.</summary>
    public const int Checkpoint = 8;

    /// <summary>The small volume at a flag that ends a flight.</summary>
    public const int Landing = 9;
}
