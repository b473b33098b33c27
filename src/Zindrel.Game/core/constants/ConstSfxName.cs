/*
 * Holds the strings by which AudioManager plays, loops and stops sounds. A loop is stopped by the
 * name that started it, so both calls must use the same constant. The values follow no common
 * spelling, and changing one means renaming its resource too.
 */
namespace CommonParam;

/// <summary>The sounds' names, which are also their resource names.</summary>
public static class ConstSfxName
{
    public const string SfxBackground = "Background";
    public const string SfxButton = "TabButton";
    public const string SfxCheckPoint = "TouchCheckPoint";
    public const string SfxGiftCollect = "GiftCollect";
    public const string SfxVaCham = "VaCham";
    public const string SfxFly = "Fly";
    public const string SfxRespawn = "Respawn";
    public const string SfxKidsCheeringYay = "sfx_Kids_Cheering_Yay";
    public const string SfxMarioJump = "MarioJump";
    public const string SfxWhoosh = "SFX_Whoosh";
    public const string SfxPain = "SFX_Pain";
    public const string SfxWhooshSpeedBoost = "SFX_Whoosh_Speed_Boost";
    public const string SfxSpringUp = "SFX_SpringUp";
    public const string SfxFan = "SFX_Fan";
}
