namespace Kestrel;

/// <summary>An item's key is already taken.</summary>
public class DuplicateKeyException(Exception? innerException)
    : Exception("An item was added that generated a duplicate key for an existing item.", innerException)
{
    public DuplicateKeyException() : this(null)
    {
    }
}
