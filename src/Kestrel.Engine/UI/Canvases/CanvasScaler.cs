namespace Kestrel.Engine.UI;

/// <summary>Which of the reference resolution's sides a scaler keeps when the window has another shape.</summary>
public enum ScaleMatch
{
    /// <summary>The canvas is never smaller than the reference either way, so nothing authored for it is cut off.</summary>
    Fit,
    Width,
    Height,
}

/// <summary>Scales its root canvas with the window, so that UI authored at one resolution suits them all.</summary>
public sealed class CanvasScaler : UIBehaviour
{
    [field: Stored] public Vector2 ReferenceResolution { get; set; } = new(1920, 1080);
    [field: Stored] public ScaleMatch Match { get; set; }

    internal float ScaleFor(Vector2 pixels)
    {
        var scale = pixels / ReferenceResolution;
        return Match switch
        {
            ScaleMatch.Width => scale.X,
            ScaleMatch.Height => scale.Y,
            _ => Math.Min(scale.X, scale.Y),
        };
    }
}
