namespace Quillmoor.Minigames;

public enum MinigameDynamicSelectableState
{
    Stashed,
    Selected,
    Slotted,
}

/// <summary>A game piece that rests in a stash, is lifted out of it, and is placed on a slot of the board.</summary>
public abstract class MinigameSlottedSelectableModel : BaseDataModel
{
    [Stored] private float _startingRotation;
    [Stored] private float _tweenTime = 1;
    [Stored] private float _highlightOffset = 0.25f;
    [Stored] private float _highlightBreatheScaleMax = 1.1f;
    [Stored] private float _highlightBreatheTime = 1;

    private MinigameDynamicSelectableState _currentState;
    private MinigameDynamicSelectableState _previousState;
    private Vector3 _stashedPosition;
    private Vector3 _slottedPosition;
    private Vector3 _currentPosition;
    private float _currentRotation;

    public event Action<MinigameDynamicSelectableState>? OnStateChanged;
    public event Action<Vector3>? OnStashedPositionChanged;
    public event Action<Vector3>? OnSlottedPositionChanged;
    public event Action<Vector3>? OnCurrentPositionChanged;
    public event Action<float>? OnRotationChanged;

    public float StartRotation => _startingRotation;
    public float TweenTime => _tweenTime;
    public float HighlightOffset => _highlightOffset;
    public float HighlightBreatheScaleMax => _highlightBreatheScaleMax;
    public float HighlightBreatheTime => _highlightBreatheTime;

    /// <summary>The axis that the piece lifts along and turns about.</summary>
    public abstract Vector3 ForwardVector { get; }

    /// <summary>Where the piece waits while it is selected.</summary>
    public abstract Vector3 SelectedPosition { get; }

    public MinigameDynamicSelectableState PreviousState
    {
        get => _previousState;
        set => _previousState = value;
    }

    public MinigameDynamicSelectableState CurrentState
    {
        get => _currentState;
        set
        {
            if (value != _currentState)
                PreviousState = _currentState;

            Change.Set(ref _currentState, value, OnStateChanged);
        }
    }

    public Vector3 StashedPosition
    {
        get => _stashedPosition;
        set => Change.Set(ref _stashedPosition, value, OnStashedPositionChanged, static (a, b) => a.IsCloseTo(b));
    }

    public Vector3 SlottedPosition
    {
        get => _slottedPosition;
        set => Change.Set(ref _slottedPosition, value, OnSlottedPositionChanged, static (a, b) => a.IsCloseTo(b));
    }

    public Vector3 CurrentPosition
    {
        get => _currentPosition;
        set => Change.Set(ref _currentPosition, value, OnCurrentPositionChanged, static (a, b) => a.IsCloseTo(b));
    }

    /// <summary>Degrees about <see cref="ForwardVector"/>, while slotted.</summary>
    public float CurrentRotation
    {
        get => _currentRotation;
        // Unchanged only when exactly equal: the default comparer would also call a NaN over a NaN unchanged.
        set => Change.Set(ref _currentRotation, value, OnRotationChanged, static (a, b) => a == b);
    }

    public override void ResetAfterPlayInEditor()
    {
        _currentState = MinigameDynamicSelectableState.Stashed;
        _currentRotation = _startingRotation;
        _stashedPosition = _slottedPosition = _currentPosition = Vector3.Zero;
    }
}
