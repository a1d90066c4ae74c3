using Kestrel.Engine.Animation;

namespace Kestrel.Engine.UI;

/// <summary>Anything that can hold the selection: it shows its state and passes the selection to its neighbours.</summary>
public partial class Selectable : UIBehaviour, ISelectHandler, IDeselectHandler, IPointerEnterHandler, IPointerExitHandler,
    IPointerDownHandler, IPointerUpHandler
{
    private const float FlashSeconds = 0.1f;

    [Stored] private bool _interactable = true;
    [Stored] private SelectableTransition _transition = SelectableTransition.Tint;
    [Stored] private Graphic? _graphic;
    [Stored] private StateColors _colors = new();
    [Stored] private StateSprites _sprites = new();
    [Stored] private SceneObject? _highlight;

    private SelectableState? _shownState;
    private bool _hovered;
    private bool _pressed;

    /// <summary>The control's own switch. See <see cref="IsInteractable"/> for whether it really takes input.</summary>
    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            ShowState();
        }
    }

    /// <summary>Its own switch is on, and so is that of every canvas group above it.</summary>
    public bool IsInteractable => _interactable && CanvasGroup.StateAt(Transform).Interactable;

    public bool IsSelected => EventSystem.Current?.Selected == SceneObject;

    public SelectableTransition Transition
    {
        get => _transition;
        set
        {
            if (_transition == value)
                return;

            ClearLook();
            _transition = value;
            ShowState(instantly: true);
        }
    }

    /// <summary>What is tinted or given another sprite: the graphic on the same object, unless another is named.</summary>
    public Graphic? Graphic
    {
        get => _graphic ??= GetComponent<Graphic>();
        set => _graphic = value;
    }

    public Image? Image => Graphic as Image;
    public StateColors Colors => _colors;

    /// <summary>
    /// Only the control's own switch greys it out. Groups are switched off for every fade, and a whole panel flashing
    /// grey on its way out looks like a fault.
    /// </summary>
    public SelectableState State =>
        !_interactable ? SelectableState.Disabled
        : _pressed ? SelectableState.Pressed
        : IsSelected ? SelectableState.Selected
        : _hovered ? SelectableState.Hovered
        : SelectableState.Normal;

    protected bool TakesInput => IsActiveAndEnabled && IsInteractable;

    public void Select() => EventSystem.Current?.Select(SceneObject);

    public virtual void OnSelect(UIEventData eventData) => ShowState();

    public virtual void OnDeselect(UIEventData eventData) => ShowState();

    public virtual void OnPointerEnter(PointerEventData eventData) => SetPointer(hovered: true, _pressed);

    public virtual void OnPointerExit(PointerEventData eventData) => SetPointer(hovered: false, _pressed);

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (!IsInteractable)
            return;

        SetPointer(_hovered, pressed: true);

        // A control that the selection never rests on, such as an arrow of a row, selects the control that it is part of.
        var owner = _navigation.Mode != NavigationMode.None ? this : Transform.Parent?.GetComponentInParent<Selectable>();
        if (owner is { IsInteractable: true, _navigation.Mode: not NavigationMode.None })
            eventData.EventSystem?.Select(owner.SceneObject, eventData);
    }

    public virtual void OnPointerUp(PointerEventData eventData) => SetPointer(_hovered, pressed: false);

    /// <summary>Looks pressed for a moment, since a confirm key has no release to wait for.</summary>
    protected async Task FlashPressed()
    {
        SetPointer(_hovered, pressed: true);
        await Wait.RealSeconds(FlashSeconds);
        if (this.IsAlive())
            SetPointer(_hovered, pressed: false);
    }

    protected override void OnEnable()
    {
        All.Add(this);
        ShowState(instantly: true);
    }

    protected override void OnDisable()
    {
        All.Remove(this);
        (_hovered, _pressed) = (false, false);
        ClearLook();
    }

    private void SetPointer(bool hovered, bool pressed)
    {
        (_hovered, _pressed) = (hovered, pressed);
        ShowState();
    }

    private void ShowState(bool instantly = false)
    {
        if (!IsActiveAndEnabled)
            return;

        if (_highlight.IsAlive())
            _highlight.SetActive(IsSelected && _transition != SelectableTransition.None);

        var state = State;
        if (state == _shownState)
            return;

        if (_transition == SelectableTransition.Tint && Graphic.IsAlive())
            Graphic.FadeTint(_colors[state], instantly ? 0 : _colors.FadeDuration);
        else if (_transition == SelectableTransition.Sprite && Image.IsAlive())
            Image.OverrideSprite = _sprites[state];
        else if (_transition == SelectableTransition.Animator)
            Trigger(state);

        _shownState = state;
    }

    private void ClearLook()
    {
        if (_transition == SelectableTransition.Tint && Graphic.IsAlive())
            Graphic.FadeTint(Color.White, 0);
        else if (_transition == SelectableTransition.Sprite && Image.IsAlive())
            Image.OverrideSprite = null;
        else if (_transition == SelectableTransition.Animator && IsActiveAndEnabled)
            Trigger(SelectableState.Normal);

        _shownState = null;
    }

    /// <summary>An animator needs only the triggers it cares about.</summary>
    private void Trigger(SelectableState state)
    {
        if (GetComponent<Animator>() is not { } animator)
            return;

        if (_shownState?.ToString() is { } previous && animator.HasParameter(previous))
            animator.ResetTrigger(previous);

        if (animator.HasParameter(state.ToString()))
            animator.SetTrigger(state.ToString());
    }
}
