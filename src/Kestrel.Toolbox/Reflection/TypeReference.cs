using System.Runtime.Serialization;
using Kestrel.Utils;

namespace Kestrel;

public enum TypeDropDownListingStyle
{
    Namespace,
    Flat,
    ComponentMenu,
}

/// <summary>A type that can be stored, as "Assembly|Full.Name". A name that no loaded type has reads as void, and is kept.</summary>
public sealed class TypeReference : ISerializable
{
    private const string HashEntry = "hash";

    [Stored] private string? _typeHash;
    private Type? _type;

    public TypeReference()
    {
    }

    public TypeReference(Type? type) => Type = type;

    public TypeReference(SerializationInfo info, StreamingContext context) => _typeHash = info.GetString(HashEntry);

    public Type? Type
    {
        get => _type ??= UnHashType(_typeHash);
        set => (_type, _typeHash) = (value, HashType(value));
    }

    public bool IsVoid => Type == typeof(void);

    public static implicit operator Type?(TypeReference? reference) => reference?.Type;

    public static string? HashType(Type? type) => type is null ? null : $"{type.Assembly.GetName().Name}|{type.FullName}";

    public static Type? UnHashType(string? hash) =>
        string.IsNullOrEmpty(hash) ? null
        : StringUtil.SplitFixedLength(hash, "|", 2) is [var assembly, var name] ? TypeUtil.ParseType(assembly, name) ?? typeof(void) : null;

    public void GetObjectData(SerializationInfo info, StreamingContext context)
    {
        // A name that no loaded type has is written as it was read, not as void's, so that it is not lost.
        if (Type is { } type && type != typeof(void))
            _typeHash = HashType(type);

        info.AddValue(HashEntry, _typeHash);
    }

    /// <summary>Says which types an author may choose for a field.</summary>
    [AttributeUsage(AttributeTargets.Field)]
    public sealed class ConfigAttribute : Attribute
    {
        public Type inheritsFromType;
        public Type[]? excludedTypes;
        public bool allowAbstractClasses;
        public bool allowInterfaces;
        public Type? defaultType;
        public TypeDropDownListingStyle dropDownStyle;

        public ConfigAttribute(Type inheritsFromType) => this.inheritsFromType = inheritsFromType;

        public ConfigAttribute(Type inheritsFromType, params Type[] excludedTypes) : this(inheritsFromType) =>
            this.excludedTypes = excludedTypes;
    }
}
