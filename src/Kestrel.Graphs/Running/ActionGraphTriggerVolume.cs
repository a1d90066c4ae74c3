/*
 * Starts the graph controller on the same object when a tagged collider crosses the trigger zone.
 * Both physics callbacks feed one method, which filters by direction, tag and earlier firing.
 * Waking makes the zone's collider, if there is one, a trigger.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.Physics;

namespace Kestrel.BriskActionGraph;

/// <summary>Starts a graph when the player enters or leaves the collider on the same object.</summary>
public sealed class ActionGraphTriggerVolume : Behaviour, ITriggerEnterListener, ITriggerExitListener
{
    [Stored, FromSameObject] private ActionGraphController _controller = null!;
    [Stored] private TriggerType _triggerType;
    [Stored] private bool _oneTimeTrigger;
    [Stored] private string _playerTag = "Player";
    [Stored, FromSameObject] private Collider? _triggerZone;

    private bool _isTriggered;

    public enum TriggerType
    {
        Enter,
        Exit,
    }

    public void OnTriggerEnter(Collider other) => Fire(TriggerType.Enter, other);

    public void OnTriggerExit(Collider other) => Fire(TriggerType.Exit, other);

    protected override void OnWake() => _triggerZone?.IsTrigger = true;

    private void Fire(TriggerType crossing, Collider other)
    {
        // A rejected crossing returns before the flag is set, so it does not use up a one-time
        // trigger.
        if (crossing != _triggerType || !other.HasTag(_playerTag) || (_oneTimeTrigger && _isTriggered))
            return;

        _controller.StartActionGraph();
        _isTriggered = true;
    }
}
