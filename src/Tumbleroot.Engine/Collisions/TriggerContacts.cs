/*
 * Turns overlaps into entered, stayed and exited calls. During a step FindFor collects pairs into
 * current; Report then compares them with previous, calls both objects' components, swaps the two
 * sets and empties the older one. Each contact carries the lives its owners had when it was found,
 * which tells a lasting contact from one with an object that has begun a new life.
 */
namespace Tumbleroot.Engine.Collisions;

/// <summary>Compares each step's overlapping pairs with the last step's and tells both objects, once per pair of objects.</summary>
internal sealed class TriggerContacts
{
    private Pairs current = new();
    private Pairs previous = new();

    public void FindFor(Collider seeker)
    {
        FindAmong(Colliders.HearingTriggers, seeker);
        // Deaf triggers are worth searching just for a seeker whose own object hears them.
        if (seeker.Owner.HearsTriggers)
            FindAmong(Colliders.DeafTriggers, seeker);
    }

    public void Report()
    {
        // Exits come first, so that whoever steps from one trigger into the next ends up in the next.
        foreach (var contact in previous.InOrder)
        {
            // A pair with an ended life or a stopped collider is dropped without an exit call.
            if (contact.IsIntact && current.Find(contact) is null)
                contact.Tell(Callback.TriggerExited);
        }

        foreach (var contact in current.InOrder)
        {
            // If a life noted last step has ended, the pair counts as entered again, although the
            // objects are the same.
            if (contact.IsIntact)
                contact.Tell(previous.Find(contact) is { IsSameLife: true } ? Callback.TriggerStayed : Callback.TriggerEntered);
        }

        (previous, current) = (current, previous);
        // After the swap this holds last step's pairs, which have served their purpose; its
        // storage is used again.
        current.Clear();
    }

    private void FindAmong(ColliderGrid triggers, Collider seeker)
    {
        ref readonly var volume = ref seeker.Volume;
        foreach (var trigger in triggers.Near(volume.Center, volume.Reach))
        {
            // An object's own trigger does not count as touched by its walker.
            if (trigger.Owner != seeker.Owner && trigger.Volume.Overlaps(volume))
                current.Add(new Contact(seeker, trigger, seeker.Owner.Life, trigger.Owner.Life));
        }
    }

    private readonly record struct Contact(Collider A, Collider B, Life LifeOfA, Life LifeOfB)
    {
        public bool IsSameLife => LifeOfA.IsAlive && LifeOfB.IsAlive;

        public bool IsIntact => IsSameLife && A.IsRunning && B.IsRunning;

        public void Tell(Callback callback)
        {
            Tell(A.Owner, callback, B);
            Tell(B.Owner, callback, A);
        }

        private static void Tell(SceneObject holder, Callback callback, Collider other)
        {
            // Count is read on each turn, as a callback may change the components while the loop
            // runs.
            for (var i = 0; i < holder.Components.Count; i++)
            {
                if (holder.Components[i] is { IsRunning: true } component)
                    component.Call(callback, other);
            }
        }
    }

    private sealed class Pairs
    {
        private readonly Dictionary<(SceneObject, SceneObject), Contact> byObjects = [];

        public List<Contact> InOrder { get; } = [];

        /// <summary>
        /// Looks the pair up both ways round, because two seekers can each find the other.
        /// </summary>
        public Contact? Find(in Contact like) =>
            byObjects.TryGetValue((like.A.Owner, like.B.Owner), out var found)
                || byObjects.TryGetValue((like.B.Owner, like.A.Owner), out found)
                ? found
                : null;

        public void Add(in Contact contact)
        {
            // The first pair of colliders stands for both objects: a walker inside two triggers of
            // one object gets one call.
            if (Find(contact) is not null)
                return;

            byObjects.Add((contact.A.Owner, contact.B.Owner), contact);
            InOrder.Add(contact);
        }

        public void Clear()
        {
            byObjects.Clear();
            InOrder.Clear();
        }
    }
}
