/*
 * Works out once a step which colliders overlap a trigger, then delivers the messages. Gather
 * comes first: it turns the log over, then tests each carried shape against the triggers, and each
 * carried trigger against nearby solids too. Report compares the log's two lists to tell
 * beginnings, continuations and ends apart. Searches start from carried shapes, so two colliders
 * without a body are never paired.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Windsock.Engine;

/// <summary>Finds what the triggers overlap, along the whole way that each body came in the step, and tells the listeners.</summary>
internal sealed class TriggerReporter
{
    private static readonly Action<ITriggerListener, Collider> Began = (listener, other) => listener.OnOverlapBegan(other);
    private static readonly Action<ITriggerListener, Collider> Lasted = (listener, other) => listener.OnOverlapping(other);
    private static readonly Action<ITriggerListener, Collider> Ended = (listener, other) => listener.OnOverlapEnded(other);

    private readonly PairLog<Overlap> log = new();
    private readonly List<IDynamicTreeProxy> nearbySolids = [];

    public void Gather(Solver solver)
    {
        log.BeginStep();
        foreach (var shape in solver.Carried)
        {
            // Travel is velocity times step: at 50 units a second and a step of 0.02, the hull
            // stretches 1 unit back.
            var swept = new SweptHull(shape, shape.Collider.Body!.Velocity * Clock.Step);
            var reach = swept.Bounds;
            foreach (var trigger in solver.Triggers)
            {
                // Meets also keeps a trigger from finding itself, since both sides then share a
                // body. The box test spares most distant pairs the costlier one.
                if (shape.Collider.Meets(trigger.Collider) && !JBoundingBox.Disjoint(reach, BoundsOf(trigger)))
                {
                    Test(shape, swept, trigger);
                }
            }

            // A carried solid also finds this trigger from its own side; Overlap's equality makes
            // the log drop the second entry.
            if (shape.Collider.IsTrigger)
            {
                GatherSolids(solver, shape, swept, reach);
            }
        }
    }

    public void Report()
    {
        foreach (var pair in log.Previous)
        {
            if (log.Ended(pair))
            {
                Tell(pair, Ended);
            }
        }

        foreach (var pair in log.Current)
        {
            Tell(pair, log.Began(pair) ? Began : Lasted);
        }
    }

    /// <summary>
    /// Without a body the shape was built in world space, so its bounds serve as they are; a
    /// carried one needs its body's pose.
    /// </summary>
    private static JBoundingBox BoundsOf(HullShape trigger) => trigger.Collider.Body is null
        ? new JBoundingBox(trigger.Bounds.Min, trigger.Bounds.Max)
        : new SweptHull(trigger, Vector3.Zero).Bounds;

    private static void Tell(Overlap pair, Action<ITriggerListener, Collider> message)
    {
        // Checked at each delivery, since a listener told earlier may have switched either
        // collider off.
        if (pair.First.IsRunning && pair.Second.IsRunning)
        {
            pair.First.Tell(message, pair.Second);
            pair.Second.Tell(message, pair.First);
        }
    }

    private void GatherSolids(Solver solver, HullShape trigger, in SweptHull swept, in JBoundingBox reach)
    {
        solver.World.DynamicTree.Query(nearbySolids, reach);
        foreach (var proxy in nearbySolids)
        {
            var solid = (ColliderShape)proxy;
            if (trigger.Collider.Meets(solid.Collider))
            {
                Test(trigger, swept, solid);
            }
        }

        // Held on to, the last ones found would keep a removed scene's objects alive.
        nearbySolids.Clear();
    }

    private void Test(HullShape shape, in SweptHull swept, ColliderShape other)
    {
        if (other.Overlaps(swept))
        {
            log.Note(new Overlap(shape.Collider, other.Collider));
        }
    }

    /// <summary>Two colliders, in either order.</summary>
    private readonly record struct Overlap(Collider First, Collider Second)
    {
        public bool Equals(Overlap other) =>
            (First == other.First && Second == other.Second) || (First == other.Second && Second == other.First);

        /// <summary>
        /// Exclusive or ignores order, so pairs that Equals treats as the same hash alike.
        /// </summary>
        public override int GetHashCode() => First.GetHashCode() ^ Second.GetHashCode();
    }
}
