/*
 * Answers ray queries in two ways: solids through the library's tree, triggers, which that tree
 * does not hold, through the volumes listed near the ray.
 */
using Jitter2.Collision;

namespace Zindrel.Engine;

internal sealed partial class Simulation
{
    private readonly DynamicTree.RayCastFilterPre isInRayMask;
    private LayerMask rayMask;

    public RayHit? Raycast(Vector3 origin, Vector3 direction, float length, LayerMask mask)
    {
        // The filter is built once in the constructor and reads this field, so the mask must be
        // set before the cast.
        rayMask = mask;
        return world.DynamicTree.RayCast(
                origin, direction, length, isInRayMask, null, out var proxy, out var normal, out float distance)
            ? new RayHit(ColliderOf(proxy!), origin + direction * distance, normal, distance)
            : null;
    }

    public bool RayMeetsTrigger(Vector3 origin, Vector3 direction, float length, LayerMask mask)
    {
        var reach = new Bounds(origin, origin).Including(origin + direction * length);
        foreach (var trigger in triggers.Around(reach))
        {
            if (!mask.Contains(trigger.Object.Layer) || !reach.Touches(trigger.KnownBounds))
                continue;

            // The ray is turned into the trigger's frame; rotation keeps lengths, so the distance
            // compares directly with the limit.
            var toLocal = Quaternion.Conjugate(trigger.Transform.Rotation);
            var localOrigin = toLocal.Rotate(origin - trigger.WorldCenter);
            if (trigger.Shape.LocalRayCast(localOrigin, toLocal.Rotate(direction), out _, out float distance) &&
                distance <= length)
                return true;
        }

        return false;
    }
}
