namespace Utils.Pattern;

/// <summary>A component of the game scene with one live instance, which registers itself when it is created.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>
{
    private static T? _instance;

    static MonoSingleton() => Runtime.Restarting += () => _instance = null;

    public static bool Exists => _instance is { IsDestroyed: false };

    public static T Instance
    {
        get
        {
            if (!Exists)
                Log.Info($"{typeof(T).FullName} is NULL.");
            return _instance!;
        }
    }

    protected sealed override void OnCreate()
    {
        if (Exists && _instance != this)
            Object.Destroy();
        else
            _instance = (T)this;
        Init();
    }

    /// <summary>Ends the creation of every instance, even a rejected one.</summary>
    protected virtual void Init() { }
}
