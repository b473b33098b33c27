/*
 * Sets attractions down beside a rider in a real game, so that their own behaviour runs before the
 * picture. Stage starts the game, gets the rider going and calls an arranging action, then gives
 * the result 2.6 seconds. Meet is the usual arrangement, one attraction on either side; the finale
 * is attached to a flag instead. Attractions are passed as functions because they have to be built
 * inside the running game.
 */
using CommonParam;
using Gameplay.Elements;
using Zindrel.Content.Roadside;

namespace Zindrel.Playtest;

/// <summary>The attractions as the rider meets them, stood on the first straight of the first world.</summary>
public static class RoadsideShots
{
    public static IEnumerable<Shot> All() =>
    [
        Meet("skills", Attractions.FlyPickup, Attractions.CoilPickup),
        Meet("bike-and-trail", () => Attractions.BikeSkin(3), () => Attractions.Trail(0)),
        Meet("rider-and-pet", () => Attractions.CharSkin(3), () => Attractions.PetSkin(4)),
        Meet("gift-and-sign", Attractions.GiftBox, () => Attractions.Sign("Press Space to jump the gap")),
        Meet("pig", Attractions.Pig, Attractions.GiftBox),
        Meet("shop-and-billboard", Attractions.ShopZone, Attractions.Billboard),
        Meet("gates", () => Attractions.WorldGate(ConstWorldId.World2Id), Attractions.ReturnGate),
        Meet(
            "mini-game-gates",
            () => Attractions.MiniGameGate(ConstWorldId.MiniGameRainbowId),
            () => Attractions.MiniGameGate(ConstWorldId.MiniGameOnlyDownId)),
        Meet("prizes", Attractions.PrizeBike, Attractions.PrizePet),
        Stage("finale", game =>
        {
            // Both are adopted by the first flag, so their places are relative to it and not to
            // the rider.
            var start = game.Line.Object.FindAll<Flag>().First();
            start.Object.Adopt(Attractions.Finale(ConstWorldId.World1Id));
            start.Object.Adopt(Attractions.SantaKid(start));
        }),
    ];

    private static Shot Meet(string name, Func<SceneObject> left, Func<SceneObject> right) => Stage(name, game =>
    {
        // Moves the rider first, as the attractions are placed from the new position: 0.95 to
        // either side and 1.15 further on.
        game.PutRider(game.Position + Vector3.UnitZ * 3);
        foreach (var (attraction, x) in ((SceneObject, float)[])[(left(), -0.95f), (right(), 0.95f)])
        {
            attraction.Transform.Position = game.Position + new Vector3(x, 0, 1.15f);
            attraction.SetParent(game.Line.Object);
        }
    });

    private static Shot Stage(string name, Action<Playthrough> arrange) => new($"roadside-{name}", () =>
    {
        var game = Playthrough.Start(settings: Playthrough.AdFree);
        game.WaitForControl();
        // The tap and the half second come before arranging, so positions are read from a rider
        // who has already set off.
        game.Tap(Key.W);
        game.Wait(0.5f);
        arrange(game);
        game.Wait(2.6f);
        return game;
    });
}
