namespace Quillmoor.Analytics;

/// <summary>One named parameter of an event. Its value may be a graph variable, which is read when the event is recorded.</summary>
public abstract class CustomEventParam(string name)
{
    [Stored] private string _paramName = name;

    public string ParamName => _paramName;
}

/// <summary>A text parameter.</summary>
public sealed class StringEventParam(string name, string value) : CustomEventParam(name)
{
    [Stored] private SharedString _paramValue = value;

    public StringEventParam() : this("", "") { }

    public SharedString ParamValue => _paramValue;
}

/// <summary>A true-or-false parameter.</summary>
public sealed class BoolEventParam(string name, bool value) : CustomEventParam(name)
{
    [Stored] private SharedBool _paramValue = value;

    public BoolEventParam() : this("", false) { }

    public SharedBool ParamValue => _paramValue;
}

/// <summary>A whole-number parameter.</summary>
public sealed class IntEventParam(string name, int value) : CustomEventParam(name)
{
    [Stored] private SharedInt _paramValue = value;

    public IntEventParam() : this("", 0) { }

    public SharedInt ParamValue => _paramValue;
}

/// <summary>A number parameter, recorded to two decimal places.</summary>
public sealed class FloatEventParam(string name, float value) : CustomEventParam(name)
{
    [Stored] private SharedFloat _paramValue = value;

    public FloatEventParam() : this("", 0) { }

    public SharedFloat ParamValue => _paramValue;
}
