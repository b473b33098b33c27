namespace Zindrel.Content.Themes;

/// <summary>Cheap dice for one row of a pattern, which fall alike on both pieces of road that share the row.</summary>
internal struct Hash(int row)
{
    private uint state = (uint)row * 0x9e3779b9;

    /// <summary>From 0 to 65535.</summary>
    public int Next()
    {
        state = (state ^ state >> 15) * 0x2c1b3c6d + 0x297a2d39;
        return (int)(state >> 16);
    }

    public float Between(float min, float max) => float.Lerp(min, max, Next() / 65535f);
}
