/*
 * Joins a challenge's model, the runner that reads its input and the icon that plays its outcome.
 * Assigning the model subscribes to it and takes over its interaction, which creates first a
 * runner and then an icon. The runner is updated every frame, and its completion and failure
 * events are filtered here before they reach the model, the animator and the sounds. The icon's
 * final animation event then hides the prompt. A restart travels the other way: the model's
 * request goes to the runner, and the runner's answer clears the request and the failure.
 */
using Kestrel.BriskActionGraph.Audio;
using Kestrel.Engine.Audio;
using Kestrel.InputSystem;

namespace Quillmoor.Prompts;

/// <summary>Shows a challenge's icon, watches the player's input, and leaves when the icon has played the outcome.</summary>
public class PassFailPromptDisplayView : PromptDisplayView
{
    private readonly SFXEventController _sounds = new();
    private PassFailPromptInstanceModel? _passFailInstanceModel;
    private PassFailPromptInstanceController? _passFailInstanceController;
    private InputInteractionDefinition? _interactionDefinition;
    private SceneObject? _iconInstance;
    /// <summary>
    /// The last failure sound. Its state decides whether a new complaint may start, and it must be
    /// released before it is replaced.
    /// </summary>
    private SoundInstance? _failSFXInstance;

    public override PromptInstanceModel? PromptInstanceModel
    {
        get => base.PromptInstanceModel;
        set
        {
            // This also lets null through without an error while no model has been set.
            if (value == base.PromptInstanceModel)
                return;

            if (value is PassFailPromptInstanceModel passFail)
                SetPassFailModel(passFail);
            else
                Log.Error("Attempt to use a PassFailPromptDisplayView without a PassFailPromptInstanceModel!", this);

            base.PromptInstanceModel = value;
        }
    }

    /// <summary>Null until the prompt is given its interaction.</summary>
    public InputInteractionRunner? InteractionRunner { get; private set; }

    protected PassFailPromptAnimationEventHandler? AnimationEventHandler { get; private set; }

    protected virtual SceneObject? IconInstance
    {
        get => _iconInstance;
        set
        {
            if (!Change.Set(ref _iconInstance, value))
                return;

            // The listeners come off while AnimationEventHandler still points to the old icon;
            // after the next line that handler could no longer be reached. With a null icon the
            // handler becomes null and adding listeners does nothing.
            RemoveAnimationEventHandlerListeners();
            AnimationEventHandler = value?.GetComponent<PassFailPromptAnimationEventHandler>();
            AddAnimationEventHandlerListeners();
        }
    }

    /// <summary>
    /// While a touchscreen is active, both position overrides skip the base class, so the prompt
    /// does not follow its target.
    /// </summary>
    private bool FollowsWorld => !InputUtility.IsTouchscreenActive.Value;

    /// <summary>A request never cuts the outcome short: only the icon's last animation ends the prompt.</summary>
    public override void Hide()
    {
    }

    protected override void OnUpdate() => InteractionRunner?.UpdateInput();

