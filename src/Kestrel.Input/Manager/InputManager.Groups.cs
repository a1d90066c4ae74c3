/*
 * Keeps the pushed input groups as a stack of handles, where the last one decides which group is
 * enabled. AddInputGroup and RemoveInputGroup switch groups only when the group on top really
 * changes; otherwise they just edit the list. A switch lifts the masks while the old group is
 * still on top and applies them again under the new one, because an inverted mask takes its
 * actions from the current group.
 */
namespace Kestrel.InputSystem;

public sealed partial class InputManager
{
    private readonly List<InputGroupHandle> _currentGroups = [];

    public InputGroupHandle? CurrentInputGroupHandle => _currentGroups is [.., var top] ? top : null;

    public InputGroup? CurrentInputGroup => CurrentInputGroupHandle?.Group is { } group && group.IsAlive() ? group : null;

    /// <summary>Makes the group current. Keep the handle to take exactly this push back.</summary>
    public InputGroupHandle? AddInputGroup(InputGroup? group) => AddInputGroup(new InputGroupHandle(group));

    public InputGroupHandle? AddInputGroup(InputGroupHandle? handle)
    {
        if (handle?.Group is not { } group || !group.IsAlive())
        {
            Log.Error("Unable to apply Input Group as Group is Null!");
            return null;
        }

        var previous = CurrentInputGroup;
        if (group == previous)
        {
            // The group is enabled already, so only the handle is recorded; this push still needs
            // its own removal.
            _currentGroups.Add(handle);
        }
        else
        {
            var masks = LiftAllMasks();
            previous?.DisableGroup(group);
            _currentGroups.Add(handle);
            group.EnableGroup(previous);
            masks.ForEach(ApplyInputMask);
        }

        DebugLog($"Current Input Group: {CurrentInputGroup?.Name}");
        return handle;
    }

    public void RemoveInputGroup(InputGroupHandle? handle)
    {
        if (handle is null || _currentGroups.Count == 0)
        {
            Log.Error("Unable to Remove Input Group as Group is Null!");
            return;
        }

        // With A, B, B on the stack, removing A or the upper B leaves B on top, so no group is
        // enabled or disabled.
        if (handle != CurrentInputGroupHandle || (_currentGroups is [.., var below, _] && below.Group == handle.Group))
        {
            _currentGroups.Remove(handle);
            return;
        }

        var masks = LiftAllMasks();
        _currentGroups.Remove(handle);
        handle.Group?.DisableGroup(CurrentInputGroup);
        if (CurrentInputGroup is not { } current)
            return;

        current.EnableGroup(handle.Group);
        masks.ForEach(ApplyInputMask);
        DebugLog($"Current Input Group: {current.Name}");
    }

    public void ClearInputGroupStack()
    {
        LiftAllMasks();
        CurrentInputGroup?.DisableGroup(null);
        _currentGroups.Clear();
    }

    /// <summary>Back to the one group the game starts with, whatever pushes were left on the stack.</summary>
    public void ResetToDefaultGroup()
    {
        // Emptying the stack first makes AddInputGroup see no previous group, so the default is
        // enabled afresh even if it was current.
        ClearInputGroupStack();
        AddInputGroup(_defaultInputGroup);
    }
}
