namespace Kestrel;

/// <summary>An engine object that an operation needs is missing or destroyed.</summary>
public class MissingReferenceOfTypeException(string message, Type? requiredType) : MissingReferenceException(message)
{
    private readonly Type? _requiredType = requiredType;

    public MissingReferenceOfTypeException() : this("Missing reference to object pertinenant to operation.", null)
    {
    }

    public MissingReferenceOfTypeException(Type type)
        : this($"Missing reference to object of type '{type.Name}' which is pertinenant to operatoin.", type)
    {
    }

    public Type? RequiredType => _requiredType;
}

/// <summary>An entity lacks an object that an operation needs.</summary>
public class EntityMissingReferenceException(SceneObject root, string message, Type? type) : MissingReferenceOfTypeException(message, type)
{
    private readonly SceneObject _root = root;

    public EntityMissingReferenceException(SceneObject root)
        : this(root, $"SceneObject entity '{root.Name}' is missing a reference to an object pertinenant to operation.", null)
    {
    }

    public EntityMissingReferenceException(SceneObject root, Type type) : this(
        root,
        $"SceneObject entity '{root.Name}' is missing a reference to an object of type '{type.Name}' which is pertinenant to operation.",
        type)
    {
    }

    public SceneObject EntityRoot => _root;
}
