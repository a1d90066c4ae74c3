namespace Kestrel.Engine.Localization;

/// <summary>A text for the player: an entry of a string table, with the local variables that it shows.</summary>
public sealed class LocalizedString
{
    [Stored] private string _table = "";
    [Stored] private string _key = "";

    private Dictionary<string, IVariable>? _variables;
    private Action<string>? _handlers;

    public LocalizedString()
    {
    }

    public LocalizedString(string table, string key)
    {
        _table = table;
        _key = key;
    }

    /// <summary>
    /// Delivers the text on subscribing, on <see cref="Refresh"/> and when the language or a variable changes. A handler is
    /// held once however often it is added. An empty string delivers nothing.
    /// </summary>
    public event Action<string> StringChanged
    {
        add
        {
            _handlers -= value;
            _handlers += value;
            if (IsEmpty)
                return;

            Localizer.Watch(this);
            value(Text);
        }
        remove
        {
            _handlers -= value;
            if (_handlers is null)
                Localizer.StopWatching(this);
        }
    }

    public string Table => _table;

    public string Key => _key;

    /// <summary>True when it names no entry.</summary>
    public bool IsEmpty => _key.Length == 0;

    /// <summary>The text in the selected language, with its variables filled in.</summary>
    public string Text => IsEmpty ? "" : Localizer.Resolve(this);

    /// <summary>A local variable. Setting a name replaces the variable that had it; call <see cref="Refresh"/> to show it.</summary>
    public IVariable? this[string name]
    {
        get => _variables?.GetValueOrDefault(name);
        set
        {
            _variables ??= [];
            if (_variables.Remove(name, out var replaced))
                replaced.Changed -= Refresh;

            if (value is null)
                return;

            _variables[name] = value;
            value.Changed += Refresh;
        }
    }

    public void Refresh()
    {
        if (!IsEmpty)
            _handlers?.Invoke(Text);
    }

    public override string ToString() => $"{_table}/{_key}";
}
