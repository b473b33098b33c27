namespace Signals;

/// <summary>Asks a list to bring an item into view.</summary>
public sealed class ScrollLevelScreenSignal
{
    /// <summary>A catalogue index, or a day of the daily-reward track.</summary>
    public int itemId;

    /// <summary>0 bikes, 1 characters, 2 pets, 100 daily rewards.</summary>
    public int shopItemType;
}
