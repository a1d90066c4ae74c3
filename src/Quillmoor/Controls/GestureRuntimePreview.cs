/*
 * Builds one image for each point of the gesture at start, hooks into the runner's events and runs
 * it. From then on the events recolour the images, and completion or abandonment clears the
 * progress and runs the gesture again. Each frame moves the pointer and the slider by the current
 * input and progress.
 */
using Kestrel.Engine.Input;
using Kestrel.Engine.UI;
using Quillmoor;

namespace Kestrel.Gestures;

/// <summary>Draws a runner's gesture on a canvas and starts it again whenever it ends, for trying a gesture out.</summary>
public sealed class GestureRuntimePreview : Behaviour
{
    [Stored] private GestureRunner? _gestureRunner;
    [Stored] private Image _inputPointer = null!;
    [Stored] private Image _inputOrigin = null!;
    [Stored] private Image? _gesturePointTemplate;
    [Stored] private Slider _progressSlider = null!;
    [Stored] private Color _gesturePointColour = new(0.5f, 0.5f, 0.5f, 1);
    [Stored] private Color _activePointColour = new(0, 1, 0, 1);
    [Stored] private Color _completedPointColour = new(1, 0.92156863f, 0.015686275f, 1);
    [Stored] private Color _failedPointColour = new(1, 0, 0, 1);
    [Stored] private Vector2 _canvasRange = new(100, 100);

    private readonly List<GestureRuntimeTestPoint> _gestureCanvasPoints = [];
    private readonly List<GesturePoint> _completedPoints = [];

    protected override void OnStart()
    {
        _inputOrigin.Color = new Color(0, 1, 1, 1);
        _inputPointer.Color = Color.Black;
        // Without a runner, a gesture or a living template there are no point images and no
        // subscriptions, but the pointer still follows the input.
        if (_gestureRunner is not { Gesture: { } gesture } runner || !_gesturePointTemplate.IsAlive())
            return;

        foreach (var point in gesture.GesturePoints)
        {
            var image = Instantiate(_gesturePointTemplate, Transform);
            image.Transform.Position = ToCanvas(point.InputPosition);
            // Assigned, not added: it replaces any handler the point already had.
            point.GesturePointTriggered = MarkCompleted;
            // Each lambda keeps its own image. The failed colour lasts only until the next
            // RefreshColours, which repaints every point.
            point.GesturePointFailed = _ => image.Color = _failedPointColour;
            _gestureCanvasPoints.Add(new GestureRuntimeTestPoint(image, point));
        }

        runner.OnActiveGesturePointChanged += OnActivePointChanged;
        runner.RunnerComplete += Restart;
        runner.RunnerAbandoned += Restart;
        runner.RunnerComplete += _ => QuillmoorDebugLog.DebugLog("Gesture Successfully Completed");
        runner.RunnerAbandoned += _ => QuillmoorDebugLog.DebugLog("Gesture Failed");
        runner.Run();
        RefreshColours();
    }

    protected override void OnUpdate()
    {
        _inputPointer.Transform.Position = ToCanvas(new Vector2(NamedAxes.Get("Horizontal"), NamedAxes.Get("Vertical")));
        _progressSlider.Value = _gestureRunner?.GestureProgressValue ?? 0;
    }

    protected override void OnDestroy()
    {
        // Harmless if OnStart returned early, as removing a handler that was never added does
        // nothing.
        _gestureRunner?.RunnerComplete -= Restart;
        _gestureRunner?.RunnerAbandoned -= Restart;
        _gestureRunner?.OnActiveGesturePointChanged -= OnActivePointChanged;
    }

    /// <summary>
    /// Scales an input position around the origin image. With a range of (100, 100), an input of
    /// (0.5, -1) lands at an offset of (50, -100, 0).
    /// </summary>
    private Vector3 ToCanvas(Vector2 position) => _inputOrigin.Transform.Position + (position * _canvasRange).WithZ(0);

    private void OnActivePointChanged(GesturePoint point) => RefreshColours();

    private void MarkCompleted(GesturePoint point)
    {
        _completedPoints.Add(point);
        RefreshColours();
    }

    private void Restart(GestureRunner runner)
    {
        QuillmoorDebugLog.DebugLog("Restarting Gesture");
        // Cleared before the run, or points passed last time would keep the completed colour.
        _completedPoints.Clear();
        runner.Run();
        RefreshColours();
    }

    private void RefreshColours()
    {
        foreach (var (image, point) in _gestureCanvasPoints)
        {
            // Completed is tested first, so a finished point that is still the current one shows
            // as completed. The runner cannot be null here, because the list is filled only when
            // OnStart found one.
            image.Color = _completedPoints.Contains(point) ? _completedPointColour
                : point == _gestureRunner!.CurrentGesturePoint ? _activePointColour
                : _gesturePointColour;
        }
    }

    private sealed record GestureRuntimeTestPoint(Image Image, GesturePoint Point);
}
