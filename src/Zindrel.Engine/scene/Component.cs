namespace Zindrel.Engine;

/// <summary>
/// A behaviour on a scene object. It is created when its object first becomes active, is enabled straight after,
/// and starts before its first step or frame.
/// </summary>
public abstract class Component
{
    private bool isCreated;
    private FrameCalls wanted = FrameCalls.All;

    public SceneObject Object { get; private set; } = null!;

    public Transform Transform => Object.Transform;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    public bool IsActiveAndEnabled { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>The call lists that hold this component now.</summary>
    internal FrameCalls Listed { get; set; }

    /// <summary>Counts the times that all routines were stopped; those from before the last one have ended.</summary>
    internal int RoutineStops { get; private set; }

    /// <summary>The place on the list of <see cref="Dozing"/> components; below zero while awake.</summary>
    internal int DozingIndex { get; set; } = -1;

    /// <summary>Whether it rests until the camera comes near, since <see cref="Doze"/>.</summary>
    protected bool IsDozing => DozingIndex >= 0;

    /// <summary>What the camera must come near to wake it from a doze: by default, its object's position.</summary>
    protected internal virtual Bounds DozingReach => new(Transform.Position, Transform.Position);

    public T Get<T>() where T : class => Object.Get<T>();

    public bool Has<T>() where T : class => Object.Has<T>();

    public bool HasTag(string tag) => Object.Tag == tag;

    /// <summary>Runs a timed routine up to its first wait. It ends when the object is switched off.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Scheduler.Start(this, steps);

    public void StopAllRoutines() => RoutineStops++;

    /// <summary>Makes a call after some game time, unless the component has been destroyed by then.</summary>
    public void CallAfter(float seconds, Action call) => Scheduler.AfterSeconds(seconds, () =>
    {
        if (!IsDestroyed)
            call();
    });

    /// <summary>Removes this component, but not its object, at the end of the frame.</summary>
    public void DestroyComponent() => Lifecycle.DestroyLater(this);

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void Start() { }

    // A component that leaves one of these three alone takes itself off that list at the first call,
    // so overrides must not call the base.
    protected virtual void FixedUpdate() => wanted &= ~FrameCalls.FixedUpdate;

    protected virtual void Update() => wanted &= ~FrameCalls.Update;

    /// <summary>Called every frame after the per-frame calls, routines and tweens, to pose what is drawn.</summary>
    protected virtual void Animate() => wanted &= ~FrameCalls.Animate;

    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    protected virtual void OnCollisionEnter(Collision collision) { }

    protected virtual void OnApplicationPause(bool pause) { }

    protected virtual void OnApplicationQuit() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal virtual void Attach(SceneObject owner) => Object = owner;

    internal bool Wants(FrameCalls call) => IsActiveAndEnabled && (wanted & call) != 0;

    /// <summary>
    /// Stops the calls of <see cref="Animate"/> until the camera comes within a distance of <see cref="DozingReach"/>,
    /// or the component is switched off. It may go on resting for up to <see cref="Dozing.LookOverSeconds"/> after the
    /// camera is near, which the distance must allow for, unless the camera came there at a stroke.
    /// </summary>
    protected void Doze(float range)
    {
        if (IsDozing || !IsActiveAndEnabled)
            return;
        Dozing.Add(this, range);
        SetAnimated(false);
    }

    /// <summary>For a component that has dozed until a frame time, and is called again from the next frame.</summary>
    private protected virtual void OnWoken(double until) { }

    /// <summary>
    /// Stops or resumes the calls of <see cref="Animate"/>, for a component that often has nothing to pose.
    /// </summary>
    private protected void SetAnimated(bool isAnimated)
    {
        wanted = isAnimated ? wanted | FrameCalls.Animate : wanted & ~FrameCalls.Animate;
        if (isAnimated && HasStarted)
            Lifecycle.Enlist(this);
    }

    internal void Wake(double until)
    {
        Dozing.Remove(this);
        SetAnimated(true);
        OnWoken(until);
    }

    internal void Refresh()
    {
        if (Object is null || IsDestroyed)
            return;

        if (!Object.IsActive)
        {
            RoutineStops++;
        }
        else if (!isCreated)
        {
            isCreated = true;
            Log.Guard(this, static c => c.OnCreate());
        }

        SetLive(Object.IsActive && Enabled);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        SetLive(false);
        IsDestroyed = true;
        RoutineStops++;
        if (isCreated)
            Log.Guard(this, static c => c.OnDestroy());
        Object.Remove(this);
    }

    internal void CallStart()
    {
        HasStarted = true;
        Start();
    }

    internal void CallFixedUpdate() => FixedUpdate();

    internal void CallUpdate() => Update();

    internal void CallAnimate() => Animate();

    internal void CallTriggerEnter(Collider other) => OnTriggerEnter(other);

    internal void CallTriggerStay(Collider other) => OnTriggerStay(other);

    internal void CallTriggerExit(Collider other) => OnTriggerExit(other);

    internal void CallCollisionEnter(Collision collision) => OnCollisionEnter(collision);

    internal void CallApplicationPause(bool pause) => OnApplicationPause(pause);

    internal void CallApplicationQuit() => OnApplicationQuit();

    private void SetLive(bool isLive)
    {
        if (isLive == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = isLive;
        if (isLive)
        {
            Lifecycle.Enlist(this);
            Log.Guard(this, static c => c.OnEnable());
        }
        else
        {
            if (IsDozing)
                Wake(GameTime.FrameTime);
            Log.Guard(this, static c => c.OnDisable());
        }
    }
}
