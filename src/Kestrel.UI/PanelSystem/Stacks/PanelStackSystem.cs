/*
 * Keeps an ordered list of panels, the last entry on top, and tells the registered stack
 * controllers to redraw whenever it changes. Pushes, pops and clears end in ChangeAsync, which
 * edits Stack, updates ownership and then starts a transition on the controllers. The edit runs
 * before the first wait, so callers see the new stack as soon as a method returns, even from the
 * variants that discard the task. Controllers take no part in the edit; they read the finished
 * stack when asked to transition.
 */
using System.Collections;
using Kestrel.ReactiveCollections;
using Kestrel.UI.Utility;

namespace Kestrel.UI.PanelSystem;

/// <summary>A stack of panels. Every change is made at once; its task completes when the screen has caught up.</summary>
public class PanelStackSystem : DataAsset, IPanelStackSystem
{
    /// <summary>
    /// Handed to each controller on a transition; a PanelStackControllerBehaviour may replace it
    /// with a style of its own.
    /// </summary>
    [Stored] private PanelTransitionStyle _panelTransitionStyle = PanelTransitionStyle.Simultaneous;

    /// <summary>
    /// Kept apart from Stack because Stack has already been edited by the time PanelOwnership.Hold
    /// is given both lists.
    /// </summary>
    private readonly List<IPanelViewController> _owned = [];

    public ReactiveList<IPanelViewController> Stack { get; } = [];
    public ReactiveList<IPanelStackController> StackControllers { get; } = [];
    public virtual int Count => Stack.Count;
    public IPanelViewController? CurrentTopPanel => Count > 0 ? Stack[Count - 1] : null;

    public virtual IPanelViewController this[int index] => Stack[index];

    public virtual void AddController(IPanelStackController controller) => StackControllers.Add(controller);

    public virtual void RemoveController(IPanelStackController controller) => StackControllers.Remove(controller);

    public Task PushAsync(IPanelViewController controller) => ChangeAsync(0, [controller]);

    public Task PushAsync(IPanelViewController[] controllers) => ChangeAsync(0, controllers);

    /// <summary>
    /// An empty stack gives a completed task and no transition, whereas PopAsync(1) would fail
    /// there.
    /// </summary>
    public Task PopAsync() => Count > 0 ? PopAsync(1) : Task.CompletedTask;

    /// <summary>Fails, changing nothing, if the stack has fewer entries.</summary>
    public Task PopAsync(int count) => ChangeAsync(count, []);

    /// <summary>Removes everything above an index.</summary>
    public Task PopToIndexAsync(int index) => PopAsync(index < Count ? Count - 1 - index : 0);

    /// <summary>
    /// Unlike PopAsync, asking for too many is allowed: with 2 entries and a popCount of 5, both go
    /// and the new panels are pushed. A negative count still fails.
    /// </summary>
    public Task PopAndPushAsync(int popCount, IPanelViewController[] controllers) =>
        ChangeAsync(Math.Min(popCount, Count), controllers);

    public Task PopAndPushAsync(int popCount, IPanelViewController controller) => PopAndPushAsync(popCount, [controller]);

    public async Task ClearAndPushAsync(IPanelViewController[] controllers)
    {
        // Touches only the list; the push that follows runs the one transition, so controllers go
        // straight from the old panels to the new. With no panels to push, as in ClearAsync, that
        // same transition empties the screen.
        Stack.Clear();
        await PushAsync(controllers);
    }

    public Task ClearAndPushAsync(IPanelViewController viewController) => ClearAndPushAsync([viewController]);

    public Task ClearAsync() => ClearAndPushAsync([]);

    public virtual void Push(IPanelViewController controller) => PushAsync(controller).Forget();

    public void Push(IPanelViewController[] controllers) => PushAsync(controllers).Forget();

    public virtual void Pop() => PopAsync().Forget();

    /// <summary>
    /// A count larger than the stack puts its exception in the discarded task; it is not thrown to
    /// the caller.
    /// </summary>
    public void Pop(int count) => PopAsync(count).Forget();

    public void PopToIndex(int index) => PopToIndexAsync(index).Forget();

    public void PopAndPush(int popCount, IPanelViewController[] controllers) => PopAndPushAsync(popCount, controllers).Forget();

    public void PopAndPush(int popCount, IPanelViewController controller) => PopAndPushAsync(popCount, controller).Forget();

    public void ClearAndPush(IPanelViewController[] controllers) => ClearAndPushAsync(controllers).Forget();

    public void ClearAndPush(IPanelViewController viewController) => ClearAndPushAsync(viewController).Forget();

    public void Clear() => ClearAsync().Forget();

    public virtual IEnumerator<IPanelViewController> GetEnumerator() => Stack.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetUntypedEnumerator();

    /// <summary>The walk for callers that know no element type.</summary>
    protected virtual IEnumerator GetUntypedEnumerator() => GetEnumerator();

    protected override void OnEnable()
    {
        // Starts from an empty stack with no presenters, so a controller must register after this
        // has run or it is dropped.
        Stack.Clear();
        StackControllers.Clear();
    }

    private async Task ChangeAsync(int popCount, IPanelViewController[] pushed)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(popCount);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(popCount, Count);
        // Takes entries off the top: with 5 panels and a popCount of 2, removal starts at index 3
        // and leaves 0 to 2.
        Stack.RemoveRange(Count - popCount, popCount);
        foreach (var controller in pushed)
            Stack.Add(controller);

        PanelOwnership.Hold(_owned, Stack.ListData);
        await TransitionAsync();
    }

    private async Task TransitionAsync()
    {
        // A panel that is shown may bring a stack controller of its own with it.
        using var controllersLoan = ListPool<IPanelStackController>.Borrow(out var controllers);
        using var tasksLoan = ListPool<Task>.Borrow(out var transitions);
        controllers.AddRange(StackControllers.ListData);
        foreach (var controller in controllers)
            transitions.Add(controller.TransitionAsync(_panelTransitionStyle));

        // Awaited here so that the borrowed lists return to their pool only after the transitions
        // have ended.
        await Task.WhenAll(transitions);
    }
}
