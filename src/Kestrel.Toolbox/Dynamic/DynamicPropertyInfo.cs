/*
 * Presents one named value of an IDynamic as a PropertyInfo, whose reads and writes go to the
 * target's own GetValue and SetValue. The target comes with each call, so the instance holds only
 * the name and the types.
 */
using System.Globalization;
using System.Reflection;

namespace Kestrel.Dynamic;

/// <summary>Shows a value of an <see cref="IDynamic"/> to code that expects a reflected property.</summary>
public sealed class DynamicPropertyInfo(string name, Type declaringType, Type? propertyType = null) : PropertyInfo, IDynamicMemberInfo
{
    public override string Name => name;
    public override Type DeclaringType => declaringType;
    public override Type ReflectedType => declaringType;
    public override Type PropertyType => propertyType ?? typeof(object);
    public override PropertyAttributes Attributes => PropertyAttributes.None;
    public override bool CanRead => true;
    public override bool CanWrite => true;

    Type IDynamicMemberInfo.ReturnType => PropertyType;

    public override object? GetValue(object? obj, BindingFlags invokeAttr, Binder? binder, object?[]? index, CultureInfo? culture) =>
        (obj as IDynamic)?.GetValue(name);

    /// <summary>
    /// The index is ignored and the result of IDynamic.SetValue is dropped. A target that is no
    /// IDynamic is left alone without an exception.
    /// </summary>
    public override void SetValue(
        object? obj, object? value, BindingFlags invokeAttr, Binder? binder, object?[]? index, CultureInfo? culture) =>
        (obj as IDynamic)?.SetValue(name, value);

    public override MethodInfo[] GetAccessors(bool nonPublic) => [];
    /// <summary>
    /// CanRead and CanWrite are true although no accessor methods exist, so callers have to go
    /// through GetValue and SetValue.
    /// </summary>
    public override MethodInfo? GetGetMethod(bool nonPublic) => null;
    public override MethodInfo? GetSetMethod(bool nonPublic) => null;
    public override ParameterInfo[] GetIndexParameters() => [];
    public override object[] GetCustomAttributes(bool inherit) => Array.Empty<Attribute>();
    public override object[] GetCustomAttributes(Type attributeType, bool inherit) => Array.Empty<Attribute>();
    public override bool IsDefined(Type attributeType, bool inherit) => false;
}
