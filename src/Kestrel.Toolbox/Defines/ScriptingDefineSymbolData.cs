namespace Kestrel.Scripting;

public enum EditType
{
    NONE,
    WILL_ADD,
    WILL_REMOVE,
    WILL_CHANGE_SELECTION,
}

/// <summary>A build option: alternative symbols of which at most one is defined, as it is now and as it is wanted.</summary>
public struct ScriptingDefineSymbolData
{
    public string id;
    public string[]? symbols;
    public int willDefineSymbolIndex;
    public int definedSymbolIndex;
    public string desc;
    public bool willDefine;
    public bool showDetails;

    public readonly bool isDefined => definedSymbolIndex >= 0;

    public readonly string? symbol => symbols?.ElementAtOrDefault(willDefineSymbolIndex);

    public readonly string? definedSymbol => symbols?.ElementAtOrDefault(definedSymbolIndex);

    public readonly int symbolCount => symbols?.Length ?? 0;

    public readonly EditType GetEditType() => (willDefine, isDefined) switch
    {
        (true, false) => EditType.WILL_ADD,
        (false, true) => EditType.WILL_REMOVE,
        (true, true) when definedSymbolIndex != willDefineSymbolIndex => EditType.WILL_CHANGE_SELECTION,
        _ => EditType.NONE,
    };

    /// <summary>A symbol that is not one of the alternatives selects the first.</summary>
    public readonly ScriptingDefineSymbolData Select(string symbol, bool isDefined = false)
    {
        var index = Math.Max(0, Array.IndexOf(symbols ?? [], symbol));
        return this with { willDefineSymbolIndex = index, definedSymbolIndex = isDefined ? index : definedSymbolIndex };
    }

    public readonly ScriptingDefineSymbolData ShowDetails(bool show) => this with { showDetails = show };

    public readonly ScriptingDefineSymbolData WillDefine(bool wd) => this with { willDefine = wd };
}
