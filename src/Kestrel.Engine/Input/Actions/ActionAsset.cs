/*
 * Holds the maps of a game's input actions and applies to all of them what concerns the whole
 * asset: enabling, the binding mask and the player's overrides. ExportOverrides turns the
 * overrides into JSON, and ImportOverrides checks such a text in full before it touches a binding.
 * Importing and removing both end in ReplaceOverrides, which sets or clears the override of each
 * binding that is no composite and sends at most one notice.
 */
using System.Text.Json;

namespace Kestrel.Engine.Input;

/// <summary>A game's action maps, the control scheme in effect, and the player's changes to the bindings.</summary>
public sealed class ActionAsset : DataAsset
{
    /// <summary>Stands for an absent override value in exported text, where the empty text means "unbound".</summary>
    private const string Absent = "null";

    private readonly List<ActionMap> _maps = [];

    public IReadOnlyList<ActionMap> Maps => _maps;

    public IEnumerable<InputAction> Actions => _maps.SelectMany(map => map.Actions);

    /// <summary>The one binding group that stays in effect, or null for all of them.</summary>
    public string? BindingMask
    {
        get;
        set
        {
            if (field == value)
                return;

            // Must be set before the loop, as Refresh reads the mask back through the action's
            // map. A disabled action skips the refresh and looks its controls up when it is
            // enabled.
            field = value;
            foreach (var action in Actions)
                action.Refresh();
        }
    }

    private IEnumerable<(InputAction Action, InputBinding Binding)> AllBindings =>
        Actions.SelectMany(action => action.Bindings.Select(binding => (action, binding)));

    public ActionMap AddMap(string name)
    {
        var map = new ActionMap(this, name);
        _maps.Add(map);
        return map;
    }

    public new void Enable()
    {
        foreach (var action in Actions)
            action.Enable();
    }

    public void Disable()
    {
        // Disabling can call Canceled listeners while the lists are being enumerated, so a
        // listener must not add maps or actions.
        foreach (var action in Actions)
            action.Disable();
    }

    public void RemoveAllOverrides() => ReplaceOverrides([]);

    public string ExportOverrides()
    {
        var overrides = new List<SavedOverride?>();
        foreach (var (action, binding) in AllBindings.Where(entry => entry.Binding.HasOverrides))
        {
            var (path, interactions, processors) = binding.Override;
            // The action's name is not read on import, where the Id alone finds the binding. An
            // override that only unbinds is saved with an empty path and "null" for the other two.
            overrides.Add(new(action.ToString(), binding.Id, path ?? Absent, interactions ?? Absent, processors ?? Absent));
        }

        return JsonSerializer.Serialize(new SavedOverrides(overrides), JsonSerializerOptions.Web);
    }

    /// <summary>Replaces all overrides with exported ones. Text that cannot be read is logged and changes nothing.</summary>
    public void ImportOverrides(string json)
    {
        var overrides = new Dictionary<Guid, BindingOverride>();
        try
        {
            var file = JsonSerializer.Deserialize<SavedOverrides>(json, JsonSerializerOptions.Web);
            // Null entries are skipped. JSON without a list of bindings counts as an export
            // without overrides, and so clears them all.
            foreach (var saved in file?.Bindings?.OfType<SavedOverride>() ?? [])
            {
                var read = new BindingOverride(Present(saved.Path), Present(saved.Interactions), Present(saved.Processors));
                // A trial build on a throwaway binding, so that a malformed text throws here,
                // while the real bindings are still untouched.
                new InputBinding("") { Override = read }.Build();
                overrides[saved.Id] = read;
            }
        }
        catch (Exception exception) when (exception is JsonException or FormatException)
        {
            Log.Error($"The saved controls of '{Name}' cannot be read and are ignored: {exception.Message}");
            return;
        }

        ReplaceOverrides(overrides);
    }

    private static string? Present(string? value) => value == Absent ? null : value;

    private void ReplaceOverrides(Dictionary<Guid, BindingOverride> overrides)
    {
        var changed = false;
        // A binding without an entry gets the default override, which removes its old one. The |=
        // does not short-circuit, so SetOverride runs for each binding even after one has changed.
        foreach (var (action, binding) in AllBindings.Where(entry => !entry.Binding.IsComposite))
            changed |= action.SetOverride(binding, overrides.GetValueOrDefault(binding.Id));

        if (changed)
            InputActions.NotifyBindingsChanged();
    }

    private sealed record SavedOverrides(List<SavedOverride?>? Bindings);

    /// <summary>
    /// These parameter names, in camel case, are the keys in the saved text; renaming one loses
    /// that value from older saves.
    /// </summary>
    private sealed record SavedOverride(string? Action, Guid Id, string? Path, string? Interactions, string? Processors);
}
