using System.Reflection;

namespace Kestrel.Dynamic;

/// <summary>Answers requests for members by name itself, in place of reflection.</summary>
public interface IDynamic
{
    object? this[string sMemberName] { get; set; }

    bool SetValue(string sMemberName, object? value, params object?[]? index);

    object? GetValue(string sMemberName, params object?[]? args);

    bool TryGetValue(string sMemberName, out object? result, params object?[]? args);

    object? InvokeMethod(string sMemberName, params object?[]? args);

    bool HasMember(string sMemberName, bool includeNonPublic);

    IEnumerable<string> GetMemberNames(bool includeNonPublic);

    IEnumerable<MemberInfo> GetMembers(bool includeNonPublic);

    MemberInfo? GetMember(string sMemberName, bool includeNonPublic);
}

/// <summary>Describes a member of an <see cref="IDynamic"/>.</summary>
public interface IDynamicMemberInfo
{
    string Name { get; }

    Type DeclaringType { get; }

    Type ReturnType { get; }

    MemberTypes MemberType { get; }
}

[Flags]
public enum eDynamicMemberAccess
{
    Inaccessible = 0,
    Read = 1,
    Write = 2,
    ReadWrite = Read | Write,
}

/// <summary>What a member takes: a method's parameter, or the value of a field or property.</summary>
public record struct DynamicParameterInfo(MemberInfo Member, string? ParameterName, Type ParameterType)
{
    public DynamicParameterInfo(ParameterInfo parameter) : this(parameter.Member, parameter.Name, parameter.ParameterType)
    {
    }
}

/// <summary>Stands for "any variant value" in tests of types.</summary>
public struct Variant;
