using Gameplay.Elements;

namespace Gameplay.InGameHelper;

/// <summary>A world's flags in ascending z, so that a flag's index is its number.</summary>
public sealed class FlagSortByPos : Component
{
    public List<Flag> flags = [];

    public int GetTotalFlagNum() => flags.Count;

    public List<Flag> GetFlags() => flags;

    /// <summary>Authoring: collects the world's flags.</summary>
    public void FindAllFlag()
    {
        Log.Info("FindAllFlag");
        flags = [.. Object.Parent!.FindAll<Flag>().OrderBy(flag => flag.Transform.Position.Z)];
    }

    /// <summary>Authoring: numbers the collected flags.</summary>
    public void AssignFlagId()
    {
        Log.Info("AssignFlagId");
        for (int i = 0; i < flags.Count; i++)
            flags[i].CurrentRoundId = i;
    }
}
