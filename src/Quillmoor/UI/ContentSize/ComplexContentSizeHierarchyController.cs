namespace Quillmoor.UI.ContentSize;

/// <summary>Asks for a tree of content fitters to be refitted at the end of the frame.</summary>
public sealed class ComplexContentSizeHierarchyController(ComplexContentSizeHierarchyModel model)
{
    public void MarkForRefreshHierarchy() => model.RefreshHierarchy = true;

    public void NotifyRefreshHierarchyComplete() => model.RefreshHierarchy = false;
}