    /// <summary>
    /// The removal methods are virtual, so this also takes off the handlers that subclasses added
    /// to the runner.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        RemovePassFailListeners();
        RemoveInteractionDefinitionListeners();
        RemoveAnimationEventHandlerListeners();
        _failSFXInstance?.Release();
    }

    protected override void UpdateWorldPosition()
    {
        if (FollowsWorld)
            base.UpdateWorldPosition();
    }

    protected override void OnScreenPositionChanged(Vector3 position)
    {
        if (FollowsWorld)
            base.OnScreenPositionChanged(position);
    }

    /// <summary>
    /// Replaces InteractionRunner, with null if there is no definition. Overrides must call this
    /// first, or they would attach to the previous runner.
    /// </summary>
    protected virtual void AddInteractionDefinitionListeners()
    {
        InteractionRunner = _interactionDefinition is null
            ? null
            : new InputInteractionDefinitionController(_interactionDefinition).CreateRunner();
        if (InteractionRunner is not { } runner)
            return;

        // Set before tracking starts, so the runner knows from the outset whether wrong input
        // counts as a failure. A prompt without a pass or fail definition gets false.
        runner.EnableOptionalFailState = _passFailInstanceModel?.PassFailDefinition?.EnableOptionalFailState ?? false;
        runner.StartTracking();
        runner.OnRestartTrackingRequestedChanged += OnRestartTrackingRequestedChanged;
        runner.OnCompletionChanged += OnCompletionChanged;
        runner.OnFailureChanged += OnFailureChanged;
    }

    /// <summary>
    /// InteractionRunner keeps its value here, so an override can call this first and still detach
    /// its own handlers. A repeated call is tolerated, since removing a handler that is not
    /// attached does nothing.
    /// </summary>
    protected virtual void RemoveInteractionDefinitionListeners()
    {
        if (InteractionRunner is not { } runner)
            return;

        runner.OnRestartTrackingRequestedChanged -= OnRestartTrackingRequestedChanged;
        runner.OnCompletionChanged -= OnCompletionChanged;
        runner.OnFailureChanged -= OnFailureChanged;
        runner.StopTracking();
    }

    protected virtual void AddAnimationEventHandlerListeners() => AnimationEventHandler?.OnFinalAnimationEventTriggered += SetHidden;

    protected virtual void RemoveAnimationEventHandlerListeners() =>
        AnimationEventHandler?.OnFinalAnimationEventTriggered -= SetHidden;

    /// <summary>Whether completing the interaction right now would be a pass.</summary>
    public virtual bool IsInPassableState => true;

    private void SetPassFailModel(PassFailPromptInstanceModel model)
    {
        // Works on the old model, so it must come before the field is replaced.
        RemovePassFailListeners();
        _passFailInstanceModel = model;
        _passFailInstanceController = new PassFailPromptInstanceController(model);
        model.OnInteractionDefinitionChanged += SetInteractionDefinition;
        model.OnIsFailedChanged += OnIsFailedChanged;
        model.OnIsRestartRequestedChanged += OnIsRestartRequestedChanged;
        // The event tells only of later changes, so an interaction that the model already holds is
        // fetched here.
        SetInteractionDefinition(model.InteractionDefinition);
    }

    private void RemovePassFailListeners()
    {
        _passFailInstanceModel?.OnInteractionDefinitionChanged -= SetInteractionDefinition;
        _passFailInstanceModel?.OnIsFailedChanged -= OnIsFailedChanged;
        _passFailInstanceModel?.OnIsRestartRequestedChanged -= OnIsRestartRequestedChanged;
    }

    private void SetInteractionDefinition(InputInteractionDefinition? definition)
    {
        // The same definition again keeps the running interaction and its icon, rather than
        // starting over.
        if (definition == _interactionDefinition)
            return;

        // The old runner has to be detached and stopped first, because adding listeners overwrites
        // the only reference to it.
        RemoveInteractionDefinitionListeners();
        _interactionDefinition = definition;
        AddInteractionDefinitionListeners();

        // The icon comes second, because choosing the runner decides which action and style the icon shows.
        Destroy(IconInstance);
        IconInstance = definition is null
            ? null
            : BriskServiceLocator.Get<InputManager>().CreateIconForInteraction(definition, Transform);
    }

    private void OnCompletionChanged(bool isComplete)
    {
        // Here the state is always passable. A subclass that returns false turns a completion at
        // that moment into a failure.
        if (!IsInPassableState)
        {
            OnFailureChanged(true);
            return;
        }

        // A failure that ends the prompt stands: passing afterwards would play the pass over the fail and report both.
        if (_passFailInstanceModel is not { IsComplete: false } prompt || prompt is { IsFailed: true, AllowFailure: true })
            return;

        // Without an icon there is no animation, but the pass is still recorded and its sound
        // tried.
        if (AnimationEventHandler is { } icon)
        {
            icon.Animator.SetTrigger(icon.PassTriggerParameterName);
            icon.Animator.SetBool(icon.IsEndOfSequenceBoolParameterName, prompt.IsEndOfSequence);
        }

        _passFailInstanceController?.SetComplete(true);
        _sounds.TryPlayOneShot(prompt.PassFailDefinition?.PassSFX);
    }

    private void OnFailureChanged(bool isFailed)
    {
        // Nor may a pass that is already in be turned into a failure while its icon plays it out.
        if (!isFailed || _passFailInstanceModel is not { IsFailed: false, IsComplete: false } prompt)
            return;

        // Recorded before the sound is checked, so a failure counts even when its sound and
        // animation are skipped. IsFailed then blocks further failures until a restart clears it.
        _passFailInstanceController?.SetFailed(true);

        // Someone hammering at the buttons gets one complaint at a time.
        if (_failSFXInstance is { State: PlaybackState.Playing })
            return;

        if (AnimationEventHandler is { } icon)
        {
            icon.Animator.SetBool(icon.AllowFailureParameterName, prompt.AllowFailure);
            icon.Animator.SetTrigger(icon.FailTriggerParameterName);
        }

        // The previous sound is no longer playing at this point, and the next line overwrites the
        // reference to it.
        _failSFXInstance?.Release();
        _sounds.TryPlay(prompt.PassFailDefinition?.FailSFX, out _failSFXInstance);
    }

    private void OnIsRestartRequestedChanged(bool isRequested)
    {
        // Only the raising of the flag is passed on. NotifyRestartComplete lowers it again, and
        // that must not ask for another restart.
        if (isRequested)
            InteractionRunner?.RequestRestartTracking();
    }

    private void OnRestartTrackingRequestedChanged(bool isRequested)
    {
        // The runner lowering its own request is the sign that it has restarted. The model's
        // request and failure are then cleared, and clearing the failure leads to
        // OnIsFailedChanged below.
        if (!isRequested)
            _passFailInstanceController?.NotifyRestartComplete();
    }

    private void OnIsFailedChanged(bool isFailed)
    {
        // Input is tracked again as soon as the failure is cleared, whether by a restart or by a
        // direct SetFailed(false).
        if (!isFailed)
            InteractionRunner?.StartTracking();
    }
}
