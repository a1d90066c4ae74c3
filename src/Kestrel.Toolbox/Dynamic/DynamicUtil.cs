/*
 * Resolves a member name to a reflected member and then reads, writes or calls it. Reads pass
 * CanRead before Read, writes look for a fitting setter member and end in Write, and calls gather
 * candidates for DynamicBinder. Quietly turns exceptions into default values for most of these
 * paths. The class keeps no state between calls.
 */
using System.Reflection;
using Kestrel.Utils;

namespace Kestrel.Dynamic;

/// <summary>
/// Reads, writes and invokes instance members by name, private ones too. An <see cref="IDynamic"/> answers for itself, except in
/// the Direct forms. Access by name never throws: a missing member and a failing one both give null or false.
/// </summary>
public static partial class DynamicUtil
{
    public static object? GetValue(object? obj, string sprop, params object?[]? args) =>
        obj is IDynamic dynamic ? Quietly(() => dynamic.GetValue(sprop, args)) : GetValueDirect(obj, sprop, args);

    /// <summary>
    /// An IDynamic is asked by the member's name, so the member given only has to share the name
    /// and need not come from the object.
    /// </summary>
    public static object? GetValue(object? obj, MemberInfo member, params object?[]? args) => obj switch
    {
        null => null,
        IDynamic => GetValue(obj, member.Name, args),
        _ => GetValueDirect(obj, member, args),
    };

    /// <summary>
    /// A lambda cannot assign an out parameter, so flag and value travel back as a tuple. If the
    /// IDynamic throws, the tuple's default gives false and null.
    /// </summary>
    public static bool TryGetValue(object? obj, string sMemberName, out object? result, params object?[]? args)
    {
        if (obj is not IDynamic dynamic)
            return TryGetValueDirect(obj, sMemberName, out result, args);

        (var isFound, result) = Quietly(() => (dynamic.TryGetValue(sMemberName, out var value, args), value));
        return isFound;
    }

    public static object? GetValueDirect(object? obj, string? sprop, params object?[]? args) =>
        TryGetValueDirect(obj, sprop, out var result, args) ? result : null;

    /// <summary>Unlike a read by name, this lets a getter's failure through.</summary>
    public static object? GetValueDirect(object? obj, MemberInfo member, params object?[]? args)
    {
        // A null member throws even when the object is null, while a member that does not fit the
        // arguments gives null.
        ArgumentNullException.ThrowIfNull(member);
        return CanRead(member, args) ? Read(member, obj, args) : null;
    }

