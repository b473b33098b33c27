namespace Zindrel.Engine;

/// <summary>Builds the sleeping root objects of one scene.</summary>
public delegate IEnumerable<SceneObject> SceneBuilder();

/// <summary>The loaded scenes. Loading is always additive.</summary>
public static class Scenes
{
    private const int NoScene = -1;

    private static readonly List<(SceneObject Root, int Scene)> Loaded = [];
    private static readonly Queue<Action> PendingLoads = [];
    private static SceneBuilder[] builders = [];

    static Scenes() => Runtime.Restarting += () =>
    {
        Loaded.Clear();
        PendingLoads.Clear();
        builders = [];
    };

    public static IEnumerable<SceneObject> Roots => Loaded.Select(entry => entry.Root);

    /// <summary>Declares the application's scenes; a scene's build index is its position here.</summary>
    public static void Register(params SceneBuilder[] scenes) => builders = scenes;

    public static void Load(int buildIndex)
    {
        var roots = builders[buildIndex]().ToList();
        Loaded.AddRange(roots.Select(root => (root, buildIndex)));
        roots.ForEach(root => root.WakeAsRoot());
    }

    /// <summary>Loads a scene at the start of the next frame.</summary>
    public static SceneLoad LoadAsync(int buildIndex)
    {
        var load = new SceneLoad();
        NextFrame(() =>
        {
            Load(buildIndex);
            load.IsDone = true;
        });
        return load;
    }

    /// <summary>Destroys a scene's objects at the end of the frame.</summary>
    public static void Unload(int buildIndex)
    {
        foreach (var (root, scene) in Loaded)
        {
            if (scene == buildIndex)
                root.Destroy();
        }
    }

    /// <summary>Wakes a tree that belongs to no scene, and so lives until it is destroyed.</summary>
    public static SceneObject Wake(SceneObject root)
    {
        Loaded.Add((root, NoScene));
        root.WakeAsRoot();
        return root;
    }

    /// <summary>Lets a root object outlive the scene that it came with.</summary>
    public static void KeepAcrossLoads(SceneObject root)
    {
        int index = Loaded.FindIndex(entry => entry.Root == root);
        if (index < 0)
            throw new InvalidOperationException($"\"{root.Name}\" is not the root of a loaded tree.");
        Loaded[index] = (root, NoScene);
    }

    /// <summary>Every component of a type in the loaded scenes, on active objects or not.</summary>
    public static IEnumerable<T> FindAll<T>() where T : class => Roots.SelectMany(root => root.FindAll<T>());

    public static T? FindActive<T>() where T : Component => FindAll<T>().FirstOrDefault(c => c.Object.IsActive);

    internal static void NextFrame(Action load) => PendingLoads.Enqueue(load);

    internal static void FinishLoads()
    {
        // What was released to make room for a load is gone before the newcomer wakes.
        if (PendingLoads.Count > 0)
            Lifecycle.DestroyPending();
        for (int due = PendingLoads.Count; due > 0; due--)
            Log.Guard(PendingLoads.Dequeue());
    }

    internal static void RemoveRoot(SceneObject root) => Loaded.RemoveAll(entry => entry.Root == root);
}

public sealed class SceneLoad
{
    public bool IsDone { get; internal set; }
}
