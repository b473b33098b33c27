/*
 * Holds components awaiting their start in a queue and started ones in three call lists, one per
 * kind of call. Enlist routes a component by HasStarted; StartPending starts those waiting and
 * enlists them again, which moves them into the lists that FixedUpdate, Update and Animate run.
 * Destruction asked for through DestroyLater waits in its own queues until DestroyPending. A
 * restart empties the queues here, while each CallList clears its own members.
 */
namespace Zindrel.Engine;

[Flags]
internal enum FrameCalls
{
    None = 0,
    FixedUpdate = 1,
    Update = 2,
    Animate = 4,
    All = FixedUpdate | Update | Animate,
}

/// <summary>Makes the components' start, per-step and per-frame calls, and carries out destruction.</summary>
internal static class Lifecycle
{
    private static readonly Queue<Component> Unstarted = [];
    private static readonly Queue<SceneObject> DoomedObjects = [];
    private static readonly Queue<Component> DoomedComponents = [];
    private static readonly CallList FixedUpdates = new(FrameCalls.FixedUpdate, c => c.CallFixedUpdate());
    private static readonly CallList Updates = new(FrameCalls.Update, c => c.CallUpdate());
    private static readonly CallList Animations = new(FrameCalls.Animate, c => c.CallAnimate());

    static Lifecycle() => Runtime.Restarting += () =>
    {
        Unstarted.Clear();
        DoomedObjects.Clear();
        DoomedComponents.Clear();
    };

    public static void Enlist(Component component)
    {
        if (!component.HasStarted)
        {
            Unstarted.Enqueue(component);
            return;
        }

        FixedUpdates.Add(component);
        Updates.Add(component);
        Animations.Add(component);
    }

    public static void StartPending()
    {
        while (Unstarted.TryDequeue(out var component))
        {
            // A component that is off is dropped, not kept, so it needs another Enlist before it
            // can start. The HasStarted test skips one that was queued twice.
            if (component.HasStarted || !component.IsActiveAndEnabled)
                continue;
            Log.Guard(component, static c => c.CallStart());
            Enlist(component);
        }
    }

    public static void FixedUpdate() => FixedUpdates.Run();

    public static void Update() => Updates.Run();

    public static void Animate()
    {
        // Whatever a routine or a tween has just switched on is posed before it is first drawn.
        StartPending();
        Dozing.LookOver();
        Animations.Run();
    }

    public static void Broadcast(Action<Component> call)
    {
        // The list is a snapshot, so a call may add or remove objects; a component that an earlier
        // call switches off is still called.
        foreach (var component in Scenes.FindAll<Component>().Where(c => c.IsActiveAndEnabled).ToList())
            Log.Guard(component, call);
    }

    public static void DestroyLater(SceneObject doomed) => DoomedObjects.Enqueue(doomed);

    public static void DestroyLater(Component doomed) => DoomedComponents.Enqueue(doomed);

    public static void DestroyPending()
    {
        while (DoomedObjects.TryDequeue(out var doomed))
            doomed.DestroyNow();
        while (DoomedComponents.TryDequeue(out var doomed))
            doomed.DestroyNow();
    }

    private sealed class CallList
    {
        private readonly List<Component> members = [];
        private readonly FrameCalls kind;
        private readonly Action<Component> call;

        public CallList(FrameCalls kind, Action<Component> call)
        {
            (this.kind, this.call) = (kind, call);
            Runtime.Restarting += members.Clear;
        }

        public void Add(Component component)
        {
            // The Listed bit keeps a component from entering twice and being called twice per run.
            if (!component.Wants(kind) || (component.Listed & kind) != 0)
                return;
            component.Listed |= kind;
            members.Add(component);
        }

        public void Run()
        {
            // Compacts in place while calling: of A, B, C with B no longer wanting the call, C
            // moves to slot 1, kept ends at 2 and one tail slot is removed. Count is read on each
            // turn, so a component added by a call is reached in the same run.
            int kept = 0;
            for (int i = 0; i < members.Count; i++)
            {
                var component = members[i];
                if (component.Wants(kind))
                {
                    members[kept++] = component;
                    Log.Guard(component, call);
                }
                else
                {
                    // With the bit left set, Add would refuse the component when it wants the call
                    // again.
                    component.Listed &= ~kind;
                }
            }

            members.RemoveRange(kept, members.Count - kept);
        }
    }
}
