/*
 * Builds a hidden offer card under the hud and wires it to an OfferSkillPopup, which is returned
 * to the caller. One timeline, handed over as the popup's intro, both slides the card in and
 * shrinks the bar of time left.
 */
using UI.Popup.Offer;
using Zindrel.Content.Sprites;

namespace Zindrel.Content.Screens;

/// <summary>A slim card that drops in below the progress bar. It blocks nothing, so the ride goes on.</summary>
internal static class SkillOffer
{
    private const float SlideSeconds = 0.35f;
    private const float OfferSeconds = 10;

    public static OfferSkillPopup Build(SceneObject hud)
    {
        var offer = hud.Box("Skill offer", Place.Top(10, -114, 520, 80)).Hidden();
        var card = offer.Panel(Palette.Paper, Place.Fill(), radius: 22);
        card.Add(new PointerTarget());
        var item = card.Picture(Skins.Bubble(Palette.Yellow), Place.Left(16, 0, 92)).Object
            .Picture(Icons.Umbrella, Place.Center(0, 3, 128));
        // At half scale the 128 icon measures 64, well inside its 92 bubble.
        item.Transform.LocalScale = new Vector3(0.5f);
        card.Paragraph("Need a lift?", 26, Place.Left(164, 12, 184, 36), TextAlign.Left);
        var timeLeft = card.Patch(Place.Left(164, -17, 184, 10), radius: 4)
            .Patch(Place.Fill(), Palette.Orange, radius: 4).Get<UiRect>();

        return offer.Add(new OfferSkillPopup
        {
            yesBtn = card.AdButton("Use it", Place.Right(-170, 2, 152, 56)),
            noBtn = card.TextButton("No", Palette.Grey, Place.Right(-50, 2, 76, 56), shortcut: Key.Escape),
            itemImg = item,
            flySprite = Icons.Umbrella,
            skipSprite = Icons.Skip,
            gravityCoilSprite = Icons.GravityCoil,
            intro = offer.Add(new TimelinePlayer(new Timeline(OfferSeconds, time =>
            {
                // Starts 170 up, where the card's lower edge is 16 above the hud's top (-114 + 170
                // - 40), and settles at 0.
                card.Get<UiRect>().AnchoredPosition = new Vector2(0, 170 * (1 - Ease.OutBack.At(time / SlideSeconds)));
                // Half-way the bar is 53% wide. It stops at 6%, about 11 of 184 units, because the
                // rounded skin needs at least 8.
                timeLeft.AnchorMax = new Vector2(float.Lerp(1, 0.06f, time / OfferSeconds), 1);
            }))),
        });
    }
}
