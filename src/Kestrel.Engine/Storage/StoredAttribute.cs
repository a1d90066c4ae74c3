namespace Kestrel.Engine;

/// <summary>
/// Marks a private field as one that content fills and copies carry; public fields are stored without it. On an auto-property,
/// write <c>[field: Stored]</c>.
/// </summary>
/// <param name="key">The key in content, when it is not to follow from the field's name.</param>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StoredAttribute(string? key = null) : Attribute
{
    public string? Key => key;
}

/// <summary>Marks a public field as run-time state: content cannot set it and a copy starts without it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotStoredAttribute : Attribute;

/// <summary>Marks a plain class that never changes once read, so that copies of its owner share it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SharedByCopiesAttribute : Attribute;

/// <summary>For objects and nested values whose working form differs from their stored fields.</summary>
public interface IStorageCallbacks
{
    /// <summary>The stored fields are about to be copied: bring them up to date.</summary>
    void OnBeforeWrite();

    /// <summary>The stored fields have been filled from content or from the source of a copy.</summary>
    void OnAfterRead();
}
