using Kestrel.Engine.Rendering;
using Kestrel.Engine.Tweening;
using Kestrel.InputSystem;

namespace Quillmoor.Minigames.Burger;

/// <summary>Carries an ingredient to wherever its model says, and is its cell for the keys' and the pad's selection.</summary>
public sealed class BurgerIngredientView : Behaviour, NavigationElement, IMarkerSource
{
    private static readonly Vector3 MarkerSize = new(0.1f, 0.005f, 0.1f);
    private static readonly Color MarkerColour = new(1, 0, 0, 0.5f);

    [Stored] private BurgerIngredientModel _model = null!;
    [Stored] private float _tweenTime = 1.5f;
    private Tweener? _ingredientMoveSequence;
    private BurgerIngredientController? _controller;

    public bool IsAvailable { get; set; }
    public NavigationElement? Up { get; set; }
    public NavigationElement? Down { get; set; }
    public NavigationElement? Left { get; set; }
    public NavigationElement? Right { get; set; }

    public float TweenTime { get => _tweenTime; set => _tweenTime = value; }
    public BurgerIngredientController Controller => _controller ??= new BurgerIngredientController(_model);

    public BurgerIngredientModel IngredientModel
    {
        get => _model;
        set
        {
            if (value == _model)
                return;

            RemoveListeners();
            _model = value;

            // A controller kept over the old ingredient would mark that one as moving, and the grill would wait for it.
            _controller = null;
            AddListeners();
            JumpTo(value.Position);
        }
    }

    public void OnDrawMarkers(bool isSelected)
    {
        if (!isSelected)
            return;

        var halfHeight = Vector3.UnitY * (_model.StackingHeight / 2);
        Markers.DrawBox(Transform.Position + halfHeight, MarkerSize, MarkerColour);
        Markers.DrawBox(Transform.Position - halfHeight, MarkerSize, MarkerColour);
    }

    protected override void OnEnable()
    {
        AddListeners();
        JumpTo(_model.StashedPosition);
    }

    protected override void OnDisable() => RemoveListeners();

    private void AddListeners()
    {
        _model.OnPositionChanged += MoveTo;
        _model.OnStashedPositionChanged += JumpTo;
    }

    private void RemoveListeners()
    {
        _model.OnPositionChanged -= MoveTo;
        _model.OnStashedPositionChanged -= JumpTo;

        // The grill waits for every ingredient to land, and one switched off mid-move never would, on any later visit either.
        _ingredientMoveSequence?.Stop();
        OnMoveEnded();
    }

    private void JumpTo(Vector3 position) => Transform.Position = position;

    private void MoveTo(Vector3 position)
    {
        _ingredientMoveSequence?.Stop();
        Controller.SetTweeingStatus(true);
        _ingredientMoveSequence = Transform.TweenPosition(position, _tweenTime).OnComplete(OnMoveEnded);
    }

    private void OnMoveEnded() => Controller.SetTweeingStatus(false);
}
