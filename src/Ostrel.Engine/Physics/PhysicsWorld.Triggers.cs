/*
 * Compares what each trigger overlaps now with what it overlapped in the previous step, and turns
 * the difference into enter, stay and exit events. Tick calls FindTriggerEvents first, which
 * queues the events from refreshed bounds, then RaiseTriggerEvents, which delivers them to
 * listeners on both nodes. The trigger's Overlaps list carries the memory from one step to the
 * next.
 */
namespace Ostrel.Engine;

internal sealed partial class PhysicsWorld
{
    private readonly List<ColliderLife> _triggers = [];
    private readonly List<ColliderLife> _earlierOverlaps = [];
    private readonly List<(TriggerEvent Kind, ColliderLife Trigger, ColliderLife Other)> _events = [];
    private long _mark;

    private enum TriggerEvent
    {
        Enter,
        Stay,
        Exit,
    }

    // All events are found before any is raised, so listeners are free to move, add and remove colliders.
    private void FindTriggerEvents()
    {
        // Leaving the world only advances a collider's Life, so its old entry is dropped here; a
        // trigger added again has a newer entry of its own.
        _triggers.RemoveAll(static trigger => !trigger.IsCurrent);
        foreach (var trigger in _triggers)
        {
            FindEventsOf(trigger);
        }
    }

    private void FindEventsOf(ColliderLife life)
    {
        var trigger = life.Collider;
        var overlaps = trigger.Overlaps!;
        // A fresh number for each trigger makes marks left by earlier passes harmless without
        // resetting them.
        var wasInside = ++_mark;
        foreach (var earlier in overlaps)
        {
            if (earlier.IsCurrent)
            {
                earlier.Collider.Mark = wasInside;
                _earlierOverlaps.Add(earlier);
            }
        }

        overlaps.Clear();
        var box = _table.BoxOf(trigger);
        for (var slot = 0; _table.Next(box, ref slot) is { } other;)
        {
            // A pair of triggers is kept by the older of the two.
            var keptByOther = other.IsTrigger && other.Slot <= trigger.Slot;
            if (!keptByOther && !ReferenceEquals(other.Node, trigger.Node) && trigger.Shape.Overlaps(other.Shape))
            {
                overlaps.Add(new ColliderLife(other));
                _events.Add((other.Mark == wasInside ? TriggerEvent.Stay : TriggerEvent.Enter, life, overlaps[^1]));
                // Clearing the mark leaves it only on earlier overlaps that were not found again,
                // which the last loop reports as exits.
                other.Mark = 0;
            }
        }

        foreach (var earlier in _earlierOverlaps)
        {
            if (earlier.Collider.Mark == wasInside)
            {
                _events.Add((TriggerEvent.Exit, life, earlier));
            }
        }

        _earlierOverlaps.Clear();
    }

    private void RaiseTriggerEvents()
    {
        foreach (var (kind, trigger, other) in _events)
        {
            Raise(kind, trigger, other);
            Raise(kind, other, trigger);
        }

        _events.Clear();
    }

    private static void Raise(TriggerEvent kind, ColliderLife own, ColliderLife other)
    {
        foreach (var component in own.Collider.Node.Components)
        {
            // Both lives are tested again for each listener, since an earlier one may have
            // disabled either collider, which silences the rest of the event.
            if (component is ITriggerListener listener && component.IsActiveAndEnabled && own.IsCurrent && other.IsCurrent)
            {
                component.EnsureStarted();
                Deliver(kind, listener, other.Collider);
            }
        }
    }

    private static void Deliver(TriggerEvent kind, ITriggerListener listener, Collider other)
    {
        try
        {
            switch (kind)
            {
                case TriggerEvent.Enter:
                    listener.OnTriggerEnter(other);
                    break;
                case TriggerEvent.Stay:
                    listener.OnTriggerStay(other);
                    break;
                default:
                    listener.OnTriggerExit(other);
                    break;
            }
        }
        catch (Exception exception)
        {
            // A throwing listener is logged here so that the remaining events still go out.
            Log.Exception(exception);
        }
    }
}
