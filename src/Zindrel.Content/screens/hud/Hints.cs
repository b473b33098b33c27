/*
 * Builds the pointing hands and the shop's notices, all hidden, and gives them to the components
 * that show them. The death counter and ShowHandNotifySkillButton share one hand at the fly
 * button, and the counter is returned because DeadImage needs it as well.
 */
using Gameplay.InGameHelper;
using Zindrel.Content.Sprites;

namespace Zindrel.Content.Screens;

/// <summary>The hands that point at buttons, and the shop button's call for attention.</summary>
internal static class Hints
{
    public static DeathCountToNotifyUmbrella Build(SceneObject hints, SkillButtons skills, Button shop, Button gift)
    {
        var flyHand = AddHand(hints, skills.Fly, degrees: -155);
        var deathCount = hints.Add(new DeathCountToNotifyUmbrella
        {
            handPointToUmbrellaSkill = flyHand,
            umbrellaSkillBtn = skills.Fly,
        });
        hints.Add(new ShowHandNotifySkillButton
        {
            deathCountToNotifyUmbrella = deathCount,
            handPointToUmbrellaSkill = flyHand,
            handPointToGravityCoilSkill = AddHand(hints, skills.Coil, degrees: -95),
            handPointToShopButton = AddHand(hints, shop, degrees: 80),
            handPointToGiftBoxButton = AddHand(hints, gift, degrees: 80),
            giftBoxButton = gift.Object,
        });
        // The wiggle acts on the shop button's first child, so the order of that button's children
        // matters here.
        hints.Add(new MoneyCountToNotifyShop
        {
            elementShake = hints.AddChild("Shop wiggle").Hidden().Wiggle(shop.Object.Children[0]),
            notiImg = shop.Object.NotificationDot().Hidden(),
        });
        return deathCount;
    }

    /// <summary>A hand that keeps poking a button; at 0 degrees it comes from below.</summary>
    private static SceneObject AddHand(SceneObject hints, Button button, float degrees)
    {
        // The hand is a child of the tilted pointer, so the angle swings its "below" around the
        // button; 180 would bring it from above.
        var pointer = hints.Box($"Hand at {button.Object.Name}", Place.Center(0, 0, 0)).Tilted(degrees).Hidden();
        var ripple = pointer.Picture(Skins.Ring, Place.Center(0, 0, 96));
        var hand = pointer.Picture(Icons.Hand, Place.Center(0, 0, 88));
        pointer.Add(new Animator
        {
            Controller = animator =>
            {
                // Runs from 0 to 1 every 0.7 s.
                float beat = animator.Time / 0.7f % 1;
                // Copied at every step because the button has another parent and may move.
                pointer.Transform.Position = button.Transform.Position;
                // The half sine draws the hand back from -68 to -92 and returns it. The ripple
                // restarts just as the hand is nearest, and has faded to nothing by the end of the
                // beat.
                hand.Rect.AnchoredPosition = new Vector2(8, -68 - 24 * float.SinPi(beat));
                ripple.Transform.LocalScale = new Vector3(0.85f + 0.5f * beat);
                ripple.Rect.Opacity = 1 - beat;
            },
        });
        return pointer;
    }
}
