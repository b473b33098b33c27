namespace UI.Skill;

public enum SkillType
{
    /// <summary>No skill: as a prize, coins.</summary>
    None = 0,
    GravityCoil = 1,
    Skip = 2,
    Fly = 3,
}
