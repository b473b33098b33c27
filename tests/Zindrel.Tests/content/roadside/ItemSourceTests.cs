/*
 * Checks that items can be had from the sources they are assigned to. The first two tests start a
 * game, collect what a source gives and then ask each kind in Kinds what is still unowned for a
 * purchase type. The third builds courses straight from their plans and inspects the pickups in
 * them, without a ride.
 */
using Data;
using Gameplay.Elements.MiniGame;
using Gameplay.ItemOnMap;
using UI.Popup.DailyReward;
using UI.Popup.SantaPack;
using UI.Popup.Shop;
using UI.Popup.Shop.Item;
using Zindrel.Content;
using Zindrel.Content.Worlds;

namespace Zindrel.Tests;

/// <summary>Whatever the catalogue lists can be obtained somewhere.</summary>
public sealed class ItemSourceTests
{
    [Fact]
    public void The_daily_track_and_the_santa_pack_give_every_item_that_is_promised_there()
    {
        using var game = Playthrough.Start();
        foreach (var day in Scenes.FindAll<DailyRewardItem>().ToList())
            day.GetReward();

        Assert.All(Kinds, kind => Assert.Empty(kind.Unowned(Catalogue.Items, PurchaseType.DailyReward)));
        // The inner lists follow the order of Kinds: one bike, one character and no pet are still
        // missing, so reordering Kinds breaks this comparison.
        Assert.Equal(
            [[SantaPackPopup.RewardBikeId], [SantaPackPopup.RewardCharId], []],
            Kinds.Select(kind => kind.Unowned(Catalogue.Items, PurchaseType.SantaPack)));
    }

    [Fact]
    public void Every_item_that_nothing_else_grants_has_an_advertisement_button_in_the_shop()
    {
        using var game = Playthrough.Start(settings: Playthrough.AdFree);
        ShopPopup.Instance.Object.SetActive(true);
        foreach (var list in Scenes.FindAll<ItemListContainer>().ToList())
        {
            // Entries are looked up only after the list is active and two frames have run. Those
            // without a button under their lock object are passed over.
            list.Object.SetActive(true);
            game.Frame(2);
            var entries = list.Object.FindAll<AdShopItem>();
            foreach (var entry in entries.Where(entry => entry.lockObj.FindAll<Button>().Any()))
                entry.OnWatchAdsBtn();
        }

        Assert.All(Kinds, kind => Assert.Empty(kind.Unowned(Catalogue.Items, PurchaseType.DailyQuest)));
        Assert.All(Kinds, kind => Assert.Empty(kind.Unowned(Catalogue.Items, PurchaseType.PlayTime)));
    }

    [Fact]
    public void The_courses_hold_every_trail_and_a_prize_to_take_in_every_mini_game()
    {
        using var host = new RecordingHost().Start();

        var trails = WorldPlans.Main
            .SelectMany(plan => plan.Build().FindAll<RewardTrail>())
            .Select(pickup => pickup.trailId);
        // Sorted distinct ids must be exactly 0 to TrailCount - 1: a trail may lie on several
        // courses, but a gap or an id beyond the range fails.
        Assert.Equal(Enumerable.Range(0, Catalogue.TrailCount), trails.Distinct().Order());
        // Exactly one prize per course must have a collider; further prizes without one would not
        // fail the test.
        Assert.All(WorldPlans.Rainbow, plan => Assert.Single(plan.Build().FindAll<RewardMiniGamePet>(), CanBeTaken));
        Assert.All(WorldPlans.OnlyDown, plan => Assert.Single(plan.Build().FindAll<RewardMiniGameBike>(), CanBeTaken));
        Assert.Empty(ItemKind.Character.Unowned(Catalogue.Items, PurchaseType.MiniGame));
    }

    private static ItemKind[] Kinds => [ItemKind.Bike, ItemKind.Character, ItemKind.Pet];

    private static bool CanBeTaken(RewardMiniGame prize) => prize.Has<Collider>();
}
