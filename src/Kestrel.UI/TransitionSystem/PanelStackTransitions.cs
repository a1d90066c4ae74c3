using Kestrel.UI.TransitionSystem;

namespace Kestrel.UI.PanelSystem.TransitionSystemExtensions;

/// <summary>Ends a transition by pushing a panel, if the provider has its controller by then.</summary>
public sealed class PanelStackPushTransition(PanelType panelType, PanelStackSystem stack, PanelViewControllerProvider provider)
    : ITransitionPresenter
{
    public Task StartTransitionAsync() => Task.CompletedTask;

    public void TransitionProgress(float progress) { }

    public Task FinishTransitionAsync() =>
        provider.Get(panelType) is { } controller ? stack.PushAsync(controller) : Task.CompletedTask;
}

/// <summary>Ends a transition by popping the top panel.</summary>
public sealed class PanelStackPopTransition(PanelStackSystem stack) : ITransitionPresenter
{
    public Task StartTransitionAsync() => Task.CompletedTask;

    public void TransitionProgress(float progress) { }

    public Task FinishTransitionAsync() => stack.PopAsync();
}
