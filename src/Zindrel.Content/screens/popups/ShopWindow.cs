using CommonParam;
using Data;
using UI.Popup.Shop;
using UI.Popup.Shop.Item;
using Utils;
using Zindrel.Content.Models;
using Zindrel.Content.Sprites;

namespace Zindrel.Content.Screens;

internal static class ShopWindow
{
    // The lists' fixed scroll offsets are fitted to these three.
    private const float ViewWidth = 1024;
    private const float Pitch = 126;
    private const float Margin = 16;

    public static void Build(SceneObject layer, Button opener)
    {
        var frame = new PopupFrame(layer, "Shop", 1110, 570, Palette.Orange);
        var body = frame.Body;
        var bikeTab = AddTab(body, "Bikes", Icons.Bike, column: -1);
        var charTab = AddTab(body, "Riders", Icons.Character, column: 0);
        var petTab = AddTab(body, "Pets", Icons.Paw, column: 1);
        body.Patch(Place.Top(0, -247, ViewWidth + 16, 212));

        var draw = body.TextButton($"Draw  {MiscParam.GachaMoney}", Palette.Purple, Place.Bottom(0, 112, 300, 84), Icons.Coin)
            .GreyWhenOff();
        var earn = body.AdButton($"+{MiscParam.MoneyEarnByWatchAds}", Place.BottomRight(-180, 112, 230, 76));
        earn.Object.Picture(Icons.Coins, Place.TopRight(-8, -10, 62)).Object.Bob();
        body.Paragraph("Watch an ad for coins", 18, Place.BottomRight(-180, 53, 260, 28));

        var bikes = AddPage(body, ItemKind.Bike, ScrollRectToPosition.BikeList, ItemPictures.Bike, card => new BikeItem
        {
            itemImg = card.Picture, equipBtn = card.Equip, lockNoteTxt = card.Note,
            lockObj = card.Cover, selectObj = card.Mark, highLightObj = card.Highlight,
        });
        var riders = AddPage(body, ItemKind.Character, ScrollRectToPosition.CharList, ItemPictures.Character, card => new CharItem
        {
            itemImg = card.Picture, equipBtn = card.Equip, lockNoteTxt = card.Note,
            lockObj = card.Cover, selectObj = card.Mark, highLightObj = card.Highlight,
        });
        var pets = AddPage(body, ItemKind.Pet, ScrollRectToPosition.PetList, ItemPictures.Pet, card => new PetItem
        {
            itemImg = card.Picture, equipBtn = card.Equip, lockNoteTxt = card.Note,
            lockObj = card.Cover, selectObj = card.Mark, highLightObj = card.Highlight,
        });

        var popup = frame.Root.Add(new ShopPopup
        {
            bikeTabBtn = bikeTab.Button,
            onBikeTabImage = bikeTab.Lit,
            bikeScrollView = bikes.Page,
            bikeItemListContainer = bikes.Page.Add(
                new BikeItemListContainer { inShopItemParam = Catalogue.Items, bikeItems = bikes.Items }),
            charTabBtn = charTab.Button,
            onCharTabImage = charTab.Lit,
            charScrollView = riders.Page,
            charItemListContainer = riders.Page.Add(
                new CharItemListContainer { inShopItemParam = Catalogue.Items, charItems = riders.Items }),
            petTabBtn = petTab.Button,
            onPetTabImage = petTab.Lit,
            petScrollView = pets.Page,
            petItemListContainer = pets.Page.Add(
                new PetItemListContainer { inShopItemParam = Catalogue.Items, petItems = pets.Items }),
            gachaBtn = draw,
            watchAdsToEarnBtn = earn,
            closeBtn = frame.AddCloseButton(),
        });

        // The shop has to wake with the scene for the course's shop zones to find it. It hides itself at once.
        frame.Root.SetActive(true);
        opener.Object.Add(new OpenShopButton { shopBtn = opener, shopPopup = popup });
    }

    private static (Button Button, SceneObject Lit) AddTab(SceneObject body, string name, Sprite icon, int column)
    {
        var tab = body.SkinButton(name, Skins.Glossy(Palette.Grey), Place.Top(244 * column, -100, 230, 62));
        var lit = tab.Object.Picture(Skins.Glossy(Palette.Yellow), Place.Fill(-3)).Object;
        lit.Pop(fromScale: 0.85f, seconds: 0.2f);
        tab.Object.Picture(icon, Place.Left(46, 3, 50));
        tab.Object.Lettering(name, 27, Place.Fill(70, 4, 20, 10));
        return (tab, lit);
    }

    private static (SceneObject Page, List<T> Items) AddPage<T>(
        SceneObject body, ItemKind kind, int listKind, Func<int, Sprite> pictureOf, Func<ShopCard, T> entryFor)
        where T : ShopItem
    {
        var page = body.Layer("Page").Hidden();
        var purchaseTypes = kind.PurchaseTypes(Catalogue.Items);
        var row = ScrollStrip.Build(
            page, Place.Top(0, -247, ViewWidth, 208), purchaseTypes.Length * Pitch + 2 * Margin, listKind, Palette.Orange);

        var items = new List<T>();
        foreach (var (id, purchaseType) in purchaseTypes.Index())
        {
            var card = new ShopCard(row, $"Item {id}", x: Margin + Pitch * (id + 0.5f) - 4, purchaseType);
            items.Add(card.Root.Add(entryFor(card)));
            if (items[id] is AdShopItem forAd)
                card.AdButton?.Clicked += forAd.OnWatchAdsBtn;
        }

        ShopShowcase.Build(page, kind, items, pictureOf);
        return (page, items);
    }
}
