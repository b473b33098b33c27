namespace UI.Skill.Skip;

/// <summary>Puts the rider at the next flag.</summary>
public sealed class SkipButton : SkillButton
{
    protected override SkillType Kind => SkillType.Skip;

    protected override string Placement => "Get_Skip_Button";

    protected override bool NeedsFlagAhead => true;

    /// <summary>
    /// Advances the checkpoint and respawns the rider there. At the goal there is nowhere to skip to.
    /// </summary>
    public static void SkipToNextFlag()
    {
        if (CacheInGame.Instance.IsAtGoal)
            return;

        CacheInGame.Instance.UnlockCheckPoint();
        Observer.Instance.Notify(ConstSignalName.FlagSpawnPlayerSignal);
    }

    protected override void LogTapWithoutCharge() => HandleFireBase.Instance.LogGameplayBtnWatchAdsTapSkip();

    protected override void ApplyEffect() => SkipToNextFlag();
}
