namespace Kestrel.Project;

/// <summary>Lets tools recognise an interface reference of any type.</summary>
public abstract class BaseSerializableInterfaceRef;

/// <summary>A field of an interface type. Its value is stored when that is an engine object.</summary>
public class SerializableInterfaceRef<T> : BaseSerializableInterfaceRef where T : class
{
    [Stored] private EngineObject? _obj;

    private T? _value;

    public SerializableInterfaceRef()
    {
    }

    public SerializableInterfaceRef(T? value) => Value = value;

    public T? Value
    {
        get => _value ?? _obj as T;
        set => (_value, _obj) = (value, value as EngineObject);
    }
}
