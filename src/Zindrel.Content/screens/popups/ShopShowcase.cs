using CommonParam;
using Data;
using UI.Popup.Shop.Item;
using Utils.Particle;
using Utils.Pattern;
using Zindrel.Content.Sprites;

namespace Zindrel.Content.Screens;

/// <summary>Shows off a tab's equipped item and how the collection stands, and cheers when it grows.</summary>
internal sealed class ShopShowcase : Component
{
    public required ItemKind kind;
    public required IReadOnlyList<ShopItem> entries;
    public required Func<int, Sprite> pictureOf;
    public required Image picture;
    public required TimelinePlayer pop;
    public required UIParticle confetti;
    public required Label collected;
    public required Label drawNote;

    private int ownedCount;

    public static void Build(SceneObject page, ItemKind kind, IReadOnlyList<ShopItem> entries, Func<int, Sprite> pictureOf)
    {
        var stand = page.Box("Showcase", Place.BottomLeft(122, 116, 150));
        stand.Shine(Place.Fill(-22));
        var picture = stand.Picture(null, Place.Fill());
        page.Paragraph("Collected", 20, Place.BottomLeft(286, 138, 150, 28));
        page.Add(new ShopShowcase
        {
            kind = kind,
            entries = entries,
            pictureOf = pictureOf,
            picture = picture,
            pop = picture.Object.Pop(),
            collected = page.Lettering("", 38, Place.BottomLeft(286, 100, 150, 48), Palette.Yellow),
            drawNote = page.Paragraph("", 18, Place.Bottom(0, 53, 380, 28)),
            confetti = stand.Particles("Confetti", Flourishes.Confetti, Place.Center(0, 0, 0)),
        });
    }

    protected override void OnEnable()
    {
        confetti.Object.SetActive(false);
        Observer.Instance.AddObserver(kind.ChangeTopic, OnChange);
        Redraw();
    }

    // A draw also lights entries that are scrolled out of view, so each candidate passes by here as well.
    protected override void Animate()
    {
        for (int i = 0; i < entries.Count; i++)
        {
            if (entries[i].highLightObj.IsActive)
                picture.Sprite = entries[i].itemImg.Sprite;
        }
    }

    protected override void OnDisable() => Observer.Instance.RemoveObserver(kind.ChangeTopic, OnChange);

    private void OnChange(object? data)
    {
        int before = ownedCount;
        Redraw();
        pop.Play();
        if (ownedCount <= before)
            return;

        confetti.Object.SetActive(false);
        confetti.Object.SetActive(true);
    }

    private void Redraw()
    {
        int total = kind.PurchaseTypes(Catalogue.Items).Length;
        ownedCount = kind.Owned.Distinct().Count();
        collected.Text = $"{ownedCount} / {total}";
        picture.Sprite = kind.EquippedId >= 0 && kind.EquippedId < total ? pictureOf(kind.EquippedId) : Icons.Paw;

        int left = kind.Unowned(Catalogue.Items, PurchaseType.Gacha).Count;
        drawNote.Text = left > 0 ? $"Always something new: {left} left to win" : "You have won them all!";
    }
}
