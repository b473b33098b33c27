namespace Zindrel.Engine;

/// <summary>Poses a model from its animator's time and parameters, once a frame.</summary>
public delegate void AnimatorController(Animator animator);

/// <summary>Runs a controller with named parameters. Its time advances only while it is enabled.</summary>
public sealed class Animator : Component
{
    /// <summary>How long a model out of range may wait to be noticed again, in seconds.</summary>
    private const float LookOverSeconds = 0.25f;

    /// <summary>
    /// The models out of range. A share of them is looked at each frame, so far scenery costs next to nothing.
    /// </summary>
    private static readonly List<Animator> Dozing = [];

    private static int nextToLookAt;

    private readonly Dictionary<string, float> parameters = [];
    private int dozingIndex = -1;
    private double dozingSince;
    private float time;

    static Animator() => Runtime.Restarting += Forget;

    /// <summary>Setting another controller starts it from time 0.</summary>
    public AnimatorController? Controller
    {
        get;
        set => (field, time, dozingSince) = (value, 0, GameTime.FrameTime);
    }

    /// <summary>Seconds enabled since the controller was set, dozing included.</summary>
    public float Time => dozingIndex < 0 ? time : time + (float)(GameTime.FrameTime - dozingSince);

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

    /// <summary>Wakes the dozing models that have come within range.</summary>
    internal static void LookOverDozing()
    {
        int looks = Math.Min(Dozing.Count, (int)MathF.Ceiling(Dozing.Count * GameTime.Delta / LookOverSeconds));
        for (int looked = 0; looked < looks && Dozing.Count > 0; looked++)
        {
            if (nextToLookAt >= Dozing.Count)
                nextToLookAt = 0;

            // A model that wakes leaves its place to the last one, which is looked at next.
            var animator = Dozing[nextToLookAt];
            if (animator.IsOutOfRange)
                nextToLookAt++;
            else
                animator.Wake(GameTime.FrameTime - GameTime.Delta);
        }
    }

    protected override void Animate()
    {
        time += GameTime.Delta;
        if (IsOutOfRange)
            Doze();
        else
            Controller?.Invoke(this);
    }

    protected override void OnDisable()
    {
        if (dozingIndex >= 0)
            Wake(GameTime.FrameTime);
    }

    private static void Forget()
    {
        foreach (var animator in Dozing)
            animator.dozingIndex = -1;
        Dozing.Clear();
        nextToLookAt = 0;
    }

    private void Doze()
    {
        (dozingIndex, dozingSince) = (Dozing.Count, GameTime.FrameTime);
        Dozing.Add(this);
        SetAnimated(false);
    }

    /// <summary>
    /// Takes the model off the dozing list, and counts the time it dozed, up to the given frame time.
    /// </summary>
    private void Wake(double until)
    {
        time += (float)Math.Max(0, until - dozingSince);
        var last = Dozing[^1];
        (Dozing[dozingIndex], last.dozingIndex) = (last, dozingIndex);
        Dozing.RemoveAt(Dozing.Count - 1);
        dozingIndex = -1;
        SetAnimated(true);
    }
}
