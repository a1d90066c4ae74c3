using System.Diagnostics.CodeAnalysis;
using Kestrel.Engine.Input;
using Kestrel.InputSystem;
using Kestrel.SettingsToolkit.Rebinding;

namespace Quillmoor.Rebinding;

/// <summary>Lets the player choose a new control for one binding, or for each part of a composite in turn.</summary>
public sealed class InputRebindController(RebindInputData inputData)
{
    private const string WholeDPad = "<Gamepad>/dPad";

    private static readonly string[] ExcludedPadControls =
    [
        "<Gamepad>/leftStick/x", "<Gamepad>/leftStick/y", "<Gamepad>/rightStick/x", "<Gamepad>/rightStick/y",
        "<Gamepad>/dPad/x", "<Gamepad>/dPad/y",
        "<NPad>/rightSR", "<NPad>/leftSR", "<NPad>/rightSL", "<NPad>/leftSL",
    ];

    private static readonly string[] ExcludedDesktopControls =
    [
        "<Keyboard>/leftMeta", "<Keyboard>/rightMeta", "<Keyboard>/anyKey", "<Keyboard>/leftShift", "<Keyboard>/rightShift",
        "<Mouse>/press", "<Mouse>/leftButton", "<Mouse>/rightButton", "<Mouse>/middleButton",
        "<Mouse>/forwardButton", "<Mouse>/backButton",
    ];

    private RebindOperation? _rebindOperation;
    private Dictionary<int, BindingOverride> _previousBinding = [];

    public InputRebindController(RebindButtonModel button) : this(new RebindInputData(button))
    {
    }

    public event Action? OnRebindStarted;
    public event Action? OnRebindStopped;
    public event Action? OnRebindComplete;
    public event Action? OnRebindCancel;

    public void StartRebind()
    {
        if (!TryGetActionAndBinding(out var action, out var index))
            return;

        // Each part keeps its own override to go back to: the composite's own would be poured into every part.
        var targets = BindingsAt(action, index);
        _previousBinding = targets.ToDictionary(target => target, target => action.Bindings[target].Override);

        // Checked before the action is silenced: a composite without parts has nothing to wait for, and would leave it off.
        if (targets.Count == 0)
            return;

        // Before the action is silenced, since stopping the old operation enables it.
        _rebindOperation?.Cancel();
        action.Disable();
        PerformRebind(action, targets[0], allParts: action.Bindings[index].IsComposite);
    }

    public void CancelRebind()
    {
        OnRebindCancel?.Invoke();
        StopRebind();
    }

    public void StopRebind()
    {
        OnRebindStopped?.Invoke();
        _rebindOperation?.Dispose();
        _rebindOperation = null;
        inputData.RebindAction?.InputAction?.Enable();
    }

    /// <summary>Gives the binding, or each part of a composite, the override that it had when the rebind started.</summary>
    public void RevertToPreviousBinding() =>
        Write((action, index) => action.ApplyBindingOverride(index, _previousBinding.GetValueOrDefault(index)));

    /// <summary>An empty path unbinds.</summary>
    public void ManuallySetBinding(string path) => Write((action, index) => action.ApplyBindingOverride(index, path));

    public void ResetToDefault() => Write((action, index) => action.RemoveBindingOverride(index));

    private static bool IsPart(InputAction action, int index) => action.Bindings.ElementAtOrDefault(index) is { IsPartOfComposite: true };

    /// <summary>The binding itself, or the parts of a composite.</summary>
    private static List<int> BindingsAt(InputAction action, int index) => action.Bindings[index].IsComposite
        ? [.. Enumerable.Range(index + 1, action.Bindings.Count).TakeWhile(part => IsPart(action, part))]
        : [index];

    private bool TryGetActionAndBinding([NotNullWhen(true)] out InputAction? action, out int index) =>
        InputRebindUtility.TryGetActionAndBinding(inputData.RebindAction, inputData.BindingID, out action, out index);

    private void Write(Action<InputAction, int> change)
    {
        if (TryGetActionAndBinding(out var action, out var index))
            BindingsAt(action, index).ForEach(target => change(action, target));
    }

    private void PerformRebind(InputAction action, int index, bool allParts)
    {
        _rebindOperation?.Cancel();
        var operation = _rebindOperation = new RebindOperation(action, index);
        operation.Canceled += CancelRebind;
        operation.Completed += () =>
        {
            OnRebindComplete?.Invoke();
            StopRebind();
            if (allParts && IsPart(action, index + 1))
                PerformRebind(action, index + 1, allParts: true);
        };

        foreach (var path in ExcludedPadControls)
            operation.Exclude(path);

        if (action.ExpectedControlType == EngineInputActionDefinition.Vector2ControlLayoutName && !IsPart(action, index))
            operation.Exclude(WholeDPad);

        foreach (var path in ExcludedDesktopControls)
            operation.Exclude(path);

        OnRebindStarted?.Invoke();
        _rebindOperation?.Start();
    }
}
