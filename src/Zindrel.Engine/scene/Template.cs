namespace Zindrel.Engine;

/// <summary>An object tree that is built on request.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>
    /// Builds and wakes an instance at the start of the next frame, and then reports, even a failure.
    /// </summary>
    public TemplateInstance InstantiateAsync(Action<TemplateInstance> completed)
    {
        var handle = new TemplateInstance();
        Scenes.NextFrame(() =>
        {
            if (handle.IsReleased)
                return;
            Log.Guard(() => handle.Root = Scenes.Wake(build()));
            completed(handle);
        });
        return handle;
    }
}

public sealed class TemplateInstance
{
    /// <summary>None while the instance is still to be built, and when building it failed.</summary>
    public SceneObject? Root { get; internal set; }

    public bool IsReleased { get; private set; }

    /// <summary>Destroys the instance, or calls off its building.</summary>
    public void Release()
    {
        IsReleased = true;
        Root?.Destroy();
    }
}
