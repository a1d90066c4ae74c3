/*
 * Finds its canvas through a shared scene reference, and leaves the fitting to LetterboxView and
 * the canvas scale untouched.
 */
using Kestrel.Engine.UI;

namespace Quillmoor.UI;

/// <summary>Letterboxes one element of a canvas that is scaled by something else.</summary>
public sealed class LetterboxingElementView : LetterboxView
{
    [Stored] private SceneObjectReferenceModel _mainCanvasRef = null!;
    private Canvas? _mainCanvas;

    /// <summary>
    /// The band runs from 1.6 to about 1.78, so a 4:3 screen gets bars above and below, and a 21:9
    /// one at the sides.
    /// </summary>
    public LetterboxingElementView()
        : base(referenceResolution: new(1920, 1080), minimumAspectRatio: new(16, 10), maximumAspectRatio: new(16, 9))
    {
    }

    /// <summary>
    /// A failed search is not kept: Refresh skips the null and the next one searches again.
    /// </summary>
    public override Canvas? MainCanvas => _mainCanvas.IsAlive() ? _mainCanvas : _mainCanvas = FindMainCanvas();

    public void RefreshActivity() => Refresh();

    protected override void OnEnable()
    {
        // Must come first, since the base call refreshes at once and needs the canvas.
        _mainCanvasRef.RequestReference();
        base.OnEnable();
    }

    private Canvas? FindMainCanvas()
    {
        if (!_mainCanvasRef.Reference.IsAlive())
            _mainCanvasRef.RequestReference();

        return _mainCanvasRef.Reference.IsAlive() ? _mainCanvasRef.Reference.GetComponent<Canvas>() : null;
    }
}
