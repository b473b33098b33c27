/*
 * Launches the whole game and looks at the moments around the end of loading. One test follows the
 * work spread over the first frames of the game scene, the other presses keys while the loading
 * screen still covers it.
 */
using Manager;

namespace Zindrel.Tests;

public sealed class GameStartTests
{
    [Fact]
    public void The_start_is_spread_over_the_game_scenes_first_frames()
    {
        using var game = Playthrough.Launch();
        game.WaitUntil(game.IsShown<GameSceneManager>);
        Assert.Equal(["Background"], game.Host.Sounds);
        Assert.Equal((1, 30), (game.Profile.SpinLeft, game.Host.Notifications.Scheduled.Count));
        Assert.Equal((1, 0), (Effects(), game.Session.RewardMiniGameBikeId));

        game.Frame();
        Assert.Equal(2, Effects());
        Assert.NotEqual(0, game.Session.RewardMiniGameBikeId);

        game.Frame(10);
        // One effect source is added per frame: 2 after the second frame, 12 after ten more.
        Assert.Equal(12, Effects());
        game.Frame();
        Assert.Equal(13, Effects());

        // Looping sources are left out, so that background music is not counted as an effect.
        static int Effects() =>
            AudioManager.Instance.Object.Components.OfType<AudioSource>().Count(source => !source.Loop);
    }

    [Fact]
    public void The_loading_screen_keeps_the_keys_from_the_game_beneath_it()
    {
        using var game = Playthrough.Launch();
        game.WaitUntil(() => game.Host.Analytics.Named("open_app").Count > 0);
        var start = game.Position;

        game.Tap(Key.Digit3);
        game.Hold(Key.W, 0.8f);
        // Still covered after the hold, so the whole 0.8 s of input fell beneath the loading
        // screen. Otherwise an unmoved player would prove nothing.
        Assert.True(game.IsShown<Loading>());
        Assert.Equal(start.Z, game.Position.Z, 0.01f);
        Assert.Empty(game.Host.Analytics.Named("af_rewarded_call_show"));
    }
}
