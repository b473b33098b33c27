using UI.Skill;

namespace UI.Popup.Spin;

public sealed class WheelPiece
{
    public required Sprite Icon;
    public required string Label;

    /// <summary>None for coins.</summary>
    public SkillType skillType;

    public required int Amount;

    /// <summary>The weight of this piece against the others.</summary>
    public float Chance = 100;

    /// <summary>The place on the wheel, written at its set-up.</summary>
    public int Index;

    /// <summary>The sum of the chances up to and including this piece.</summary>
    internal double _weight;
}
