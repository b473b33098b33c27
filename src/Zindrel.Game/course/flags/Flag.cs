/*
 * Tracks whether the rider has reached this point of the course by comparing roundId with the
 * session's CacheCheckPointId. The first touch of a flag beyond the checkpoint closes one stretch
 * for analytics, pays coins, moves the checkpoint, turns the flag green and opens the next
 * stretch. The colour is derived from the session, so ValidateIfFlagComplete can be called again
 * whenever the checkpoint changes. Signals from the Observer drive the respawn, the fly skill and
 * the level reset.
 */
using Manager;
using UI.Coin;
using UI.Popup;
using Utils;

namespace Gameplay.Elements;

/// <summary>
/// A checkpoint: red until the rider reaches it, and from then on the place where the rider is put back.
/// </summary>
public sealed partial class Flag : Component
{
    /// <summary>In the first world, this checkpoint asks for a rating before its ad break.</summary>
    private const int RateUsCheckPoint = 5;

    public int roundId;

    /// <summary>The part that turns when the flag goes green.</summary>
    public required Transform flagTrans;

    public required SceneObject redFlag;
    public required SceneObject greenFlag;
    public required ParticleSystem checkPointParticleSystem;
    public required ParticleSystem reSpawnParticleSystem;

    private bool isGreen;

    public int CurrentRoundId
    {
        get => roundId;
        set => roundId = value;
    }

    private static CacheInGame Session => CacheInGame.Instance;

    protected override void OnCreate()
    {
        Observer.Instance.AddObserver(ConstSignalName.FlagSpawnPlayerSignal, SpawnPlayer);
        Observer.Instance.AddObserver(ConstSignalName.UsingFlySkillSignal, FlyToFlag);
        Observer.Instance.AddObserver(ConstSignalName.ResetLevelDataSignal, OnResetLevelDataSignal);
        ValidateIfFlagComplete();
    }

    /// <summary>
    /// On load only the flag that is the current checkpoint reports a start; later starts are
    /// reported as flags are reached.
    /// </summary>
    protected override void Start()
    {
        if (roundId == Session.CacheCheckPointId)
            ReportStart();
    }

    /// <summary>
    /// Mirrors OnCreate: a handler left registered would still be called after the flag is gone.
    /// </summary>
    protected override void OnDestroy()
    {
        Observer.Instance.RemoveObserver(ConstSignalName.FlagSpawnPlayerSignal, SpawnPlayer);
        Observer.Instance.RemoveObserver(ConstSignalName.UsingFlySkillSignal, FlyToFlag);
        Observer.Instance.RemoveObserver(ConstSignalName.ResetLevelDataSignal, OnResetLevelDataSignal);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        CheckConnectionHelper.CheckIfOpenConnectionPopup();
        Log.Info($"CacheInGame.Instance.CacheCheckPointId: {Session.CacheCheckPointId}");
        // A flag at or behind the checkpoint does nothing: with checkpoint 4, flags 0 to 4 return
        // here and flag 5 goes on.
        if (roundId <= Session.CacheCheckPointId)
            return;

        // LevelText contains the checkpoint id, so this must come before UnlockCheckPoint. Going
        // from 4 to 5 in world 0, the completed stretch is logged as 0_4 and ReportStart then logs
        // 0_5, each followed by the mini-world.
        HandleFireBase.Instance.LogEventComplete(Session.LevelText);
        Observer.Instance.Notify(ConstSignalName.ActivateFireWorkParticleSignal);
        CoinArchivedController.Instance.Gain(MiscParam.EarnOnCheckPoint);
        Session.UnlockCheckPoint(roundId);
        DoGreenFlag();
        isGreen = true;
        ReportStart();
        if (ConstWorldId.HasAdBreaks(Session.CacheWorldId))
            TakeAdBreak();
    }

    public void ValidateIfFlagComplete()
    {
        isGreen = roundId <= Session.CacheCheckPointId;
        ChangeFlagColor(isGreen);
    }

    /// <summary>
    /// Changes only which flag object is visible; the parameter hides the field of the same name,
    /// which stays as it was.
    /// </summary>
    public void ChangeFlagColor(bool isGreen)
    {
        redFlag.SetActive(!isGreen);
        greenFlag.SetActive(isGreen);
    }

    public void DoGreenFlag()
    {
        ValidateIfFlagComplete();
        AudioManager.Instance.PlaySFXByName(ConstSfxName.SfxCheckPoint);
        VibrationManager.Instance.Vibrating(50);
        checkPointParticleSystem.Play();
        flagTrans.TweenLocalRotateBy(new Vector3(0, 180, 0), 0.5f).WithEase(Ease.Linear);
    }

    /// <summary>
    /// Reads the session's checkpoint, which must already hold its new value when this runs, or the
    /// old colour stays.
    /// </summary>
    public void OnResetLevelDataSignal(object? data)
    {
        // A respawn still under way would put the rider down here, and make this flag the checkpoint again.
        StopAllRoutines();
        ValidateIfFlagComplete();
    }

    private static void ReportStart() =>
        HandleFireBase.Instance.LogEventStart(Session.LevelText, UserLocalData.Instance.CoinArchived);

    private static void TakeAdBreak()
    {
        // Runs after the unlock, so the id compared is that of the flag just reached. The rating
        // popup then receives the ad break as its callback.
        if (Session is { CacheWorldId: ConstWorldId.World0Id, CacheCheckPointId: RateUsCheckPoint })
        {
            RateUsPopup.Instance.OpenContainer();
            RateUsPopup.Instance.CallBack = static () => AdsBreak.Instance.ShowAdsBreakIfAvail();
        }
        else
        {
            AdsBreak.Instance.ShowAdsBreakIfAvail();
        }
    }
}
