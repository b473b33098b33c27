/*
 * Covers the mini-game prizes, from their choice to their award, and the kids who get presents at
 * the flags. The prize tests read the visible model through ShownId and compare it with what the
 * profile owns or what the session has on offer. Prizes are stood in the world by StandAhead,
 * which runs two frames, so a prize that has to vanish or pick its model has done so by the time
 * it returns.
 */
using CommonParam;
using Data;
using Gameplay.Elements;
using Gameplay.Elements.MiniGame;
using Gameplay.Elements.SantaMode;
using Zindrel.Content;
using Zindrel.Content.Roadside;

namespace Zindrel.Tests;

public sealed class PrizeTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Each_visit_shows_and_gives_another_prize_until_none_is_left(bool isBike)
    {
        using var game = Playthrough.Start();
        var kind = isBike ? ItemKind.Bike : ItemKind.Pet;
        Func<SceneObject> build = isBike ? Attractions.PrizeBike : Attractions.PrizePet;
        var left = kind.Unowned(Catalogue.Items, PurchaseType.MiniGame);
        // An empty list would let the loop below pass without a ride, and a single item could not
        // show that the prize changes.
        Assert.True(left.Count >= 3);

        while (left.Count > 0)
        {
            var prize = game.StandAhead(build(), aside: 1.8f);
            // The id is read before the ride, since taking the prize destroys it.
            int shown = ShownId(prize);
            game.RideUntil(() => prize.IsDestroyed);

            // Remove succeeds just for an id that is still in the list, so a repeated prize fails
            // here. The shrinking list also ends the loop.
            Assert.True(left.Remove(shown));
            Assert.Equal(shown, kind.EquippedId);
            Assert.Single(kind.Owned, shown);
            game.BackOff();
        }

        Assert.True(game.StandAhead(build()).IsDestroyed);
    }

    [Fact]
    public void A_prize_that_is_won_elsewhere_makes_way_for_another()
    {
        using var game = Playthrough.Start();
        var prize = game.StandAhead(Attractions.PrizeBike());
        int first = ShownId(prize);

        // The bike is granted while its prize is standing, so the same object has to switch to
        // another model and the session's id has to move with it.
        ItemKind.Bike.Grant(first);

        Assert.NotEqual(first, ShownId(prize));
        Assert.Equal(game.Session.RewardMiniGameBikeId, ShownId(prize));
    }

    [Theory]
    [InlineData(ConstWorldId.MiniGameRainbowId)]
    [InlineData(ConstWorldId.MiniGameOnlyDownId)]
    public void The_prize_in_a_gate_is_shown_but_cannot_be_taken(int miniGame)
    {
        using var game = Playthrough.Start();
        var gate = game.StandAhead(Attractions.MiniGameGate(miniGame));
        int onOffer =
            miniGame == ConstWorldId.MiniGameRainbowId
                ? game.Session.RewardMiniGamePetId
                : game.Session.RewardMiniGameBikeId;

        // After the advertisement is closed unrewarded, a jump and a second of waiting give the
        // rider a chance to touch the prize; the owned lists must still be those of a new game.
        game.RideIntoOffer(watch: false);
        game.Tap(Key.Space);
        game.Wait(1);

        Assert.Equal(onOffer, ShownId(gate));
        Assert.True(game.Profile is { OwnedBikeList: [0], OwnedPetList: [] });
    }

    [Fact]
    public void A_kid_who_is_reached_gets_a_present_and_only_the_neighbours_stay_in_sight()
    {
        using var game = Playthrough.Start(settings: Playthrough.AdFree);
        var flags = game.Line.Object.FindAll<Flag>().Take(6).ToList();
        // ConvertAll keeps the order, so kids[i] stands at flags[i] in the checks below.
        var kids = flags.ConvertAll(flag => flag.Object.Adopt(Attractions.SantaKid(flag)).Get<SantaFlagKidHelper>());

        game.PutRider(flags[3].Transform.Position + new Vector3(0, 0.05f, -2));
        game.RideUntil(() => kids[3].giftBoxObj.IsActive);

        // With the kid at flag 3 reached, flags 2, 3 and 4 keep their kids in sight and 0, 1 and 5
        // do not.
        Assert.Equal([false, false, true, true, true, false], kids.Select(kid => kid.charContainer.IsActive));
        Assert.Contains(kids[3].kidAnimator.Controller!, kids[3].getGiftCheckPointKidList);
        Assert.False(kids[4].giftBoxObj.IsActive);
        Assert.Single(kids[3].charParts, look => look.bodyPart.TrueForAll(part => part.IsActive));
    }

    /// <summary>The id of the one model that a prize shows.</summary>
    private static int ShownId(SceneObject prize)
    {
        // The position in the list is the item's id. A bike is made of several parts, of which the
        // first stands for the whole.
        var models = prize.FindAll<RewardMiniGame>().Single() switch
        {
            RewardMiniGameBike bike => bike.bikePartsList.ConvertAll(parts => parts.parts[0]),
            var pet => ((RewardMiniGamePet)pet).petJiggleRigBuilderList,
        };
        return models.IndexOf(Assert.Single(models, model => model.IsActive && model.FindAll<MeshRenderer>().Any()));
    }
}
