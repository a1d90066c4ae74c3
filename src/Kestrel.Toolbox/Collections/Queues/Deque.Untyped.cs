/*
 * Makes the deque usable through the untyped IList and ICollection. Values coming in pass through
 * Typed, which tests and casts them, and then go to the typed members, which check indexes and
 * make room.
 */
using System.Collections;

namespace Kestrel.Collections;

public partial class Deque<T> : IList
{
    bool IList.IsFixedSize => false;

    bool IList.IsReadOnly => false;

    bool ICollection.IsSynchronized => false;

    object ICollection.SyncRoot => this;

    object? IList.this[int index]
    {
        get => this[index];
        set => this[index] = Typed(value);
    }

    int IList.Add(object? value)
    {
        Push(Typed(value));
        // Push adds at the back, so the new element has the last index.
        return Count - 1;
    }

    bool IList.Contains(object? value) => IndexOf(Typed(value)) >= 0;

    int IList.IndexOf(object? value) => IndexOf(Typed(value));

    void IList.Insert(int index, object? value) => Insert(index, Typed(value));

    void IList.Remove(object? value) => Remove(Typed(value));

    void ICollection.CopyTo(Array array, int index)
    {
        if (array is null)
            throw new ArgumentNullException(nameof(array), "Destination array cannot be null.");

        // Tested up front, so a destination that is too short is refused before anything is
        // written.
        CheckRangeArguments(array.Length, index, Count);
        try
        {
            for (var i = 0; i < Count; i++)
                array.SetValue(DoGetItem(i), index + i);
        }
        catch (InvalidCastException e)
        {
            // Reports a destination of the wrong type as an argument error. Elements before the
            // failing one have already been written.
            throw new ArgumentException("Destination array is of incorrect type.", e);
        }
    }

    /// <summary>
    /// A type test is false for null, so null needs its own: it passes for a class such as string
    /// and is refused for a struct such as int, to which it could not be cast.
    /// </summary>
    private static bool ObjectIsT(object? value) => value is T || (value is null && typeof(T).IsClass && !typeof(T).IsPointer);

    private static T Typed(object? value) =>
        ObjectIsT(value) ? (T)value! : throw new ArgumentException("Item is not of the correct type.", nameof(value));
}
