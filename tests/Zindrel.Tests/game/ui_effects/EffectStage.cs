using Zindrel.Content.Screens;

namespace Zindrel.Tests;

/// <summary>An empty screen in a running engine, to try one effect on.</summary>
public abstract class EffectStage : IDisposable
{
    protected RecordingHost Host { get; } = new RecordingHost().Start();

    /// <summary>Asleep until <see cref="Show"/>.</summary>
    protected SceneObject Screen { get; } = Ui.Screen("Stage", new Canvas());

    public void Dispose() => Host.Dispose();

    protected void Show() => Scenes.Wake(Screen);

    protected SceneObject Box(float width = 100, float height = 100) =>
        Screen.Box("Box", Place.Center(0, 0, width, height));

    /// <summary>Plays on, and reads a value after every frame.</summary>
    protected List<T> Watch<T>(float seconds, Func<T> read)
    {
        var values = new List<T>();
        while (values.Count < seconds * Host.FrameRate)
        {
            Host.Frame();
            values.Add(read());
        }

        return values;
    }
}
