/*
 * Edits a line of text while the control is selected, interactable and the event system is
 * enabled, which OnUpdate checks each frame. SetEditing then subscribes Insert to typed text,
 * while ReadEditingKeys polls the keys that delete or jump. Changes of text by the player or
 * through Text go through Edit, which raises OnValueChanged; Store beneath it sets text, caret,
 * label and placeholder without an event. ShowCaret runs last in the frame, so it draws the caret
 * where the edits left it.
 */
using Kestrel.Engine.Input;
using Kestrel.Engine.Text;

namespace Kestrel.Engine.UI;

/// <summary>One line of text that the player edits while it is selected. Put its label under a mask: long text slides.</summary>
public class TextField : Selectable, ISubmitHandler
{
    private const float CaretWidth = 3;
    private const float BlinkSeconds = 1;

    [Stored] private TextLabel _label = null!;
    [Stored] private SceneObject? _placeholder;
    [Stored] private string _text = "";
    /// <summary>
    /// Zero or less means no limit. It holds back typed text only, not text set by code.
    /// </summary>
    [Stored] private int _characterLimit;
    [Stored] private EventList<string> _onValueChanged = new();
    [Stored] private EventList<string> _onSubmitted = new();

    private Image? _caretBar;
    private int _caret;
    private float _sinceEdit;
    /// <summary>
    /// How far the label is now shifted to the left, kept so that ShowCaret can undo it.
    /// </summary>
    private float _slide;
    private KeyRepeat _backspace;
    private KeyRepeat _delete;

    public EventList<string> OnValueChanged => _onValueChanged;
    public EventList<string> OnSubmitted => _onSubmitted;
    public bool IsEditing { get; private set; }

    public string Text
    {
        get => _text;
        set => Edit(value, value.Length);
    }

    public void SetTextSilently(string text) => Store(text, text.Length);

    public void OnSubmit(UIEventData eventData)
    {
        if (TakesInput)
            _onSubmitted.Invoke(_text);
    }

    public override void OnMove(MoveEventData eventData)
    {
        // Left and right always stay with the caret, even at the ends of the text, so only up and
        // down can lead the selection away.
        if (eventData.Direction is MoveDirection.Left or MoveDirection.Right)
            Store(_text, _caret + (eventData.Direction == MoveDirection.Left ? -1 : 1));
        else
            base.OnMove(eventData);
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        // Tries each caret place, including the one after the last character, and takes the
        // nearest to the pointer.
        if (_label.RectTransform.ScreenToLocal(eventData.Position, Canvas?.EventCamera, out var point))
            Store(_text, Enumerable.Range(0, _text.Length + 1).MinBy(index => Math.Abs(_label.GetCaretX(index) - point.X)));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Tags are left unread so that markup typed by the player stays plain text.
        _label.ReadsTags = false;
        _label.Wraps = false;
        SetTextSilently(_text);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Ends the subscription to typed text, which a disabled field would otherwise go on
        // receiving.
        SetEditing(false);
    }

    protected override void OnUpdate()
    {
        // IsSelected is false without an event system, so Current is not null by the time Enabled
        // is read.
        SetEditing(IsSelected && IsInteractable && EventSystem.Current!.Enabled);
        if (!IsEditing)
            return;

        if (Devices.Keyboard is { } keys)
            ReadEditingKeys(keys);

        ShowCaret();
    }

    private void SetEditing(bool editing)
    {
        // Called every frame, so this guard keeps Insert subscribed just once.
        if (IsEditing == editing)
            return;

        IsEditing = editing;
        if (editing)
            Devices.TextEntered += Insert;
        else
            Devices.TextEntered -= Insert;

        // When the selection goes straight to another field, that one may have begun already.
        Devices.Keyboard?.WantsText = editing || EventSystem.Current?.Selected?.GetComponent<TextField>() is { IsEditing: true };
        _caretBar?.Enabled = editing;
    }

    private void ReadEditingKeys(Keyboard keys)
    {
        // Fires stands before the caret test so that the repeat sees the key each frame, even when
        // there is nothing to delete.
        if (_backspace.Fires(keys[Key.Backspace].WasPressedThisFrame, keys[Key.Backspace].IsPressed) && _caret > 0)
            Edit(_text.Remove(_caret - 1, 1), _caret - 1);

        if (_delete.Fires(keys[Key.Delete].WasPressedThisFrame, keys[Key.Delete].IsPressed) && _caret < _text.Length)
            Edit(_text.Remove(_caret, 1), _caret);

        if (keys[Key.Home].WasPressedThisFrame)
            Store(_text, 0);

        if (keys[Key.End].WasPressedThisFrame)
            Store(_text, _text.Length);
    }

    private void Insert(string typed)
    {
        // Our fonts have nothing outside the basic plane, and leaving it out keeps one character to one caret step.
        var room = _characterLimit > 0 ? _characterLimit - _text.Length : int.MaxValue;
        // With a limit of 10 and 8 characters present, typing "abc" adds "ab". Text already over
        // the limit makes room negative, and Take then yields nothing.
        var accepted = string.Concat(typed.Where(letter => !char.IsControl(letter) && !char.IsSurrogate(letter)).Take(room));
        Edit(_text.Insert(_caret, accepted), _caret + accepted.Length);
    }

    private void Edit(string text, int caret)
    {
        // Compared before Store overwrites the old text. Listeners are called afterwards, so they
        // find the new text and caret in place.
        var changed = text != _text;
        Store(text, caret);
        if (changed)
            _onValueChanged.Invoke(text);
    }

    /// <summary>
    /// Clamps the caret into the text, so callers may step past either end. Resetting _sinceEdit
    /// makes the caret visible right after each edit or move.
    /// </summary>
    private void Store(string text, int caret)
    {
        (_text, _caret, _sinceEdit) = (text, Math.Clamp(caret, 0, text.Length), 0);
        _label.Text = text;
        if (_placeholder.IsAlive())
            _placeholder.SetActive(text.Length == 0);
    }

    private void ShowCaret()
    {
        var box = _label.RectTransform;
        _caretBar ??= RectTransform.Create("Caret", box).SceneObject.AddComponent<Image>();
        _sinceEdit += Clock.UnscaledDeltaTime;
        _caretBar.Color = _sinceEdit % BlinkSeconds < BlinkSeconds / 2 ? _label.Color : Color.Clear;

        var x = _label.GetCaretX(_caret);
        _caretBar.RectTransform.SizeDelta = new Vector2(CaretWidth, _label.FontSize * 1.1f);
        // GetCaretX counts in the label's own space, the bar's position from the label's centre.
        _caretBar.RectTransform.AnchoredPosition = new Vector2(x - box.Rect.Center.X, 0);

        // A caret at 205 with the right edge at 200 needs a slide of 205 + 3 - 200 = 8. Only the
        // difference from the last slide is applied, so the label returns to its place when the
        // caret does.
        var slide = Math.Max(0, x + CaretWidth - box.Rect.XMax);
        box.AnchoredPosition += new Vector2(_slide - slide, 0);
        _slide = slide;
    }
}
