namespace Zindrel.Tests;

public sealed class HumanTests
{
    /// <summary>The command line <c>human [FILTER] [N] [clumsy] [MIX]</c>, and what it is read as.</summary>
    [Theory]
    [InlineData("", " 5 usual 0")]
    [InlineData("candy", "candy 5 usual 0")]
    [InlineData("candy 8", "candy 8 usual 0")]
    [InlineData("candy 8 clumsy", "candy 8 clumsy 0")]
    [InlineData("candy 8 3", "candy 8 usual 3")]
    [InlineData("candy 8 -3", "candy 8 usual -3")]
    [InlineData("candy 8 clumsy 3", "candy 8 clumsy 3")]
    [InlineData("candy 0", null)]
    [InlineData("candy clumsy", null)]
    [InlineData("candy 8 gentle", null)]
    [InlineData("candy 8 clumsy x", null)]
    [InlineData("candy 8 3 4", null)]
    [InlineData("candy 8 clumsy 3 4", null)]
    public void The_human_command_reads_its_optional_words_in_order(string line, string? read)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(read, HumanCommand.Read(words) is { } human
            ? $"{human.Filter} {human.Tries} {human.Level.Name} {human.Mix}"
            : null);
    }

    /// <summary>
    /// Neighbouring seeds of a plain seeded random draw along a line, which lets forty tries see one thin slice of
    /// what forty people would do. The first draws of neighbouring tries, and of the same try at neighbouring flags,
    /// must fill the square that they span.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Neighbouring_tries_draw_their_errors_apart(bool alongTries)
    {
        const int Cells = 5;
        var filled = new HashSet<(int, int)>();
        double? before = null;
        for (int k = 0; k < 200; k++)
        {
            var draws = alongTries ? Draws.ForTry("candy", 16, attempt: k) : Draws.ForTry("candy", k, attempt: 3);
            double draw = draws.Next();
            if (before is { } earlier)
                filled.Add(((int)(earlier * Cells), (int)(draw * Cells)));
            before = draw;
        }

        Assert.Equal(Cells * Cells, filled.Count);
    }

    /// <summary>The score range at nine times in ten, at both ends of the counts and in the middle.</summary>
    [Theory]
    [InlineData(0, 40, 0, 0.0634)]
    [InlineData(1, 40, 0.0056, 0.1046)]
    [InlineData(20, 40, 0.3741, 0.6259)]
    [InlineData(40, 40, 0.9366, 1)]
    [InlineData(11, 800, 0.0084, 0.0223)]
    public void A_share_of_falls_comes_with_the_range_that_holds_the_true_one(
        int falls, int tries, double low, double high)
    {
        var (from, to) = HumanCommand.Interval(falls, tries);

        Assert.Equal(low, from, 0.0001);
        Assert.Equal(high, to, 0.0001);
    }

    /// <summary>
    /// A person steers by where they saw the rider a reaction ago, carried on as it was moving: on a steady ride they
    /// are right, and when it stops dead they think it still going until the reaction has passed.
    /// </summary>
    [Fact]
    public void A_person_sees_the_rider_a_reaction_late()
    {
        var blunders = new Blunders(Draws.ForTry("meadow", 0, 0), Clumsiness.Usual);
        var forward = new Vector3(0, 0, 3);
        (Vector3 Position, Vector3 Velocity) Frame(int frame) => frame <= 60
            ? blunders.See(frame / 60f, forward * frame / 60f, forward)
            : blunders.See(frame / 60f, forward, Vector3.Zero);

        for (int frame = 0; frame < 60; frame++)
            Frame(frame);
        Assert.Equal(3, Frame(60).Position.Z, 0.001);
        Assert.InRange(Frame(64).Position.Z, 3.15, 3.25);
        for (int frame = 65; frame < 80; frame++)
            Frame(frame);
        Assert.Equal(3, Frame(80).Position.Z, 0.001);
    }
}
