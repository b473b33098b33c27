using Utils;

namespace Manager;

/// <summary>Vibrates the phone, unless the player has switched that off.</summary>
public sealed class VibrationManager : MonoSingleton<VibrationManager>
{
    /// <param name="strong">Milliseconds.</param>
    public void Vibrating(int strong)
    {
        if (!UserLocalData.Instance.SettingData.IsVibrationInActivate)
            Vibration.Vibrate(strong);
    }

    protected override void Start() => Vibration.Initialize();
}
