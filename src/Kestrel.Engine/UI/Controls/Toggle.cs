/*
 * Flips between on and off by click or submit, and shows the value by switching two objects. Every
 * change of value goes through Set, which first turns off the group's chosen toggle. Toggles join
 * their group on waking and leave it when destroyed or given another, so a disabled one remains a
 * member.
 */
namespace Kestrel.Engine.UI;

/// <summary>A control that is on or off. In a <see cref="ToggleGroup"/> it is one choice among several.</summary>
public class Toggle : Selectable, IPointerClickHandler, ISubmitHandler
{
    [Stored] private bool _isOn;
    [Stored] private SceneObject? _whenOn;
    [Stored] private SceneObject? _whenOff;
    [Stored] private ToggleGroup? _group;
    [Stored] private EventList<bool> _onValueChanged = new();

    public EventList<bool> OnValueChanged => _onValueChanged;

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            _group?.Toggles.Remove(this);
            _group = value;
            JoinGroup();
        }
    }

    public void SetIsOnSilently(bool isOn) => Set(isOn, notify: false);

    public void OnPointerClick(PointerEventData eventData) => Flip();

    public void OnSubmit(UIEventData eventData) => Flip();

    protected override void OnWake() => JoinGroup();

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowValue();
    }

    protected override void OnDestroy() => _group?.Toggles.Remove(this);

    private void Flip()
    {
        // The player cannot switch off the choice of a group that needs one, though code still can
        // through IsOn.
        var isTheChoice = _isOn && _group.IsAlive() && !_group.AllowNone;
        if (TakesInput && !isTheChoice)
            IsOn = !_isOn;
    }

    private void JoinGroup()
    {
        if (!_group.IsAlive() || _group.Toggles.Contains(this))
            return;

        // A group that already has a choice keeps it, and the newcomer goes off without an event.
        // This comes before joining, so that the newcomer is not taken for the choice.
        if (_group.Chosen is not null)
            SetIsOnSilently(false);

        _group.Toggles.Add(this);
    }

    private void Set(bool isOn, bool notify)
    {
        if (_isOn == isOn)
            return;

        // The old choice goes off, and reports it, before this one goes on. The nested call passes
        // false, so it goes no deeper.
        if (isOn && _group.IsAlive())
            _group.Chosen?.Set(false, notify);

        _isOn = isOn;
        ShowValue();
        if (notify)
            _onValueChanged.Invoke(isOn);
    }

    private void ShowValue()
    {
        if (_whenOn.IsAlive())
            _whenOn.SetActive(_isOn);

        if (_whenOff.IsAlive())
            _whenOff.SetActive(!_isOn);
    }
}
