namespace Zindrel.Engine;

/// <summary>Poses a model from its animator's time and parameters, once a frame.</summary>
public delegate void AnimatorController(Animator animator);

/// <summary>Runs a controller with named parameters. Its time advances only while it is enabled.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, float> parameters = [];
    private double dozingSince;
    private float time;

    /// <summary>Setting another controller starts it from time 0.</summary>
    public AnimatorController? Controller
    {
        get;
        set => (field, time, dozingSince) = (value, 0, GameTime.FrameTime);
    }

    /// <summary>Seconds enabled since the controller was set, dozing included.</summary>
    public float Time => IsDozing ? time + (float)(GameTime.FrameTime - dozingSince) : time;

    /// <summary>
    /// Farther than this from the camera, the model is not posed, and it dozes. For decoration only.
    /// </summary>
    public float Range { get; init; } = float.PositiveInfinity;

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => parameters[name] = value;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    protected override void Animate()
    {
        time += GameTime.Delta;
        if (float.IsFinite(Range) && Dozing.IsFar(DozingReach, Range))
        {
            dozingSince = GameTime.FrameTime;
            Doze(Range);
        }
        else
        {
            Controller?.Invoke(this);
        }
    }

    private protected override void OnWoken(double until) => time += (float)Math.Max(0, until - dozingSince);
}
