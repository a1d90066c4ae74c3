namespace Kestrel.Actions;

/// <summary>The three stages of an action's life.</summary>
public enum ActionState
{
    WAITING,
    RUNNING,
    COMPLETE,
}

/// <summary>A unit of work that is begun, then performs, and completes either at once or when its own work ends.</summary>
public interface IAction
{
    string ActionName { get; }

    ActionState State { get; set; }

    void Begin();

    bool CanBegin();

    void Perform();

    void OnComplete();
}
