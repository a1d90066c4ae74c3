/*
 * Keeps build options with what is defined and what is wanted for each, and writes the wanted
 * symbols out as one separated string. AddOption declares the alternatives, AddDefinedSymbols
 * records the present state, and Set changes what is wanted. One dictionary holds the options by
 * id and the other leads from a symbol to the id of its option, so the two must change together.
 */
using System.Text.RegularExpressions;
using Kestrel.Collections;
using Kestrel.Utils;

namespace Kestrel.Scripting;

/// <summary>Edits a build's list of conditional-compilation symbols, for tools.</summary>
public partial class ScriptingDefineSymbolEdits
{
    private const char Separator = ';';

    private readonly Dictionary<string, ScriptingDefineSymbolData> _definesById = [];
    private readonly Dictionary<string, string> _symbol2DefineId = [];

    [GeneratedRegex(@"[^A-Za-z0-9_\-]")]
    public static partial Regex ILLEGAL_SYMBOL_CHARS { get; }

    private static StringComparer IgnoringCase => StringComparer.InvariantCultureIgnoreCase;

    /// <summary>
    /// Characters outside the set are dropped, not rejected: " MY.FLAG" becomes "MYFLAG", and a
    /// text of nothing else becomes empty.
    /// </summary>
    public static string? PolishSymbol(string? s) => s is null ? null : ILLEGAL_SYMBOL_CHARS.Replace(s, "");

    public ScriptingDefineSymbolEdits Clear()
    {
        _definesById.Clear();
        _symbol2DefineId.Clear();
        return this;
    }

    /// <summary>Records what is defined now. Declare the options first.</summary>
    public ScriptingDefineSymbolEdits AddDefinedSymbols(string definedSymbols, char sep = Separator)
    {
        foreach (var symbol in definedSymbols.Split(sep))
        {
            try
            {
                Set(symbol, willEnable: true, isDefined: true);
            }
            catch (Exception)
            {
                // One symbol that cannot be read must not cost the rest of the list.
            }
        }

        return this;
    }

    /// <summary>Declares alternative symbols. <paramref name="enabled"/> is for the calling tool and is not recorded.</summary>
    public void AddOption(string[] symbols, string? desc = null, bool enabled = false)
    {
        // Sorting makes the id independent of the order given: ["B", "A"] and ["A", "B"] both give
        // "A;B". A lone symbol is its own id, which IdOf relies on for its fallback.
        var id = string.Join(Separator, symbols.Order(IgnoringCase));
        // The defined index starts at -1 because the default of 0 would read as the first symbol
        // being defined. An option declared before keeps its state and its symbol order.
        var option = _definesById.GetValueOrDefault(id, new() { id = id, symbols = symbols, definedSymbolIndex = -1 });
        _definesById[id] = string.IsNullOrEmpty(option.desc) ? option with { desc = desc ?? "" } : option;
        foreach (var symbol in symbols)
            _symbol2DefineId[symbol] = id;
    }

    public void Set(string? symbol, bool willEnable) => Set(symbol, willEnable, isDefined: false);

    public bool Contains(string symbol) => _definesById.Keys.Contains(IdOf(symbol), IgnoringCase);

    public bool AnyEdits() => _definesById.Values.Any(static option => option.GetEditType() != EditType.NONE);

    public void Get(List<ScriptingDefineSymbolData> defines, bool sort = true)
    {
        defines.AddRange(_definesById.Values);
        // This sorts the whole list, including what the caller already had in it.
        if (sort)
            defines.Sort(static (a, b) => IgnoringCase.Compare(a.id, b.id));
    }

    public string ToSymbolString(char sep = Separator, bool sort = true)
    {
        using var options = TempCollection.GetList<ScriptingDefineSymbolData>();
        Get(options, sort);
        var text = StringUtil.GetTempStringBuilder();
        foreach (var option in options)
        {
            if (!option.willDefine)
                continue;

            // An option without a chosen symbol still leaves its separator, so the next one adds none.
            if (text.Length > 0 && text[^1] != sep)
                text.Append(sep);
            text.Append(option.symbol);
        }

        return StringUtil.Release(text);
    }

    public override string ToString() => ToSymbolString();

    private string IdOf(string symbol) => _symbol2DefineId.GetValueOrDefault(symbol, symbol);

    private void Set(string? symbol, bool willEnable, bool isDefined)
    {
        if (PolishSymbol(symbol) is not { Length: > 0 } polished)
            return;

        var id = IdOf(polished);
        if (!_definesById.ContainsKey(id))
            AddOption([polished]);

        // The option is a struct, so the changed copy must be stored back. Unless isDefined is
        // true the defined index stays: with A defined in "A;B", setting B gives wanted 1 against
        // defined 0, a change of selection.
        _definesById[id] = _definesById[id].Select(polished, isDefined).WillDefine(willEnable);
    }
}
