namespace Zindrel.Playtest;

/// <summary>A quality level, as the game chooses it for a device with so much memory.</summary>
/// <param name="Name">For the filter and the report.</param>
/// <param name="SystemMemoryMb">Of the device.</param>
/// <param name="EmptyFrames">What a mean frame may cost.</param>
internal sealed record Quality(string Name, int SystemMemoryMb, int EmptyFrames)
{
    public static readonly Quality
        Full = new("full", 16384, EmptyFrames: 16), Lowest = new("lowest", 1024, EmptyFrames: 8);

    public RecordingHost NewHost() => new() { Device = { SystemMemoryMb = SystemMemoryMb } };
}
