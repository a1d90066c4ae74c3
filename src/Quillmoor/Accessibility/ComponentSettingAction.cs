namespace Quillmoor.Accessibility;

/// <summary>Marks an object as belonging to a setting. The mark is for authors: it removes itself in play and changes nothing.</summary>
public abstract class ComponentSettingAction : Behaviour
{
    [Stored] private SingleVariableDataModel<bool>? _sourceSetting;

    public SingleVariableDataModel<bool>? SourceSetting => _sourceSetting;

    protected override void OnWake() => Destroy(this);
}

public sealed class CanvasGroupVisibilitySettingAction : ComponentSettingAction;

public sealed class RendererVisibilitySettingAction : ComponentSettingAction
{
    [Stored] private bool _applyToChildRenderers = true;
    [Stored] private List<SceneObject> _optionalAdditionalToggle = [];

    public bool ApplyToChildRenderers => _applyToChildRenderers;

    public IReadOnlyList<SceneObject> OptionalAdditionalToggle => _optionalAdditionalToggle;
}
