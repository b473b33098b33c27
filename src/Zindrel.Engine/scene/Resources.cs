namespace Zindrel.Engine;

/// <summary>Assets by path. Each is made when it is first loaded.</summary>
public static class Resources
{
    private static readonly Dictionary<string, Lazy<object>> Assets = [];

    static Resources() => Runtime.Restarting += Assets.Clear;

    public static void Register(string path, Func<object> make) => Assets[path] = new Lazy<object>(make);

    /// <summary>The asset at a path, or none when there is no such asset or it is of another type.</summary>
    public static T? Load<T>(string path) where T : class => Assets.GetValueOrDefault(path)?.Value as T;
}
