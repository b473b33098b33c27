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
        var offer = hud.Box("Skill offer", Place.TopRight(-232, -196, 232, 270)).Hidden();
        var card = offer.Picture(Skins.Window(Palette.Orange), Place.Fill()).Object;
        card.Add(new PointerTarget());
        card.Shine(Place.Center(0, 32, 180));
        var item = card.Picture(Icons.Umbrella, Place.Center(0, 32, 128));
        item.Transform.LocalScale = new Vector3(0.85f);
        card.Ribbon("Need a lift?", Palette.Orange, Place.Top(0, -8, 264, 60));
        var timeLeft = card.Patch(Place.Bottom(0, 98, 164, 10), radius: 4).Patch(Place.Fill(), Palette.Orange, radius: 4).Get<UiRect>();

        return offer.Add(new OfferSkillPopup
        {
            yesBtn = card.AdButton("Use it", Place.Bottom(0, 58, 172, 56)),
            noBtn = card.CloseButton(Place.TopRight(-12, -62, 44)),
            itemImg = item,
            flySprite = Icons.Umbrella,
            skipSprite = Icons.Skip,
            gravityCoilSprite = Icons.GravityCoil,
            intro = offer.Add(new TimelinePlayer(new Timeline(OfferSeconds, time =>
            {
                card.Get<UiRect>().AnchoredPosition = new Vector2(380 * (1 - Ease.OutBack.At(time / SlideSeconds)), 0);
                timeLeft.AnchorMax = new Vector2(float.Lerp(1, 0.06f, time / OfferSeconds), 1);
            }))),
        });
    }
}
