/*
 * Turns the touching pairs of each physics step into enter, stay and exit news. AddCollision and
 * FindTriggerContacts fill _current, then Report compares it with _previous, tells both sides of a
 * contact through Listeners, and swaps the two sets. Gathering must therefore be finished before
 * Report runs, since a pair not yet gathered counts as ended. PairKey decides which contacts are
 * the same from one step to the next.
 */
namespace Kestrel.Engine.Physics;

/// <summary>Gathers the contacts of one physics step, and reports how they differ from those of the step before.</summary>
internal sealed class ContactTracker
{
    private Dictionary<PairKey, Contact> _current = [];
    private Dictionary<PairKey, Contact> _previous = [];

    private enum Phase
    {
        Enter,
        Stay,
        Exit,
    }

    /// <summary>Notes a solid contact, as <paramref name="collider"/> sees it.</summary>
    public void AddCollision(Collider collider, Collision collision) =>
        _current.TryAdd(PairKey.Of(collider, collision.Collider), new Contact(collider, collision, IsTrigger: false));

    /// <summary>
    /// Walks only the movers, so a trigger contact needs at least one side that has a body or moves
    /// itself. Two movers find each other from both sides, and several pieces of one pair may
    /// overlap, but TryAdd keeps the first.
    /// </summary>
    public void FindTriggerContacts()
    {
        foreach (var mover in PhysicsWorld.Movers)
        {
            var layers = PhysicsWorld.LayersCollidingWith(mover.SceneObject.Layer);
            foreach (var own in mover.Pieces)
            {
                foreach (var piece in PhysicsWorld.BroadPhase.Near(own.Shape.Bounds, layers, includeTriggers: true))
                {
                    var other = piece.Collider;
                    if ((mover.IsTrigger || other.IsTrigger) && mover.CanTouch(other) && own.Shape.Overlaps(piece.Shape))
                        _current.TryAdd(PairKey.Of(mover, other), new Contact(mover, new Collision { Collider = other }, true));
                }
            }
        }
    }

    public void Report()
    {
        foreach (var (key, contact) in _previous)
        {
            // A held contact is carried over unchanged, so it gets no exit now, no stay below
            // while one side is out of the world, and no second enter when a solid controller
            // comes back still touching.
            if (contact.IsOnHold)
                _current.TryAdd(key, contact);
            else if (!_current.ContainsKey(key))
                Tell(contact, Phase.Exit);
        }

        // An enter is told even if an earlier listener just disabled a collider, because the exit will be.
        foreach (var (key, contact) in _current)
        {
            if (!_previous.ContainsKey(key))
                Tell(contact, Phase.Enter);
            else if (contact.Collider.IsInWorld && contact.Other.IsInWorld)
                Tell(contact, Phase.Stay);
        }

        (_previous, _current) = (_current, _previous);
        // After the swap this is the older set; the contacts of this step wait in _previous for
        // the next Report.
        _current.Clear();
    }

    private static void Tell(in Contact contact, Phase phase)
    {
        if (!contact.Collider.IsAlive() || !contact.Other.IsAlive())
            return;

        var seen = contact.Collision;
        if (contact.IsTrigger)
        {
            TellTrigger(contact.Other, contact.Collider, phase);
            TellTrigger(contact.Collider, contact.Other, phase);
        }
        else
        {
            TellCollision(contact.Collider, seen, phase);
            TellCollision(contact.Other, new Collision(contact.Collider, seen.Point, -seen.Normal, -seen.RelativeVelocity), phase);
        }
    }

    private static void TellTrigger(Collider collider, Collider other, Phase phase)
    {
        // The static lambdas capture nothing, so no delegate is allocated per call, and their
        // parameter types choose the listener interface.
        if (phase == Phase.Enter)
            Listeners.Tell(collider, other, static (ITriggerEnterListener to, Collider news) => to.OnTriggerEnter(news));
        else if (phase == Phase.Stay)
            Listeners.Tell(collider, other, static (ITriggerStayListener to, Collider news) => to.OnTriggerStay(news));
        else
            Listeners.Tell(collider, other, static (ITriggerExitListener to, Collider news) => to.OnTriggerExit(news));
    }

    private static void TellCollision(Collider collider, Collision seen, Phase phase)
    {
        if (phase == Phase.Enter)
            Listeners.Tell(collider, seen, static (ICollisionEnterListener to, Collision news) => to.OnCollisionEnter(news));
        else if (phase == Phase.Stay)
            Listeners.Tell(collider, seen, static (ICollisionStayListener to, Collision news) => to.OnCollisionStay(news));
        else
            Listeners.Tell(collider, seen, static (ICollisionExitListener to, Collision news) => to.OnCollisionExit(news));
    }

    private readonly record struct Contact(Collider Collider, Collision Collision, bool IsTrigger)
    {
        public Collider Other => Collision.Collider;

        /// <summary>A controller is switched off to leap or to teleport. Its owner has not left the zones it stands in.</summary>
        public bool IsOnHold => IsTrigger && (IsParked(Collider) && Other.IsInWorld || IsParked(Other) && Collider.IsInWorld);

        /// <summary>
        /// Out of the world while its object is active means that the component alone is off. A
        /// deactivated object does not count as parked, so its contacts end.
        /// </summary>
        private static bool IsParked(Collider collider) =>
            collider is CapsuleController { IsInWorld: false } && collider.IsAlive() && collider.SceneObject.ActiveInHierarchy;
    }

    /// <summary>A trigger that was switched off and on again, however briefly, makes a new pair and so is entered anew.</summary>
    private readonly record struct PairKey(int LowerId, int HigherId, int TriggerAppearances)
    {
        /// <summary>
        /// Ordering the ids gives the same key from either side. Ids 7 and 3, where 7 is a trigger
        /// on its second appearance, give (3, 7, 2); switched off and on it gives (3, 7, 3), so the
        /// old pair exits and the new one enters.
        /// </summary>
        public static PairKey Of(Collider a, Collider b) => new(
            Math.Min(a.InstanceId, b.InstanceId),
            Math.Max(a.InstanceId, b.InstanceId),
            (a.IsTrigger ? a.Appearance : 0) + (b.IsTrigger ? b.Appearance : 0));
    }
}
