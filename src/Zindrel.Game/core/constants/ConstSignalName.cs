/*
 * Names the signals that are sent through Observer, so that sender and receiver agree on one
 * string. Through nameof each value equals its identifier, and a rename changes both together. Two
 * of the names also belong to classes in the Signals namespace, but nothing ties the string to the
 * class.
 */
namespace CommonParam;

public static class ConstSignalName
{
    public const string CoinAmountUpdateSignal = nameof(CoinAmountUpdateSignal);
    public const string ReloadLevelSignal = nameof(ReloadLevelSignal);
    /// <summary>
    /// Sent both after a death and once a new world has loaded; either way the current checkpoint's
    /// flag places the rider.
    /// </summary>
    public const string FlagSpawnPlayerSignal = nameof(FlagSpawnPlayerSignal);
    public const string UsingFlySkillSignal = nameof(UsingFlySkillSignal);
    public const string UsingItemOnMapSignal = nameof(UsingItemOnMapSignal);
    public const string DisableInputOnShowAdsSignal = nameof(DisableInputOnShowAdsSignal);
    public const string TouchFlagInSantaModeSignal = nameof(TouchFlagInSantaModeSignal);
    public const string ChangeBikeSignal = nameof(ChangeBikeSignal);
    public const string ChangeCharSignal = nameof(ChangeCharSignal);
    public const string ChangePetSignal = nameof(ChangePetSignal);
    public const string ChangeVfxTrailSignal = nameof(ChangeVfxTrailSignal);
    public const string ActivateFireWorkParticleSignal = nameof(ActivateFireWorkParticleSignal);
    public const string UpdateSkillAmountSignal = nameof(UpdateSkillAmountSignal);
    public const string ScrollLevelScreenSignal = nameof(ScrollLevelScreenSignal);
    public const string ResetLevelDataSignal = nameof(ResetLevelDataSignal);
}
