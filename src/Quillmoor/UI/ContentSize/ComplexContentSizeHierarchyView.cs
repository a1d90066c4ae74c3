/*
 * Polls the model's request flag in the late update, marks the fitters for rebuild and clears the
 * flag.
 */
using Kestrel.Engine.UI;

namespace Quillmoor.UI.ContentSize;

/// <summary>On request, refits every content fitter under it, children before their parents.</summary>
public sealed class ComplexContentSizeHierarchyView : Behaviour
{
    [Stored] private ComplexContentSizeHierarchyModel? _model;

    private ComplexContentSizeHierarchyController Controller => field ??= new ComplexContentSizeHierarchyController(_model!);

    protected override void OnLateUpdate()
    {
        // Controller is reached only past this check, so its _model! is never read without a
        // model.
        if (!_model.IsAlive() || !_model.RefreshHierarchy)
            return;

        Refresh(Transform);
        Controller.NotifyRefreshHierarchyComplete();
    }

    private static void Refresh(Transform element)
    {
        // An inactive element ends the walk for its whole branch, active children included.
        if (element is not RectTransform { SceneObject.ActiveSelf: true } rect)
            return;

        foreach (var child in rect.Children)
            Refresh(child);

        // An element without a fitter is still walked through: in a fitted panel holding a plain
        // row with a fitted label, the label is marked first, then the panel.
        if (rect.TryGetComponent<ContentFitter>(out _))
            UILayout.MarkForRebuild(rect);
    }
}
