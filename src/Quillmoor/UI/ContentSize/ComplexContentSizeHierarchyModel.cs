namespace Quillmoor.UI.ContentSize;

/// <summary>A standing request to refit a tree of nested content fitters. Any number of requests in a frame cost one refit.</summary>
public sealed class ComplexContentSizeHierarchyModel : BaseScriptableModel
{
    private bool _refreshHierarchy;

    public event Action<bool>? OnRefreshHierarchyChanged;

    public bool RefreshHierarchy
    {
        get => _refreshHierarchy;
        set => Change.Set(ref _refreshHierarchy, value, OnRefreshHierarchyChanged);
    }

    public override void ResetAfterPlayInEditor() => _refreshHierarchy = false;
}
