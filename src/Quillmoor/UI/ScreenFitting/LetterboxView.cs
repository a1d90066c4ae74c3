using Kestrel.Engine.UI;

namespace Quillmoor.UI;

/// <summary>Keeps a centre element within the band of shapes, and fills the rest of the screen with bars.</summary>
public abstract class LetterboxView : AspectBandView
{
    [Stored] private Vector2 _referenceResolution = new(1920, 1080);
    [Stored] private RectTransform _centreElement = null!;
    [Stored] private RectTransform _leftElement = null!;
    [Stored] private RectTransform _rightElement = null!;
    [Stored] private RectTransform _topElement = null!;
    [Stored] private RectTransform _bottomElement = null!;

    protected Vector2 ReferenceResolution => _referenceResolution;

    protected override void Fit(Canvas canvas, float aspect)
    {
        var (width, height) = (_referenceResolution.X, _referenceResolution.Y);
        Vector2? sideBars = null;
        Vector2? endBars = null;
        if (aspect < MinimumAspect)
        {
            height = MathF.Ceiling(width / MinimumAspect);
            endBars = new Vector2(0, BarThickness(width / aspect, height));
        }
        else if (aspect > MaximumAspect)
        {
            width = MathF.Ceiling(MaximumAspect * height);
            sideBars = new Vector2(BarThickness(aspect * height, width), 0);
        }
        else
        {
            height = width / aspect;
        }

        _centreElement.SizeDelta = new Vector2(width, height);
        SetBar(_leftElement, sideBars);
        SetBar(_rightElement, sideBars);
        SetBar(_topElement, endBars);
        SetBar(_bottomElement, endBars);
    }

    // Rounded up, so that no sliver of the scene shows between a bar and the centre.
    private static float BarThickness(float screen, float centre) => MathF.Ceiling((MathF.Ceiling(screen) - centre) * 0.5f);

    private static void SetBar(RectTransform bar, Vector2? size)
    {
        bar.SizeDelta = size ?? bar.SizeDelta;
        bar.SceneObject.SetActive(size.HasValue);
    }
}
