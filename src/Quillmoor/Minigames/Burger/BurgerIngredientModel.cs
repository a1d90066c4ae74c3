/*
 * Keeps one ingredient's place, its state and its fixed settings, and raises an event when a value
 * changes. BurgerIngredientController writes the values. The view tweens to a new Position, jumps
 * to a new StashedPosition, and reports through IsIngredientTweening whether it is still moving.
 */
using Kestrel.Engine.Content;

namespace Quillmoor.Minigames.Burger;

/// <summary>One layer of the burger: on its plate, in the hand or on the grill.</summary>
public sealed class BurgerIngredientModel : BaseDataModel
{
    [Stored] private AssetReference _stackedIngredientTemplate = null!;
    [Stored] private SceneObject _ghostIngredientTemplate = null!;
    /// <summary>
    /// Full thickness of the layer; placing it uses half, since Position is the middle.
    /// </summary>
    [Stored] private float _stackingHeight;

    private Vector3 _position;
    private Vector3 _stashedPosition;
    [JsonProperty] private bool _isStashed = true;
    private bool _isIngredientTweening;

    public event Action<Vector3>? OnPositionChanged;
    public event Action<Vector3>? OnStashedPositionChanged;
    public event Action<bool>? OnStashedChanged;
    public event Action<bool>? OnTweeningStatusChanged;

    public AssetReference StackedIngredientTemplate => _stackedIngredientTemplate;
    public SceneObject GhostIngredientTemplate => _ghostIngredientTemplate;
    public float StackingHeight => _stackingHeight;

    /// <summary>Where its middle is to be. The view takes a moment to get there.</summary>
    public Vector3 Position
    {
        get => _position;
        // Closeness is the test, so a tiny shift counts as no change and starts no tween.
        set => Change.Set(ref _position, value, OnPositionChanged, static (a, b) => a.IsCloseTo(b));
    }

    public Vector3 StashedPosition
    {
        get => _stashedPosition;
        set => Change.Set(ref _stashedPosition, value, OnStashedPositionChanged, static (a, b) => a.IsCloseTo(b));
    }

    public bool IsStashed
    {
        get => _isStashed;
        set => Change.Set(ref _isStashed, value, OnStashedChanged);
    }

    /// <summary>
    /// One ingredient left true keeps IsTrackedTweenInProgress true for the whole game.
    /// </summary>
    public bool IsIngredientTweening
    {
        get => _isIngredientTweening;
        set => Change.Set(ref _isIngredientTweening, value, OnTweeningStatusChanged);
    }
}
