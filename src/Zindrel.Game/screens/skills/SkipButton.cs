namespace UI.Skill.Skip;

/// <summary>Puts the rider at the next flag.</summary>
public sealed class SkipButton : SkillButton
{
    protected override SkillType Kind => SkillType.Skip;

    protected override string Placement => "Get_Skip_Button";

    protected override bool NeedsFlagAhead => true;

    /// <summary>Advances the checkpoint and respawns the rider there. At the goal there is nowhere to skip to.</summary>
    public static void SkipToNextFlag()
    {
        var session = CacheInGame.Instance;
        if (session.IsAtGoal)
            return;

        // Counted from the flag reached in this ride: the Santa world's saved entry may be from an earlier visit.
        session.UnlockCheckPoint(session.CacheCheckPointId + 1);
        Observer.Instance.Notify(ConstSignalName.FlagSpawnPlayerSignal);
    }

    protected override void LogTapWithoutCharge() => HandleFireBase.Instance.LogGameplayBtnWatchAdsTapSkip();

    protected override void ApplyEffect() => SkipToNextFlag();
}
