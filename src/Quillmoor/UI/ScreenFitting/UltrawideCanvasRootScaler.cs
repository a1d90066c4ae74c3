using Kestrel.Engine.Content;
using Kestrel.Engine.UI;

namespace Quillmoor.UI;

/// <summary>Letterboxes a whole canvas and scales it to match. It takes the place of a canvas scaler.</summary>
public sealed class UltrawideCanvasRootScaler : LetterboxView
{
    [Stored, FromSameObject] private Canvas _canvas = null!;

    public override Canvas MainCanvas => _canvas;

    public void UpdateScaling() => Refresh();

    protected override void OnCentreSized(Canvas canvas, float aspect)
    {
        var scale = canvas.DisplaySize / ReferenceResolution;
        canvas.ScaleFactor = aspect > MaximumAspect ? scale.Y : scale.X;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _canvas.ScaleFactor = 1;
        ForgetDisplaySize();
    }
}
