/*
 * Tells components about the touches and trigger changes of a step. ReportContacts first gathers
 * reports from all bodies and only then delivers them, so no listener runs while bodies are still
 * being examined. Each report goes to the components on the body's object, then, with the two
 * colliders swapped, to those on the other's.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Zindrel.Engine;

internal sealed partial class Simulation
{
    private readonly List<Report> reports = [];

    private enum ReportKind
    {
        Collision,
        TriggerEnter,
        TriggerStay,
        TriggerExit,
    }

    /// <summary>
    /// The body's shape is given no rotation, so it is tested upright however its object is turned,
    /// while the trigger keeps its own rotation.
    /// </summary>
    private static bool Overlap(DynamicBody body, Collider trigger) => NarrowPhase.Overlap(
        body.Collider.Shape, trigger.Shape, JQuaternion.Identity, trigger.Transform.Rotation,
        body.Collider.WorldCenter, trigger.WorldCenter);

    private void ReportContacts()
    {
        foreach (var body in bodies)
        {
            foreach (var touch in body.NewTouches)
                reports.Add(new Report(ReportKind.Collision, body.Collider, touch.Other, touch.Point));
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

    private void FindTriggerChanges(DynamicBody body)
    {
        // Known triggers are settled before new ones are sought, so one just entered gets its
        // first stay a step later. Going backwards keeps RemoveAt from skipping an entry.
        for (int i = body.Triggers.Count - 1; i >= 0; i--)
        {
            var trigger = body.Triggers[i];
            bool stays = CanTouch(body.Collider, trigger) && Overlap(body, trigger);
            reports.Add(new Report(stays ? ReportKind.TriggerStay : ReportKind.TriggerExit, body.Collider, trigger));
            if (!stays)
                body.Triggers.RemoveAt(i);
        }

        var bounds = body.Collider.Bounds;
        foreach (var trigger in triggers.Around(bounds))
        {
            // The short list may reach well past the body, so the cheap box test precedes the
            // exact overlap.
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
            // Checked for each listener in turn, since an earlier one may have switched this one
            // off.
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
