/*
 * Holds the lists of components to call and the queue of members to destroy. Enlist sorts a
 * component into the lists by its traits; Frame, AfterFrame and PhysicsStep go through CallAll,
 * which first gives newcomers their first frame. Components that have stopped running are dropped
 * during that walk, not when they stop. DestroyDoomed empties the queue of what is due and then
 * compacts ComponentIndex.
 */
namespace Tollbridge.Engine;

/// <summary>Who gets called each frame, and who is to be destroyed at its end.</summary>
static class Lifecycle
{
    static readonly List<Component> newcomers = [], frame = [], afterFrame = [], physicsStep = [];
    static readonly List<(ISceneMember Member, double When)> doomed = [];
    static readonly Stack<List<Component>> spareLists = [];

    public static void Enlist(Component component)
    {
        if (!component.HadFirstFrame)
        {
            newcomers.Add(component);
        }

        Enlist(component, Callbacks.Frame, frame);
        Enlist(component, Callbacks.AfterFrame, afterFrame);
        Enlist(component, Callbacks.PhysicsStep, physicsStep);
    }

    public static void FirstFrames()
    {
        // Count is read anew each time, so components enlisted by these callbacks get their first
        // frame in the same pass.
        for (var i = 0; i < newcomers.Count; i++)
        {
            var component = newcomers[i];
            // One that is not running leaves the list too and must be enlisted again; one listed
            // twice is called once, as the flag is set before the call.
            if (!component.IsRunning || component.HadFirstFrame)
            {
                continue;
            }

            component.HadFirstFrame = true;
            component.Call(Callbacks.FirstFrame);
        }
        newcomers.Clear();
    }

    public static void Frame() => CallAll(frame, Callbacks.Frame);

    public static void AfterFrame() => CallAll(afterFrame, Callbacks.AfterFrame);

    public static void PhysicsStep() => CallAll(physicsStep, Callbacks.PhysicsStep);

    public static void Broadcast(Callbacks callback, bool flag = false)
    {
        // Walks a snapshot, because a callback may add components to the list.
        foreach (var component in ComponentIndex.Of(typeof(Component)).ToArray())
        {
            component.Broadcast(callback, flag);
        }
    }

    public static void Doom(ISceneMember member, float delay)
    {
        if (!member.IsDestroyed)
        {
            doomed.Add((member, Time.Elapsed + delay));
        }
    }

    public static void DestroyDoomed()
    {
        var kept = 0;
        for (var i = 0; i < doomed.Count; i++)
        {
            var (member, when) = doomed[i];
            if (when > Time.Elapsed)
            {
                // Moves entries that are not yet due to the front. At time 6, due times 5, 9 and 4
                // leave 9 in slot 0, and the last two slots are cut. Entries added meanwhile are
                // examined in the same pass.
                doomed[kept++] = doomed[i];
            }
            else if (member is Component component)
            {
                component.DestroyNow();
            }
            else
            {
                member.Owner.DestroyNow();
            }
        }
        doomed.RemoveRange(kept, doomed.Count - kept);
        ComponentIndex.Compact();
    }

    /// <summary>
    /// The borrower must not touch a list after returning it, since the next borrower gets the same
    /// one.
    /// </summary>
    public static List<Component> BorrowList() => spareLists.TryPop(out var list) ? list : [];

    public static void Return(List<Component> list)
    {
        list.Clear();
        spareLists.Push(list);
    }

    static void Enlist(Component component, Callbacks callback, List<Component> list)
    {
        // The Listed bit is set while the component is in that list, so switching it off and on
        // between frames does not enter it twice.
        if (!component.Traits.Has(callback) || (component.Listed & callback) != 0)
        {
            return;
        }

        component.Listed |= callback;
        list.Add(component);
    }

    static void CallAll(List<Component> list, Callbacks callback)
    {
        FirstFrames();
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                // Without this, a later Enlist would take the component as still listed and skip
                // it.
                component.Listed &= ~callback;
                continue;
            }
            // Closes gaps while walking: if the second of three has stopped, the third moves from
            // slot 2 to slot 1 and the last slot is cut.
            if (kept++ != i)
            {
                list[kept - 1] = component;
            }

            // A component enlisted during this walk is reached as well, but waits here until it
            // has had its first frame.
            if (component.HadFirstFrame)
            {
                component.Call(callback);
            }
        }
        list.RemoveRange(kept, list.Count - kept);
    }
}
