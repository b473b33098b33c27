/*
 * Fills the stage of one shop page with a picture, name, status and collection meter, and writes
 * the note about draws. Build lays these out and adds the component, whose OnEnable draws the
 * first state and starts listening for changes. After that Animate polls the coins and the item to
 * show, while OnChange redraws when the observer calls. An item's id is its index in entries, so
 * that list must be in id order.
 */
using CommonParam;
using Data;
using UI.Popup.Shop.Item;
using Utils.Particle;
using Utils.Pattern;
using Zindrel.Content.Sprites;

namespace Zindrel.Content.Screens;

/// <summary>
/// Shows off the item under the pointer, or else the equipped one, and how the collection stands. It cheers when the
/// collection grows.
/// </summary>
internal sealed class ShopShowcase : Component
{
    public required ShopShelf shelf;
    public required IReadOnlyList<ShopItem> entries;
    public required Image picture;
    public required Label title;
    public required Label status;
    public required TimelinePlayer pop;
    public required UIParticle confetti;
    public required Image collection;
    public required Label collected;
    public required Label drawNote;

    private int ownedCount;
    /// <summary>
    /// The id last given to Show, in range or not. Animate compares with it, so the pop plays once
    /// for each change and not on every frame.
    /// </summary>
    private int shownId;
    private int balance;

    private ItemKind Kind => shelf.Kind;

    public static void Build(SceneObject page, ShopShelf shelf, IReadOnlyList<ShopItem> entries, Place drawNote)
    {
        var stage = page.Panel(Palette.Blue.Lighter(0.6f), Place.TopLeft(514, -170, 516, 216), radius: 24);
        var stand = stage.Box("Stand", Place.Left(134, 2, 200));
        stand.Shine(Place.Fill(), Color.White);
        var picture = stand.Picture(null, Place.Fill());
        var meter = Place.Right(-136, -62, 236, 42);
        page.Add(new ShopShowcase
        {
            shelf = shelf,
            entries = entries,
            picture = picture,
            pop = picture.Object.Pop(fromScale: 0.7f, seconds: 0.25f),
            title = stage.Lettering("", 40, Place.Right(-136, 58, 236, 54)),
            status = stage.Paragraph("", 20, Place.Right(-136, 0, 236, 58)),
            collection = stage.Meter(Palette.Green, meter),
            collected = stage.Lettering("", 19, meter),
            drawNote = page.Paragraph("", 17, drawNote),
            confetti = stand.Particles("Confetti", Flourishes.Confetti, Place.Center(0, 0, 0)),
        });
    }

    protected override void OnEnable()
    {
        confetti.Object.SetActive(false);
        Observer.Instance.AddObserver(Kind.ChangeTopic, OnChange);
        // Catches up with changes made while the page was disabled, and does so without a cheer.
        Redraw();
    }

    protected override void Animate()
    {
        // Coins are compared here on each frame, and the note is rewritten only when they differ
        // from those it was written for.
        if (balance != UserLocalData.Instance.CoinArchived)
            WriteDrawNote();

        int id = InTheLimelight();
        if (id == shownId)
            return;
        Show(id);
        pop.Play();
    }

    protected override void OnDisable() => Observer.Instance.RemoveObserver(Kind.ChangeTopic, OnChange);

    private static string HowToGet(PurchaseType purchaseType) => purchaseType switch
    {
        PurchaseType.Gacha => "Win it in a draw",
        PurchaseType.DailyReward => "Waits among the daily rewards",
        PurchaseType.MiniGame => "The prize of a mini-game",
        PurchaseType.SantaPack => "Comes with the Santa Pack",
        _ => "Watch an ad to get it",
    };

    // A draw also lights entries that are scrolled out of view, so each candidate passes by here as well.
    private int InTheLimelight()
    {
        // A lit entry returns at once and so beats the pointer. A hovered one only replaces the
        // equipped id, and the loop goes on in case a later entry is lit.
        int id = Kind.EquippedId;
        for (int i = 0; i < entries.Count; i++)
        {
            if (entries[i].highLightObj.IsActive)
                return i;
            if (IsHovered(entries[i].Object))
                id = i;
        }

        return id;
    }

    private static bool IsHovered(SceneObject card)
    {
        // The pointer may rest on a child of the card, so the search climbs until it meets the
        // card or runs out of parents.
        var node = Input.Hovered?.Object;
        while (node is not null && node != card)
            node = node.Parent;
        return node is not null;
    }

    private void OnChange(object? data)
    {
        int before = ownedCount;
        Redraw();
        pop.Play();
        if (ownedCount <= before)
            return;

        // Confetti may still be active from an earlier win. Switching it off first makes the
        // switch on a real change.
        confetti.Object.SetActive(false);
        confetti.Object.SetActive(true);
    }

    private void Redraw()
    {
        ownedCount = Kind.Owned.Distinct().Count();
        collected.Text = $"Collected {ownedCount} / {entries.Count}";
        // The cast keeps the fraction: 3 of 12 gives 0.25, where whole numbers would give 0.
        collection.FillAmount = (float)ownedCount / entries.Count;
        Show(Kind.EquippedId);
        WriteDrawNote();
    }

    private void WriteDrawNote()
    {
        // If a draw cost 100, a balance of 70 would give "30 more coins to go", and 100 would
        // already give the count of items left. Having nothing left to win comes first, whatever
        // the balance.
        balance = UserLocalData.Instance.CoinArchived;
        int left = Kind.Unowned(Catalogue.Items, PurchaseType.Gacha).Count;
        drawNote.Text = left == 0 ? "You have won them all!"
            : balance < MiscParam.GachaMoney ? $"{MiscParam.GachaMoney - balance} more coins to go"
            : $"Always new: {left} left to win";
    }

    private void Show(int id)
    {
        shownId = id;
        (picture.Sprite, title.Text, status.Text) = id < 0 || id >= entries.Count
            ? (Icons.Paw, "No pet yet", "Win one, and it rides along!")
            : (shelf.PictureOf(id), shelf.NameOf(id), StatusOf(id));
    }

    /// <summary>
    /// The first match wins, so the purchase type is looked up only for an item that is neither
    /// lit, equipped nor owned.
    /// </summary>
    private string StatusOf(int id) =>
        entries[id].highLightObj.IsActive ? "Will it be this one?"
        : id == Kind.EquippedId ? "In use"
        : Kind.Owned.Contains(id) ? "Click to use"
        : HowToGet(shelf.PurchaseTypes[id]);
}
