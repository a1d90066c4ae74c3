using Kestrel.BriskServices;

namespace Kestrel.InputSystem;

/// <summary>Keeps an input group pushed while it is enabled, or between calls from authored events.</summary>
public sealed class InputGroupSetter : Behaviour
{
    [Stored] private InputGroup? _inputGroup;
    [Stored] private bool _setOnEnable = true;
    [Stored] private bool _removeOnDisable = true;

    private readonly Stack<InputGroupHandle?> _inputGroupHandles = new();
    private InputManager? _inputManager;

    private InputManager InputManager => _inputManager ??= BriskServiceLocator.Get<InputManager>();

    public void AddInputGroup() => _inputGroupHandles.Push(InputManager.AddInputGroup(_inputGroup));

    public void RemoveLatestInputGroup()
    {
        if (_inputGroupHandles.TryPop(out var handle))
            InputManager.RemoveInputGroup(handle);
    }

    public void RemoveAllInputGroups()
    {
        while (_inputGroupHandles.Count > 0)
            RemoveLatestInputGroup();
    }

    protected override void OnEnable()
    {
        App.Quitting += OnQuitting;
        if (_setOnEnable)
            AddInputGroup();
    }

    protected override void OnDisable()
    {
        App.Quitting -= OnQuitting;
        if (_removeOnDisable && BriskServiceLocator.HasInstance)
            RemoveAllInputGroups();
    }

    // The groups have to go while the services are still there.
    private void OnQuitting() => Enabled = false;
}
