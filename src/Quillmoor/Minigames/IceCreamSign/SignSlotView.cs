using Kestrel.Engine.Rendering;

namespace Quillmoor.Minigames.IceCreamSign;

/// <summary>Lights a slot while the cursor is on it, and swells it while it holds the wrong piece.</summary>
public sealed class SignSlotView : SignCell
{
    [Stored] private SignSlotModel _model = null!;
    [Stored] private float _biggerScaleAmount = 0.1f;
    [Stored] private float _scaleTime = 1;

    private Vector3 _defaultScale = Vector3.One;
    private Renderer[] _renderers = [];
    private float _pulseTime;

    public SignSlotModel Model => _model;

    protected override void OnWake()
    {
        _renderers = [.. GetComponentsInChildren<Renderer>()];
        _defaultScale = Transform.LocalScale;
    }

    protected override void OnEnable()
    {
        _model.OnCurrentStateChange += OnStateChange;
        OnStateChange(_model.CurrentState);
    }

    protected override void OnDisable() => _model.OnCurrentStateChange -= OnStateChange;

    protected override void OnUpdate()
    {
        var holdsWrongPiece = _model.CurrentSignPiece is { } piece && piece != _model.DesiredSignPiece;
        _pulseTime = holdsWrongPiece ? _pulseTime + Clock.DeltaTime : 0;
        var growth = Maths.SmoothStep(0, _biggerScaleAmount, Maths.PingPong(_pulseTime / _scaleTime, 1));
        Transform.LocalScale = _defaultScale + new Vector3(growth);
    }

    private void OnStateChange(SignSlotState state)
    {
        foreach (var renderer in _renderers)
            renderer.Material = state == SignSlotState.Selected ? _model.SelectedMaterial : _model.DefaultMaterial;
    }
}
