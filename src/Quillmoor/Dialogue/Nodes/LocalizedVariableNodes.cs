/*
 * Graph nodes that write a value into a named entry of a variables group when they run. The
 * generic base does all the work, and each sealed node only fixes the three types: the shared
 * value, the variable kept in the group and the plain value.
 */
using Kestrel.Engine.Localization;

namespace Kestrel.BriskDialogue;

/// <summary>Sets a variable that texts show. One that is missing, or of another kind, is replaced.</summary>
[OneLine("variablesGroup", "variableName", "value")]
public abstract class SetLocalizedVariableBase<TShared, TIVariable, T> : InstantNode
    where TShared : SharedVariable<T>, new()
    where TIVariable : Variable<T>, new()
{
    [Stored] private SharedVariablesGroupAsset _variablesGroup = new();
    [Stored] private SharedString _variableName = new();
    [Stored] private TShared _value = new();

    public override void OnValidate() => RequireAssigned(_variablesGroup);

    protected override void Perform()
    {
        // Without a group to write to, the node does nothing.
        if (!TryGetHeld(_variablesGroup, out var group))
            return;

        // A variable of the right type is changed in place, so whatever refers to that object sees
        // the new value. Otherwise a new object takes over the name: an IntVariable met by the
        // bool node gives way to a BoolVariable.
        if (group.TryGetValue(_variableName.Value, out var held) && held is TIVariable variable)
            variable.Value = _value.Value;
        else
            group[_variableName.Value] = new TIVariable { Value = _value.Value };
    }
}

public sealed class SetLocalizedVariableBool : SetLocalizedVariableBase<SharedBool, BoolVariable, bool>;

public sealed class SetLocalizedVariableFloat : SetLocalizedVariableBase<SharedFloat, FloatVariable, float>;

public sealed class SetLocalizedVariableInt : SetLocalizedVariableBase<SharedInt, IntVariable, int>;

public sealed class SetLocalizedVariableString : SetLocalizedVariableBase<SharedString, StringVariable, string>;

public sealed class SharedVariablesGroupAsset : SharedVariable<VariablesGroup>;
