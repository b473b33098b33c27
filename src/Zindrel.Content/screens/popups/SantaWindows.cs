/*
 * Adds two menu buttons and the popups behind them: a pack with a countdown, and the entrance to
 * the Santa world. Build makes the entrance first, because the pack's popup and opener both refer
 * to its button. The pack's popup comes next, and its opener last, which is then stored back in
 * the popup. Both popups show a picture with snow falling over it.
 */
using CommonParam;
using UI;
using UI.Popup.SantaPack;
using Zindrel.Content.Models;
using Zindrel.Content.Sprites;
using Zindrel.Content.Themes;

namespace Zindrel.Content.Screens;

/// <summary>The Santa pack, the way into the Santa world that it opens, and the menu button of each.</summary>
internal static class SantaWindows
{
    private static readonly Place Scene = Place.Top(0, -222, 680, 300);

    /// <summary>
    /// Flakes fade in over the first fifth of their life and out from 0.7 on, so that none appears
    /// or vanishes abruptly: one that lives for 2 is at full strength from 0.4 to 1.4.
    /// </summary>
    private static readonly ParticleEffect Snow = new()
    {
        Sprite = ParticleSprites.Snowflake,
        Rate = 9,
        Burst = 16,
        IsFlat = true,
        IsLocal = true,
        EmitterSize = new Vector3(620, 190, 0),
        Direction = -Vector3.UnitY,
        Spread = (0, 20),
        Speed = (20, 38),
        Size = (10, 22),
        Spin = (-60, 60),
        Lifetime = (1.6f, 2.2f),
        AlphaOverLife = new((0, 0), (0.2f, 1), (0.7f, 1), (1, 0)),
    };

    public static void Build(SceneObject layer, MenuColumn menu)
    {
        var packOpener = menu.AddButton("Santa", Icons.SantaHat, Palette.Teal);
        var worldOpener = menu.AddButton("Snow", Icons.SantaHat, Palette.Blue);
        // The button starts out hidden, but its component is passed on to the pack's popup and
        // opener, which can reach it from there.
        var way = worldOpener.Object.Hidden().Add(new GoToSantaWorldButton { goToSantaWorldPopup = BuildWay(layer) });

        var pack = BuildPack(layer, way);
        // Popup and opener refer to each other, so one link has to be set after both exist. The
        // countdown text reads this one, so it must be in place before the popup's animators first
        // run.
        pack.santaPackButton = packOpener.Object.Add(new SantaPackButton
        {
            openBtn = packOpener,
            countDownTxt = packOpener.Object.TimerTag(Place.Left(-42, 0, 82, 36)),
            santaPackPopup = pack,
            goToSantaWorldButton = way,
        });
    }

    private static SantaPackPopup BuildPack(SceneObject layer, GoToSantaWorldButton way)
    {
        var frame = new PopupFrame(layer, "Santa Pack", 760, 580, Palette.Red);
        var scene = frame.Body.Picture(SvgFile.Load("winter-night"), Scene).Object;
        scene.Particles("Snow", Snow, Place.Center(0, 40, 0));
        AddOffer(scene, -1, "Santa's bike", ItemPictures.Bike(SantaPackPopup.RewardBikeId), size: 190);
        AddOffer(scene, 0, "Santa", ItemPictures.Character(SantaPackPopup.RewardCharId), size: 220);
        AddOffer(scene, 1, "Snow World", SvgFile.Load("snow-globe"), size: 170);

        var bar = frame.Body.Panel(Palette.Night, Place.Bottom(0, 170, 600, 44), radius: 21);
        // An inset of 2 inside a corner radius of 21 leaves 19, the figure given to both of the
        // fill's skins below; change them together.
        var fill = bar.Picture(null, Place.Fill(2));
        var time = bar.Lettering("", 22, Place.Fill(30, 0, 30, 4));
        bar.Picture(Icons.Clock, Place.Left(0, 2, 58));
        bar.Picture(Icons.Gift, Place.Right(0, 4, 62));

        // Both ways of taking the pack share this place, so only one of the two buttons should
        // show at a time.
        var action = Place.Bottom(0, 86, 340, 80);
        var popup = frame.Root.Add(new SantaPackPopup
        {
            fillImage = fill,
            spriteYellow = Skins.Card(Palette.Yellow, 19),
            spriteGreen = Skins.Card(Palette.Green, 19),
            watchAdsToClaimBtn = frame.Body.AdButton("Get it now", action),
            claimBtn = frame.Body.TextButton("Claim", Palette.Orange, action).Default(),
            closeBtn = frame.AddCloseButton(),
            goToSantaWorldPopup = way.goToSantaWorldPopup,
            goToSantaWorldButton = way,
        });
        // The opener does not exist yet at this point, so it is looked up through the popup on
        // each run instead of being captured here. Zero seconds or fewer reads as ready.
        time.Follow(
            () => popup.santaPackButton.GetCurrentCountDownSecs(),
            seconds => seconds > 0 ? $"Free in {Countdown.Format(seconds)}" : "It's yours for free!");
        return popup;
    }

    private static void AddOffer(SceneObject scene, int column, string name, Sprite picture, float size)
    {
        // Adding half the size keeps the lower edge of each picture at 52, whatever its size: 190
        // puts the centre at 147, 220 at 162. Columns -1, 0 and 1 land at -218, 0 and 218.
        var place = Place.Bottom(218 * column, 52 + size / 2, size);
        scene.Shine(place with { Size = new Vector2(size + 20) }, Color.White with { A = 0.6f });
        // The shifted phase keeps neighbours from bobbing in step.
        scene.Picture(picture, place).Object.Bob(phase: column * 0.6f);
        scene.Lettering(name, 26, Place.Bottom(218 * column, 32, 200, 36));
    }

    private static GoToSantaWorldPopup BuildWay(SceneObject layer)
    {
        var frame = new PopupFrame(layer, "Snow World", 760, 580, Palette.Blue);
        var scene = frame.Body.Patch(Place.Top(0, -232, 648, 328), Palette.Ink, radius: 24);
        scene.Picture(WorldPictures.Loading(ConstWorldId.SantaModeWorldId), Place.Fill(4));
        // The copy narrows the snowfall from 620 to 580 for this slimmer picture, 648 wide against
        // 680, and leaves the shared effect as it is.
        scene.Particles("Snow", Snow with { EmitterSize = new Vector3(580, 190, 0) }, Place.Center(0, 40, 0));
        frame.Body.Paragraph("A child is waiting for you at every flag!", 25, Place.Bottom(0, 156, 660, 36));
        return frame.Root.Add(new GoToSantaWorldPopup
        {
            introAnimation = frame.Intro,
            playBtn = frame.Body.TextButton("Play", Palette.Green, Place.Bottom(0, 84, 260, 80), Icons.Play).Default(),
            closeBtn = frame.AddCloseButton(),
        });
    }
}
