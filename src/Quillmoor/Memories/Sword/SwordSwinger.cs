/*
 * Turns a press of the swing input or the on-screen button into an animation, and the animation's
 * events into the blow. RequestSwingSword only marks the swing as in progress and sets the
 * trigger; the swing event later plays the sound and tells the receivers in reach, and the
 * complete event allows the next swing. Meanwhile each update publishes whether a swing is
 * available, for others to read. Graphs are watched from the moment the sword is added to the
 * inventory, and the presses are heard only while this context has the input focus.
 */
using Kestrel.BriskActionGraph.Audio;
using Kestrel.BriskHotspots;
using Kestrel.BriskInventory;
using Kestrel.Engine.Animation;
using Kestrel.Engine.Physics;
using Kestrel.InputContexts;
using Kestrel.InputSystem;
using Kestrel.SettingsToolkit;
using Quillmoor.AnimationEvents;

namespace Quillmoor.Memories;

/// <summary>Swings the player's sword, unless he stands at a hotspot or a graph that began after he got it is running.</summary>
public sealed class SwordSwinger : Behaviour, IInputContext
{
    /// <summary>
    /// Graphs that began since the sword was last added and have not yet ended. While it holds one,
    /// no swing is available.
    /// </summary>
    private readonly List<ActionGraphModel> _activeGraphs = [];
    private SFXEventController? _sounds;

    [Stored] private SceneObjectReferenceModel _playerAnimatorRef = null!;
    [Stored] private string _swingAnimationTrigger = "Grab";
    [Stored] private AnimatorInstanceModel _playerAnimatorInstance = null!;
    [Stored] private AnimationEventModel _swingEvent = null!;
    [Stored] private AnimationEventModel _swingCompleteEvent = null!;
    [Stored] private InputContextProxy _inputContextProxy = null!;
    [Stored] private InputActionDefinition _swordSwingAction = null!;
    [Stored] private InventoryModel _swordInventory = null!;
    [Stored] private ItemModel _swordItem = null!;
    [Stored] private float _damageRadius = 1;
    [Stored] private LayerMask _goblinMask;
    [Stored] private SFXEventModel? _swordSwooshSFX;
    [Stored] private ButtonModel _swordSwingButtonModel = null!;
    [Stored] private BooleanDataModel _isSwordSwingAvailable = null!;
    [Stored] private BooleanDataModel _isSwordSwingInProgress = null!;
    [Stored] private ActionGraphHistoryModel _historyModel = null!;

    private Animator? _playerAnimator;

    private ActiveHotspotsModel Hotspots => field ??= BriskServiceLocator.Get<ActiveHotspotsModel>();
    private InventoryController Inventory => field ??= new InventoryController(_swordInventory);

    public bool CanSwingSword() => !_isSwordSwingInProgress.Value && IsSwordSwingAvailable();

    /// <summary>
    /// Leaves out the swing in progress, which CanSwingSword adds. The published availability
    /// therefore stays true during a swing if nothing else forbids it.
    /// </summary>
    public bool IsSwordSwingAvailable() =>
        Hotspots.RegisteredHotspotHandles.Count == 0 && _activeGraphs.Count == 0 && Inventory.HasItem(_swordItem);

    public void RequestSwingSword()
    {
        // The input action and the button both lead here, so if both fire for one swing, the
        // second finds the flag set below and is refused.
        if (!CanSwingSword())
            return;

        _isSwordSwingInProgress.Value = true;
        _playerAnimator?.SetTrigger(_swingAnimationTrigger);
    }

    public void OnInputFocusGained()
    {
        _swordSwingAction.OnButtonPress += RequestSwingSword;
        _swordSwingButtonModel.OnButtonPress += RequestSwingSword;
    }

    public void OnInputFocusLost()
    {
        _swordSwingAction.OnButtonPress -= RequestSwingSword;
        _swordSwingButtonModel.OnButtonPress -= RequestSwingSword;
    }

    public void ReselectLastNavigation()
    {
    }

    public void CacheLastNavigation()
    {
    }

    protected override void OnEnable()
    {
        // Clears a swing left unfinished, whose complete event would otherwise be awaited for ever
        // and block the next one.
        _isSwordSwingInProgress.Value = false;
        _swordInventory.OnItemQuantityAdded += OnItemAdded;
        _playerAnimatorInstance.OnAnimationInstanceFired += OnAnimationEvent;
        _playerAnimatorRef.OnReferenceSupplied += OnAnimatorSupplied;
        // Asked for after the handler is attached, so that an answer given during the call is
        // heard.
        _playerAnimatorRef.RequestReference();
        _inputContextProxy.RegisterSubContext(this);
    }

    protected override void OnUpdate() => _isSwordSwingAvailable.Value = IsSwordSwingAvailable();

    protected override void OnDisable()
    {
        _isSwordSwingInProgress.Value = false;

        // Nothing updates it any more, and the HUD would offer a swing that nobody can make.
        _isSwordSwingAvailable.Value = false;

        // Emptied too: graphs whose end it no longer hears would otherwise block every swing after it is enabled again.
        StopWatchingGraphs();
        _swordInventory.OnItemQuantityAdded -= OnItemAdded;
        _playerAnimatorInstance.OnAnimationInstanceFired -= OnAnimationEvent;
        _playerAnimatorRef.OnReferenceSupplied -= OnAnimatorSupplied;
        _inputContextProxy.UnregisterSubContext(this);
        // Takes the press handlers off even if unregistering brings no loss of focus. Removing a
        // handler that is not attached does nothing, so a second call is harmless.
        OnInputFocusLost();
    }

    private void OnAnimatorSupplied(SceneReferenceModel<SceneObject> reference)
    {
        // One answer is enough for each time it is enabled; the next OnEnable attaches the handler
        // again.
        _playerAnimatorRef.OnReferenceSupplied -= OnAnimatorSupplied;
        _playerAnimator = reference.Reference?.GetComponent<Animator>();
    }

    private void OnItemAdded(ItemModel item, int quantity)
    {
        if (item != _swordItem)
            return;

        // Detaches first, because a second sword would otherwise attach the handlers twice and
        // list each new graph twice, while one removal takes out only one entry. It also forgets
        // the graphs running at that moment.
        StopWatchingGraphs();
        _historyModel.ActionGraphModelAdded += _activeGraphs.Add;
        _historyModel.ActionGraphModelRemoved += OnGraphEnded;
    }

    private void StopWatchingGraphs()
    {
        // This matches the delegate attached earlier because both have the same list and method.
        // The list must therefore be cleared, never replaced.
        _historyModel.ActionGraphModelAdded -= _activeGraphs.Add;
        _historyModel.ActionGraphModelRemoved -= OnGraphEnded;
        _activeGraphs.Clear();
    }

    private void OnGraphEnded(ActionGraphModel graph) => _activeGraphs.Remove(graph);

    private void OnAnimationEvent(AnimationEventModel signal)
    {
        if (signal == _swingCompleteEvent)
            _isSwordSwingInProgress.Value = false;

        if (signal != _swingEvent)
            return;

        (_sounds ??= new SFXEventController()).TryPlayOneShot(_swordSwooshSFX);
        // The blow is a sphere around this object, not around the blade. Colliders outside the
        // mask are not found, and those without a receiver on their object are passed over.
        foreach (var collider in PhysicsWorld.OverlapAll(ConvexShape.Sphere(Transform.Position, _damageRadius), _goblinMask))
            collider.GetComponent<EntityDamageReceiver>()?.OnDamageReceived();
    }
}
