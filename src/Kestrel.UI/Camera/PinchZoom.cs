using Kestrel.Engine.Input;
using Kestrel.Engine.Rendering;

namespace Kestrel.UI.Camera;

/// <summary>Zooms the camera beside it with two fingers or the wheel. It can be pulled a little too far, and springs back.</summary>
public sealed class PinchZoom : Behaviour
{
    private const float Stretch = 2;
    private const float SpringBackShare = 0.1f;

    [Stored] private float _zoomSpeed = 0.5f;
    [Stored] private float _minimumZoom = 3;
    [Stored] private float _maximumZoom = 100;
    [Stored] private float _mouseScrollSensitivity = 1;

    // Worked out again from the zoom range at start, whatever scene data gives.
    [Stored] private float _minimumStretchZoom = 3;
    [Stored] private float _maximumStretchZoom = 102;

    private readonly List<Finger> _touches = [];
    private SceneCamera _camera = null!;

    protected override void OnStart()
    {
        _camera = GetComponent<SceneCamera>() ?? throw new InvalidOperationException($"{Name} has no camera to zoom.");
        _minimumStretchZoom = _minimumZoom >= Stretch ? _minimumZoom - Stretch : _minimumZoom;
        _maximumStretchZoom = _maximumZoom + Stretch;
    }

    protected override void OnUpdate()
    {
        if (EventSystem.Current is not { IsPointerOverUI: false })
            return;

        GatherTouches();
        var size = _camera.OrthographicSize;
        if (_touches.Count == 0)
            _camera.OrthographicSize = Maths.Lerp(size, Maths.Clamp(size, _minimumZoom, _maximumZoom), SpringBackShare);

        if (_touches is [var first, var second])
        {
            var before = Vector2.Distance(first.LastScreenPosition, second.LastScreenPosition);
            Zoom(before - Vector2.Distance(first.ScreenPosition, second.ScreenPosition));
        }
        else if (NamedAxes.Get("Mouse ScrollWheel") is var wheel && !Maths.Approximately(wheel, 0))
        {
            Zoom(wheel * _mouseScrollSensitivity);
        }
    }

    private void GatherTouches()
    {
        _touches.Clear();
        for (var i = 0; i < Fingers.All.Count; i++)
        {
            if (Fingers.All[i] is { IsMouse: false, IsActive: true } touch)
                _touches.Add(touch);
        }
    }

    private void Zoom(float amount)
    {
        float Zoomed(float value) => Maths.Clamp(value + amount * _zoomSpeed, _minimumStretchZoom, _maximumStretchZoom);

        if (_camera.IsOrthographic)
            _camera.OrthographicSize = Zoomed(_camera.OrthographicSize);
        else
            _camera.FieldOfView = Zoomed(_camera.FieldOfView);
    }
}
