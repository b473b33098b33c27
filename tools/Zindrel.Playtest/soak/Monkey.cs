namespace Zindrel.Playtest;

/// <summary>
/// Plays the game at random, in bursts, and after each makes sure that the rider can be ridden again. The same seed
/// always plays the same game.
/// </summary>
public sealed partial class Monkey(int seed, Tally tally)
{
    private const int RememberedLines = 25;

    private readonly Random random = new(seed);
    private readonly Queue<string> diary = [];
    private Playthrough game = null!;
    private Watchman watchman = null!;
    private double played;

    /// <summary>Stray taps a second in between whatever the monkey is doing, which is how races are met.</summary>
    private float restlessness;

    /// <exception cref="SoakException">Something went wrong. It names the seed and what led up to it.</exception>
    public void Play(float seconds)
    {
        try
        {
            BootFirst();
            while (played < seconds)
            {
                restlessness = Pick(0, 0, 0.2f, 1, 8);
                for (int left = random.Next(1, 6); left > 0; left--)
                    DoSomething();
                restlessness = 0;
                RegainControl();
            }
        }
        catch (Exception failure)
        {
            string reason = failure is SoakException ? failure.Message : failure.ToString();
            throw new SoakException($"Seed {seed} failed: {reason}\n{string.Join('\n', diary)}\n{Stamp()}");
        }
        finally
        {
            tally.Seconds += played;
            game?.Dispose();
        }
    }

    private void DoSomething()
    {
        Action deed = random.Next(100) switch
        {
            < 20 => RideTheLine,
            < 28 => RideOffTheEdge,
            < 39 => MashKeys,
            < 59 => BrowseButtons,
            < 65 => ClickAnywhere,
            < 71 => Drag,
            < 75 => TurnCamera,
            < 79 => LeaveWindow,
            < 82 => Resize,
            < 85 => ChangeFrameRate,
            < 88 => JumpClock,
            < 93 => UpsetAds,
            < 95 => LoseNetwork,
            < 99 => () => Wait(Between(0, 6)),
            _ => Restart,
        };
        deed();
    }

    private void Frame()
    {
        if (Chance(restlessness / game.Host.FrameRate))
            Twitch();
        AnswerAd();

        float before = GameTime.Now;
        game.Frame();
        played += GameTime.Now - before;
        watchman.Look();
    }

    private void Wait(float seconds) => Repeat(seconds, () => true);

    /// <summary>Takes a step before each frame, until it says no or the time is up; true if it said no.</summary>
    private bool Repeat(float seconds, Func<bool> step)
    {
        for (float left = seconds; left > 0; left -= 1 / game.Host.FrameRate)
        {
            if (!step())
                return true;
            Frame();
        }

        return false;
    }

    private void Note(string line)
    {
        diary.Enqueue($"{Stamp()} {line}");
        if (diary.Count > RememberedLines)
            diary.Dequeue();
    }

    private void Count(string topic, string name)
    {
        tally.Add(topic, name);
        Note($"{topic}: {name}");
    }

    private string Stamp() => watchman is null ? "" : $"{played,8:F2} s  {game.Session.LevelText} {game.Position:F1}";

    private bool Chance(float odds) => random.NextSingle() < odds;

    private float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());

    private T Pick<T>(params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
