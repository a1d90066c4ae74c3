using Kestrel.AddressableData;

namespace Kestrel.SettingsToolkit;

/// <summary>The untyped base of every relation, so that one list can hold them all.</summary>
public abstract class Relation;

/// <summary>Derives a value for some target setting from the value of the relational setting that owns it.</summary>
public abstract class Relation<TFrom> : Relation
{
    public virtual void ApplyRelation(TFrom fromVariable) { }

    protected void Write<T>(SingleVariableDataModel<T>? target, T value) =>
        (target ?? throw new InvalidOperationException($"A {GetType().Name} has no setting to write to.")).Value = value;
}
