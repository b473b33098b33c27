/*
 * Reads and changes the saved charges of a skill. Both public methods go through Counter, which
 * returns a reference to the profile's own field, so an assignment to it changes the profile
 * directly.
 */
namespace UI.Skill;

/// <summary>The profile's charge counters, by skill.</summary>
public static class SkillCharges
{
    public static int Charges(this SkillType skill) => Counter(skill);

    /// <summary>
    /// The sum is made as a long and then clamped, so int.MaxValue plus 1 stays int.MaxValue. Zero
    /// is no lower bound; callers check before they spend.
    /// </summary>
    public static void AddCharges(this SkillType skill, int amount) =>
        Counter(skill) = int.CreateSaturating((long)Counter(skill) + amount);

    private static ref int Counter(SkillType skill)
    {
        var profile = UserLocalData.Instance;
        switch (skill)
        {
            case SkillType.GravityCoil:
                return ref profile.GravityCoilSkillAmount;
            case SkillType.Skip:
                return ref profile.SkippingSkillAmount;
            case SkillType.Fly:
                return ref profile.FlyingSkillAmount;
            // None has no counter and ends here, so callers must sort it out first.
            default:
                throw new ArgumentOutOfRangeException(nameof(skill), skill, "Not a skill.");
        }
    }
}
