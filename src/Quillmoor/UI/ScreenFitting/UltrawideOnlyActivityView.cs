using Kestrel.Engine.Content;
using Kestrel.Engine.UI;

namespace Quillmoor.UI;

/// <summary>Publishes whether the screen's shape lies outside the band, on either side of it.</summary>
public sealed class UltrawideOnlyActivityView : AspectBandView
{
    [Stored] private SingleVariableDataModel<bool> _isUltrawideActive = null!;
    [Stored, FromSameObject] private Canvas _canvas = null!;

    public override Canvas MainCanvas => _canvas;

    public void RefreshActivity() => Refresh();

    protected override void Fit(Canvas canvas, float aspect) =>
        _isUltrawideActive.Value = aspect > MaximumAspect || aspect < MinimumAspect;

    protected override void OnDisable()
    {
        base.OnDisable();
        _canvas.ScaleFactor = 1;
    }
}
