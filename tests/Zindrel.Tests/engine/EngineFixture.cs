namespace Zindrel.Tests;

/// <summary>A running engine with one empty object in it.</summary>
public abstract class EngineFixture : IDisposable
{
    protected EngineFixture()
    {
        Host = new RecordingHost { FrameRate = 50 }.Start();
        Root = Scenes.Wake(new SceneObject("Root"));
    }

    /// <summary>Runs one physics step in each frame.</summary>
    protected RecordingHost Host { get; }

    protected SceneObject Root { get; }

    protected List<string> Calls { get; } = [];

    public virtual void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Checks the calls since the last check, given as one text with commas.</summary>
    protected void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(", ", Calls));
        Calls.Clear();
    }
}
