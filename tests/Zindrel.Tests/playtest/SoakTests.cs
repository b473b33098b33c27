/*
 * Plays the game at random from fixed seeds and checks what the tally gathered, that one seed
 * gives the same tally twice, and that a round of world changes leaves the census as it was.
 */
namespace Zindrel.Tests;

public sealed class SoakTests
{
    [Fact]
    public void A_few_minutes_of_random_play_break_nothing_and_get_somewhere()
    {
        var tally = Soak(1, 2, 3);

        // The expected set comes first: riding may hold more than these two, but not lack either.
        Assert.Superset(new HashSet<string> { "flag", "death" }, tally["riding"].ToHashSet());
        Assert.NotEmpty(tally["rewards"]);
        Assert.True(tally["worlds"].Count > 1 && tally["popups"].Count > 4, tally.ToString());
    }

    [Fact]
    public void A_seed_plays_the_same_game_again() => Assert.Equal(Soak(4).ToString(), Soak(4).ToString());

    [Fact]
    public void A_round_of_all_the_worlds_leaves_nothing_behind()
    {
        var (before, after) = Census.AroundWorldChanges(CourseEntry.All.Count);

        // The test runner's own memory comes and goes.
        Assert.Equal(before with { ManagedKb = 0 }, after with { ManagedKb = 0 });
    }

    private static Tally Soak(params int[] seeds)
    {
        var tally = new Tally();
        foreach (int seed in seeds)
            new Monkey(seed, tally).Play(seconds: 120);
        return tally;
    }
}
