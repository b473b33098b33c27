/*
 * Buys, earns and equips items in the shop and checks the coins, the owned lists and the bike the
 * rider sits on. OpenShop starts each game with a given balance and opens the popup, by default
 * with the ad-free settings. Three things are compared: the popup's own items, the saved profile,
 * and for bikes the model shown in the scene, which RiddenBike reads. Scrolling is judged by hit
 * tests and rectangles on the canvas.
 */
using Data;
using Gameplay.Bicycle;
using UI.Coin;
using UI.Popup.Shop;
using UI.Popup.Shop.Item;
using Zindrel.Content;
using Zindrel.Engine.Services;

namespace Zindrel.Tests;

public sealed class ShopTests
{
    private static ShopPopup Shop => ShopPopup.Instance;

    [Theory]
    [InlineData("Bikes")]
    [InlineData("Riders")]
    [InlineData("Pets")]
    public void Draws_win_each_gacha_item_once_bring_it_into_view_and_then_take_no_more_coins(string tab)
    {
        var kind = tab switch { "Bikes" => ItemKind.Bike, "Riders" => ItemKind.Character, _ => ItemKind.Pet };
        using var game = OpenShop(coins: 9000);
        game.Press(tab);
        // The pool is read before the first draw, because each win takes an item out of the
        // unowned ones. It must come in rising order of id, as it is later compared with the
        // sorted wins.
        var pool = kind.Unowned(Catalogue.Items, PurchaseType.Gacha);

        var won = new List<int>();
        while (won.Count < pool.Count)
        {
            game.Click(Shop.gachaBtn);
            // A draw has ended when CanDoGacha is true again. The prize is equipped on winning, so
            // the equipped id tells what was won.
            game.WaitUntil(() => Shop.CanDoGacha);
            game.Wait(0.5f);
            won.Add(kind.EquippedId);
            var marked = Assert.Single(Scenes.FindAll<ShopItem>(), item => item.selectObj.IsActive);
            Assert.Equal(kind.EquippedId, marked.itemId);
            // Hitting the equip button at its centre proves that the item has been scrolled into
            // view and that nothing covers it.
            Assert.Same(marked.equipBtn, UiOrder.HitTest(marked.equipBtn.Rect.OnCanvas.Center));
        }

        // One more click with nothing left to win. At 300 coins a draw, the balance must show only
        // the draws that won something.
        game.Click(Shop.gachaBtn);
        Assert.Equal(pool, won.Order());
        Assert.Equal(9000 - 300 * pool.Count, game.Profile.CoinArchived);
        Assert.False(Shop.gachaBtn.Interactable);
    }

    [Fact]
    public void Coins_come_only_from_an_ad_watched_to_its_end_and_then_pay_for_a_draw()
    {
        // Default settings are used here instead of the ad-free ones, so that an ad really runs
        // and the test can choose how it ends. With 100 coins, a draw at 300 must be refused.
        using var game = OpenShop(coins: 100, new GameSettings());
        game.Click(Shop.gachaBtn);
        Assert.Equal([0], game.Profile.OwnedBikeList);

        // Closing the ad early leaves 100 coins. Watching it through adds 200, which makes exactly
        // the price of one draw and leaves 0 after it.
        WatchAd(game.Host.Ads.Close);
        Assert.Equal(100, game.Profile.CoinArchived);
        WatchAd(game.Host.Ads.Finish);
        Assert.Equal("300", CoinArchivedController.Instance.coinAmountTxt.Text);

        game.Click(Shop.gachaBtn);
        Assert.Equal("0", CoinArchivedController.Instance.coinAmountTxt.Text);
        Assert.Equal(2, game.Profile.OwnedBikeList.Count);

        void WatchAd(Action end)
        {
            game.Click(Shop.watchAdsToEarnBtn);
            game.WaitForAd(AdFormat.Rewarded);
            end();
            game.Wait(2);
        }
    }

    [Fact]
    public void A_draw_holds_the_tabs_and_closing_during_it_still_puts_the_rider_on_the_prize()
    {
        using var game = OpenShop(coins: 900);
        game.Click(Shop.gachaBtn);
        // The second click falls into the running draw and must not be charged: 900 - 300 = 600.
        // The press on Pets must not change the tab either.
        game.Click(Shop.gachaBtn);
        game.Press("Pets");
        Assert.True(Shop.bikeScrollView.IsActive);

        // The shop is closed before the draw has played out, yet the prize must already be in use
        // and shown under the rider.
        game.Tap(Key.Escape);
        Assert.Equal(600, game.Profile.CoinArchived);
        Assert.NotEqual(0, game.Profile.CurrentInUseBikeId);
        Assert.Equal(game.Profile.CurrentInUseBikeId, RiddenBike(game));

        // Reopening checks that the interrupted draw has left no item highlighted.
        game.Press("Shop");
        Assert.DoesNotContain(Scenes.FindAll<BikeItem>(), item => item.highLightObj.IsActive);
    }

