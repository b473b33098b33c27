namespace Zindrel.Playtest;

/// <summary>One picture of the game.</summary>
/// <param name="Name">The file's name, without its extension.</param>
/// <param name="Stage">Starts a host and sets up what is to be shown. The host is disposed afterwards.</param>
public sealed record Shot(string Name, Func<IDisposable> Stage)
{
    /// <summary>A shot that is staged in a freshly started, empty engine.</summary>
    public Shot(string name, Action<RecordingHost> stage)
        : this(name, () =>
        {
            var host = new RecordingHost().Start();
            stage(host);
            host.Frame();
            return host;
        })
    {
    }

    /// <summary>In pixels.</summary>
    public Vector2 Size { get; init; } = Display.ReferenceSize;

    /// <summary>Wakes a camera that looks from one point at another.</summary>
    public static void Look(Vector3 from, Vector3 at, float fieldOfView = 60)
    {
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = fieldOfView });
        camera.Transform.Position = from;
        camera.Transform.LookAt(at);
        Scenes.Wake(camera.Object);
    }
}
