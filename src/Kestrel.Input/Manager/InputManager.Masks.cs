namespace Kestrel.InputSystem;

public sealed partial class InputManager
{
    private readonly List<InputMask> _activeInputMasks = [];

    /// <summary>Masks are not counted: one removal lifts a mask however often it was applied.</summary>
    public void ApplyInputMask(InputMask? mask)
    {
        if (!mask.IsAlive())
            throw new ArgumentNullException(nameof(mask));

        DebugLog($"{mask} input mask applied.");
        if (_activeInputMasks.Contains(mask))
            return;

        _activeInputMasks.Add(mask);
        foreach (var action in CandidatesOf(mask).Where(mask.Covers))
        {
            action.IsMasked = true;
            action.ClearInputValues();
        }
    }

    public void RemoveInputMask(InputMask? mask)
    {
        if (!mask.IsAlive())
            return;

        DebugLog($"{mask} input mask removed.");
        if (!_activeInputMasks.Remove(mask))
            return;

        foreach (var action in CandidatesOf(mask).Where(action => !IsInputMasked(action)))
        {
            action.IsMasked = false;
            action.Reset();
            action.PollInput();
        }
    }

    /// <summary>Whether an inverted mask is on, which silences every action but the few that it lists.</summary>
    public bool TakesAwayEveryControl => _activeInputMasks.Exists(mask => mask.IsInverted);

    public bool IsInputMasked(InputActionDefinition? action) =>
        !action.IsAlive() || _activeInputMasks.Any(mask => mask.Covers(action));

    public void RemoveAllInputMasks() => LiftAllMasks();

    /// <summary>Forgets the masks without unmasking any action.</summary>
    public void ClearAllInputMasks() => _activeInputMasks.Clear();

    private List<InputActionDefinition> CandidatesOf(InputMask mask) =>
        mask.IsInverted ? CurrentInputGroup?.Inputs ?? [] : mask.Inputs;

    /// <summary>An inverted mask depends on the current group, so masks come off before the group changes.</summary>
    private List<InputMask> LiftAllMasks()
    {
        List<InputMask> masks = [.. _activeInputMasks];
        masks.ForEach(RemoveInputMask);
        return masks;
    }
}
