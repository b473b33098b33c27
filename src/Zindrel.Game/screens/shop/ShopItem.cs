/*
 * Draws one item from the shared state of its kind: ownership decides between lock and equip
 * button, and EquippedId decides the selection mark. The list container first calls AssignItemData
 * and then ValidateCurrentStatus; later redraws come from enabling and from the kind's change
 * topic. During a coin draw the container lights entries in turn, which touches only the lock and
 * the highlight.
 */
namespace UI.Popup.Shop.Item;

/// <summary>One entry of a shop list: locked, with a note on how to get it, or owned and ready to equip.</summary>
public abstract class ShopItem : Component
{
    private const int Unassigned = -1;

    public required Image itemImg;
    public required Button equipBtn;
    public required Label lockNoteTxt;
    public required SceneObject lockObj;
    public required SceneObject selectObj;
    public required SceneObject highLightObj;

    private PurchaseType currentPurchaseType;

    public int itemId { get; private set; } = Unassigned;

    protected abstract ItemKind Kind { get; }

    /// <summary>The redraw on the kind's change topic, under the name that the kind gives it.</summary>
    protected abstract Observer.CallBackObserver OnKindChanged { get; }

    public void AssignItemData(int id, PurchaseType purchaseType, Sprite? itemSprite)
    {
        (itemId, currentPurchaseType) = (id, purchaseType);
        itemImg.ShowAtNativeSize(itemSprite);
    }

    public void ValidateCurrentStatus()
    {
        bool isOwned = Kind.Owned.Contains(itemId);
        selectObj.SetActive(isOwned && itemId == Kind.EquippedId);
        lockObj.SetActive(!isOwned);
        equipBtn.Object.SetActive(isOwned);
        if (!isOwned)
            ShowLockNote();
    }

    public void ShowGachaOutLine() => Light(true);

    public void HideGachaOutline() => Light(false);

    protected override void OnEnable()
    {
        // A draw cut short by closing the shop can leave the highlight on, so it is cleared before
        // the redraw.
        highLightObj.SetActive(false);
        // Enabling can come before the container has given an id, and -1 is no item to draw.
        if (itemId != Unassigned)
            ValidateCurrentStatus();
    }

    protected override void Start()
    {
        equipBtn.Clicked += OnEquipBtn;
        Observer.Instance.AddObserver(Kind.ChangeTopic, OnKindChanged);
    }

    private void OnEquipBtn() => Kind.Equip(itemId);

    /// <summary>
    /// Turning the light off puts the lock back even on the winner, which is already owned; the
    /// redraw on the change topic then takes it away.
    /// </summary>
    private void Light(bool isLit)
    {
        lockObj.SetActive(!isLit);
        highLightObj.SetActive(isLit);
    }

    private void ShowLockNote()
    {
        lockNoteTxt.Object.SetActive(currentPurchaseType != PurchaseType.Gacha);
        // A type without a text here keeps what the label already says.
        lockNoteTxt.Text = currentPurchaseType switch
        {
            PurchaseType.DailyReward => "Daily Reward",
            PurchaseType.DailyQuest => "Daily Quest",
            PurchaseType.MiniGame => "Mini Game",
            PurchaseType.PlayTime => "Play Time",
            PurchaseType.SantaPack => "Santa Pack",
            _ => lockNoteTxt.Text,
        };
    }
}
