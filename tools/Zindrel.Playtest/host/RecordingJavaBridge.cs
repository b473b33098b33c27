using Zindrel.Engine.Services;

namespace Zindrel.Playtest;

/// <summary>A call of a Java object, which is known by the class, field or method that it came from.</summary>
public sealed record JavaCall(string Target, string Method, object[] Arguments)
{
    /// <summary>As "getSystemService.vibrate(50)".</summary>
    public override string ToString() => $"{Target}.{Method}({string.Join(", ", Arguments)})";
}

/// <summary>Records calls. A field or a call gives another object, its own name as a text, or true.</summary>
public sealed class RecordingJavaBridge : IJavaBridge
{
    public List<JavaCall> Calls { get; } = [];

    public IJavaObject PlayerClass => GetClass("Player");

    public IJavaObject GetClass(string name) => new Handle(name, Calls);

    private sealed class Handle(string origin, List<JavaCall> calls) : IJavaObject
    {
        public T GetField<T>(string name) => Answer<T>(name);

        public T Call<T>(string method, params object[] arguments)
        {
            Call(method, arguments);
            return Answer<T>(method);
        }

        public void Call(string method, params object[] arguments) => calls.Add(new(origin, method, arguments));

        public override string ToString() => origin;

        private T Answer<T>(string name) => new object[] { new Handle(name, calls), name, true }.OfType<T>().First();
    }
}
