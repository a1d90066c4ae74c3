/*
 * Merges the trigger events of many colliders into one stream. SyncTriggers puts a
 * CompoundTriggerMember on the object of each collider, and each member records what it touches
 * before telling its owner. The owner keeps the union of those records and raises an event only
 * when something joins or leaves the union. Events go to responders on the owner's own object.
 * Both levels of record must stay in step, so they are cleared together.
 */
using Kestrel.Engine.Physics;
using Kestrel.Utils;

namespace Kestrel.Geom;

/// <summary>Makes all the colliders under an object one trigger: one enter for the first touched, one exit for the last left.</summary>
public class CompoundTrigger : BriskComponent
{
    private readonly Dictionary<Collider, CompoundTriggerMember> _colliders = [];
    private readonly HashSet<Collider> _active = [];

    /// <summary>Brings the members in line with the colliders that are now under the object, inactive ones too.</summary>
    public void SyncTriggers()
    {
        using var present = ScratchList<Collider>.Rent();
        SceneObject.CollectInChildren(present.Items, includeInactive: true);
        // Current .NET allows Remove while a dictionary is being enumerated, but adding here would
        // throw, so new colliders wait for the second loop.
        foreach (var (collider, member) in _colliders)
        {
            if (collider.IsAlive() && member.IsAlive() && present.Items.Contains(collider))
                continue;

            Destroy(member);
            // If only the member has died, dropping the entry lets the loop below give the
            // collider a new one.
            _colliders.Remove(collider);
        }

        foreach (var collider in present.Items)
        {
            if (_colliders.ContainsKey(collider))
                continue;

            var member = _colliders[collider] = collider.SceneObject.AddComponent<CompoundTriggerMember>();
            member.Init(this, collider);
        }
    }

    public Collider[] GetActiveColliders() => _active.Count == 0 ? [] : [.. _active];

    /// <summary>
    /// Adds to the output without clearing it, and returns how many were added, not the size of the
    /// output.
    /// </summary>
    public int GetActiveColliders(ICollection<Collider> output)
    {
        foreach (var collider in _active)
            output.Add(collider);

        return _active.Count;
    }

    public CompoundTriggerMember[] GetMemberColliders() => [.. _colliders.Values];

    /// <summary>
    /// An override that does not call this base method keeps the responders from hearing of the
    /// event.
    /// </summary>
    protected virtual void OnCompoundTriggerEnter(Collider other) =>
        Messaging.Execute<ICompoundTriggerEnterResponder, Collider>(
            SceneObject, other, static (responder, collider) => responder.OnCompoundTriggerEnter(collider), false);

    protected virtual void OnCompoundTriggerExit(Collider other) =>
        Messaging.Execute<ICompoundTriggerExitResponder, Collider>(
            SceneObject, other, static (responder, collider) => responder.OnCompoundTriggerExit(collider), false);

    protected override void OnStart()
    {
        base.OnStart();
        // Colliders added after this are picked up only when SyncTriggers is called again.
        SyncTriggers();
    }

    /// <summary>Forgets what is inside without raising exits.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        // Clearing only this set would silence later enters: a member that still held a collider
        // would ignore it as a duplicate and not signal.
        _active.Clear();
        foreach (var member in _colliders.Values)
            member.Active.Clear();
    }

    private void SignalEnter(Collider other)
    {
        if (_active.Add(other))
            OnCompoundTriggerEnter(other);
    }

    /// <summary>
    /// Relies on the member having removed the collider from its own set before calling. If
    /// something touches two members, leaving the first finds it still in the second and stops;
    /// leaving the second raises the one exit.
    /// </summary>
    private void SignalExit(Collider other)
    {
        foreach (var member in _colliders.Values)
        {
            if (member.Active.Contains(other))
                return;
        }

        // False if the collider was not recorded as inside, so no exit goes out without an enter
        // before it.
        if (_active.Remove(other))
            OnCompoundTriggerExit(other);
    }

    /// <summary>Listens on one collider's object for its owner.</summary>
    public sealed class CompoundTriggerMember : Behaviour, ITriggerEnterListener, ITriggerExitListener
    {
        public CompoundTrigger? Owner { get; private set; }

        public Collider? Collider { get; private set; }

        /// <summary>
        /// What this one collider's member has touched, which the owner searches to decide whether
        /// an exit is the last.
        /// </summary>
        public HashSet<Collider> Active { get; } = [];

        void ITriggerEnterListener.OnTriggerEnter(Collider other)
        {
            if (Active.Add(other))
                Owner.OrNull()?.SignalEnter(other);
        }

        void ITriggerExitListener.OnTriggerExit(Collider other)
        {
            // An exit for something not on record, such as one arriving after the owner was
            // disabled, is ignored.
            if (Active.Remove(other))
                Owner.OrNull()?.SignalExit(other);
        }

        public void Init(CompoundTrigger owner, Collider collider)
        {
            (Owner, Collider) = (owner, collider);
            // A member starts with nothing inside, whatever it recorded before it had this owner.
            Active.Clear();
        }
    }
}

/// <summary>Hears that something entered the <see cref="CompoundTrigger"/> on the same object.</summary>
public interface ICompoundTriggerEnterResponder
{
    void OnCompoundTriggerEnter(Collider other);
}

/// <summary>Hears that something left the <see cref="CompoundTrigger"/> on the same object.</summary>
public interface ICompoundTriggerExitResponder
{
    void OnCompoundTriggerExit(Collider other);
}
