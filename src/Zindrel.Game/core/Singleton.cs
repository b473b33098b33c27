/*
 * Keeps one static reference for each concrete T. OnCreate fills it, or a search when Instance is
 * read first, and a restart or OnDestroy clears it. A component that finds another one registered
 * destroys its own object.
 */
namespace Utils.Pattern;

/// <summary>A service component with one instance, which is searched for when none is known.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private static T? instance;

    public bool dontDestroyOnLoad;

    static Singleton() => Runtime.Restarting += () => instance = null;

    public static T Instance
    {
        get
        {
            instance ??= Scenes.FindActive<T>();
            // After a failed search the getter still returns null, and the next read searches
            // again.
            if (instance is null)
                Log.Warning($"[SINGLETON] The class {typeof(T).FullName} could not be found in the scene!");
            return instance!;
        }
    }

    protected sealed override void OnCreate()
    {
        if (instance is null)
        {
            if (dontDestroyOnLoad)
                Scenes.KeepAcrossLoads(Object);
            instance = (T)this;
        }
        else if (instance != this)
        {
            Log.Warning($"[SINGLETON] There is more than one instance of class {typeof(T).FullName} in the scene!");
            Object.Destroy();
        }
    }

    protected override void OnDestroy() => instance = null;
}
