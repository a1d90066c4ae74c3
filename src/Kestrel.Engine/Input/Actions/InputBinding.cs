using Kestrel.Engine.Content;

namespace Kestrel.Engine.Input;

/// <summary>What the player laid over a binding. A null member keeps the authored value; an empty path unbinds.</summary>
public readonly record struct BindingOverride(string? Path, string? Interactions = null, string? Processors = null);

/// <summary>Ties a control to an action. A composite is a binding too, followed in its action's list by its parts.</summary>
public sealed class InputBinding
{
    private readonly List<InputControl> _controls = [];
    private readonly List<InputBinding> _parts = [];
    private InputProcessor[] _processors = [];
    private InputComposite? _composite;
    private bool _isInEffect;

    /// <param name="path">A control path, the name of a composite, or empty for a binding left for the player to fill.</param>
    public InputBinding(string path) => Path = path;

    /// <summary>Derived from the map, the action and the <see cref="Key"/>, so that saved overrides find it again.</summary>
    public Guid Id { get; private set; }

    /// <summary>What content calls this binding: its name, "composite/part" for a part, or else its authored path.</summary>
    public string Key { get; private set; } = "";

    /// <summary>For a part, which part it is, such as "up". Optional otherwise.</summary>
    public string Name { get; init; } = "";

    public string Path { get; }

    /// <summary>The control schemes it belongs to, separated by ";". With none it is in effect under any mask.</summary>
    public string Groups { get; init; } = "";

    public string Interactions { get; init; } = "";

    public string Processors { get; init; } = "";

    public bool IsComposite { get; init; }

    public bool IsPartOfComposite { get; init; }

    public BindingOverride Override { get; internal set; }

    public string? OverridePath => Override.Path;

    public bool HasOverrides => Override != default;

    public string EffectivePath => OverridePath ?? Path;

    /// <summary>The layout of the bound device, or null for a composite and for an unbound binding.</summary>
    public string? DeviceLayout => Parsed?.Layout;

    /// <summary>The effective path without its device, such as "leftStick/up"; empty where there is no device.</summary>
    public string ControlName => Parsed?.Control ?? "";

    /// <summary>The bound control as a player would call it; empty where there is none.</summary>
    public string DisplayString => Parsed?.DisplayName ?? "";

    internal int PartId { get; private set; }

    internal IInputInteraction? Interaction { get; private set; }

    private ControlPath? Parsed => ControlPath.TryParse(EffectivePath, out var path) ? path : null;

    public bool IsInGroup(string group) => Groups.Split(';').Contains(group);

    public override string ToString() => $"{EffectivePath}[{Groups}]";

    internal void Identify(InputAction action, InputBinding? composite)
    {
        Key = composite is not null ? $"{composite.Key}/{Name}" : Name.Length > 0 ? Name : Path;
        Id = Guid.Parse(StableId.From($"{action}/{Key}"));
        composite?._parts.Add(this);
    }

    /// <summary>Makes the processors, interaction and composite that the texts name.</summary>
    /// <exception cref="FormatException">A text names something that is not registered.</exception>
    internal void Build()
    {
        _processors = InputRegistry.CreateAll<InputProcessor>(Override.Processors ?? Processors);
        Interaction = InputRegistry.CreateAll<IInputInteraction>(Override.Interactions ?? Interactions) switch
        {
            [] => null,
            [var only] => only,
            _ => throw new FormatException("A binding takes one interaction."),
        };
        if (!IsComposite)
            return;

        _composite = InputRegistry.Create<InputComposite>(Path);
        foreach (var part in _parts)
        {
            // Zero stays free for the parts that nothing is bound to.
            part.PartId = _parts.FindIndex(other => other.Name == part.Name) + 1;
            InputRegistry.FindField(_composite.GetType(), part.Name).SetValue(_composite, part.PartId);
        }
    }

    internal void FindControls(string? mask)
    {
        _controls.Clear();
        _isInEffect = mask is null || Groups.Length == 0 || IsInGroup(mask);
        if (_isInEffect && Parsed is { } path)
            _controls.AddRange(Devices.All.Select(path.FindOn).OfType<InputControl>());
    }

    internal Vector2 Read(out float magnitude)
    {
        magnitude = 0;
        if (!_isInEffect)
            return Vector2.Zero;

        var value = _composite?.Read(new CompositeParts(_parts)) ?? Vector2.Zero;
        foreach (var control in _controls)
        {
            if (control.Value is var candidate && candidate.LengthSquared() > value.LengthSquared())
                value = candidate;
        }

        if (value != Vector2.Zero)
        {
            foreach (var processor in _processors)
                value = processor.Apply(value);
        }

        magnitude = _composite is not null && _processors.Length == 0
            ? MathF.Abs(_composite.EvaluateMagnitude(new CompositeParts(_parts)))
            : value.Length();
        return value;
    }
}
