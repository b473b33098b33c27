/*
 * Switches the rider's coil on for ten seconds whenever the skill starts. A tap reaches
 * ApplyEffect through the charge and cooldown checks of SkillButton, while a UsingItemOnMapSignal
 * goes by way of UseSkill straight to StartSkill and skips both.
 */
using Gameplay.Character;
using Signals;

namespace UI.Skill.GravityCoil;

/// <summary>Lets the rider go faster and jump higher for a while.</summary>
public sealed class GravityCoilButton : SkillButton
{
    private const float CoilSeconds = 10;

    protected override SkillType Kind => SkillType.GravityCoil;

    protected override string Placement => "Get_GravityCoil_Button";

    protected override bool NeedsFlagAhead => false;

    /// <summary>A free use, whatever the charges and the cooldown.</summary>
    public void UseSkill(object? data)
    {
        // Only a signal with IsUmbrella true is turned away, since that one is for FlyButton;
        // other data, null included, starts the coil.
        if (data is not UsingItemOnMapSignal { IsUmbrella: true })
            UseOneGravityCoil();
    }

    public void UseOneGravityCoil() => StartSkill();

    protected override void Start()
    {
        base.Start();
        Observer.Instance.AddObserver(ConstSignalName.UsingItemOnMapSignal, UseSkill);
    }

    protected override void LogTapWithoutCharge() => HandleFireBase.Instance.LogGameplayBtnWatchAdsTapGravityCoil();

    protected override void ApplyEffect()
    {
        Player.Instance.playerMovement.GraviteCoilToggle(true);
        StartRoutine(WaitToDisableGravityCoil());
    }

    private static IEnumerable<Wait> WaitToDisableGravityCoil()
    {
        yield return Wait.Seconds(CoilSeconds);
        Player.Instance.playerMovement.GraviteCoilToggle(false);
    }
}
