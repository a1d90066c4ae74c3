namespace Kestrel.UI.TransitionSystem;

/// <summary>Covers for the work of a transition, as a loading screen does.</summary>
public interface ITransitionPresenter
{
    Task StartTransitionAsync();

    void TransitionProgress(float progress);

    Task FinishTransitionAsync();
}

/// <summary>Work that is done behind the presenters.</summary>
public interface ITransitionTask
{
    float Progress { get; }

    Task ExecuteAsync();
}

/// <summary>Starts every presenter, runs every task, then finishes every presenter. A failure ends it after that phase.</summary>
public sealed class Transition
{
    private readonly List<ITransitionTask> _transitionTasks = [];
    private readonly List<ITransitionPresenter> _transitionPresenters = [];

    public void AddPresenter(ITransitionPresenter presenter) => _transitionPresenters.Add(presenter);

    public void RemovePresenter(ITransitionPresenter presenter) => _transitionPresenters.Remove(presenter);

    public void AddTransitionTask(ITransitionTask transitionTask) => _transitionTasks.Add(transitionTask);

    public void RemoveTransitionTask(ITransitionTask transitionTask) => _transitionTasks.Remove(transitionTask);

    public void Execute() => ExecuteAsync().Forget();

    public async Task ExecuteAsync()
    {
        await RunPhase(_transitionPresenters, presenter => presenter.StartTransitionAsync());
        await RunPhase(_transitionTasks, task => task.ExecuteAsync());
        await RunPhase(_transitionPresenters, presenter => presenter.FinishTransitionAsync());
    }

    /// <summary>Walks a copy, and turns a call that throws outright into a failed task so that the rest still run.</summary>
    private static Task RunPhase<T>(List<T> members, Func<T, Task> call) =>
        Task.WhenAll(members.ToArray().Select(async member => await call(member)));
}
