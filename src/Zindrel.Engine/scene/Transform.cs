/*
 * Stores the local pose and derives the world pose from it on demand. Setters end in Change, which
 * marks this node and its descendants stale through Invalidate; the next read of LocalToWorld or
 * Rotation calls Refresh, which brings the ancestors up to date as well. So a fresh node has only
 * fresh ancestors, and everything below a stale node is stale. World setters convert the value
 * into the parent's space and store it as a local one.
 */
namespace Zindrel.Engine;

/// <summary>The pose of a scene object. Space is left-handed: x right, y up, z forward.</summary>
public sealed class Transform
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private Quaternion rotation;
    private bool isStale = true;

    internal Transform(SceneObject owner) => Object = owner;

    /// <summary>Raised at the first move, its own or an ancestor's, since the world pose was last read.</summary>
    internal event Action? Moved;

    public SceneObject Object { get; }

    public Transform? Parent => Object.Parent?.Transform;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        // Without a parent the world value is the local one. Under an unrotated parent at x = 10
        // with scale 2, world x = 12 becomes local (12 - 10) / 2 = 1.
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return rotation;
        }
        // The conjugate undoes the parent's rotation only as long as that is a unit quaternion.
        set => LocalRotation = Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 Scale => Parent is { } parent ? parent.Scale * localScale : localScale;

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    /// <summary>
    /// Refers to the cached field itself, so a caller that needs this pose after a later move must
    /// copy it.
    /// </summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref localToWorld;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Rotate(Vector3 angles) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(angles));

    /// <summary>Points the forward axis at a world position.</summary>
    public void LookAt(Vector3 target) => Rotation = Rotations.Look(target - Position);

    internal void Invalidate()
    {
        // Nothing below can be fresh, so the walk ends here and repeated moves between two reads
        // cost one walk.
        if (isStale)
            return;

        // Set before Moved is raised, so that a handler reading the world pose gets the new one.
        isStale = true;
        Moved?.Invoke();
        var children = Object.Children;
        for (int i = 0; i < children.Count; i++)
            children[i].Transform.Invalidate();
    }

    private void Change<T>(ref T stored, T value) where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;
        stored = value;
        Invalidate();
    }

    private void Refresh()
    {
        if (!isStale)
            return;

        isStale = false;
        localToWorld = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        localToWorld.Translation = localPosition;
        rotation = localRotation;
        if (Parent is { } parent)
        {
            // Vectors are rows, so the local matrix comes first. Reading parent.LocalToWorld also
            // refreshes the parent, which the bare parent.rotation field below relies on; keep
            // this order.
            localToWorld *= parent.LocalToWorld;
            rotation = parent.rotation * localRotation;
        }
    }
}
