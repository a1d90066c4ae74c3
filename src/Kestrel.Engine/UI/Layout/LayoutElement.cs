/*
 * Holds fixed sizes that UILayout.GetSize merges with those of the rectangle's other enabled
 * layout elements, one measure at a time. Negative values are passed over there, so each measure
 * can be overruled alone, and every change marks the layout to be redone.
 */
namespace Kestrel.Engine.UI;

/// <summary>Overrules the size that a rectangle asks its layout for. A value of -1 leaves that measure alone.</summary>
public class LayoutElement : UIBehaviour, ILayoutElement, ILayoutIgnorer
{
    /// <summary>
    /// Takes effect only if no other enabled ILayoutIgnorer on the rectangle returns false.
    /// </summary>
    [Stored] private bool _ignoreLayout;
    [Stored] private float _minWidth = -1;
    [Stored] private float _minHeight = -1;
    [Stored] private float _preferredWidth = -1;
    [Stored] private float _preferredHeight = -1;
    /// <summary>
    /// Zero is an opinion, unlike -1: it overrules a lower priority's share.
    /// </summary>
    [Stored] private float _flexibleWidth = -1;
    [Stored] private float _flexibleHeight = -1;

    public bool IgnoreLayout
    {
        get => _ignoreLayout;
        set => SetLayoutField(ref _ignoreLayout, value);
    }

    public float MinWidth
    {
        get => _minWidth;
        set => SetLayoutField(ref _minWidth, value);
    }

    public float MinHeight
    {
        get => _minHeight;
        set => SetLayoutField(ref _minHeight, value);
    }

    public float PreferredWidth
    {
        get => _preferredWidth;
        set => SetLayoutField(ref _preferredWidth, value);
    }

    public float PreferredHeight
    {
        get => _preferredHeight;
        set => SetLayoutField(ref _preferredHeight, value);
    }

    public float FlexibleWidth
    {
        get => _flexibleWidth;
        set => SetLayoutField(ref _flexibleWidth, value);
    }

    public float FlexibleHeight
    {
        get => _flexibleHeight;
        set => SetLayoutField(ref _flexibleHeight, value);
    }

    /// <summary>
    /// Beats the 0 of LayoutGroup: a preferred 150 here replaces a group's 200, though never below
    /// the merged minimum.
    /// </summary>
    public virtual int LayoutPriority => 1;

    public virtual void Measure(LayoutAxis axis)
    {
    }

    public LayoutSize GetSize(LayoutAxis axis) => axis == LayoutAxis.Horizontal
        ? new LayoutSize(_minWidth, _preferredWidth, _flexibleWidth)
        : new LayoutSize(_minHeight, _preferredHeight, _flexibleHeight);

    protected override void OnEnable() => MarkLayout();

    /// <summary>
    /// Once disabled, its sizes are no longer counted, so the layout has to run again without them.
    /// </summary>
    protected override void OnDisable() => MarkLayout();
}