    /// <summary>Does not find a name that only a base type knows, as a private member.</summary>
    public static bool TryGetValueDirect(object? obj, string? sprop, out object? result, params object?[]? args)
    {
        result = null;
        if (string.IsNullOrEmpty(sprop))
            return false;

        try
        {
            // Each level's lookup already includes inherited public and protected members. The
            // walk goes on to the base only while the name is found but nothing under it can be
            // read with these arguments, and it ends at the first level without the name.
            for (var level = obj?.GetType(); level?.GetMember(sprop, Visible) is [_, ..] members; level = level.BaseType)
            {
                foreach (var member in members)
                {
                    // Comparing the name rejects what reflection finds for a trailing '*', which
                    // it takes as a prefix search.
                    if (member.Name != sprop || !CanRead(member, args))
                        continue;

                    result = Read(member, obj, args);
                    return true;
                }
            }

            return false;
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <summary>Follows a path such as "Transform.Position.X". There is no writing along a path.</summary>
    public static object? GetValueRecursively(object? obj, string sprop) =>
        sprop.Split('.').Aggregate(obj, static (owner, name) => GetValue(owner, name));

    /// <summary>
    /// Arguments are not checked first: a method that needs some fails inside Read and gives null.
    /// </summary>
    public static object? GetValueWithMember(MemberInfo? info, object? targObj) => Quietly(() => Read(info, targObj, null));

    public static object? GetValueWithMember(MemberInfo? info, object? targObj, bool ignoreMethod) =>
        info?.DeclaringType is { } owner && owner.IsInstanceOfType(targObj) && !(ignoreMethod && info is MethodInfo)
            ? GetValueWithMember(info, targObj)
            : null;

    public static bool SetValue(object? obj, string sprop, object? value, object?[]? index = null) =>
        obj is IDynamic dynamic ? Quietly(() => dynamic.SetValue(sprop, value, index)) : SetValueDirect(obj, sprop, value, index);

    /// <summary>
    /// An IDynamic gets no special treatment here, but a DynamicPropertyInfo leads back to its
    /// SetValue.
    /// </summary>
    public static bool SetValue(object? obj, MemberInfo? member, object? value, object?[]? index = null) =>
        SetValueDirect(obj, member, value, index);

    /// <summary>Converts the value only for a member of a reference type: a float is not written into an int.</summary>
    public static bool SetValueDirect(object? obj, string? sprop, object? value, object?[]? index = null)
    {
        if (obj is null || string.IsNullOrEmpty(sprop))
            return false;

        // The first search asks for a member that takes the value's type as it is.
        var member = GetValueSetterMemberFromType(obj.GetType(), sprop, value?.GetType(), includeNonPublic: true);
        if (member is null && value is not null)
        {
            // The second search accepts any member of a reference type. For a float aimed at an
            // int property it finds nothing, so Write gets a null member and returns false. A
            // string for an object field is found here.
            member = GetValueSetterMemberFromType(obj.GetType(), sprop, null, includeNonPublic: true);
            if (GetInputType(member) is { } type
                && ConvertUtil.IsSupportedType(type)
                && ConvertUtil.TryToPrim(value, type, out var converted))
                value = converted;
        }

        // A value that could not be converted is still tried as it is; if the member refuses it,
        // the result is false.
        return SetValueDirect(obj, member, value, index);
    }

    public static bool SetValueDirect(object? obj, MemberInfo? member, object? value, object?[]? index = null) =>
        obj is not null && Quietly(() => Write(member, obj, value, index));

    /// <summary>On null the result is a boxed false.</summary>
    public static object? InvokeMethod(object? obj, string name, params object?[]? args) => obj switch
    {
        null => false,
        IDynamic dynamic => Quietly(() => dynamic.InvokeMethod(name, args)),
        _ => InvokeMethodDirect(obj, name, args),
    };

    public static object? InvokeMethodDirect(object? obj, string? name, params object?[]? args)
    {
        if (string.IsNullOrEmpty(name))
            return null;

        if (obj is null)
            return false;

        // Public methods come before private ones, and the binder takes the first that fits, so
        // this order decides between overloads.
        MethodBase[] candidates =
            [.. GetMembersDirect(obj, true, MemberTypes.Method).OfType<MethodBase>().Where(method => method.Name == name)];
        // The copy keeps the caller's array unchanged when the binder extends the list or
        // reflection writes back ref and out values.
        object?[] arguments = [.. args ?? []];
        // Binding runs before the arguments are read for Invoke, so the call sees the completed
        // array. A void method, a failing one and a missing one all give null.
        return Quietly(() =>
            DynamicBinder.Default.BindToMethod(Visible, candidates, ref arguments, null, null, null, out _).Invoke(obj, arguments));
    }

    /// <summary>
    /// Optional parameters must be supplied, because Read hands the arguments on as they are and
    /// fills in nothing. For a field the arguments are ignored.
    /// </summary>
    private static bool CanRead(MemberInfo member, object?[]? args) => member switch
    {
        FieldInfo => true,
        PropertyInfo property => property.CanRead && ParameterSignatureMatches(args, property.GetIndexParameters(), allowOptional: false),
        MethodInfo method => ParameterSignatureMatches(args, method.GetParameters(), allowOptional: false),
        _ => false,
    };

    // A getter's own failure, not the reflection wrapper around it, is what a caller that lets errors through sees.
    private static object? Read(MemberInfo? member, object? obj, object?[]? args) => member switch
    {
        FieldInfo field => field.GetValue(obj),
        PropertyInfo property => property.GetValue(obj, BindingFlags.DoNotWrapExceptions, null, args, null),
        MethodInfo method => method.Invoke(obj, BindingFlags.DoNotWrapExceptions, null, args, null),
        _ => null,
    };

    /// <summary>
    /// True means that the write was carried out without an exception, and failures are left to the
    /// caller to catch. A struct is changed inside the box passed as obj, not in the variable it
    /// was boxed from.
    /// </summary>
    private static bool Write(MemberInfo? member, object obj, object? value, object?[]? index)
    {
        switch (member)
        {
            case FieldInfo field:
                field.SetValue(obj, value);
                return true;
            case PropertyInfo { CanWrite: true } property:
                property.SetValue(obj, value, index);
                return true;
            case MethodInfo method:
                // A method serves as a setter by taking the value as its only argument; the index
                // and its return value are dropped.
                method.Invoke(obj, [value]);
                return true;
            default:
                return false;
        }
    }

    private static bool ParameterSignatureMatches(object?[]? args, ParameterInfo[] paramInfos, bool allowOptional)
    {
        args ??= [];
        if (args.Length > paramInfos.Length)
            return false;

        for (var i = 0; i < args.Length; i++)
        {
            // A null argument fits every parameter, even an int, for which reflection passes the
            // default value.
            if (args[i] is { } arg && !Accepts(paramInfos[i].ParameterType, arg.GetType()))
                return false;
        }

        // Too few arguments pass only if the first omitted parameter is optional. For M(int a, int
        // b = 2) and [1], that is index 1, so the call fits.
        return args.Length == paramInfos.Length || (allowOptional && paramInfos[args.Length].IsOptional);
    }

    /// <summary>
    /// On an exception the caller gets null for a reference, false for a bool, and a tuple of
    /// defaults for a tuple.
    /// </summary>
    private static T? Quietly<T>(Func<T> attempt)
    {
        try
        {
            return attempt();
        }
        catch (Exception)
        {
            return default;
        }
    }
}
