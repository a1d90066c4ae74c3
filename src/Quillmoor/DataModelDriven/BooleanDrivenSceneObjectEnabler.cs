using Kestrel.Engine.Content;

namespace Quillmoor.DataModelDriven.Boolean;

/// <summary>Switches its own object by a flag. It goes on listening while the object is off.</summary>
public sealed class BooleanDrivenSceneObjectEnabler : Behaviour, IImported
{
    [Stored] private SharedValueSetReference<BooleanDataModel> _model = new();
    [Stored] private bool _invert;

    public void UpdateActiveState(bool value) => SceneObject.SetActive(value != _invert);

    public void OnImported(ImportInfo info) => this.ForceActive();

    protected override void OnWake()
    {
        _model.Value.ValueChanged += UpdateActiveState;
        UpdateActiveState(_model.Value.Value);
    }

    protected override void OnDestroy() => _model.Value.ValueChanged -= UpdateActiveState;
}
