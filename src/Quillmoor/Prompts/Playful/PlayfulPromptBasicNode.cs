/*
 * Runs one pass/fail prompt as a graph node and turns its outcome into an output port. Activation
 * or loading calls Begin, which adds the input group and creates the prompt; the prompt's events,
 * or the cancel action, then lead to Complete. Complete records the first result, releases input
 * and asks the prompt to go, but the node normally finishes only when the prompt leaves the shared
 * list and OnPromptRemoved calls CompleteSelf. GetOutputPorts reads the recorded result.
 * Deactivation and cancelling both end in CleanUp, which tears down whatever Complete has not.
 */
using Kestrel.InputSystem;
using Kestrel.InputSystem.ActionGraph;
using Quillmoor.Prompts;

namespace Quillmoor.PlayfulPrompts;

/// <summary>Sets the player one small challenge, and leaves by its outcome once the prompt has played that out.</summary>
[OneLine("inputAction", "promptTargetLocation", "promptInputGroup", "endOfSequence")]
public sealed class PlayfulPromptBasicNode : BaseActionGraphNode
{
    [Input] public readonly ControlFlow input;
    [Output] public readonly ControlFlow pass;
    [Output] public readonly ControlFlow fail;
    [Output] public readonly ControlFlow cancelled;

    [Stored] private SharedBool _allowFailure = new();
    [Stored] private SharedInputInteractionDefinition _inputAction = new();
    [Stored] private SharedInputDefinition _cancelAction = new();
    [Stored] private InputGroup? _promptInputGroup;
    [Stored] private SharedSceneObject _promptTargetLocation = new();
    [Stored] private SharedBool _endOfSequence = new();
    [Stored] private SharedBool _cancelOtherRoutesOnComplete = new();
    [Stored] private SharedBool _blockCancel = new();

    private PassFailPromptInstanceModel? _promptInstance;
    private PassFailPromptInstanceController? _promptInstanceController;
    private InputGroupHandle? _promptGroupHandle;
    private Result? _result;

    public enum Result
    {
        Pass,
        Fail,
        Cancelled,
    }

    private PromptSystemModel PromptSystem => field ??= BriskServiceLocator.Get<PromptSystemModel>();
    private PromptSystemController Prompts => field ??= new PromptSystemController(PromptSystem);
    private InputManager InputManager => field ??= BriskServiceLocator.Get<InputManager>();
    private InputActionDefinition? CancelAction => _cancelAction.Value.OrNull();

    public override void OnNodeActivated()
    {
        base.OnNodeActivated();
        Begin();
    }

    public override void OnNodeLoaded() => Begin();

    public override void OnNodeDeactivated()
    {
        base.OnNodeDeactivated();
        CleanUp();
    }

    public override void OnNodeCancelled()
    {
        base.OnNodeCancelled();
        CleanUp();
    }

    /// <summary>
    /// Pass and an undecided null both lead to the pass port; only Fail and Cancelled choose
    /// another.
    /// </summary>
    public override IEnumerable<NodePort> GetOutputPorts() => OnlyPort(_result switch
    {
        Result.Fail => nameof(fail),
        Result.Cancelled => nameof(cancelled),
        _ => nameof(pass),
    });

    public override void OnValidate()
    {
        RequireAssigned(_inputAction);
        RequireAssigned(_promptTargetLocation);
        if (_promptInputGroup is null)
            Log.Error($"{nameof(PlayfulPromptBasicNode)} {nameof(_promptInputGroup)} is null", this);
    }

    private void Begin()
    {
        _promptGroupHandle = InputManager.AddInputGroup(_promptInputGroup);
        // A skip takes the path of an answered prompt: it records Pass, and as no prompt was
        // created, Complete gives back the input group and finishes the node at once.
        if (_inputAction.Value is SkipInteractionDefinition)
        {
            OnIsCompleteChanged(true);
            return;
        }

        InputManager.OnActiveDeviceTypeChanged += OnActiveDeviceTypeChanged;
        CreatePrompt();
        // Hooked here rather than in CreatePrompt, which runs again on a device change and would
        // add the handler twice.
        CancelAction?.OnActionPerformed += OnCancelPerformed;
    }

