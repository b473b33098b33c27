namespace Zindrel.Engine;

/// <summary>
/// A node of a scene. A tree is built and wired while asleep, and wakes in hierarchy order when its root joins a
/// scene or is given a parent that is awake.
/// </summary>
public sealed class SceneObject
{
    private readonly List<Component> components = [];
    private readonly List<SceneObject> children = [];
    private bool isSceneRoot;

    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; }

    public string Tag { get; set; } = "";

    /// <summary>The physics layer, 0 to 31.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch, whatever its ancestors' are.</summary>
    public bool IsSwitchedOn { get; private set; } = true;

    /// <summary>Awake, switched on, and below no ancestor that is off.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public SceneObject AddChild(string name, Vector3 localPosition = default)
    {
        var child = new SceneObject(name);
        child.Transform.LocalPosition = localPosition;
        return Adopt(child);
    }

    /// <summary>Makes a tree a child of this object, keeping its local pose, and returns it.</summary>
    public SceneObject Adopt(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        var (position, rotation) = (Transform.Position, Transform.Rotation);
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        Transform.Invalidate();
        if (keepWorldPose)
            (Transform.Position, Transform.Rotation) = (position, rotation);
        Find<UiRect>()?.Relayout();
        RefreshActive();
    }

    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.Attach(this);
        component.Refresh();
        return component;
    }

    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    public bool Has<T>() where T : class => Find<T>() is not null;

    /// <summary>This object and everything below it, in hierarchy order, switched off or not.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        var waiting = new Stack<SceneObject>([this]);
        while (waiting.TryPop(out var next))
        {
            yield return next;
            for (int i = next.children.Count - 1; i >= 0; i--)
                waiting.Push(next.children[i]);
        }
    }

    public IEnumerable<T> FindAll<T>() where T : class => Tree().SelectMany(node => node.components).OfType<T>();

    public void SetActive(bool isOn)
    {
        if (IsSwitchedOn == isOn)
            return;
        IsSwitchedOn = isOn;
        RefreshActive();
    }

    /// <summary>Removes the object and everything below it at the end of the frame.</summary>
    public void Destroy() => Lifecycle.DestroyLater(this);

    public override string ToString() => Name;

    internal void Remove(Component component) => components.Remove(component);

    internal void WakeAsRoot()
    {
        isSceneRoot = true;
        RefreshActive();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        SetActive(false);
        var tree = Tree().ToList();
        tree.ForEach(node => node.IsDestroyed = true);
        foreach (var component in tree.SelectMany(node => node.components).ToList())
            component.DestroyNow();
        Detach();
    }

    private void Detach()
    {
        Parent?.children.Remove(this);
        if (isSceneRoot)
            Scenes.RemoveRoot(this);
        isSceneRoot = false;
    }

    // The whole subtree learns its state first, so that no callback meets a half-switched tree.
    private void RefreshActive()
    {
        bool isActive = IsSwitchedOn && !IsDestroyed && (Parent?.IsActive ?? isSceneRoot);
        if (isActive == IsActive)
            return;

        var affected = new List<Component>();
        Mark(isActive, affected);
        foreach (var component in affected)
            component.Refresh();
    }

    private void Mark(bool isActive, List<Component> affected)
    {
        IsActive = isActive;
        affected.AddRange(components);
        foreach (var child in children)
        {
            if (child.IsSwitchedOn)
                child.Mark(isActive, affected);
        }
    }
}
