/*
 * Keeps a value set's maps keyed by the current variable objects of its definition sets. Enable
 * subscribes to the source and reference sets, and their events lead to Rekey or RelinkReferences,
 * which match old variables to new ones by name and value type. Disable ends the subscriptions but
 * leaves the maps as they are.
 */
namespace Knotwork;

// A definition set makes new variable objects each time it is read, and the maps are keyed by those objects.
public partial class SharedVariableValueSet
{
    private bool _isEnabled;

    /// <summary>Starts following changes to the definition sets. The set's owner calls this when it is enabled.</summary>
    public void Enable()
    {
        // Drops earlier subscriptions first, so enabling twice does not make each handler run
        // twice.
        Unsubscribe();
        _isEnabled = true;
        Follow();
    }

    public void Disable()
    {
        Unsubscribe();
        _isEnabled = false;
    }

    private void Follow()
    {
        // Rekeys even while disabled, to catch up with changes that raised no call here.
        OnSourceDefinitionVariableListChanged();
        if (!_isEnabled)
            return;

        _sourceDefinitionSet?.VariableListChanged += OnSourceDefinitionVariableListChanged;
        _sourceDefinitionSet?.DeserializationStatusChanged += OnSourceStatusChanged;
        _referenceDefinitionSet?.VariableListChanged += RelinkReferences;
        _referenceDefinitionSet?.DeserializeComplete += RelinkReferences;
    }

    /// <summary>
    /// Must run while the fields still point at the sets that were subscribed to, or the handlers
    /// stay on the old ones.
    /// </summary>
    private void Unsubscribe()
    {
        _sourceDefinitionSet?.VariableListChanged -= OnSourceDefinitionVariableListChanged;
        _sourceDefinitionSet?.DeserializationStatusChanged -= OnSourceStatusChanged;
        _referenceDefinitionSet?.VariableListChanged -= RelinkReferences;
        _referenceDefinitionSet?.DeserializeComplete -= RelinkReferences;
    }

    private void OnSourceStatusChanged()
    {
        if (!_sourceDefinitionSet!.HasDeserialized)
        {
            // Removing before adding leaves one RepeatRead subscription, however often the status
            // changes before the read completes.
            _sourceDefinitionSet.DeserializeComplete -= RepeatRead;
            _sourceDefinitionSet.DeserializeComplete += RepeatRead;
            return;
        }

        // The read that follows must find what the run holds now, not what it held when it was last written.
        OnSourceDefinitionVariableListChanged();
        if (HasDeserialized && !_delaySerializationUntilNextDeserialization)
            Serialize();
    }

    private void OnSourceDefinitionVariableListChanged()
    {
        if (_sourceDefinitionSet is not { HasDeserialized: true })
            return;

        // Values and references move to the new key unchanged, but an instance entry restarts as
        // null under it.
        Rekey(_sharedVariableToValue, value => value);
        Rekey(_sharedVariableToReferenceVariable, reference => reference);
        Rekey(_sharedVariableToInstance, _ => null);
    }

    private void RelinkReferences()
    {
        foreach (var (variable, reference) in _sharedVariableToReferenceVariable.ToArray())
        {
            // A reference without a successor becomes null but its key stays. Later calls skip it,
            // so it is not linked again here.
            if (reference is not null)
                _sharedVariableToReferenceVariable[variable] = Successor(reference, _referenceDefinitionSet!);
        }
    }

    private void Rekey<T>(Dictionary<SharedVariable, T> map, Func<T, T> carry)
    {
        // Copied to an array first, because the loop changes the map.
        foreach (var (stale, value) in map.Where(entry => !_sourceDefinitionSet!.Contains(entry.Key)).ToArray())
        {
            map.Remove(stale);
            if (Successor(stale, _sourceDefinitionSet!) is { } variable)
                map[variable] = carry(value);
        }
    }

    /// <summary>
    /// A variable "Speed" that went from int to float has no successor, so Rekey drops its entry; a
    /// renamed one is lost likewise.
    /// </summary>
    private static SharedVariable? Successor(SharedVariable old, SharedVariableDefinitionSet set) =>
        set.GetVariable(old.Name) is { } variable && variable.GetValueType() == old.GetValueType() ? variable : null;
}
