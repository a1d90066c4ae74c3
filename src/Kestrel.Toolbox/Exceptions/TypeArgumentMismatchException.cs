namespace Kestrel;

/// <summary>A type that was passed is not a kind of the one that the operation needs.</summary>
public class TypeArgumentMismatchException(Type? type, Type mismatchType, string message, string? paramName, Exception? innerException = null)
    : ArgumentException(message, paramName, innerException)
{
    public TypeArgumentMismatchException(Type? type, Type mismatchType, string? paramName = null)
        : this(type, mismatchType, "Type argument did not match the desired type.", paramName)
    {
    }

    public Type? Type => type;

    public Type MismatchType => mismatchType;
}
