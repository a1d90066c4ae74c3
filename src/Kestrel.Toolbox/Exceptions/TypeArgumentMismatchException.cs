namespace Kestrel;

/// <summary>A type that was passed is not a kind of the one that the operation needs.</summary>
public class TypeArgumentMismatchException(Type? type, Type mismatchType, string message, string? paramName, Exception? innerException)
    : ArgumentException(message, paramName, innerException)
{
    private readonly Type? _type = type;
    private readonly Type _mismatchType = mismatchType;

    public TypeArgumentMismatchException(Type? type, Type mismatchType) : this(type, mismatchType, null)
    {
    }

    public TypeArgumentMismatchException(Type? type, Type mismatchType, string? paramName)
        : this(type, mismatchType, "Type argument did not match the desired type.", paramName)
    {
    }

    public TypeArgumentMismatchException(Type? type, Type mismatchType, string message, string? paramName)
        : this(type, mismatchType, message, paramName, null)
    {
    }

    public Type? Type => _type;

    public Type MismatchType => _mismatchType;
}
