using System.Diagnostics.CodeAnalysis;

namespace Utils.Pattern;

/// <summary>A plain process-wide object, created on first use.</summary>
public abstract class ProjectSingleton<T> where T : ProjectSingleton<T>, new()
{
    private static T? instance;

    static ProjectSingleton() => Runtime.Restarting += () => instance = null;

    /// <summary>Assigning none stores a fresh instance.</summary>
    [AllowNull]
    public static T Instance
    {
        get => instance ??= new T();
        set => instance = value ?? new T();
    }
}
