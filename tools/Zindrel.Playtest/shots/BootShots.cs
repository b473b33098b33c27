/*
 * Pictures the opening scenes by booting them for a set number of seconds, and the advertisements
 * and the cheat panel by building them directly and waking them, with no boot.
 */
using Zindrel.Content;
using Zindrel.Content.Ads;
using Zindrel.Content.Scenes;
using Zindrel.Content.Screens;

namespace Zindrel.Playtest;

/// <summary>The first seconds of the game, and the house advertisements.</summary>
public static class BootShots
{
    private static readonly Vector2 Wide = new(1680, 720);

    public static IEnumerable<Shot> All() =>
    [
        new("boot-title", host => Boot(host, 1)),
        new("boot-loading", host => Boot(host, 4)),
        new("boot-loading-wide", host =>
        {
            // Resized before the boot, so that the scenes are built at the wide size already.
            Display.Resize(Wide);
            Boot(host, 7);
        }) { Size = Wide },
        .. Poster.All.Select((poster, i) => new Shot($"ad-card-{i}", _ =>
        {
            // Even indexes give rewarded cards, odd ones unrewarded; each is then advanced 1.5 of
            // its 5 seconds.
            var card = new HouseCard(poster, seconds: 5, isRewarded: i % 2 == 0);
            Scenes.Wake(card.Root);
            card.Advance(1.5f);
        })),
        new("ad-banner-billboard-cheats", _ =>
        {
            var banner = new HouseBanner();
            banner.Show(Poster.All[^1]);
            Scenes.Wake(banner.Root);
            Scenes.Wake(HouseBillboard.Build());
            Shot.Look(new Vector3(0, 0, -2), Vector3.Zero);

            var screen = Ui.Screen("Cheats", new Canvas());
            CheatPanel.Build(screen);
            // Single throws unless the screen holds exactly one CheatLevel.
            Scenes.Wake(screen).FindAll<Cheat.CheatLevel>().Single().Object.SetActive(true);
        }),
    ];

    private static void Boot(RecordingHost host, float seconds)
    {
        host.RemoteConfig.FailsToFetch = true;
        // Load needs these builders, so they are registered first.
        Scenes.Register(() => FirstScene.Build(new GameSettings()), LoadingScene.Build, () => []);
        Scenes.Load(BootScenes.First);
        host.Wait(seconds);
    }
}
