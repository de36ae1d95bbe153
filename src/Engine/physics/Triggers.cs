/*
 * Turns overlaps and contacts into callbacks. Physics.Step has each changed footprint reviewed
 * after the simulation has moved, then calls Deliver once. Touching is kept on both sides of a
 * pair, so whatever edits one list must edit the other. Callbacks are queued in news and run only
 * in Deliver, when every review is done.
 */
namespace Tollbridge.Engine;

/// <summary>
/// Keeps track of what overlaps each trigger. Only colliders that changed are looked at again, so things at rest cost nothing:
/// a trigger hears "inside" on every step, a solid only on the steps on which it moved.
/// </summary>
static class Triggers
{
    static readonly List<Footprint> nearby = [], listeningTriggers = [];
    static readonly List<(Callbacks Callback, Footprint To, Footprint Other)> news = [];

    public static void Review(Footprint changed)
    {
        if (!changed.Collider.IsRunning)
        {
            return;
        }

        Physics.Near(changed.Bounds, nearby);
        var overlapping = 0;
        for (var i = 0; i < nearby.Count; i++)
        {
            if (CanMeet(changed, nearby[i]) && changed.Solid.Overlaps(nearby[i].Solid))
            {
                // Packs the real overlaps to the front of the list; the write index never passes
                // the read index.
                nearby[overlapping++] = nearby[i];
            }
        }
        nearby.RemoveRange(overlapping, nearby.Count - overlapping);

        for (var i = changed.Touching.Count - 1; i >= 0; i--)
        {
            var other = changed.Touching[i];
            // Removing the pairs already known leaves only newcomers in nearby for the loop below.
            if (nearby.Remove(other))
            {
                // A trigger gets its "inside" from Deliver, so queuing one here too would tell it
                // twice.
                if (!changed.Collider.IsTrigger)
                {
                    news.Add((Callbacks.VolumeInside, changed, other));
                }

                continue;
            }
            changed.Touching.RemoveAt(i);
            other.Touching.Remove(changed);
            Report(Callbacks.VolumeLeave, changed, other);
        }

        foreach (var other in nearby)
        {
            Meet(changed, other);
            Meet(other, changed);
            Report(Callbacks.VolumeEnter, changed, other);
        }
    }

    /// <summary>Forgets what a collider overlaps, without a word to anyone.</summary>
    public static void Drop(Collider collider)
    {
        if (collider.Footprint is not { } footprint)
        {
            return;
        }

        // A footprint never touches itself, since CanMeet wants different owners, so this loop
        // does not change the list it walks.
        foreach (var other in footprint.Touching)
        {
            other.Touching.Remove(footprint);
        }

        footprint.Touching.Clear();
    }

    public static void Report(Callbacks callback, Footprint a, Footprint b)
    {
        news.Add((callback, a, b));
        news.Add((callback, b, a));
    }

    public static void Deliver()
    {
        // The flag is set to the same verdict that keeps or drops the entry, so it matches
        // membership of the list. Meet relies on that to add a trigger once, and again after it
        // has emptied.
        listeningTriggers.RemoveAll(static trigger => !(trigger.IsStayWatched = trigger.Touching.Count > 0 && trigger.Collider.IsTrigger));
        foreach (var trigger in listeningTriggers)
        {
            foreach (var other in trigger.Touching)
            {
                news.Add((Callbacks.VolumeInside, trigger, other));
            }
        }

        // Leavings go first, so that walking from one volume into the next ends in the next.
        Deliver(exits: true);
        Deliver(exits: false);
        news.Clear();
    }

    /// <summary>
    /// Callbacks run while news is being enumerated, so they must not add to it.
    /// </summary>
    static void Deliver(bool exits)
    {
        foreach (var (callback, to, other) in news)
        {
            // Reads as (callback is a leave) != exits: the first pass skips all but leaves, the
            // second skips the leaves.
            if (callback == Callbacks.VolumeLeave != exits)
            {
                continue;
            }

            Tell(to.Collider.Owner, callback, to, other);
            // A body on another object hears as well; on the same object it would hear twice.
            if (to.Body is { } body && body.Owner != to.Collider.Owner)
            {
                Tell(body.Owner, callback, to, other);
            }
        }
    }

    static void Tell(SceneObject listener, Callbacks callback, Footprint to, Footprint other)
    {
        // Indexed, with the count read afresh, because a callback may change the component list
        // and a foreach would then throw.
        var components = listener.Components;
        for (var i = 0; i < components.Count; i++)
        {
            // An earlier callback may have taken either side out of play.
            if (components[i].IsRunning && to.Collider.IsRunning && other.Collider.IsRunning)
            {
                components[i].Call(callback, other.Collider);
            }
        }
    }

    /// <summary>
    /// Records one direction only, so Review calls it once each way.
    /// </summary>
    static void Meet(Footprint footprint, Footprint other)
    {
        footprint.Touching.Add(other);
        if (footprint.IsStayWatched || !footprint.Collider.IsTrigger || !(ListensForStay(footprint.Collider.Owner) || ListensForStay(footprint.Body?.Owner)))
        {
            return;
        }

        footprint.IsStayWatched = true;
        listeningTriggers.Add(footprint);
    }

    static bool ListensForStay(SceneObject? listener)
    {
        // Without a listener the count is null, the comparison is false and the answer is no.
        for (var i = 0; i < listener?.Components.Count; i++)
        {
            if (listener.Components[i].Traits.Has(Callbacks.VolumeInside))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Two colliders of one body never meet, but two without a body can.
    /// </summary>
    static bool CanMeet(Footprint a, Footprint b) =>
        (a.Collider.IsTrigger || b.Collider.IsTrigger) && a.Collider.Owner != b.Collider.Owner && (a.Body is null || a.Body != b.Body);
}
