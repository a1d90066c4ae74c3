namespace Kestrel.Engine.Input;

public enum ActionType
{
    /// <summary>Started and performed by a press, canceled by the release.</summary>
    Button,

    /// <summary>Started on leaving rest, performed on every change, canceled on returning to rest.</summary>
    Value,

    /// <summary>Performed on every change and nothing else: for positions, which have no rest.</summary>
    PassThrough,
}

public enum ActionPhase
{
    Disabled,
    Waiting,
    Started,
    Performed,
    Canceled,
}

/// <summary>Something the player can do, fed by whichever of its bindings is actuated most.</summary>
public sealed partial class InputAction : DataAsset
{
    private Vector2 _value;
    private IInputInteraction? _interaction;
    private int _pressFrame = -1;
    private int _releaseFrame = -1;

    // Listeners may disable and enable the action from inside a callback; whatever was being reported then stops.
    private int _restarts;

    public event Action<InputAction>? Started;

    public event Action<InputAction>? Performed;

    public event Action<InputAction>? Canceled;

    public ActionMap? Map { get; internal set; }

    public ActionType Type { get; private set; }

    /// <summary>"Button", "Axis" or "Vector2".</summary>
    public string ExpectedControlType => ControlKind.ToString();

    public ControlKind ControlKind { get; private set; }

    public ActionPhase Phase { get; private set; }

    public bool Enabled => Phase != ActionPhase.Disabled;

    public bool IsPressed { get; private set; }

    public bool WasPressedThisFrame => _pressFrame == Devices.UpdateCount;

    public bool WasReleasedThisFrame => _releaseFrame == Devices.UpdateCount;

    internal float Magnitude { get; private set; }

    public static InputAction Create(string name, ActionType type = ActionType.Button, ControlKind kind = ControlKind.Button)
    {
        var action = Create<InputAction>();
        action.Name = name;
        action.Type = type;
        action.ControlKind = kind;
        return action;
    }

    /// <typeparam name="T">float or Vector2.</typeparam>
    public T ReadValue<T>() where T : struct => InputValue.Unpack<T>(_value);

    /// <summary>A value is picked up at once. A button that is already down counts as held, but not as a new press.</summary>
    public new void Enable()
    {
        if (Enabled)
            return;

        BuildBindings();
        Phase = ActionPhase.Waiting;
        InputActions.Watch(this);
        Refresh();
    }

    /// <summary>Cancels whatever is in progress and forgets it.</summary>
    public void Disable()
    {
        if (!Enabled)
            return;

        _restarts++;
        var wasInProgress = IsPressed || Phase is ActionPhase.Started or ActionPhase.Performed;
        (_value, Magnitude, IsPressed) = (Vector2.Zero, 0, false);
        _pressFrame = _releaseFrame = -1;
        Phase = ActionPhase.Disabled;
        DropInteraction();
        if (wasInProgress)
            Guarded.Raise(Canceled, this);
    }

    public override string ToString() => Map is null ? Name : $"{Map.Name}/{Name}";

    /// <summary>Looks the controls up again after a change of devices, bindings or mask.</summary>
    internal void Refresh()
    {
        if (!Enabled)
            return;

        foreach (var binding in _bindings)
            binding.FindControls(Map?.Asset.BindingMask);

        Evaluate(acceptPress: false);
    }

    internal void Evaluate(bool acceptPress = true)
    {
        if (!Enabled)
            return;

        var source = ReadStrongest(out var value, out var magnitude);
        if (value == _value)
            return;

        (_value, Magnitude) = (value, magnitude);
        var wasPressed = IsPressed;
        IsPressed = magnitude >= (wasPressed ? InputSettings.ReleasePoint : InputSettings.PressPoint);
        if (IsPressed != wasPressed)
            (_pressFrame, _releaseFrame) = IsPressed ? (acceptPress ? Devices.UpdateCount : -1, -1) : (-1, Devices.UpdateCount);

        if (!acceptPress && IsPressed && Type == ActionType.Button)
            return;

        if (source is not null && source.Interaction != _interaction)
        {
            DropInteraction();
            _interaction = source.Interaction;
        }

        if (_interaction is not null)
            _interaction.Process(new InteractionContext(this));
        else
            AdvancePhase(wasPressed);
    }

    internal void Start()
    {
        Phase = ActionPhase.Started;
        Guarded.Raise(Started, this);
    }

    internal void Perform(ActionPhase then) => Report(ActionPhase.Performed, Performed, then);

    internal void Cancel() => Report(ActionPhase.Canceled, Canceled, ActionPhase.Waiting);

    private void AdvancePhase(bool wasPressed)
    {
        switch (Type)
        {
            case ActionType.PassThrough:
                Perform(ActionPhase.Waiting);
                break;
            case ActionType.Value when Magnitude > 0:
                StartAndPerform(ActionPhase.Started);
                break;
            case ActionType.Button when IsPressed && !wasPressed:
                StartAndPerform(ActionPhase.Performed);
                break;
            case ActionType.Value:
            case ActionType.Button when wasPressed && !IsPressed:
                Cancel();
                break;
        }
    }

    private void StartAndPerform(ActionPhase then)
    {
        var restarts = _restarts;
        if (Phase == ActionPhase.Waiting)
            Start();
        if (restarts == _restarts)
            Perform(then);
    }

    private void Report(ActionPhase phase, Action<InputAction>? listeners, ActionPhase then)
    {
        var restarts = _restarts;
        Phase = phase;
        Guarded.Raise(listeners, this);
        if (restarts == _restarts)
            Phase = then;
    }

    private InputBinding? ReadStrongest(out Vector2 value, out float magnitude)
    {
        InputBinding? strongest = null;
        (value, magnitude) = (Vector2.Zero, 0);
        foreach (var binding in _bindings)
        {
            if (!binding.IsPartOfComposite && binding.Read(out var strength) is var candidate && strength > magnitude)
                (strongest, value, magnitude) = (binding, candidate, strength);
        }

        return strongest;
    }

    private void DropInteraction()
    {
        var interaction = _interaction;
        _interaction = null;
        interaction?.Reset();
    }
}
