namespace Zindrel.Engine;

/// <summary>
/// The enabled triggers. Step after step asks about the same place, so those around it are kept on a short list.
/// </summary>
internal sealed class TriggerVolumes
{
    private static readonly Vector3 Margin = new(8);

    private readonly List<Collider> all = [], near = [];
    private Bounds neighbourhood = Bounds.Empty;

    public void Add(Collider trigger)
    {
        all.Add(trigger);
        neighbourhood = Bounds.Empty;
    }

    public void Remove(Collider trigger)
    {
        all.Remove(trigger);
        near.Remove(trigger);
    }

    public void NoteBounds(Collider trigger)
    {
        bool wasNear = trigger.KnownBounds.Touches(neighbourhood);
        trigger.KnownBounds = trigger.Bounds;
        if (!wasNear && trigger.KnownBounds.Touches(neighbourhood))
            neighbourhood = Bounds.Empty;
    }

    /// <summary>At least those that reach into a box, in the order they were enabled.</summary>
    public List<Collider> Around(Bounds box)
    {
        if (neighbourhood.Including(box) == neighbourhood)
            return near;

        neighbourhood = new Bounds(box.Min - Margin, box.Max + Margin);
        near.Clear();
        foreach (var trigger in all)
        {
            if (trigger.KnownBounds.Touches(neighbourhood))
                near.Add(trigger);
        }

        return near;
    }
}
