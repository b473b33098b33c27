/*
 * Maps world ids to illustrations, from which callers take the whole picture or the thumbnail. An
 * id without an entry throws a KeyNotFoundException.
 */
using CommonParam;

namespace Zindrel.Content.Themes;

/// <summary>The worlds' illustrations, each named after its world. Both sizes are cut from the same drawing.</summary>
public static class WorldPictures
{
    /// <summary>
    /// The Draw methods are handed over uncalled, while the skies are read at once, which
    /// initialises WorldThemes first. Worlds with variants take the sky of variant 0, whichever
    /// variant is played.
    /// </summary>
    private static readonly Dictionary<int, Illustration> ByWorld = new()
    {
        [ConstWorldId.World0Id] = new("Sky Meadow", WorldThemes.Meadow.Sky, MeadowPicture.Draw),
        [ConstWorldId.World1Id] = new("Sunset Canyon", WorldThemes.Canyon.Sky, CanyonPicture.Draw),
        [ConstWorldId.World2Id] = new("Candy Clouds", WorldThemes.Candy.Sky, CandyPicture.Draw),
        [ConstWorldId.World3Id] = new("Neon Night", WorldThemes.Neon.Sky, NeonPicture.Draw),
        [ConstWorldId.MiniGameRainbowId] = new("Speed Run", WorldThemes.Rainbow[0].Sky, RainbowPicture.Draw),
        [ConstWorldId.MiniGameOnlyDownId] = new("Only Down", WorldThemes.OnlyDown[0].Sky, LibraryPicture.Draw),
        [ConstWorldId.SantaModeWorldId] = new("Snow World", WorldThemes.Santa.Sky, SantaPicture.Draw),
    };

    public static Sprite Loading(int worldId) => ByWorld[worldId].Whole;

    public static Sprite Map(int worldId) => ByWorld[worldId].Thumbnail;
}
