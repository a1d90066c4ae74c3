/*
 * Offers trigger and collision events for one scene object by passing each subscription to a hook
 * component on it. Subscribing gets or adds the hook, while unsubscribing looks only among hooks
 * this source has used, so it adds no component. OnStrike keeps its own handler list and feeds it
 * from the two enter events through a pair of forwarders.
 */
using Kestrel.Engine.Physics;

namespace Kestrel.Hooks;

/// <summary>A scene object's contacts, as events that anything can subscribe to.</summary>
public sealed class CollisionSignalSource(SceneObject? signalSource = null) : SignalSourceBase(signalSource)
{
    private OnStrikeCallback? _onStrike;

    public event OnTriggerCallback? OnTriggerEnter
    {
        add => Hook<TriggerEnterExitHook>()?.OnEnter += value;
        remove => ExistingHook<TriggerEnterExitHook>()?.OnEnter -= value;
    }

    public event OnTriggerCallback? OnTriggerExit
    {
        add => Hook<TriggerEnterExitHook>()?.OnExit += value;
        remove => ExistingHook<TriggerEnterExitHook>()?.OnExit -= value;
    }

    public event OnTriggerCallback? OnTriggerStay
    {
        add => Hook<TriggerStayHook>()?.OnStay += value;
        remove => ExistingHook<TriggerStayHook>()?.OnStay -= value;
    }

    public event OnCollisionCallback? OnCollisionEnter
    {
        add => Hook<CollisionEnterExitHook>()?.OnEnter += value;
        remove => ExistingHook<CollisionEnterExitHook>()?.OnEnter -= value;
    }

    public event OnCollisionCallback? OnCollisionExit
    {
        add => Hook<CollisionEnterExitHook>()?.OnExit += value;
        remove => ExistingHook<CollisionEnterExitHook>()?.OnExit -= value;
    }

    public event OnCollisionCallback? OnCollisionStay
    {
        add => Hook<CollisionStayHook>()?.OnStay += value;
        remove => ExistingHook<CollisionStayHook>()?.OnStay -= value;
    }

    /// <summary>Raised when a trigger is entered and when a collision begins.</summary>
    public event OnStrikeCallback? OnStrike
    {
        add
        {
            // Only the first handler attaches the forwarders; a second attachment would report
            // each contact twice. A null handler is left out because it keeps the list null, and
            // the next real one would attach them again.
            if (_onStrike is null && value is not null)
            {
                OnTriggerEnter += ForwardTrigger;
                OnCollisionEnter += ForwardCollision;
            }

            _onStrike += value;
        }
        remove
        {
            if (_onStrike is null)
                return;

            _onStrike -= value;
            // Tested after the removal, so the forwarders stay while any handler remains.
            // Detaching them lets the hooks switch off once nobody else listens.
            if (_onStrike is null)
            {
                OnTriggerEnter -= ForwardTrigger;
                OnCollisionEnter -= ForwardCollision;
            }
        }
    }

    private void ForwardTrigger(SceneObject sender, Collider other) => _onStrike?.Invoke(sender, other);

    private void ForwardCollision(SceneObject sender, Collision collision) => _onStrike?.Invoke(sender, collision.Collider);
}
