/*
 * Lays out three skill buttons on the given hud object. For each skill the constructor makes a
 * Face, which creates the button with its cooldown images, badge and count, then adds that skill's
 * component to the face's holder with these parts wired in. Callers can reach just the coil and
 * fly buttons afterwards.
 */
using UI.Skill;
using UI.Skill.Fly;
using UI.Skill.GravityCoil;
using UI.Skill.Skip;
using Zindrel.Content.Sprites;

namespace Zindrel.Content.Screens;

/// <summary>The three skills, in an arc around the jump button.</summary>
internal sealed class SkillButtons
{
    /// <summary>
    /// Neighbouring centres lie about 128 (skip to coil) and 130 (coil to fly) apart, so at scale 1
    /// faces of 124 do not overlap. Recheck both distances when moving one.
    /// </summary>
    private const float Size = 124;

    public SkillButtons(SceneObject hud)
    {
        var skip = new Face(hud, "Skip", Icons.Skip, Palette.Pink, 1, Place.BottomRight(-272, 78, Size));
        skip.Holder.Add(new SkipButton
        {
            useSkillBtn = skip.Button,
            skillAmount = skip.Amount,
            watchAdsImage = skip.Badge,
            cooldownImg = skip.Ring,
            cooldownBgImg = skip.Shade,
        });

        var coil = new Face(hud, "Coil", Icons.GravityCoil, Palette.Yellow, 2, Place.BottomRight(-240, 202, Size));
        coil.Holder.Add(new GravityCoilButton
        {
            useSkillBtn = coil.Button,
            skillAmount = coil.Amount,
            watchAdsImage = coil.Badge,
            cooldownImg = coil.Ring,
            cooldownBgImg = coil.Shade,
        });

        var fly = new Face(hud, "Fly", Icons.Umbrella, Palette.Blue, 3, Place.BottomRight(-128, 268, Size));
        fly.Holder.Add(new FlyButton
        {
            useSkillBtn = fly.Button,
            skillAmount = fly.Amount,
            watchAdsImage = fly.Badge,
            cooldownImg = fly.Ring,
            cooldownBgImg = fly.Shade,
        });

        (Coil, Fly) = (coil.Button, fly.Button);
    }

    public Button Coil { get; }

    public Button Fly { get; }

    private sealed class Face
    {
        public Face(SceneObject hud, string name, Sprite icon, Color color, int digit, Place place)
        {
            Holder = hud.Box($"{name} skill", place);
            Holder.Transform.LocalScale = new Vector3(SkillButton.RestScale);
            // Turns the digit into its number key, matching the key cap below: 3 gives Digit1 + 2.
            Button = Holder.RoundButton(name, icon, color, Place.Center(0, 0, Size), Key.Digit1 + digit - 1);

            var face = Button.Object;
            // Later children are drawn on top, so the shade and ring cover the icon but stay
            // beneath the caption, key cap, badge and count.
            Shade = AddCooldown(face, Skins.Disc, Palette.Ink with { A = 0.7f });
            Ring = AddCooldown(face, Skins.Ring, Color.White);
            face.Caption(name, 24);
            face.KeyCap($"{digit}", Place.TopLeft(12, -12, 36));
            Badge = face.AdBadge(Place.TopRight(-10, -12, 52));

            // The plate shares the label's object, so that it is hidden with it.
            Amount = face.Panel(Palette.Yellow.Lighter(0.5f), Place.TopRight(-6, -12, 62, 42), radius: 20)
                .Add(new Label { FontSize = 25, Color = Palette.Ink });
        }

        public SceneObject Holder { get; }

        public Button Button { get; }

        public Image Shade { get; }

        public Image Ring { get; }

        public SceneObject Badge { get; }

        public Label Amount { get; }

        /// <summary>
        /// The margin leaves 114 of the face's 124 units. A radial fill of 0 keeps the image unseen
        /// until a cooldown raises it.
        /// </summary>
        private static Image AddCooldown(SceneObject face, Sprite sprite, Color color) =>
            face.Box("Cooldown", Place.Fill(5))
                .Add(new Image { Sprite = sprite, Color = color, FillMode = FillMode.Radial, FillAmount = 0 });
    }
}
