namespace Kestrel.Engine.UI;

/// <summary>Sizes its rectangle to what its text or layout group prefers. It grows away from its pivot.</summary>
public sealed class ContentFitter : UIBehaviour, ILayoutController
{
    [Stored] private bool _width;
    [Stored] private bool _height;

    public bool Width
    {
        get => _width;
        set => SetLayoutField(ref _width, value);
    }

    public bool Height
    {
        get => _height;
        set => SetLayoutField(ref _height, value);
    }

    public void Arrange(LayoutAxis axis)
    {
        if (axis == LayoutAxis.Horizontal ? _width : _height)
            RectTransform.SetSize(axis, UILayout.GetSize(RectTransform, axis).Preferred);
    }

    protected override void OnEnable() => MarkLayout();
}
