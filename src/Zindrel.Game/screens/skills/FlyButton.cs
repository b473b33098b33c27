using Gameplay.Character;
using Signals;

namespace UI.Skill.Fly;

/// <summary>Flies the rider to the next flag under an umbrella.</summary>
public sealed class FlyButton : SkillButton
{
    protected override SkillType Kind => SkillType.Fly;

    protected override string Placement => "Get_Flying_Button";

    protected override bool NeedsFlagAhead => true;

    /// <summary>A free use, whatever the charges and the cooldown.</summary>
    public void UseSkill(object? data)
    {
        if (data is not UsingItemOnMapSignal { IsUmbrella: false })
            StartSkill();
    }

    protected override void Start()
    {
        base.Start();
        Observer.Instance.AddObserver(ConstSignalName.UsingItemOnMapSignal, UseSkill);
    }

    protected override void LogTapWithoutCharge() => HandleFireBase.Instance.LogGameplayBtnWatchAdsTapFly();

    protected override void ApplyEffect() => StartRoutine(LaunchOnceOnCourse());

    // The rider is switched off for the second before a respawn, and a launch in that time would be lost.
    private static IEnumerable<Wait> LaunchOnceOnCourse()
    {
        while (!Player.Instance.Object.IsActive)
            yield return Wait.NextFrame;
        Observer.Instance.Notify(ConstSignalName.UsingFlySkillSignal);
    }
}
