using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Zindrel.Engine;

internal sealed partial class Simulation : IBroadPhaseFilter, INarrowPhaseFilter
{
    /// <summary>A contact normal this close to a top face's is that face's.</summary>
    private const float SeamCosine = 0.85f;

    /// <summary>A contact foreseen across a wider gap is not a touch yet.</summary>
    private const float TouchingGap = 0.02f;

    private readonly List<Report> reports = [];

    private enum ReportKind
    {
        Collision,
        TriggerEnter,
        TriggerStay,
        TriggerExit,
    }

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        ColliderOf(proxyA) is { } a && ColliderOf(proxyB) is { } b && (IsDynamic(a) || IsDynamic(b)) && CanTouch(a, b);

    bool INarrowPhaseFilter.Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        var (a, b) = (ColliderOf(shapeA)!, ColliderOf(shapeB)!);
        var (moving, other, sign) = IsDynamic(b) ? (b, a, 1f) : (a, b, -1f);
        var outward = (Vector3)normal * sign;

        // Where two floors lie flush, the edge of the second one would throw the body into the air.
        if (other.HasFlatTop && Vector3.Dot(outward, other.Transform.Up) > SeamCosine)
        {
            outward = other.Transform.Up;
            normal = outward * sign;
        }

        foreach (var body in bodies)
        {
            if (body.Collider == moving && penetration > -TouchingGap)
                body.Touch(other, pointA, outward);
        }

        return true;
    }

    private static bool IsDynamic(Collider collider) => collider.Native?.MotionType == MotionType.Dynamic;

    private static bool Overlap(DynamicBody body, Collider trigger) => NarrowPhase.Overlap(
        body.Collider.Shape, trigger.Shape, JQuaternion.Identity, trigger.Transform.Rotation, body.Native.Position, trigger.WorldCenter);

    private void ReportContacts()
    {
        RefreshMovedTriggers();
        foreach (var body in bodies)
        {
            FindNewCollisions(body);
            FindTriggerChanges(body);
        }

        foreach (var report in reports)
        {
            // An earlier report may have switched one of the two off, as a death does with the rider.
            if (!report.Body.IsActiveAndEnabled || !report.Other.IsActiveAndEnabled)
                continue;
            Deliver(report);
            Deliver(report with { Body = report.Other, Other = report.Body });
        }

        reports.Clear();
    }

    private void RefreshMovedTriggers()
    {
        foreach (var trigger in movedTriggers)
            trigger.KnownBounds = trigger.Bounds;
        movedTriggers.Clear();
    }

    private void FindNewCollisions(DynamicBody body)
    {
        foreach (var touch in body.Touches)
        {
            bool isNew = true;
            foreach (var earlier in body.EarlierTouches)
                isNew &= earlier.Other != touch.Other;
            if (isNew)
                reports.Add(new Report(ReportKind.Collision, body.Collider, touch.Other, touch.Point));
        }
    }

    private void FindTriggerChanges(DynamicBody body)
    {
        for (int i = body.Triggers.Count - 1; i >= 0; i--)
        {
            var trigger = body.Triggers[i];
            bool stays = CanTouch(body.Collider, trigger) && Overlap(body, trigger);
            reports.Add(new Report(stays ? ReportKind.TriggerStay : ReportKind.TriggerExit, body.Collider, trigger));
            if (!stays)
                body.Triggers.RemoveAt(i);
        }

        var bounds = body.Collider.Bounds;
        foreach (var trigger in triggers)
        {
            if (bounds.Touches(trigger.KnownBounds) && CanTouch(body.Collider, trigger) &&
                !body.Triggers.Contains(trigger) && Overlap(body, trigger))
            {
                body.Triggers.Add(trigger);
                reports.Add(new Report(ReportKind.TriggerEnter, body.Collider, trigger));
            }
        }
    }

    private static void Deliver(Report report)
    {
        var listeners = report.Body.Object.Components;
        for (int i = 0; i < listeners.Count; i++)
        {
            if (listeners[i].IsActiveAndEnabled)
                Log.Guard(listeners[i], report, static (listener, r) => r.DeliverTo(listener));
        }
    }

    private readonly record struct Report(ReportKind Kind, Collider Body, Collider Other, Vector3 Point = default)
    {
        public void DeliverTo(Component listener)
        {
            switch (Kind)
            {
                case ReportKind.Collision: listener.CallCollisionEnter(new Collision(Other, Point)); break;
                case ReportKind.TriggerEnter: listener.CallTriggerEnter(Other); break;
                case ReportKind.TriggerStay: listener.CallTriggerStay(Other); break;
                case ReportKind.TriggerExit: listener.CallTriggerExit(Other); break;
            }
        }
    }
}
