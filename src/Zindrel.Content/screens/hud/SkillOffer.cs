using UI.Popup.Offer;
using Zindrel.Content.Sprites;

namespace Zindrel.Content.Screens;

/// <summary>A card that slides in beside the right menu. It blocks nothing, so the ride goes on.</summary>
internal static class SkillOffer
{
    private const float SlideSeconds = 0.35f;
    private const float OfferSeconds = 10;

    public static OfferSkillPopup Build(SceneObject hud)
    {
        var offer = hud.Box("Skill offer", Place.TopRight(-242, -214, 280, 252)).Hidden();
        var card = offer.Picture(Skins.Window(Palette.Orange), Place.Fill()).Object;
        card.Add(new PointerTarget());
        card.Shine(Place.Center(0, 30, 170));
        var item = card.Picture(Icons.Umbrella, Place.Center(0, 30, 128));
        item.Transform.LocalScale = new Vector3(0.75f);
        card.Ribbon("Need a lift?", Palette.Orange, Place.Top(0, -8, 290, 60));
        var timeLeft = card.Patch(Place.Bottom(0, 99, 220, 10), radius: 4)
            .Patch(Place.Fill(), Palette.Orange, radius: 4).Get<UiRect>();

        return offer.Add(new OfferSkillPopup
        {
            yesBtn = card.AdButton("Use it", Place.Bottom(40, 60, 148, 54)),
            noBtn = card.TextButton("No", Palette.Grey, Place.Bottom(-77, 60, 74, 54), shortcut: Key.Escape),
            itemImg = item,
            flySprite = Icons.Umbrella,
            skipSprite = Icons.Skip,
            gravityCoilSprite = Icons.GravityCoil,
            intro = offer.Add(new TimelinePlayer(new Timeline(OfferSeconds, time =>
            {
                card.Get<UiRect>().AnchoredPosition = new Vector2(420 * (1 - Ease.OutBack.At(time / SlideSeconds)), 0);
                timeLeft.AnchorMax = new Vector2(float.Lerp(1, 0.06f, time / OfferSeconds), 1);
            }))),
        });
    }
}
