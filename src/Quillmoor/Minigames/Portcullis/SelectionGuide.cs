using Kestrel.Engine.Cameras;
using Kestrel.Engine.Tweening;
using Kestrel.Engine.UI;
using Quillmoor.UI.PanelAnimators;

namespace Quillmoor.Minigames.Portcullis;

/// <summary>The breathing frame and bouncing arrow that mark the selected peg on the screen.</summary>
public sealed class SelectionGuide : Behaviour
{
    private const float DefaultScale = 1;

    [Stored] private float _bigBreathScale = 1.25f;
    [Stored] private float _breatheInScale = 1.1f;
    [Stored] private float _breatheTime = 1;
    [Stored] private float _bigBreathTime = 0.25f;
    [Stored] private float _bounceTime = 0.5f;
    [Stored] private float _arrowBounceOffset = 0.25f;
    [Stored] private RectTransform _box = null!;
    [Stored] private RectTransform _arrow = null!;
    [Stored] private PanelFadeAnimator _panelFade = null!;
    private Vector3 _arrowDefaultPosition;
    private Vector3 _selectedPosition;
    private Tweener? _breatheSequence;
    private Tweener? _bounceSequence;

    /// <summary>The place in the world that the marker stays over.</summary>
    public Vector3 SelectionPosition
    {
        get => _selectedPosition;
        set
        {
            if (value.IsCloseTo(_selectedPosition))
                return;

            _selectedPosition = value;
            _breatheSequence?.Stop();
            _breatheSequence = Breath(_bigBreathScale, _bigBreathTime).OnComplete(StartBreathing);
        }
    }

    public void ToggleVisible(bool visible) =>
        (visible ? _panelFade.TransitionShowAsync(DestroyToken) : _panelFade.TransitionHideAsync(DestroyToken)).Forget();

    // Taken once, in the arrow's own space: the bounce moves it there, and taken on every enable it would creep by a bounce cut short.
    protected override void OnWake() => _arrowDefaultPosition = _arrow.LocalPosition;

    protected override void OnEnable()
    {
        CameraDriver.CameraUpdated += OnCameraUpdated;
        StartBreathing();
        _bounceSequence = Tweens.Sequence()
            .Append(_arrow.TweenLocalPosition(_arrowDefaultPosition + Vector3.UnitY * _arrowBounceOffset, _bounceTime))
            .Append(_arrow.TweenLocalPosition(_arrowDefaultPosition, _bounceTime))
            .Looped();
    }

    protected override void OnDisable()
    {
        CameraDriver.CameraUpdated -= OnCameraUpdated;

        // Left running, they would fight the new endless loops that the next enable starts.
        _breatheSequence?.Stop();
        _bounceSequence?.Stop();
    }

    private void OnCameraUpdated(CameraDriver driver) =>
        Transform.Position = driver.Camera.WorldToScreenPoint(_selectedPosition) with { Z = 0 };

    private void StartBreathing() => _breatheSequence = Breath(_breatheInScale, _breatheTime).Looped();

    private TweenSequence Breath(float scale, float halfTime) =>
        Tweens.Sequence().Append(_box.TweenScale(scale, halfTime)).Append(_box.TweenScale(DefaultScale, halfTime));
}