    private void CreatePrompt()
    {
        DiscardPrompt();
        // If either check below fails, no prompt is left, so a later Complete from the cancel
        // action ends the node directly.
        if (_inputAction.Value is not IPlayfulInteractionPromptData { PromptDefinition: var definition })
        {
            Log.Error("Playful Prompt node used without IPlayfulInteractionPromptData based input action!", this);
            return;
        }

        if (definition is not PassFailPromptDefinition)
        {
            Log.Error($"{nameof(PlayfulPromptBasicNode)}: {_inputAction.Value.Name} has no pass/fail prompt.", this);
            return;
        }

        var position = TryGetHeld(_promptTargetLocation, out var target) ? target.Transform.Position : Vector3.Zero;
        _promptInstance = (PassFailPromptInstanceModel)Prompts.RequestPromptDisplay(position, definition);
        _promptInstanceController = new PassFailPromptInstanceController(_promptInstance);
        _promptInstanceController.SetInteractionDefinition(_inputAction.Value);
        _promptInstanceController.SetIsEndOfSequence(_endOfSequence.Value);
        _promptInstanceController.SetAllowFailure(_allowFailure.Value);
        _promptInstanceController.SetCanCancel(CancelAction is not null && !_blockCancel.Value);

        // Subscribed after the settings above, so a change they raise cannot end the node.
        PromptSystem.ActivePromptInstances.ItemRemoved += OnPromptRemoved;
        _promptInstance.OnIsCompleteChanged += OnIsCompleteChanged;
        _promptInstance.OnIsFailedChanged += OnIsFailedChanged;
        _promptInstance.OnIsCancelRequestedChanged += OnIsCancelRequestedChanged;
    }

    private void DiscardPrompt()
    {
        // Listeners go first: destroying the prompt takes it off the list, and OnPromptRemoved
        // would take that for the end of the node.
        RemovePromptListeners();
        if (_promptInstance is not null)
            Prompts.DestroyPrompt(_promptInstance);

        _promptInstance = null;
    }

    private void RemovePromptListeners()
    {
        if (_promptInstance is null)
            return;

        PromptSystem.ActivePromptInstances.ItemRemoved -= OnPromptRemoved;
        _promptInstance.OnIsCompleteChanged -= OnIsCompleteChanged;
        _promptInstance.OnIsFailedChanged -= OnIsFailedChanged;
        _promptInstance.OnIsCancelRequestedChanged -= OnIsCancelRequestedChanged;
    }

    private void OnActiveDeviceTypeChanged(InputDeviceType? deviceType)
    {
        // Once decided, a fresh prompt would never be hidden, and the node would wait for it for ever.
        if (_result is null)
            CreatePrompt();
    }

    private void OnIsCompleteChanged(bool isComplete)
    {
        if (!isComplete)
            return;

        HapticsController.TriggerHaptics(HapticsIntensity.Light);
        Complete(Result.Pass);
    }

    /// <summary>
    /// With failure not allowed, the prompt is asked to restart and the node stays undecided, so
    /// only a pass or a cancel can end it.
    /// </summary>
    private void OnIsFailedChanged(bool isFailed)
    {
        if (!isFailed)
            return;

        HapticsController.TriggerHaptics(HapticsIntensity.Heavy);
        if (_allowFailure.Value)
            Complete(Result.Fail);
        else
            _promptInstanceController?.RequestRestart();
    }

    private void OnIsCancelRequestedChanged(bool isRequested)
    {
        if (isRequested && CancelAction is not null)
            Complete(Result.Cancelled);

        _promptInstanceController?.NotifyCancelRequestComplete();
    }

    private void OnCancelPerformed() => Complete(Result.Cancelled);

    private void OnPromptRemoved(PromptInstanceModel prompt)
    {
        // The list holds other prompts too, such as the finger flare, whose removal must not
        // finish this node.
        if (prompt == _promptInstance)
            CompleteSelf();
    }

    private void Complete(Result result)
    {
        // The first result stands, whatever the player does while the icon plays it out.
        if (_result is not null)
            return;

        // Recorded before anything below runs, since finishing the node needs it for the port and
        // a second outcome must find it set.
        _result = result;
        ReleaseInput();
        if (_cancelOtherRoutesOnComplete.Value)
            ActionGraphRunner.ClearOtherGraphRoutes(this);

        // A cancelled prompt is hidden and so destroyed at once; a passed or failed one is only
        // asked to leave, so its view can play out. Both come back through OnPromptRemoved.
        if (_promptInstance is null)
            CompleteSelf();
        else if (result == Result.Cancelled)
            _promptInstanceController?.SetHidden(true);
        else
            Prompts.HidePrompt(_promptInstance);
    }

    private void ReleaseInput()
    {
        CancelAction?.OnActionPerformed -= OnCancelPerformed;
        if (_promptGroupHandle is not null)
            InputManager.RemoveInputGroup(_promptGroupHandle);

        _promptGroupHandle = null;
    }

    private void CleanUp()
    {
        InputManager.OnActiveDeviceTypeChanged -= OnActiveDeviceTypeChanged;
        RemovePromptListeners();
        // With a result, Complete has already released input and sent the prompt away, so its view
        // is left to finish.
        if (_result is not null)
            return;

        // Cut off unanswered: no further prompt will come to end the chain and bring the HUD back.
        ReleaseInput();
        // Comes before DiscardPrompt, because PromptSystemView reads the flag while the prompt is
        // being taken off the list.
        _promptInstanceController?.SetIsEndOfSequence(true);
        DiscardPrompt();
    }
}
