using Kestrel.Engine.Text;

namespace Kestrel.Engine.UI;

/// <summary>
/// Shows one choice and opens a list of them all. The list is a copy of an inactive child that holds one toggle with a
/// label, which is repeated for every choice.
/// </summary>
public class Dropdown : Selectable, IPointerClickHandler, ISubmitHandler
{
    [Stored] private TextLabel? _caption;
    [Stored] private RectTransform? _list;
    [Stored] private List<string> _options = [];
    [Stored] private int _value;
    [Stored] private EventList<int> _onValueChanged = new();

    private DropdownList? _openList;

    public EventList<int> OnValueChanged => _onValueChanged;
    public IReadOnlyList<string> Options => _options;
    public bool IsOpen => _openList.IsAlive();

    /// <summary>The index of the choice. It is kept within the options, once there are any.</summary>
    public int Value
    {
        get => _value;
        set
        {
            var previous = _value;
            SetValueSilently(value);
            if (_value != previous)
                _onValueChanged.Invoke(_value);
        }
    }

    public void SetValueSilently(int value)
    {
        _value = _options.Count > 0 ? Math.Clamp(value, 0, _options.Count - 1) : value;
        if (_caption.IsAlive())
            _caption.Text = _options.Count > 0 ? _options[_value] : "";
    }

    /// <summary>Replaces the choices and refreshes the caption, without reporting a change.</summary>
    public void SetOptions(IEnumerable<string> options)
    {
        _options = [.. options];
        SetValueSilently(_value);
        Close();
    }

    public void Open()
    {
        if (TakesInput && !IsOpen && _options.Count > 0 && _list.IsAlive())
            _openList = DropdownList.Open(this, _list);
    }

    public void Close()
    {
        if (!_openList.IsAlive())
            return;

        var list = _openList;
        _openList = null;
        list.SceneObject.SetActive(false);
        Destroy(list.SceneObject);
        if (IsActiveAndEnabled && Navigation.Mode != NavigationMode.None)
            Select();
    }

    public void OnPointerClick(PointerEventData eventData) => Open();

    public void OnSubmit(UIEventData eventData) => Open();

    protected override void OnEnable()
    {
        base.OnEnable();
        _list?.SceneObject.SetActive(false);
        SetValueSilently(_value);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }
}
