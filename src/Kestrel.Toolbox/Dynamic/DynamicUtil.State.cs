/*
 * Takes snapshots of an object's public state, puts them back, and picks the members fit for
 * serialization. An ITokenizable makes and restores its own token; for other objects
 * CreateStateToken fills a StateToken, and RestoreFromStateToken goes through CopyState. CopyState
 * lets whichever side is an IToken do the work, and otherwise copies member by member through
 * GetValue and SetValue.
 */
using System.Reflection;
using Kestrel.Utils;

namespace Kestrel.Dynamic;

public static partial class DynamicUtil
{
    public static object? CreateStateToken(object? obj)
    {
        // Null gives null, and so does an ITokenizable that fails to make its token.
        if (obj is null or ITokenizable)
            return Quietly(() => (obj as ITokenizable)?.CreateStateToken());

        var token = StateToken.GetToken();
        token.CopyFrom(obj);
        return token;
    }

    public static void RestoreFromStateToken(object? obj, object? token)
    {
        if (obj is not ITokenizable tokenizable)
        {
            CopyState(obj, token);
            return;
        }

        // A failing restore is swallowed, though what it had changed by then stays changed. The
        // true is there only because Quietly wants a result.
        Quietly(() =>
        {
            tokenizable.RestoreFromStateToken(token);
            return true;
        });
    }

    /// <summary>Copies public fields and properties by name, so the two need not be of one type.</summary>
    public static void CopyState(object? obj, object? source)
    {
        // The target is asked first, so when both sides are tokens it is the target that pulls.
        if (obj is IToken target)
        {
            target.SyncFrom(source);
        }
        else if (source is IToken token)
        {
            token.CopyTo(obj);
        }
        else
        {
            // A name that the target lacks, or whose value it cannot take, is skipped, as SetValue
            // then just returns false. A null source has no members and changes nothing.
            foreach (var member in GetStateMembers(source))
                SetValue(obj, member.Name, GetValue(source, member));
        }
    }

    public static void SyncState(object? obj, object? source) => CopyState(obj, source);

    /// <summary>The public members that a <see cref="VariantReference"/> can hold or feed.</summary>
    public static IEnumerable<MemberInfo> GetEasilySerializedMembers(
        object? obj,
        MemberTypes mask = AllKinds,
        eDynamicMemberAccess access = eDynamicMemberAccess.ReadWrite,
        bool ignoreObsoleteMembers = true) =>
        GetMembers(obj, false, mask).Where(member => IsEasilySerialized(member, access, ignoreObsoleteMembers));

    /// <inheritdoc cref="GetEasilySerializedMembers"/>
    public static IEnumerable<MemberInfo> GetEasilySerializedMembersFromType(
        Type? tp,
        MemberTypes mask = AllKinds,
        eDynamicMemberAccess access = eDynamicMemberAccess.ReadWrite,
        bool ignoreObsoleteMembers = true) =>
        GetMembersFromType(tp, false, mask).Where(member => IsEasilySerialized(member, access, ignoreObsoleteMembers));

    // What cannot be read, or cannot be boxed as a span cannot, has no place in a snapshot.
    internal static IEnumerable<MemberInfo> GetStateMembers(object? obj) =>
        GetMembers(obj, false, MemberTypes.Field | MemberTypes.Property)
            .Where(static member => CanRead(member, null) && GetReturnType(member) is { IsByRefLike: false });

    /// <summary>
    /// The arms run in order, the exclusions first. Attributes are not asked of IDynamicMemberInfo
    /// members. The second arm drops what BriskComponent or a base of it declares, except enabled;
    /// object is such a base, so an inherited ToString goes for every type, while an override
    /// declared in an unrelated class goes on. The access asked for restricts properties only: a
    /// get-only one fails when it includes Write. IsSpecialName keeps out accessors such as get_X.
    /// </summary>
    private static bool IsEasilySerialized(MemberInfo member, eDynamicMemberAccess access, bool ignoreObsoleteMembers) => member switch
    {
        _ when ignoreObsoleteMembers && member is not IDynamicMemberInfo && member.IsObsolete() => false,
        _ when typeof(BriskComponent).IsAssignableTo(member.DeclaringType) && member.Name != nameof(BriskComponent.enabled) => false,
        FieldInfo field => !field.IsSpecialName && VariantReference.AcceptableType(field.FieldType),
        PropertyInfo property => !property.IsSpecialName
            && (property.CanRead || !access.HasFlag(eDynamicMemberAccess.Read))
            && (property.CanWrite || !access.HasFlag(eDynamicMemberAccess.Write))
            && property.GetIndexParameters() is []
            && VariantReference.AcceptableType(property.PropertyType),
        MethodInfo method => !method.IsSpecialName
            && !method.IsGenericMethod
            && GetParameters(method).All(static type => type == typeof(object) || VariantReference.AcceptableType(type)),
        _ => false,
    };
}
