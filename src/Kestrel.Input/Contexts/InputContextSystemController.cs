using Kestrel.BriskServices;

namespace Kestrel.InputContexts;

/// <summary>Puts contexts on the focus stack and takes them off.</summary>
public sealed class InputContextSystemController(InputContextSystemModel model)
{
    /// <summary>A controller over the locator's focus stack.</summary>
    public static InputContextSystemController ForService() => new(BriskServiceLocator.Get<InputContextSystemModel>());

    public bool IsRegistered(IInputContext context) => model.InputContextStack.Contains(context);

    public bool HasFocus(IInputContext context) => model.ActiveInputContext == context;

    /// <summary>A context that is on the stack already keeps its place.</summary>
    public void RegisterInputContext(IInputContext context)
    {
        if (!IsRegistered(context))
            RegisterInputContext(context, model.InputContextStack.Count);
    }

    /// <summary>The context gets the focus only when the index puts it on top.</summary>
    public void RegisterInputContext(IInputContext context, int index)
    {
        var stack = model.InputContextStack;
        if (stack.IndexOf(context) == index)
            return;

        stack.Remove(context);

        // Clamped: an authored index past the end, or one counted before this context was taken out, would throw.
        stack.Insert(Math.Clamp(index, 0, stack.Count), context);
        if (stack[^1] == context)
            model.ActiveInputContext = context;
    }

    public void UnregisterInputContext(IInputContext context)
    {
        model.InputContextStack.Remove(context);
        if (HasFocus(context))
            model.ActiveInputContext = model.InputContextStack.LastOrDefault();
    }

    public void RequestLastNavigationSelection() => model.LastNavigationSelectionRequested = true;

    public void RequestLastNavigationCaching() => model.LastNavigationCachingRequested = true;

    public void NotifyLastNavigationSelectionPerformed() => model.LastNavigationSelectionRequested = false;

    public void NotifyLastNavigationCachingPerformed() => model.LastNavigationCachingRequested = false;
}
