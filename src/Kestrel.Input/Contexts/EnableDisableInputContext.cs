using Kestrel.BriskServices;
using Kestrel.Engine.UI;

namespace Kestrel.InputContexts;

/// <summary>The base of screens that are on the focus stack for as long as they are enabled.</summary>
public abstract class EnableDisableInputContext : Behaviour, IInputContext
{
    private InputContextSystemController? _inputContextSystemController;

    /// <summary>The control that was selected when this context last had the focus.</summary>
    public SceneObject? LastSelection { get; set; }

    public bool HasInputFocus => Contexts.HasFocus(this);

    protected InputContextSystemController Contexts => _inputContextSystemController ??= InputContextSystemController.ForService();

    public virtual void OnInputFocusGained() { }

    public virtual void OnInputFocusLost() { }

    public virtual void ReselectLastNavigation() => EventSystem.Current?.Select(LastSelection);

    public virtual void CacheLastNavigation()
    {
        if (EventSystem.Current?.Selected is { } selected && selected.IsAlive())
            LastSelection = selected;
    }

    protected override void OnEnable() => Contexts.RegisterInputContext(this);

    protected override void OnDisable()
    {
        if (BriskServiceLocator.HasInstance)
            Contexts.UnregisterInputContext(this);
    }
}
