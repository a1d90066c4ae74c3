/*
 * Checks a root canvas before rendering and, when its display size has changed since the last one
 * handled, picks whether the scaler matches width or height.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.UI;

namespace Quillmoor.HUD;

/// <summary>Scales a canvas by its width on squarish screens and by its height on wide ones.</summary>
public sealed class TabletCanvasAdjuster : Behaviour
{
    [Stored] private Vector2 _minimumAspectRatio = new(16, 10);
    [Stored, FromSameObject] private Canvas _canvas = null!;
    [Stored, FromSameObject] private CanvasScaler _canvasScaler = null!;

    private Vector2 _previousDisplaySize;

    protected override void OnEnable()
    {
        Refresh();
        Canvas.BeforeRender += Refresh;
    }

    protected override void OnDisable() => Canvas.BeforeRender -= Refresh;

    private void Refresh()
    {
        var size = _canvas.DisplaySize;
        if (!_canvas.IsRoot || size.IsCloseTo(_previousDisplaySize))
            return;

        // With the default 16:10 the limit is 1.6: 1024 by 768 gives 1.33 and matches width, 1920
        // by 1080 gives 1.78 and matches height. A ratio equal to the limit matches width.
        var isNarrow = size.X / size.Y <= _minimumAspectRatio.X / _minimumAspectRatio.Y;
        _canvasScaler.Match = isNarrow ? ScaleMatch.Width : ScaleMatch.Height;
        _previousDisplaySize = size;
    }
}
