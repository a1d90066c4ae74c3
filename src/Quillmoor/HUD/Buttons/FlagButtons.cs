namespace Quillmoor.HUD;

/// <summary>Opens the minimap out, or folds it away.</summary>
public sealed class MinimapExpanderButtonView : ClickView
{
    [Stored] private SingleVariableDataModel<bool> _isMapExpanded = null!;
    [Stored] private bool _targetExpansionState = true;

    protected override void OnClick() => _isMapExpanded.Value = _targetExpansionState;
}

/// <summary>Tells the graph of a bench, or of anything else the player lingers at, that they have had enough.</summary>
public sealed class CloseBenchesButton : ClickView
{
    [Stored] private SingleVariableDataModel<bool> _closeRequestedBool = null!;

    protected override void OnClick() => _closeRequestedBool.Value = true;
}
