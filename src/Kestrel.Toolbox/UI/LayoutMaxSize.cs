using Kestrel.Engine.UI;

namespace Kestrel;

/// <summary>
/// Stops a rectangle from growing past a size, and lets go again once its content fits. A maximum of -1 is none. The cap is a preferred
/// size, so the minimum sizes of the content still win over it.
/// </summary>
public sealed class LayoutMaxSize : LayoutElement
{
    private const float Unset = -1;

    public float maxHeight = Unset;
    public float maxWidth = Unset;

    private RectTransform?[] _childrenTransforms = [];
    private LayoutElement?[] _childrenLayoutElements = [];
    private bool _measuredBeforeArranging;

    public override void Measure(LayoutAxis axis)
    {
        base.Measure(axis);
        ReDraw();
        _measuredBeforeArranging = true;
    }

    protected override void OnRectChanged()
    {
        base.OnRectChanged();
        ReDraw();
    }

    // The children move after they are measured, and a capped rectangle does not change size to say so.
    protected override void OnLateUpdate()
    {
        if (_measuredBeforeArranging)
            ReDraw();

        _measuredBeforeArranging = false;
    }

    private void ReDraw()
    {
        if (_childrenTransforms.Length != Transform.ChildCount)
            UpdateChildrenTransforms();

        PreferredHeight = Capped(LayoutAxis.Vertical, PreferredHeight, maxHeight);
        PreferredWidth = Capped(LayoutAxis.Horizontal, PreferredWidth, maxWidth);
    }

    private void UpdateChildrenTransforms()
    {
        _childrenTransforms = [.. Transform.Children.Select(child => child as RectTransform)];
        _childrenLayoutElements = [.. Transform.Children.Select(child => child.GetComponent<LayoutElement>())];
    }

    private float Capped(LayoutAxis axis, float preferred, float maximum)
    {
        if (maximum == Unset)
            return preferred;

        if (preferred == Unset)
            return maximum < RectTransform.SizeDelta[(int)axis] ? maximum : Unset;

        // Children that fit only without their group's padding would be released and capped again for ever.
        var groupNeedsMore = TryGetComponent<LayoutGroup>(out var group) && group.GetSize(axis).Preferred > preferred;
        return !groupNeedsMore && ChildrenExtent((int)axis) < preferred ? Unset : preferred;
    }

    private float? ChildrenExtent(int axis)
    {
        var (low, high) = (float.PositiveInfinity, float.NegativeInfinity);
        for (var i = 0; i < _childrenTransforms.Length; i++)
        {
            if (_childrenTransforms[i].OrNull() is not { } child || _childrenLayoutElements[i].OrNull() is { IgnoreLayout: true })
                continue;

            var start = child.LocalPosition[axis] - child.SizeDelta[axis] * child.Pivot[axis];
            (low, high) = (Math.Min(low, start), Math.Max(high, start + child.SizeDelta[axis]));
        }

        return float.IsFinite(low) ? Math.Abs(high - low) : null;
    }
}
