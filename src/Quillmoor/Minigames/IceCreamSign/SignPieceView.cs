using Kestrel.Engine.Tweening;

namespace Quillmoor.Minigames.IceCreamSign;

/// <summary>Glides a piece of the sign to wherever its state puts it.</summary>
public sealed class SignPieceView : SignCell
{
    private const float _signPieceTweenTime = 1;

    [Stored] private SceneObject? _highlight;

    private SignPieceModel _model = null!;
    private Tweener? _move;

    /// <summary>Raised when the piece has arrived in a slot.</summary>
    public event Action<SignPieceModel>? OnMoveComplete;

    public SignPieceModel Model
    {
        get => _model;
        set
        {
            if (value is null || value == _model)
                return;

            _model?.OnCurrentStateChange -= OnStateChange;
            _model = value;
            value.OnCurrentStateChange += OnStateChange;
            MoveTo(value.StashedPosition, value.StashedRotation);
        }
    }

    protected override void OnDisable() => _model?.OnCurrentStateChange -= OnStateChange;

    // A model given while switched off is still held here, and the model outlives the piece.
    protected override void OnDestroy() => _model?.OnCurrentStateChange -= OnStateChange;

    private void OnStateChange(SignPieceState state)
    {
        IsAvailable = state != SignPieceState.Slotted;
        _highlight?.SetActive(state == SignPieceState.Highlighted);
        // Told by the state rather than by the target, so a slot standing where a piece rests still reports the arrival
        // that frees the input.
        if (state == SignPieceState.Slotted)
            MoveTo(_model.CurrentSlotPosition, _model.CurrentSlotRotation).OnComplete(() => OnMoveComplete?.Invoke(_model));
        else
            MoveTo(state == SignPieceState.Highlighted ? _model.HighlightedPosition : _model.StashedPosition, _model.StashedRotation);
    }

    private Tweener MoveTo(Vector3 position, Vector3 rotation)
    {
        _move?.Stop();
        return _move = Tweens.Sequence()
            .Append(Transform.TweenPosition(position, _signPieceTweenTime))
            .Join(Transform.TweenRotation(Quaternion.Euler(rotation), _signPieceTweenTime));
    }
}
