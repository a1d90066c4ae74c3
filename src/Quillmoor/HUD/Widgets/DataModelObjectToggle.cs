namespace Quillmoor.HUD;

/// <summary>Keeps another object active exactly while a flag is set.</summary>
public sealed class DataModelObjectToggle : FlagView
{
    [Stored] private SingleVariableDataModel<bool> _model = null!;
    [Stored] private SceneObject _obj = null!;

    protected override SingleVariableDataModel<bool> Flag => _model;

    protected override void Apply(bool value) => _obj.SetActive(value);
}
