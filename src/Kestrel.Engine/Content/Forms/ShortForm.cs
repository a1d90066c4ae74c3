namespace Kestrel.Engine.Content;

/// <summary>
/// A shorter way to write values of some type. Derive from <see cref="ShortForm{T}"/> in any project; it is found by itself.
/// </summary>
public abstract class ShortForm
{
    private protected ShortForm()
    {
    }

    internal abstract Type ValueType { get; }

    /// <summary>By default anything but a map, which is left to be read field by field.</summary>
    public virtual bool Accepts(ContentNode node) => !node.IsMap;

    internal abstract object? ReadValue(ContentNode node, Type type, ContentReader reader);
}

/// <summary>A short form for <typeparamref name="T"/> and for the types derived from it that have none of their own.</summary>
public abstract class ShortForm<T> : ShortForm
{
    internal sealed override Type ValueType => typeof(T);

    /// <summary>The declared type of the field being read, for forms that serve a family of types.</summary>
    protected Type WantedType { get; private set; } = typeof(T);

    internal sealed override object? ReadValue(ContentNode node, Type type, ContentReader reader)
    {
        var outer = WantedType;
        WantedType = type;
        try
        {
            return Read(node, reader);
        }
        finally
        {
            WantedType = outer;
        }
    }

    protected abstract T? Read(ContentNode node, ContentReader reader);
}
