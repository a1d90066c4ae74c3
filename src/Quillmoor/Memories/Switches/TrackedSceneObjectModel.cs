namespace Quillmoor;

/// <summary>A switch, never saved, by which a graph shows or hides objects of a scene that it cannot refer to.</summary>
public sealed class TrackedSceneObjectModel : BaseDataModel
{
    private bool _isEnabled;

    public event Action<bool>? OnEnableChanged;

    public bool IsEnabled
    {
        get => _isEnabled;
        set => Change.Set(ref _isEnabled, value, OnEnableChanged);
    }

    public override void ResetAfterPlayInEditor() => _isEnabled = false;
}

/// <summary>Shows or hides its object's children as the switch says.</summary>
public sealed class TrackedSceneObjectView : Behaviour
{
    [Stored] private TrackedSceneObjectModel _trackedSceneObjectModel = null!;

    protected override void OnWake() => ShowChildren(_trackedSceneObjectModel.IsEnabled);

    protected override void OnEnable() => _trackedSceneObjectModel.OnEnableChanged += ShowChildren;

    protected override void OnDisable() => _trackedSceneObjectModel.OnEnableChanged -= ShowChildren;

    private void ShowChildren(bool areShown)
    {
        foreach (var child in Transform)
            child.SceneObject.SetActive(areShown);
    }
}
