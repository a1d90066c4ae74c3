using Kestrel.Engine.Input;

namespace Kestrel.InputSystem.Mobile;

/// <summary>Stands for the touchscreen in an interaction, and holds the settings of the touch runners.</summary>
public sealed class TouchInputDefinition : UnboundInputDefinition
{
    [Stored] private bool _ignoreStartedOverGui = true;
    [Stored] private bool _ignoreIsOverGui;
    [Stored] private TouchCoordinateType _coordinate;
    [Stored] private float _requiredSwipeArc = 90;

    public enum TouchCoordinateType
    {
        ScaledPixels,
        ScreenPixels,
        ScreenPercentage,
    }

    public bool IgnoreStartedOverGui => _ignoreStartedOverGui;

    public bool IgnoreIsOverGui => _ignoreIsOverGui;

    public TouchCoordinateType Coordinate => _coordinate;

    /// <summary>Degrees around the target direction within which a swipe counts; negative for any.</summary>
    public float RequiredSwipeArc => _requiredSwipeArc;

    internal float UnitsPerPixel => _coordinate switch
    {
        TouchCoordinateType.ScaledPixels => Fingers.ScalingFactor,
        TouchCoordinateType.ScreenPercentage => Fingers.ScreenFactor,
        _ => 1,
    };

    internal bool Ignores(Finger finger) => (_ignoreStartedOverGui && finger.StartedOverUI) || (_ignoreIsOverGui && finger.IsOverUI);
}
