/*
 * Groups actions under a name and ties them to their asset, which creates the map through AddMap.
 */
namespace Kestrel.Engine.Input;

/// <summary>A named set of actions within an asset.</summary>
public sealed class ActionMap
{
    private readonly List<InputAction> _actions = [];

    internal ActionMap(ActionAsset asset, string name)
    {
        Asset = asset;
        Name = name;
    }

    public ActionAsset Asset { get; }

    public string Name { get; }

    public IReadOnlyList<InputAction> Actions => _actions;

    /// <summary>Whether any of its actions is enabled.</summary>
    public bool Enabled => _actions.Exists(static action => action.Enabled);

    public InputAction AddAction(string name, ActionType type = ActionType.Button, ControlKind kind = ControlKind.Button)
    {
        var action = InputAction.Create(name, type, kind);
        // Through the map the action reaches the asset's BindingMask; an action without one is
        // refreshed with no mask and shows only its own name.
        action.Map = this;
        _actions.Add(action);
        return action;
    }
}
