using Kestrel.Engine.Tweening;
using Kestrel.Engine.Rendering;

namespace Quillmoor.Minigames.IceCreamSign;

/// <summary>Lights a slot while the cursor is on it, and swells it while it holds the wrong piece.</summary>
public sealed class SignSlotView : SignCell
{
    [Stored] private SignSlotModel _model = null!;
    [Stored] private float _biggerScaleAmount = 0.1f;
    [Stored] private float _scaleTime = 1;

    private Vector3 _defaultScale = Vector3.One;
    private Vector3 _targetScale = Vector3.One;
    private Renderer[] _renderers = [];
    private Tweener? _scaleTween;

    public SignSlotModel Model => _model;

    protected override void OnWake()
    {
        _renderers = [.. GetComponentsInChildren<Renderer>()];
        _defaultScale = _targetScale = Transform.LocalScale;
    }

    protected override void OnEnable()
    {
        _model.OnCurrentStateChange += OnStateChange;
        OnStateChange(_model.CurrentState);
    }

    protected override void OnDisable() => _model.OnCurrentStateChange -= OnStateChange;

    protected override void OnUpdate()
    {
        if (_model.CurrentSignPiece is not { } piece || piece == _model.DesiredSignPiece)
        {
            _scaleTween?.Stop();
            _scaleTween = null;
            Transform.LocalScale = _defaultScale;
            return;
        }

        // A new tween each frame takes over from the last, so the slot eases towards whichever end it swells to.
        _scaleTween = Transform.TweenScale(_targetScale, _scaleTime);
        if (Vector3.Distance(Transform.LocalScale, _targetScale) <= 0.001f)
            _targetScale = _targetScale == _defaultScale ? _defaultScale + new Vector3(_biggerScaleAmount) : _defaultScale;
    }

    private void OnStateChange(SignSlotState state)
    {
        foreach (var renderer in _renderers)
            renderer.Material = state == SignSlotState.Selected ? _model.SelectedMaterial : _model.DefaultMaterial;
    }
}
