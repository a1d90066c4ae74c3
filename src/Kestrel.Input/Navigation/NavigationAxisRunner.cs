/*
 * Listens to one action's press, release and axis events from construction until Dispose, and
 * raises one of four direction events. Axis changes flow through the property setters: AxisValue
 * picks a direction, CurrentNavigation raises it when it differs from the last, and AxisPressed
 * clears the repeat timer when the direction ends. UpdateNavigation, called regularly by the
 * owner, adds the repeats.
 */
namespace Kestrel.InputSystem;

/// <summary>Turns a two-axis action into steps: one on entering a direction, and more at intervals while it is held.</summary>
public sealed class NavigationAxisRunner : IDisposable
{
    private readonly InputActionDefinition _input;
    private readonly float _repeatTime;
    private float _timer;
    private Vector2 _axisValue;
    private bool _axisPressed;
    private NavigationDirection _currentNavigation;

    public NavigationAxisRunner(InputActionDefinition input)
    {
        _input = input;
        // Read once, so a later change to the action's repeat time does not reach this runner.
        _repeatTime = input.InputEventsRepeatTime;
        input.OnButtonPress += OnPress;
        input.OnButtonRelease += OnRelease;
        input.OnAxis2DValueChanged += OnAxis2DChange;
    }

    public event Action? OnNavigateUp;
    public event Action? OnNavigateDown;
    public event Action? OnNavigateLeft;
    public event Action? OnNavigateRight;

    /// <summary>The action's value in whole numbers.</summary>
    public Vector2 AxisValue
    {
        get => _axisValue;
        set
        {
            if (value.IsCloseTo(_axisValue))
                return;

            _axisValue = value;
            CurrentNavigation = CheckNavDirection(value);
        }
    }

    public bool AxisPressed
    {
        get => _axisPressed;
        set
        {
            if (Change.Set(ref _axisPressed, value) && !value)
                _timer = 0;
        }
    }

    public NavigationDirection CurrentNavigation
    {
        get => _currentNavigation;
        set
        {
            if (!Change.Set(ref _currentNavigation, value))
                return;

            // Set before the event, so that a listener finds AxisPressed already matching the
            // direction.
            AxisPressed = value != NavigationDirection.None;
            RaiseCurrentDirection();
        }
    }

    /// <summary>A diagonal counts as up or down.</summary>
    public static NavigationDirection CheckNavDirection(Vector2 axis)
    {
        if (MathF.Abs(axis.X) > MathF.Abs(axis.Y))
            return axis.X < 0 ? NavigationDirection.Left : NavigationDirection.Right;

        return axis.Y > 0 ? NavigationDirection.Up : axis.Y < 0 ? NavigationDirection.Down : NavigationDirection.None;
    }

    /// <summary>Drives the repeats. An owner that wants none does not call it.</summary>
    public void UpdateNavigation()
    {
        if (!_axisPressed)
            return;

        _timer += Clock.DeltaTime;
        if (_timer <= _repeatTime)
            return;

        // Restarting from zero drops the overshoot: with a repeat time of 0.5 and frames of 0.2, a
        // step comes on the third frame, at 0.6, and at most one comes per call.
        _timer = 0;
        RaiseCurrentDirection();
    }

    public void Dispose()
    {
        _input.OnButtonPress -= OnPress;
        _input.OnButtonRelease -= OnRelease;
        _input.OnAxis2DValueChanged -= OnAxis2DChange;
    }

    /// <summary>
    /// Rounding puts the threshold at about one half: (0.6, 0.2) becomes (1, 0) and steps right,
    /// while (0.4, 0.2) becomes zero and ends the direction.
    /// </summary>
    private void OnAxis2DChange(Vector2 value) => AxisValue = Vector2.Round(value);

    private void OnPress()
    {
        _axisPressed = true;
        CurrentNavigation = CheckNavDirection(_axisValue);
    }

    private void OnRelease()
    {
        if (!_axisPressed)
            return;

        CurrentNavigation = CheckNavDirection(_axisValue);
        // Forgetting the direction lets the next press step again even if the axis still holds the
        // same value; otherwise the setter would see no change and stay silent.
        _currentNavigation = NavigationDirection.None;
        _axisPressed = false;
        _timer = 0;
    }

    private void RaiseCurrentDirection()
    {
        var listeners = _currentNavigation switch
        {
            NavigationDirection.Up => OnNavigateUp,
            NavigationDirection.Down => OnNavigateDown,
            NavigationDirection.Left => OnNavigateLeft,
            NavigationDirection.Right => OnNavigateRight,
            _ => null,
        };
        listeners?.Invoke();
    }
}
