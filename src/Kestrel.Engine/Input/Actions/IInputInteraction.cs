namespace Kestrel.Engine.Input;

/// <summary>Takes over an action's phases for a binding, to make holds and repeats. Public fields are its parameters.</summary>
public interface IInputInteraction
{
    /// <summary>Called whenever the binding's value changes.</summary>
    void Process(InteractionContext context);

    /// <summary>Called when the action drops its progress.</summary>
    void Reset();
}

/// <summary>An interaction's handle on its action. It stays valid, so it may be kept between frames.</summary>
public readonly struct InteractionContext
{
    internal InteractionContext(InputAction action) => Action = action;

    public InputAction Action { get; }

    public ActionPhase Phase => Action.Phase;

    public bool IsActuated(float pressPoint) => Action.Magnitude >= pressPoint;

    public void Start() => Action.Start();

    public void PerformAndStayPerformed() => Action.Perform(ActionPhase.Performed);

    public void Cancel() => Action.Cancel();
}
