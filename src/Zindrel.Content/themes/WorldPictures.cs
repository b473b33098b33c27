using CommonParam;

namespace Zindrel.Content.Themes;

/// <summary>The worlds' illustrations. Both sizes are cut from the same drawing.</summary>
public static class WorldPictures
{
    private static readonly Dictionary<int, Illustration> ByWorld = new()
    {
        [ConstWorldId.World0Id] = new("Meadow", WorldThemes.Meadow.Sky, MeadowPicture.Draw),
        [ConstWorldId.World1Id] = new("Canyon", WorldThemes.Canyon.Sky, CanyonPicture.Draw),
        [ConstWorldId.World2Id] = new("Candy", WorldThemes.Candy.Sky, CandyPicture.Draw),
        [ConstWorldId.World3Id] = new("Neon", WorldThemes.Neon.Sky, NeonPicture.Draw),
        [ConstWorldId.MiniGameRainbowId] = new("Rainbow", WorldThemes.Rainbow[0].Sky, RainbowPicture.Draw),
        [ConstWorldId.MiniGameOnlyDownId] = new("OnlyDown", WorldThemes.OnlyDown[0].Sky, LibraryPicture.Draw),
        [ConstWorldId.SantaModeWorldId] = new("Santa", WorldThemes.Santa.Sky, SantaPicture.Draw),
    };

    public static Sprite Loading(int worldId) => ByWorld[worldId].Whole;

    public static Sprite Map(int worldId) => ByWorld[worldId].Thumbnail;
}
