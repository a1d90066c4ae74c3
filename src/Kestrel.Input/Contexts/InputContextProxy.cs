/*
 * Shares one place on the focus stack among a group of contexts. Registering a sub context also
 * registers the proxy, and removing the last one takes the proxy off. Focus calls made on the
 * proxy are passed on to the sub contexts, but the selected control is remembered once, here, for
 * the whole group.
 */
using Kestrel.AddressableData;
using Kestrel.BriskServices;
using Kestrel.Engine.UI;

namespace Kestrel.InputContexts;

/// <summary>Takes one place on the focus stack for several contexts that share the focus, such as the player and the HUD.</summary>
public sealed class InputContextProxy : BaseDataModel, IInputContext
{
    [Stored] private bool _useCustomIndex;
    [Stored] private int _customIndex;
    [Stored] private bool _applyNavigationSelection = true;

    private readonly List<IInputContext> _subContexts = [];
    private bool _hasFocus;
    private SceneObject? _navigationSelection;

    public void RegisterSubContext(IInputContext context)
    {
        if (!_subContexts.Contains(context))
            _subContexts.Add(context);

        // Read before Register, which can give the proxy the focus at once and so tell the new
        // context through the loop. Only a proxy that already had the focus has to tell the
        // newcomer itself.
        var hadFocus = _hasFocus;
        Register();
        if (hadFocus)
            context.OnInputFocusGained();
    }

    public void UnregisterSubContext(IInputContext context)
    {
        _subContexts.Remove(context);
        if (_subContexts.Count == 0)
            Unregister();
    }

    public void Register()
    {
        var contexts = InputContextSystemController.ForService();
        if (_useCustomIndex)
            contexts.RegisterInputContext(this, _customIndex);
        else
            contexts.RegisterInputContext(this);
    }

    public void Unregister()
    {
        // During teardown the locator may already be gone, and then there is no stack left to
        // leave.
        if (BriskServiceLocator.HasInstance)
            InputContextSystemController.ForService().UnregisterInputContext(this);
    }

    public void OnInputFocusGained()
    {
        _hasFocus = true;
        // Iterates over a copy, because a context may add or remove sub contexts while it is being
        // told.
        foreach (var context in _subContexts.ToArray())
            context.OnInputFocusGained();
    }

    public void OnInputFocusLost()
    {
        _hasFocus = false;
        foreach (var context in _subContexts.ToArray())
            context.OnInputFocusLost();
    }

    public void ReselectLastNavigation()
    {
        if (_applyNavigationSelection)
            EventSystem.Current?.Select(_navigationSelection);
    }

    public void CacheLastNavigation()
    {
        // A missing or dead selection does not overwrite the remembered one.
        if (EventSystem.Current?.Selected is { } selected && selected.IsAlive())
            _navigationSelection = selected;
    }

    public override void ResetAfterPlayInEditor()
    {
        _hasFocus = false;
        _subContexts.Clear();
    }
}
