/*
 * Spreads children evenly over an angle by setting their anchored positions, X in the horizontal
 * pass and Y in the vertical one. Both passes share RectChildren, which only the horizontal pass
 * collects, so it must run first. Enabling the group or changing its children marks the layout for
 * another run.
 */
namespace Kestrel.UI.Layout;

/// <summary>Places its children on an arc, anticlockwise from straight below. Angles are in degrees.</summary>
public class RadialLayoutGroup : UIBehaviour, ILayoutGroup
{
    private const float FullCircle = 360;

    [Stored] private float _radius;
    [Stored] private float _shift;
    [Stored] private float _field = 180;

    protected List<RectTransform> RectChildren { get; } = [];

    public void Arrange(LayoutAxis axis)
    {
        if (axis == LayoutAxis.Horizontal)
            SetLayoutHorizontal();
        else
            SetLayoutVertical();
    }

    public void SetLayoutHorizontal()
    {
        CollectChildren();
        for (var i = 0; i < RectChildren.Count; i++)
            RectChildren[i].AnchoredPosition = RectChildren[i].AnchoredPosition.WithX(_radius * MathF.Cos(AngleOf(i)));
    }

    public void SetLayoutVertical()
    {
        for (var i = 0; i < RectChildren.Count; i++)
            RectChildren[i].AnchoredPosition = RectChildren[i].AnchoredPosition.WithY(_radius * MathF.Sin(AngleOf(i)));
    }

    protected virtual void CollectChildren() => UILayout.CollectChildren(RectTransform, RectChildren);

    protected override void OnEnable() => MarkLayout();

    protected override void OnChildrenChanged() => MarkLayout();

    /// <summary>
    /// Taking 90 off turns angle 0 from the right to straight below: with radius 100 and no shift,
    /// the first child sits at (0, -100).
    /// </summary>
    private float AngleOf(int index) => (_shift - 90) * Maths.DegreesToRadians + StepAngle() * index;

    private float StepAngle()
    {
        // A single child has no gaps, and dividing by 0 would spoil its angle.
        if (RectChildren.Count < 2)
            return 0;

        // Round a full circle the last child must not land on the first.
        var gaps = _field == FullCircle ? RectChildren.Count : RectChildren.Count - 1;
        // Three children over 180 degrees stand 90 apart, as do four over 360.
        return _field * Maths.DegreesToRadians / gaps;
    }
}
