namespace Kestrel.Engine.UI;

/// <summary>Keeps its rectangle in one shape, as large as fits inside its parent or as small as covers it.</summary>
public sealed class AspectFitter : UIBehaviour, ILayoutController
{
    [Stored] private float _ratio = 1;
    [Stored] private bool _cover;

    /// <summary>Width over height.</summary>
    public float Ratio
    {
        get => _ratio;
        set => SetLayoutField(ref _ratio, value);
    }

    public void Arrange(LayoutAxis axis)
    {
        if (RectTransform.Parent is not RectTransform parent || _ratio <= 0)
            return;

        // Stretched anchors make every change of the parent's size a change of ours, which runs the layout again.
        RectTransform.AnchorMin = Vector2.Zero;
        RectTransform.AnchorMax = Vector2.One;
        var room = parent.Size;
        var width = _cover ? Math.Max(room.X, room.Y * _ratio) : Math.Min(room.X, room.Y * _ratio);
        RectTransform.SizeDelta = new Vector2(width, width / _ratio) - room;
    }

    protected override void OnEnable() => MarkLayout();
}
