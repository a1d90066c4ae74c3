namespace Kestrel.InputSystem;

/// <summary>
/// The actions that belong together: walking, a menu, a minigame. Those shared with a neighbour on the stack stay enabled.
/// </summary>
public sealed class InputGroup : DataAsset
{
    public List<InputActionDefinition> Inputs = [];

    public void EnableGroup(InputGroup? previousGroup)
    {
        foreach (var action in NotSharedWith(previousGroup))
            action.EnableInput();
    }

    public void DisableGroup(InputGroup? nextGroup)
    {
        foreach (var action in NotSharedWith(nextGroup))
            action.DisableInput();
    }

    private IEnumerable<InputActionDefinition> NotSharedWith(InputGroup? other) =>
        other.IsAlive() ? Inputs.Except(other.Inputs) : Inputs;
}

/// <summary>One push of a group on the input manager's stack.</summary>
public sealed class InputGroupHandle(InputGroup? group)
{
    public InputGroup? Group { get; set; } = group;
}
