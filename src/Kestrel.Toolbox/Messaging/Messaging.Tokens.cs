/*
 * Finds receivers now and wraps them in a `MessageToken` for repeated calls later. Each method
 * runs one kind of search and passes the result to `TokenOf`, which filters it, copies it to an
 * array and returns null if nothing is left. Callers therefore have to expect null.
 */
namespace Kestrel.Utils;

// Each search gives null in place of a token that would be empty.
public static partial class Messaging
{
    public static MessageToken<T>? CreateExecuteToken<T>(SceneObject? go) where T : class => TokenOf(go?.GetComponents<T>());

    public static MessageToken<T>? CreateExecuteUpwardsToken<T>(SceneObject? go) where T : class =>
        TokenOf(go?.GetComponentsInParent<T>(includeInactive: true));

    /// <summary>
    /// An inactive `go` yields null unless inactive objects are included, because `CollectBelow`
    /// then leaves the list empty.
    /// </summary>
    public static MessageToken<T>? CreateBroadcastToken<T>(
        SceneObject? go, bool includeInactiveObjects = false, bool includeDisabledComponents = false) where T : class =>
        go is null ? null : TokenOf(CollectBelow<T>(go, [], includeInactiveObjects), includeDisabledComponents);

    public static MessageToken<T>? CreateBroadcastToken<T>() where T : class => TokenOf(GlobalMessagePool<T>.CopyReceivers());

    public static MessageToken<T>? CreateFindAndBroadcastToken<T>(bool includeDisabledComponents = false) where T : class =>
        TokenOf(World.FindAll<T>(), includeDisabledComponents);

    /// <summary>
    /// `ToArray` runs the filter at once, so whether a receiver is enabled is judged when the token
    /// is made, not when it is invoked. The pattern matches only an array with at least one
    /// element, and so covers a null search too.
    /// </summary>
    private static MessageToken<T>? TokenOf<T>(IEnumerable<T>? found, bool includeDisabledComponents = true) where T : class =>
        found?.Where(receiver => includeDisabledComponents || IsValid(receiver)).ToArray() is [_, ..] targets ? new(targets) : null;
}
