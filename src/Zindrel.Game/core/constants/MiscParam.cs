/*
 * Gathers gameplay tuning numbers as compile-time constants, so a changed value reaches only code
 * that is compiled again.
 */
namespace CommonParam;

public static class MiscParam
{
    /// <summary>Seconds.</summary>
    public const float SkillCoolDown = 30;

    public const float RaycastGroundLength = 0.11f;
    public const int GiftBoxMoney = 10;
    public const int EarnOnCheckPoint = 20;
    public const int GachaMoney = 300;
    public const int MoneyEarnByWatchAds = 200;

    /// <summary>Seconds.</summary>
    public const int SantaPackCountDown = 900;
}
