using Signals;
using UI.Popup.Shop.Item;
using Utils;

namespace UI.Popup.Shop;

/// <summary>The entries of one tab, and the coin draw among them. Entry i shows item i of the catalogue.</summary>
public abstract class ItemListContainer : Component
{
    private const float BlinkSeconds = 0.2f;
    private const float RevealSeconds = 0.1f;

    public required InShopItemParam inShopItemParam;

    private Routine? blink;

    public ShopPopup currentShopPopup { get; set; } = null!;

    protected abstract ItemKind Kind { get; }

    protected abstract ShopPopup.CurrentTab Tab { get; }

    protected abstract IReadOnlyList<ShopItem> Items { get; }

    protected abstract SpriteAtlas? Atlas { get; }

    /// <summary>Also drops the duplicates that grants may have left in the owned list.</summary>
    public bool CheckEnoughMoneyAndItemLeftToGacha()
    {
        Kind.Owned = [.. Kind.Owned.Distinct()];
        return UserLocalData.Instance.CoinArchived >= MiscParam.GachaMoney && GetGachableItemList().Count > 0;
    }

    /// <summary>The prize is settled and paid for before anything is shown.</summary>
    public void DoGacha()
    {
        if (!CheckEnoughMoneyAndItemLeftToGacha())
            return;

        currentShopPopup.CanDoGacha = false;
        var pool = GetGachableItemList();
        int winner = RandomUtil.GetRandomValueInList(pool);
        RandomUtil.Shuffle(pool);
        Kind.Owned.Add(winner);
        Kind.EquippedId = winner;
        UserLocalData.Instance.CoinArchived -= MiscParam.GachaMoney;
        Observer.Instance.Notify(ConstSignalName.CoinAmountUpdateSignal);
        blink = StartRoutine(Blink(winner, pool));
    }

    protected override void OnCreate()
    {
        var purchaseTypes = Kind.PurchaseTypes(inShopItemParam);
        foreach (var (id, item) in Items.Index())
        {
            item.AssignItemData(id, purchaseTypes[id], Atlas?.GetSprite($"{id}"));
            item.ValidateCurrentStatus();
        }
    }

    protected override void OnDisable()
    {
        if (blink is null)
            return;

        // The shop was closed in the middle of a draw: the rider still gets to wear the prize.
        blink.Stop();
        blink = null;
        Observer.Instance.Notify(Kind.ChangeTopic);
    }

    private List<int> GetGachableItemList() => Kind.Unowned(inShopItemParam, PurchaseType.Gacha);

    private IEnumerable<Wait> Blink(int unlockItemId, List<int> gachableList)
    {
        foreach (int id in gachableList)
        {
            Items[id].ShowGachaOutLine();
            yield return Wait.Seconds(BlinkSeconds);
            Items[id].HideGachaOutline();
        }

        yield return Wait.Seconds(RevealSeconds);
        blink = null;
        var scroll = new ScrollLevelScreenSignal { itemId = unlockItemId, shopItemType = (int)Tab };
        Observer.Instance.Notify(ConstSignalName.ScrollLevelScreenSignal, scroll);
        currentShopPopup.CanDoGacha = true;
        Observer.Instance.Notify(Kind.ChangeTopic);
        currentShopPopup.GachaButtonValidateCallBack();
    }
}
