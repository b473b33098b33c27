using Gameplay.Character;
using Gameplay.InGameHelper;

namespace UI.Screen.InGame;

/// <summary>Shows how far along the world the rider has come, and tells the area map where the rider is.</summary>
public sealed class CalculateProgressToGoal : Component
{
    public required Slider progressBarSlider;
    public required Label progressTxt;

    private MappingByPos? currentMappingByPos;
    private FlagSortByPos? currentFlagSortByPos;
    private float maxOnZAxis;
    private float minOnZAxis;
    private float currentProgress;
    private int shownPercent = -1;

    public void AssignMapAndFlagToProgressBar(FlagSortByPos flagSortByPos, MappingByPos mappingByPos) =>
        (currentFlagSortByPos, currentMappingByPos) = (flagSortByPos, mappingByPos);

    /// <summary>Measures the world between its first and last flag, and shows the current checkpoint.</summary>
    public void PrepareCalculateData()
    {
        float[] flags = [.. currentFlagSortByPos!.flags.Select(flag => flag.Transform.Position.Z).Order()];
        (minOnZAxis, maxOnZAxis) = (flags[0], flags[^1]);
        currentProgress = flags[CacheInGame.Instance.CacheCheckPointId];
        ShowProgress();
    }

    /// <summary>Offers a position along z; the bar only moves forward.</summary>
    public void AssignProgressValue(float value)
    {
        if (value <= currentProgress)
            return;
        currentProgress = value;
        ShowProgress();
    }

    protected override void FixedUpdate()
    {
        if (currentMappingByPos is not { IsDestroyed: false })
            return;

        float riderZ = Player.Instance.Transform.Position.Z;
        currentMappingByPos.DisableAreaByCurrentStandPercent(riderZ, minOnZAxis, maxOnZAxis);
        AssignProgressValue(riderZ);
    }

    private void ShowProgress()
    {
        float ratio = Maths.InverseLerp(minOnZAxis, maxOnZAxis, currentProgress);
        progressBarSlider.Value = ratio;

        int percent = (int)MathF.Round(ratio * 100);
        if (percent != shownPercent)
            progressTxt.Text = $"PROGRESS: {shownPercent = percent}%";
    }
}
