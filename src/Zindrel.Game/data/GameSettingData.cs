namespace Data;

/// <summary>The player's switches; true means off.</summary>
public sealed class GameSettingData
{
    public bool IsSoundNotActive;
    public bool IsMusicNotActive;
    public bool IsVibrationInActivate;
}
