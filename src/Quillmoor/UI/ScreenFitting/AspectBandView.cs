using Kestrel.Engine.UI;

namespace Quillmoor.UI;

/// <summary>Compares the screen's shape with the band of shapes that the interface is made for, whenever its size changes.</summary>
public abstract class AspectBandView : Behaviour
{
    [Stored] private Vector2 _minimumAspectRatio;
    [Stored] private Vector2 _maximumAspectRatio;
    private Vector2 _previousDisplaySize;

    protected AspectBandView()
    {
    }

    protected AspectBandView(Vector2 minimumAspectRatio, Vector2 maximumAspectRatio) =>
        (_minimumAspectRatio, _maximumAspectRatio) = (minimumAspectRatio, maximumAspectRatio);

    protected float MinimumAspect => _minimumAspectRatio.X / _minimumAspectRatio.Y;
    protected float MaximumAspect => _maximumAspectRatio.X / _maximumAspectRatio.Y;

    public abstract Canvas? MainCanvas { get; }

    /// <summary>Refits, unless the display has kept its size since the last time.</summary>
    protected void Refresh()
    {
        if (MainCanvas is not { IsRoot: true } canvas || canvas.DisplaySize.IsCloseTo(_previousDisplaySize))
            return;

        var displaySize = canvas.DisplaySize;
        Fit(canvas, displaySize.X / displaySize.Y);
        _previousDisplaySize = displaySize;
    }

    protected abstract void Fit(Canvas canvas, float aspect);

    /// <summary>Makes the next refresh act even if the size is the same.</summary>
    protected void ForgetDisplaySize() => _previousDisplaySize = Vector2.Zero;

    protected override void OnEnable()
    {
        Refresh();
        Canvas.BeforeRender += Refresh;
    }

    protected override void OnDisable() => Canvas.BeforeRender -= Refresh;
}
