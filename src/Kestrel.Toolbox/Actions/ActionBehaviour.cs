/*
 * Guards the start of a component action and leaves the work to Perform, which has no default
 * here, so a subclass must see to it that OnComplete is called.
 */
namespace Kestrel.Actions;

/// <summary>An action that is a component.</summary>
public abstract class ActionBehaviour : BriskComponent, IAction
{
    public string ActionName => GetType().FullName!;

    public ActionState State { get; set; }

    public virtual bool IsComplete => State == ActionState.COMPLETE;

    /// <summary>
    /// A refused start is logged against this component before the throw, and State stays as it
    /// was.
    /// </summary>
    public virtual void Begin()
    {
        if (!CanBegin())
        {
            Log.Error("Cannot start Action: invalid state", this);
            throw new ApplicationException("[Action] Invalid state");
        }

        State = ActionState.RUNNING;
    }

    public virtual bool CanBegin() => State == ActionState.WAITING;

    public abstract void Perform();

    public virtual void OnComplete() => State = ActionState.COMPLETE;
}
