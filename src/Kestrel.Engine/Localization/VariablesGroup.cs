using System.Diagnostics.CodeAnalysis;

namespace Kestrel.Engine.Localization;

/// <summary>Variables that every text can show, as "{group.name}". The group goes by its asset's name.</summary>
public sealed class VariablesGroup : DataAsset
{
    private readonly Dictionary<string, IVariable> _variables = [];

    public IReadOnlyCollection<string> Names => _variables.Keys;

    /// <summary>Setting a name replaces the variable that had it.</summary>
    public IVariable this[string name]
    {
        get => _variables.TryGetValue(name, out var variable)
            ? variable
            : throw new KeyNotFoundException($"The variables group '{Name}' has no variable '{name}'.");
        set
        {
            if (_variables.Remove(name, out var replaced))
                replaced.Changed -= Localizer.RefreshTextsWithVariables;

            _variables[name] = value;
            value.Changed += Localizer.RefreshTextsWithVariables;
            Localizer.RefreshTextsWithVariables();
        }
    }

    public bool TryGetValue(string name, [NotNullWhen(true)] out IVariable? variable) => _variables.TryGetValue(name, out variable);

    /// <summary>Adds a variable that no text can have shown yet, so nothing is rewritten.</summary>
    internal void Declare(string name, IVariable variable)
    {
        _variables[name] = variable;
        variable.Changed += Localizer.RefreshTextsWithVariables;
    }
}
