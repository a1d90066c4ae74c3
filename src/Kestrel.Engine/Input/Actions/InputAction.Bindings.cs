namespace Kestrel.Engine.Input;

public sealed partial class InputAction
{
    private readonly List<InputBinding> _bindings = [];
    private bool _built;

    public IReadOnlyList<InputBinding> Bindings => _bindings;

    public InputAction AddBinding(string path, string groups = "") => AddBinding(new InputBinding(path) { Groups = groups });

    /// <summary>
    /// Adds a composite and its parts: <c>AddComposite("keys", "Axis", "", ("positive", "&lt;Keyboard&gt;/d"))</c>.
    /// </summary>
    public InputAction AddComposite(string name, string composite, string groups, params (string Part, string Path)[] parts)
    {
        AddBinding(new InputBinding(composite) { Name = name, Groups = groups, IsComposite = true });
        foreach (var (part, path) in parts)
            AddBinding(new InputBinding(path) { Name = part, Groups = groups, IsPartOfComposite = true });

        return this;
    }

    public InputAction AddBinding(InputBinding binding)
    {
        if (Enabled)
            throw new InvalidOperationException($"Disable '{this}' before adding a binding to it.");

        binding.Identify(this, binding.IsPartOfComposite ? _bindings.FindLast(other => other.IsComposite) : null);
        _bindings.Add(binding);
        _built = false;
        return this;
    }

    /// <summary>Finds a binding by the text of its identifier; -1 when there is none, and for a text that is no identifier.</summary>
    public int FindBindingIndex(string? id) => Guid.TryParse(id, out var guid) ? _bindings.FindIndex(b => b.Id == guid) : -1;

    /// <summary>Binds another control in place of the authored one. An empty path unbinds.</summary>
    public void ApplyBindingOverride(int index, string path) =>
        ApplyBindingOverride(index, _bindings[index].Override with { Path = path });

    public void RemoveBindingOverride(int index) => ApplyBindingOverride(index, default(BindingOverride));

    public void ApplyBindingOverride(int index, BindingOverride replacement)
    {
        if (SetOverride(_bindings[index], replacement))
            InputActions.NotifyBindingsChanged();
    }

    /// <summary>Returns whether anything changed. The caller sends the notice, so that an import sends just one.</summary>
    internal bool SetOverride(InputBinding binding, BindingOverride replacement)
    {
        if (binding.Override == replacement)
            return false;

        binding.Override = replacement;
        DropInteraction();
        binding.Build();
        Refresh();
        return true;
    }

    internal void BuildBindings()
    {
        if (_built)
            return;

        foreach (var binding in _bindings)
            binding.Build();

        _built = true;
    }
}
