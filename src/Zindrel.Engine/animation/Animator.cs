namespace Zindrel.Engine;

/// <summary>Poses a model from its animator's time and parameters, once a frame.</summary>
public delegate void AnimatorController(Animator animator);

/// <summary>Runs a controller with named parameters. Its time advances only while it is enabled.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, float> parameters = [];

    /// <summary>Setting another controller starts it from time 0.</summary>
    public AnimatorController? Controller
    {
        get;
        set => (field, Time) = (value, 0);
    }

    public float Time { get; private set; }

    /// <summary>Farther than this from the camera, the model is not posed. For decoration only.</summary>
    public float Range { get; init; } = float.PositiveInfinity;

    private bool IsOutOfRange =>
        float.IsFinite(Range)
        && Camera.Main is { } camera
        && Vector3.Distance(camera.Transform.Position, Transform.Position) > Range;

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => parameters[name] = value;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    protected override void Animate()
    {
        Time += GameTime.Delta;
        if (!IsOutOfRange)
            Controller?.Invoke(this);
    }
}
