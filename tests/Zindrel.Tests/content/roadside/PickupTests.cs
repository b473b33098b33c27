/*
 * Stands attractions in front of the rider, rides into them and reads the outcome from the
 * profile, the recorded advertisement placements and whether the pickup is still active or
 * destroyed. The Offers table drives the pickups that show an advertisement: its key is both the
 * test case and the placement expected in the analytics, and its value builds the pickup and
 * recognises the reward. Repeated visits go through BackOff, which returns the rider to the start
 * so that the next ride is a new approach.
 */
using CommonParam;
using Data;
using Gameplay.InGameHelper;
using UI.Popup.Shop;
using Zindrel.Content.Roadside;

namespace Zindrel.Tests;

public sealed class PickupTests
{
    /// <summary>By placement: how to build the pickup, and whether a profile has been given its reward.</summary>
    private static readonly Dictionary<string, (Func<SceneObject>, Func<UserLocalData, bool>)> Offers = new()
    {
        ["onroad_fly_ads_reward"] =
            (Attractions.FlyPickup, p => p is { FlyingSkillAmount: 1, HasShowUmbrellaBtn: true }),
        ["onroad_gravity_ads_reward"] =
            (Attractions.CoilPickup, p => p is { GravityCoilSkillAmount: 1, HasShowGravityCoilBtn: true }),
        ["Earn_Trail_On_Map"] = (() => Attractions.Trail(2), p => p is { CurrentInUseTrail: 2, OwnedTrailList: [] }),
        ["onroad_bike_ads_reward"] =
            (() => Attractions.BikeSkin(5), p => p is { CurrentInUseBikeId: 5, OwnedBikeList: [0, 5] }),
        ["onroad_skin_ads_reward"] =
            (() => Attractions.CharSkin(6), p => p is { CurrentInUseCharId: 6, OwnedCharList: [0, 6] }),
        ["onroad_pet_ads_reward"] =
            (() => Attractions.PetSkin(4), p => p is { CurrentInUsePetId: 4, OwnedPetList: [4] }),
    };

    public static TheoryData<string> Placements => [.. Offers.Keys];

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_pickup_asks_at_every_visit_until_its_advertisement_is_watched(string placement)
    {
        var (build, isGiven) = Offers[placement];
        // Both amounts start at zero because Offers recognises these rewards by an amount of
        // exactly 1.
        using var game = Playthrough.Start(profile => profile.FlyingSkillAmount = profile.GravityCoilSkillAmount = 0);
        var pickup = game.StandAhead(build());

        // An advertisement closed early gives nothing and leaves the pickup standing, yet its
        // showing is recorded. That is why the placement is expected twice at the end.
        game.RideIntoOffer(watch: false);
        game.BackOff();
        Assert.False(isGiven(game.Profile));
        Assert.True(pickup.IsActive);

        game.RideIntoOffer();
        Assert.True(isGiven(game.Profile));
        Assert.False(pickup.IsActive);
        Assert.Equal([placement, placement], game.Placements());
    }

    [Fact]
    public void What_the_player_has_is_not_offered()
    {
        // The two cases differ: trail 1 is in use, while bike 5 is merely in the owned list.
        using var game = Playthrough.Start(profile => (profile.CurrentInUseTrail, profile.OwnedBikeList) = (1, [0, 5]));
        Assert.False(game.StandAhead(Attractions.Trail(1)).IsActive);
        Assert.False(game.StandAhead(Attractions.BikeSkin(5)).IsActive);

        var pet = game.StandAhead(Attractions.PetSkin(4));
        // The pickup already stands in the world when the grants come. Pet 1 must leave the offer
        // of pet 4 alone; pet 4 must withdraw it.
        ItemKind.Pet.Grant(1);
        Assert.True(pet.IsActive);
        ItemKind.Pet.Grant(4);
        Assert.False(pet.IsActive);
    }

    [Fact]
    public void The_gift_box_opens_in_passing_once_in_a_life_and_reveals_the_gift_button()
    {
        using var game = Playthrough.Start();
        var gift = game.StandAhead(Attractions.GiftBox(), ahead: 2, aside: 1.5f);
        var button = ShowHandNotifySkillButton.Instance.giftBoxButton;
        Assert.False(button.IsActive);

        game.RideUntil(() => game.Profile.HasShowGiftBoxBtn);
        // The box stands 2 ahead and 1.5 aside, so it has to open when the rider has covered about
        // 1.5, between 1.35 and 1.65, without a head-on hit.
        Assert.Equal(gift.Transform.Position.Z - 0.5f, game.Position.Z, tolerance: 0.15f);
        game.Wait(0.6f);

        Assert.True(gift.IsDestroyed);
        Assert.True(button.IsActive);
        Assert.Single(game.Host.Sounds, ConstSfxName.SfxGiftCollect);
        // A second box must be gone when StandAhead returns, after its two frames, though the
        // rider is still 5 away from it.
        Assert.True(game.StandAhead(Attractions.GiftBox(), ahead: 5).IsDestroyed);
    }

    [Fact]
    public void The_shops_doormat_opens_the_shop_at_every_visit()
    {
        using var game = Playthrough.Start();
        game.StandAhead(Attractions.ShopZone());

        for (int visit = 0; visit < 2; visit++)
        {
            game.RideUntil(game.IsShown<ShopPopup>);
            game.Wait(0.5f);
            game.Tap(Key.Escape);
            game.BackOff();
            Assert.False(game.IsShown<ShopPopup>());
        }
    }
}
