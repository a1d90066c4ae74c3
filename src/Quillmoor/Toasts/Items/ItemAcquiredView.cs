/*
 * Plays a toast as one sequence: grow to the original scale, wait, raise OnStayComplete, then
 * shrink, fade and move, and raise OnHideComplete. The owner sets the item, subscribes and calls
 * Show, which relies on the scale and position that OnEnable has recorded.
 */
using Kestrel.BriskInventory;
using Kestrel.Engine.Content;
using Kestrel.Engine.Tweening;
using Kestrel.Engine.UI;

namespace Quillmoor.UI.ItemAcquired;

/// <summary>One item's toast: it pops up, stays a moment, and slips away towards the backpack.</summary>
public sealed class ItemAcquiredView : Behaviour
{
    [Stored] private SingleVariableDataModel<bool> _animationsShouldSkip = null!;
    [Stored] private Image _itemIconImage = null!;
    [Stored, FromSameObject] private CanvasGroup _canvasGroup = null!;
    [Stored] private float _showDuration = 0.5f;
    [Stored] private float _stayDuration = 1;
    [Stored] private float _hideDuration = 0.5f;
    [Stored] private EaseKind _showEasing = EaseKind.OutBack;
    [Stored] private Vector2 _endScale = Vector2.One;
    [Stored] private float _endAlpha;
    /// <summary>
    /// A distance from the position recorded in OnEnable, not a place on screen.
    /// </summary>
    [Stored] private Vector2 _endAnchoredPositionOffset;

    private Vector3 _originalScale;
    private Vector2 _originalAnchoredPosition;
    private Tweener? _tween;

    public event Action<ItemAcquiredView>? OnStayComplete;
    public event Action<ItemAcquiredView>? OnHideComplete;

    /// <summary>
    /// Skipping takes away the movement but not the stay: with the defaults, a toast lasts 1 second
    /// instead of 2.
    /// </summary>
    public float ShowDuration => _animationsShouldSkip.Value ? 0 : _showDuration;
    public float HideDuration => _animationsShouldSkip.Value ? 0 : _hideDuration;

    public ItemModel? ItemModel
    {
        get;
        set
        {
            // A null or dead item leaves the earlier icon in place.
            if (Change.Set(ref field, value) && value.IsAlive())
                _itemIconImage.Sprite = value.LargeIcon;
        }
    }

    private RectTransform RectTransform => (RectTransform)Transform;

    public void Show()
    {
        _tween?.Stop();
        _tween = Tweens.Sequence()
            .Append(Transform.TweenScale(_originalScale, ShowDuration).Eased(_showEasing))
            .Wait(_stayDuration)
            .Call(() => OnStayComplete?.Invoke(this))
            .Append(Transform.TweenScale(_endScale.WithZ(0), HideDuration))
            .Join(_canvasGroup.TweenAlpha(_endAlpha, HideDuration))
            .Join(RectTransform.TweenAnchoredPosition(_originalAnchoredPosition + _endAnchoredPositionOffset, HideDuration))
            .OnComplete(() => OnHideComplete?.Invoke(this));
    }

    protected override void OnEnable()
    {
        // Recorded before the scale is set to zero below; in the other order, the toast would grow
        // to nothing.
        _originalScale = Transform.LocalScale;
        _originalAnchoredPosition = RectTransform.AnchoredPosition;
        Transform.LocalScale = Vector3.Zero;
    }
}
