namespace Zindrel.Engine;

/// <summary>A bar that shows a value from 0 to 1.</summary>
public sealed class Slider : UiElement
{
    public required Image Fill { get; init; }

    /// <summary>A marker that rides along its parent's width.</summary>
    public UiRect? Handle { get; init; }

    public float Value
    {
        get => Fill.FillAmount;
        set
        {
            Fill.FillAmount = value;
            if (Handle is not null)
                Handle.AnchorMin = Handle.AnchorMax = Handle.AnchorMin with { X = Value };
        }
    }
}
