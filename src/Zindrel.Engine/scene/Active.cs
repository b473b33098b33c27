namespace Zindrel.Engine;

/// <summary>The enabled components of one engine kind, in the order they were enabled.</summary>
public static class Active<T> where T : Component
{
    private static readonly List<T> Members = [];

    static Active() => Runtime.Restarting += Members.Clear;

    public static IReadOnlyList<T> All => Members;

    internal static void Add(T component) => Members.Add(component);

    internal static void Remove(T component) => Members.Remove(component);

    internal static void ForEach(Action<T> call)
    {
        for (int i = 0; i < Members.Count; i++)
            Log.Guard(Members[i], call);
    }
}
