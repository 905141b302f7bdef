namespace Windsock.Engine;

/// <summary>Tells <see cref="IContactListener"/>s when a moving body starts and stops touching a collider.</summary>
internal sealed class ContactReporter
{
    private static readonly Action<IContactListener, Contact> Began = (listener, contact) => listener.OnContactBegan(contact);
    private static readonly Action<IContactListener, Contact> Ended = (listener, contact) => listener.OnContactEnded(contact);

    private readonly PairLog<Touching> log = new();

    public void Gather(List<Body> bodies)
    {
        log.BeginStep();
        foreach (var body in bodies)
        {
            foreach (var arbiter in body.Rigid!.Contacts)
            {
                var key = arbiter.Handle.Data.Key;
                var (first, second) = (Physics.Solver.ColliderOf(key.Key1), Physics.Solver.ColliderOf(key.Key2));
                log.Note(first.Body == body ? new Touching(body, first, second) : new Touching(body, second, first));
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
            if (log.Began(pair))
            {
                Tell(pair, Began);
            }
        }
    }

    private static void Tell(Touching pair, Action<IContactListener, Contact> message)
    {
        var closing = (pair.Other.Body?.ApproachVelocity ?? Vector3.Zero) - pair.Body.ApproachVelocity;
        pair.Own.Tell(message, new Contact(pair.Other, closing));

        // Another body has an entry of its own in the log; scenery has not.
        if (pair.Other.Body is null)
        {
            pair.Other.Tell(message, new Contact(pair.Own, -closing));
        }
    }

    /// <summary>A body against a collider. Which of the body's own colliders touches makes no difference to the pair.</summary>
    private readonly record struct Touching(Body Body, Collider Own, Collider Other)
    {
        public bool Equals(Touching other) => Body == other.Body && Other == other.Other;

        public override int GetHashCode() => HashCode.Combine(Body, Other);
    }
}
