namespace Kestrel.Actions;

/// <summary>An action that is a plain object. Unless it overrides <see cref="Perform"/>, it completes as it performs.</summary>
public abstract class Action : IAction
{
    public string ActionName => GetType().FullName!;

    public ActionState State { get; set; }

    public virtual bool IsComplete => State == ActionState.COMPLETE;

    public virtual void Begin() => State = CanBegin() ? ActionState.RUNNING : throw new ApplicationException("[InitAction] Invalid state");

    public virtual bool CanBegin() => State == ActionState.WAITING;

    public virtual void Perform() => OnComplete();

    public virtual void OnComplete() => State = ActionState.COMPLETE;

    public Task WaitTillCompleteAsync() => Wait.Until(() => State == ActionState.COMPLETE);
}
