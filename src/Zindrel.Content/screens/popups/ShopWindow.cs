/*
 * Builds the shop popup: three tabs, a button to draw, a button to earn coins, and one page each
 * for bikes, riders and pets. Build hands all of these to a ShopPopup and ties that to the button
 * that opens it. AddPage makes a page from a ShopShelf, with a scrolling row of cards and a
 * ShopShowcase, and its callback wraps each card in the item type of that page. The pages share
 * the same places on the body, so they are meant to show one at a time.
 */
using CommonParam;
using UI.Popup.Shop;
using UI.Popup.Shop.Item;
using Zindrel.Content.Sprites;

namespace Zindrel.Content.Screens;

internal static class ShopWindow
{
    // The lists' fixed scroll offsets are fitted to these three.
    private const float ViewWidth = 1024;
    /// <summary>
    /// The distance from one card's centre to the next. With the margins, ten cards make a strip of
    /// 10 * 126 + 2 * 16 = 1292.
    /// </summary>
    private const float Pitch = 126;
    private const float Margin = 16;

    private static readonly Place Row = Place.Top(0, -409, ViewWidth, 238);

    public static void Build(SceneObject layer, Button opener)
    {
        var frame = new PopupFrame(layer, "Shop", 1110, 590, Palette.Orange);
        var body = frame.Body;
        var bikeTab = AddTab(body, "Bikes", Icons.Bike, row: 0);
        var charTab = AddTab(body, "Riders", Icons.Character, row: 1);
        var petTab = AddTab(body, "Pets", Icons.Paw, row: 2);
        // The backing is a little larger than the row, 1040 by 242, and is added once to the body
        // for all three pages.
        body.Patch(Row with { Size = Row.Size + new Vector2(16, 4) });

        var draw = AddDrawButton(body);
        var earn = body.AdButton($"+{MiscParam.MoneyEarnByWatchAds} coins", Place.TopRight(-180, -218, 280, 66));
        body.Paragraph("Free for watching an ad", 17, Place.TopRight(-180, -266, 280, 26));

        // The callback runs once per card and only maps the card's parts to the fields of the
        // item. AddPage attaches the result to the card.
        var bikes = AddPage(body, ShopShelf.Bikes, card => new BikeItem
        {
            itemImg = card.Picture,
            equipBtn = card.Equip,
            lockNoteTxt = card.Note,
            lockObj = card.Cover,
            selectObj = card.Mark,
            highLightObj = card.Highlight,
        });
        var riders = AddPage(body, ShopShelf.Riders, card => new CharItem
        {
            itemImg = card.Picture,
            equipBtn = card.Equip,
            lockNoteTxt = card.Note,
            lockObj = card.Cover,
            selectObj = card.Mark,
            highLightObj = card.Highlight,
        });
        var pets = AddPage(body, ShopShelf.Pets, card => new PetItem
        {
            itemImg = card.Picture,
            equipBtn = card.Equip,
            lockNoteTxt = card.Note,
            lockObj = card.Cover,
            selectObj = card.Mark,
            highLightObj = card.Highlight,
        });

        // Each container goes on its own page and gets the very list that AddPage filled, while
        // the popup itself sits on the frame's root.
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
        // This comes last because the opening button needs the finished popup.
        opener.Object.Add(new OpenShopButton { shopBtn = opener, shopPopup = popup });
    }

    /// <summary>
    /// The price label is written once, from the same MiscParam.GachaMoney that the showcase's note
    /// counts towards.
    /// </summary>
    private static Button AddDrawButton(SceneObject body)
    {
        var button = body.SkinButton("Draw", Skins.Glossy(Palette.Purple), Place.TopRight(-180, -104, 280, 84));
        button.Object.Lettering("Draw", 34, Place.Left(72, 3, 112, 60));
        var price = button.Object.Patch(Place.Right(-78, 3, 122, 48), Palette.Night with { A = 0.55f }, radius: 22);
        price.Picture(Icons.Coin, Place.Left(25, 0, 38));
        price.Lettering($"{MiscParam.GachaMoney}", 28, Place.Fill(46, 0, 10, 2), Palette.Yellow);
        return button.Punchy().GreyWhenOff();
    }

    private static (Button Button, SceneObject Lit) AddTab(SceneObject body, string name, Sprite icon, int row)
    {
        // Tabs are 64 high and 74 apart, which leaves gaps of 10: rows 0, 1 and 2 sit at -96, -170
        // and -244.
        var tab = body.SkinButton(name, Skins.Glossy(Palette.Grey), Place.TopLeft(138, -96 - 74 * row, 196, 64));
        // The lit face is added before the icon and the name, so that it lies beneath them. It is
        // returned for the popup to switch.
        var lit = tab.Object.Picture(Skins.Glossy(Palette.Yellow), Place.Fill(-3)).Object;
        lit.Pop(fromScale: 0.85f, seconds: 0.2f);
        tab.Object.Picture(icon, Place.Left(42, 3, 50));
        tab.Object.Lettering(name, 27, Place.Fill(68, 4, 16, 10));
        return (tab, lit);
    }

    private static (SceneObject Page, List<T> Items) AddPage<T>(
        SceneObject body, ShopShelf shelf, Func<ShopCard, T> entryFor)
        where T : ShopItem
    {
        var page = body.Layer("Page").Hidden();
        // One purchase type per item, so the length is the number of items. It is kept because the
        // property asks for the array anew on each access.
        int count = shelf.PurchaseTypes.Length;
        var row = ScrollStrip.Build(page, Row, count * Pitch + 2 * Margin, shelf.ListKind, Palette.Orange);

        var items = new List<T>();
        // Cards are made in id order because the index in items serves as the id, both below and
        // in ShopShowcase.
        for (int id = 0; id < count; id++)
        {
            // Centres the card in its slot, shifted by -4: id 0 lands at 16 + 63 - 4 = 75, and id
            // 1 at 201.
            var card = new ShopCard(row, shelf, id, x: Margin + Pitch * (id + 0.5f) - 4);
            items.Add(card.Root.Add(entryFor(card)));
            if (items[id] is AdShopItem forAd)
                card.AdButton?.Clicked += forAd.OnWatchAdsBtn;
        }

        // The note goes between the draw button and the ad button. Those belong to the body, but
        // each page brings its own note.
        ShopShowcase.Build(page, shelf, items, drawNote: Place.TopRight(-180, -161, 280, 26));
        return (page, items);
    }
}
