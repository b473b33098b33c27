namespace Zindrel.Engine.Services;

/// <summary>A Java object or class; on a class, calls and fields are the static ones.</summary>
public interface IJavaObject
{
    T GetField<T>(string name);

    T Call<T>(string method, params object[] arguments);

    void Call(string method, params object[] arguments);
}

/// <summary>The way to the phone's own services. Only a mobile device is ever asked.</summary>
public interface IJavaBridge
{
    /// <summary>The class whose static field "currentActivity" holds the running activity.</summary>
    IJavaObject PlayerClass { get; }

    IJavaObject GetClass(string name);
}
