/*
 * Turns the engine's lifecycle calls into names passed to Called, so that tests can compare their
 * order as text. For a step or an update the name is reported before the test's own action runs,
 * so it is recorded even if that action throws. A delegate left null is skipped.
 */
namespace Zindrel.Tests;

/// <summary>A component whose lifecycle calls are delegates.</summary>
internal sealed class Probe : Component
{
    /// <summary>Told the name of every call.</summary>
    public Action<string>? Called { get; init; }

    public Action? Stepped { get; init; }

    public Action? Updated { get; init; }

    protected override void OnCreate() => Called?.Invoke("create");

    protected override void OnEnable() => Called?.Invoke("enable");

    protected override void Start() => Called?.Invoke("start");

    protected override void FixedUpdate()
    {
        Called?.Invoke("step");
        Stepped?.Invoke();
    }

    protected override void Update()
    {
        Called?.Invoke("update");
        Updated?.Invoke();
    }

    protected override void Animate() => Called?.Invoke("animate");

    protected override void OnApplicationPause(bool pause) => Called?.Invoke(pause ? "pause" : "resume");

    protected override void OnDisable() => Called?.Invoke("disable");

    protected override void OnDestroy() => Called?.Invoke("destroy");
}