    [Fact]
    public void Only_an_owned_bike_can_be_equipped_and_the_choice_outlasts_a_restart()
    {
        using var game = OpenShop(coins: 0);
        // Bike 2 is entered twice on purpose. After the restart the list must read 0, 2, with the
        // double gone.
        game.Profile.OwnedBikeList.AddRange([2, 2]);
        game.Tap(Key.Escape);
        game.Press("Shop");
        var bikes = Shop.bikeItemListContainer.bikeItems;

        // Bike 2 is owned and bike 3 is not, so the second click must change nothing and bike 2 is
        // the one still ridden after the restart.
        game.Click(bikes[2]);
        game.Click(bikes[3]);
        Assert.Equal("Mini Game", bikes[4].lockNoteTxt.Text);

        using var later = game.Restart();
        Assert.Equal(2, RiddenBike(later));
        Assert.Equal([0, 2], later.Profile.OwnedBikeList);
    }

    [Fact]
    public void Every_item_that_nothing_else_gives_can_be_had_for_an_ad()
    {
        using var game = OpenShop(coins: 0);
        foreach (var (tab, kind) in new[] { ("Riders", ItemKind.Character), ("Pets", ItemKind.Pet) })
        {
            game.Press(tab);
            var wanted = kind.Unowned(Catalogue.Items, PurchaseType.DailyQuest)
                .Union(kind.Unowned(Catalogue.Items, PurchaseType.PlayTime)).Order().ToList();
            // The list is a snapshot, because each button disappears once it has been used.
            // Pairing goes by position, so the buttons must come in the order of the sorted ids,
            // which the equipped id confirms for each pair.
            var adButtons = Active<Button>.All.Where(button => button.Object.Name == "Watch ad").ToList();
            Assert.Equal(wanted.Count, adButtons.Count);

            foreach (var (id, button) in wanted.Zip(adButtons))
            {
                ScrollTo(game, button);
                game.Click(button);
                Assert.Equal(id, kind.EquippedId);
                Assert.False(button.Object.IsActive);
            }
        }
    }

    [Fact]
    public void Dragging_the_bar_below_a_list_reaches_its_last_item()
    {
        using var game = OpenShop(coins: 0);
        var bar = Shop.bikeScrollView.Tree().Single(node => node.Name == "Scroll bar").Get<UiRect>().OnCanvas;
        var last = Shop.bikeItemListContainer.bikeItems[^1].Get<UiRect>();

        // The pointer is pressed in the middle of the bar and dragged to its far corner without
        // being released. The last item's far corner must then lie inside the view.
        Input.PointerDown(Display.ToPixels(bar.Center));
        Input.PointerMove(Display.ToPixels(bar.Max));
        game.Wait(0.5f);

        Assert.True(Scenes.FindActive<ScrollView>()!.Rect.OnCanvas.Contains(last.OnCanvas.Max));
    }

    [Fact]
    public void The_arrow_pages_to_the_last_item_which_the_pointer_then_puts_on_show()
    {
        using var game = OpenShop(coins: 0);
        Assert.Contains("In use", ShownTexts());
        // One press must be enough to reach the end of the list, where the arrow is no longer
        // shown. The click then has to land on the last item.
        game.Press("Further");
        game.Wait(1);

        game.Click(Shop.bikeItemListContainer.bikeItems[^1]);
        Assert.DoesNotContain(Active<Button>.All, button => button.Object.Name == "Further");
        Assert.Contains("Regal", ShownTexts());

        static IEnumerable<string> ShownTexts() => Shop.bikeScrollView.Tree().Single(node => node.Name == "Stand")
            .Parent!.FindAll<Label>().Select(label => label.Text);
    }

    private static Playthrough OpenShop(int coins, GameSettings? settings = null)
    {
        var game = Playthrough.Start(profile => profile.CoinArchived = coins, settings ?? Playthrough.AdFree);
        game.Press("Shop");
        return game;
    }

    /// <summary>
    /// A bike counts as ridden when its first part is active. The lookup throws unless this holds
    /// for exactly one bike.
    /// </summary>
    private static int RiddenBike(Playthrough game) =>
        game.Find<BicycleSkinHandler>().bikePartsList.Index().Single(bike => bike.Item.parts[0].IsActive).Index;

    private static void ScrollTo(Playthrough game, Button button)
    {
        // The pointer is placed over the list first, so that the wheel turns act on it.
        Input.PointerMove(Display.ToPixels(Scenes.FindActive<ScrollView>()!.Rect.OnCanvas.Center));
        // Scrolls one notch at a time until the button can be hit at its centre. After 30 notches
        // it returns without an error, and the caller's checks have to show the failure.
        for (int notches = 0; notches < 30 && UiOrder.HitTest(button.Rect.OnCanvas.Center) != button; notches++)
        {
            Input.Wheel(-1);
            game.Wait(0.8f);
        }
    }
}
