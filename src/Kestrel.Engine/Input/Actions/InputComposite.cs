namespace Kestrel.Engine.Input;

/// <summary>
/// Makes one value of several bindings. Each public int field is a part: the engine fills it with the identifier that
/// reads the bindings named like the field.
/// </summary>
public abstract class InputComposite
{
    public abstract float EvaluateMagnitude(CompositeParts parts);

    internal abstract Vector2 Read(CompositeParts parts);
}

/// <inheritdoc/>
/// <typeparam name="T">float or Vector2.</typeparam>
public abstract class InputComposite<T> : InputComposite where T : struct
{
    public abstract T ReadValue(CompositeParts parts);

    public override float EvaluateMagnitude(CompositeParts parts) => Read(parts).Length();

    internal sealed override Vector2 Read(CompositeParts parts) => InputValue.Pack(ReadValue(parts));
}

/// <summary>A composite's view of its parts.</summary>
public readonly struct CompositeParts
{
    private readonly List<InputBinding> _parts;

    internal CompositeParts(List<InputBinding> parts) => _parts = parts;

    /// <summary>The value of the part's most actuated control; zero when nothing is bound to it.</summary>
    public T Read<T>(int part) where T : struct
    {
        var strongest = Vector2.Zero;
        foreach (var binding in _parts)
        {
            if (binding.PartId == part && binding.Read(out var magnitude) is var value && magnitude > strongest.Length())
                strongest = value;
        }

        return InputValue.Unpack<T>(strongest);
    }
}
