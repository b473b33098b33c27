/*
 * Covers the progress bar, the firework and coin counter, and the picture shown while a world
 * loads. The tests put values into the profile or session, let game time run, and read the sliders
 * and labels. Counter checks are made twice, once during the count and once after it, so both the
 * running number and the final one are fixed.
 */
using Gameplay.Elements;
using Gameplay.Level;
using UI.Coin;
using UI.Screen;
using UI.Screen.InGame;
using Zindrel.Content.Themes;

namespace Zindrel.Tests;

public sealed class ProgressAndCoinTests
{
    [Fact]
    public void The_bar_starts_at_the_saved_flag_and_a_fall_does_not_take_it_back()
    {
        using var game = Playthrough.Start(profile => profile.WorldCheckPointIdList[0] = 2, Playthrough.AdFree);
        game.WaitForControl();
        var progress = game.Find<CalculateProgressToGoal>();
        // Sorting by distance makes the index equal to the flag's number. With flags at 0, 30, 60
        // and 120, a save at flag 2 gives 60 / 120 = 0.5 and the text "PROGRESS: 50%".
        float[] flags = [.. Scenes.FindAll<Flag>().Select(flag => flag.Transform.Position.Z).Order()];
        float share = (flags[2] - flags[0]) / (flags[^1] - flags[0]);
        Assert.Equal(share, progress.progressBarSlider.Value, 0.001f);
        Assert.Equal($"PROGRESS: {share * 100:0}%", progress.progressTxt.Text);

        game.Hold(Key.W, 0.8f);
        game.Fall();
        // The value is read right after the fall and again two seconds later. It must be past the
        // saved flag and must not drop when the rider is put back.
        float reached = progress.progressBarSlider.Value;
        game.Wait(2);
        Assert.True(reached > share + 0.001f);
        Assert.Equal(reached, progress.progressBarSlider.Value);

        game.RespawnAt(game.Session.MaxWorldCheckPoint);
        Assert.Equal("PROGRESS: 100%", progress.progressTxt.Text);
    }

    [Fact]
    public void A_new_flag_sets_off_the_firework_and_twenty_coins_are_counted_up()
    {
        using var game = Playthrough.Start();
        game.WaitForControl();
        var firework = game.Find<InGameScreen>().leftFireWorkParticleSystem.Source;
        var coins = CoinArchivedController.Instance.coinAmountTxt;
        Assert.True(firework.Particles.IsEmpty);

        game.HoldUntil(Key.W, () => game.Profile.CoinArchived == 20, limit: 20);
        game.Wait(0.5f);
        Assert.False(firework.Particles.IsEmpty);
        // Half a second in, the label must be between the old and the new balance, so a jump
        // straight to 20 fails. By 1.6 seconds it must have arrived.
        Assert.InRange(int.Parse(coins.Text), 1, 19);
        game.Wait(1.1f);
        Assert.Equal("20", coins.Text);
    }

    [Fact]
    public void Overlapping_gains_on_a_large_balance_count_in_whole_numbers_and_call_back_when_done()
    {
        using var game = Playthrough.Start(profile => profile.CoinArchived = 123_456_789);
        var counter = CoinArchivedController.Instance;
        bool isDone = false;
        counter.Gain(200, () => isDone = true);
        game.Wait(0.5f);
        // The balance goes from 123456789 to 123456989, so a running count shows 790 to 988 in its
        // last digits. A float moves in steps of 8 at this size, which is why the balance is so
        // large.
        Assert.InRange(int.Parse(counter.coinAmountTxt.Text), 123_456_790, 123_456_988);

        // The second gain starts during the first count. The first gain's callback must still
        // come, about 1.2 seconds later, and the label must end on the sum of both: 123456989 + 11
        // = 123457000.
        counter.Gain(11);
        Assert.Equal(1.2f, game.WaitUntil(() => isDone), 0.05f);
        game.Wait(0.6f);
        Assert.Equal("123457000", counter.coinAmountTxt.Text);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(100)]
    [InlineData(101)]
    [InlineData(120)]
    public void A_world_loads_behind_its_own_picture_with_the_controls_blocked(int world)
    {
        using var game = Playthrough.Start();
        game.WaitForControl();
        // Setting the session's world before regenerating is what selects the world to load. The
        // picture and the blocked joystick are checked at once, before control returns.
        game.Session.CacheWorldId = world;
        LevelGenerator.Instance.Regenerate(true);

        Assert.Same(WorldPictures.Loading(world), Scenes.FindActive<LoadingGoToMiniMapScreen>()?.imageMap.Sprite);
        Assert.True(game.Rider.playerMovement.floatingJoystick.IsBlocked);
        game.WaitForControl();
    }
}
