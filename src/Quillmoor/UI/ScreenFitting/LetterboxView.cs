using Kestrel.Engine.UI;

namespace Quillmoor.UI;

/// <summary>Keeps a centre element within the band of shapes, and fills the rest of the screen with bars.</summary>
public abstract class LetterboxView : AspectBandView
{
    [Stored] private Vector2 _referenceResolution;
    [Stored] private RectTransform _centreElement = null!;
    [Stored] private RectTransform _leftElement = null!;
    [Stored] private RectTransform _rightElement = null!;
    [Stored] private RectTransform _topElement = null!;
    [Stored] private RectTransform _bottomElement = null!;

    protected LetterboxView()
    {
    }

    protected LetterboxView(Vector2 referenceResolution, Vector2 minimumAspectRatio, Vector2 maximumAspectRatio)
        : base(minimumAspectRatio, maximumAspectRatio) => _referenceResolution = referenceResolution;

    protected Vector2 ReferenceResolution => _referenceResolution;

    protected override void Fit(Canvas canvas, float aspect)
    {
        var (width, height) = (_referenceResolution.X, _referenceResolution.Y);
        if (aspect < MinimumAspect)
        {
            SwitchOff(_leftElement, _rightElement);
            SizeCentre(canvas, aspect, width, MathF.Ceiling(width / MinimumAspect));
            SwitchOn(new Vector2(0, BarThickness(width / aspect, MathF.Ceiling(width / MinimumAspect))), _topElement, _bottomElement);
        }
        else if (aspect > MaximumAspect)
        {
            SwitchOff(_topElement, _bottomElement);
            SizeCentre(canvas, aspect, MathF.Ceiling(MaximumAspect * height), height);
            SwitchOn(new Vector2(BarThickness(aspect * height, MathF.Ceiling(MaximumAspect * height)), 0), _leftElement, _rightElement);
        }
        else
        {
            SwitchOff(_leftElement, _rightElement, _topElement, _bottomElement);
            SizeCentre(canvas, aspect, width, width / aspect);
        }
    }

    /// <summary>Told as soon as the centre has its size, before the bars on either side of it get theirs.</summary>
    protected virtual void OnCentreSized(Canvas canvas, float aspect)
    {
    }

    private void SizeCentre(Canvas canvas, float aspect, float width, float height)
    {
        _centreElement.SizeDelta = new Vector2(width, height);
        OnCentreSized(canvas, aspect);
    }

    // Rounded up, so that no sliver of the scene shows between a bar and the centre.
    private static float BarThickness(float screen, float centre) => MathF.Ceiling((MathF.Ceiling(screen) - centre) * 0.5f);

    private static void SwitchOff(params ReadOnlySpan<RectTransform> bars)
    {
        foreach (var bar in bars)
            bar.SceneObject.SetActive(false);
    }

    private static void SwitchOn(Vector2 size, RectTransform first, RectTransform second)
    {
        first.SizeDelta = second.SizeDelta = size;
        first.SceneObject.SetActive(true);
        second.SceneObject.SetActive(true);
    }
}
