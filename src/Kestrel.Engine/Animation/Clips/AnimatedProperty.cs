/*
 * Lets animation read and write any supported member as a Vector4, through a pair of delegates.
 * Four properties of a transform are written by hand; the rest come from For, which compiles
 * expression trees for a member and caches the result. MembersOf lists the members that For can
 * take, since both rely on the same table of conversions. Reflection is thus paid for on first
 * use, and each later read or write is a delegate call.
 */
using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace Kestrel.Engine.Animation;

/// <summary>A property that clips can drive, seen as up to four numbers whatever its type.</summary>
internal sealed class AnimatedProperty(Type owner, int width, Func<object, Vector4> read, Action<object, Vector4> write)
{
    /// <summary>
    /// Keyed by owner and member name, so a member inherited by two component types is compiled
    /// once for each.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type Owner, string Member), AnimatedProperty> Compiled = [];

    /// <summary>
    /// Unused components are packed as zero. Blending gives values in between, so an int is
    /// rounded, 2.6 becoming 3, and a bool turns true from 0.5 up. Supporting another type takes
    /// one entry here, which MembersOf and Compile then both pick up.
    /// </summary>
    private static readonly Dictionary<Type, Conversion> Conversions = new()
    {
        [typeof(float)] = Conversion.Of<float>(1, value => new Vector4(value, 0, 0, 0), value => value.X),
        [typeof(int)] = Conversion.Of<int>(1, value => new Vector4(value, 0, 0, 0), value => (int)MathF.Round(value.X)),
        [typeof(bool)] = Conversion.Of<bool>(1, value => new Vector4(value ? 1 : 0, 0, 0, 0), value => value.X >= 0.5f),
        [typeof(Vector2)] = Conversion.Of<Vector2>(2, value => new Vector4(value, 0, 0), value => value.AsVector2()),
        [typeof(Vector3)] = Conversion.Of<Vector3>(3, value => new Vector4(value, 0), value => value.AsVector3()),
        [typeof(Color)] = Conversion.Of<Color>(4, value => value.ToVector4(), Color.From),
    };

    /// <summary>
    /// Works in the space of the parent, as do Scale and Rotation. The target handed to the
    /// delegates must be the Transform itself.
    /// </summary>
    public static AnimatedProperty Position { get; } = new(
        typeof(Transform), 3,
        target => new Vector4(((Transform)target).LocalPosition, 0),
        (target, value) => ((Transform)target).LocalPosition = value.AsVector3());

    public static AnimatedProperty Scale { get; } = new(
        typeof(Transform), 3,
        target => new Vector4(((Transform)target).LocalScale, 0),
        (target, value) => ((Transform)target).LocalScale = value.AsVector3());

    /// <summary>Euler degrees, read between -180 and 180 so that a blend from rest takes the short way.</summary>
    public static AnimatedProperty Rotation { get; } = new(
        typeof(Transform), 3,
        target => new Vector4(Signed(((Transform)target).LocalEulerAngles), 0),
        (target, value) => ((Transform)target).LocalEulerAngles = value.AsVector3());

    /// <summary>
    /// The owner is Transform although the flag belongs to its scene object, so all four built-in
    /// properties take the same kind of target. It reads the object's own flag, not whether its
    /// parents are active.
    /// </summary>
    public static AnimatedProperty Active { get; } = new(
        typeof(Transform), 1,
        target => new Vector4(((Transform)target).SceneObject.ActiveSelf ? 1 : 0, 0, 0, 0),
        (target, value) => ((Transform)target).SceneObject.SetActive(value.X >= 0.5f));

    /// <summary>The component type that has the property.</summary>
    public Type Owner => owner;

    /// <summary>How many of the four numbers are in use.</summary>
    public int Width => width;

    /// <summary>
    /// The target must be an instance of Owner, as the delegate casts it and throws on any other
    /// type.
    /// </summary>
    public Func<object, Vector4> Read => read;

    public Action<object, Vector4> Write => write;

    /// <summary>The public properties and fields of a component type that hold something a curve can drive.</summary>
    public static IEnumerable<MemberInfo> MembersOf(Type owner) => owner.GetMembers().Where(member => member switch
    {
        PropertyInfo { CanRead: true, SetMethod: { IsPublic: true, IsStatic: false } } property =>
            Conversions.ContainsKey(property.PropertyType),
        FieldInfo { IsInitOnly: false, IsStatic: false } field => Conversions.ContainsKey(field.FieldType),
        _ => false,
    });

    /// <summary>
    /// The member should be one that MembersOf returns, because Compile throws for a type without a
    /// conversion. Calls racing on a new member may both compile it, but one result is stored and
    /// returned to all.
    /// </summary>
    public static AnimatedProperty For(Type owner, MemberInfo member) =>
        Compiled.GetOrAdd((owner, member.Name), _ => Compile(owner, member));

    private static AnimatedProperty Compile(Type owner, MemberInfo member)
    {
        var target = Expression.Parameter(typeof(object));
        var value = Expression.Parameter(typeof(Vector4));
        // The parameter is a plain object so that one delegate type fits every owner, hence the
        // cast before the member is reached.
        var access = Expression.MakeMemberAccess(Expression.Convert(target, owner), member);
        var conversion = Conversions[access.Type];
        // Amounts to target => pack(((Owner)target).Member), and the line below to its reverse,
        // which unpacks the vector and assigns it.
        var read = Expression.Invoke(conversion.Pack, access);
        var write = Expression.Assign(access, Expression.Invoke(conversion.Unpack, value));
        return new AnimatedProperty(
            owner,
            conversion.Width,
            Expression.Lambda<Func<object, Vector4>>(read, target).Compile(),
            Expression.Lambda<Action<object, Vector4>>(write, target, value).Compile());
    }

    /// <summary>
    /// Takes away the nearest whole number of turns on each axis: 350 / 360 rounds to 1 and gives
    /// -10, 190 gives -170, and 90 stays 90.
    /// </summary>
    private static Vector3 Signed(Vector3 degrees) => degrees - 360 * Vector3.Round(degrees / 360);

    /// <summary>
    /// Holds the delegates as untyped expressions, so conversions for different types fit in one
    /// dictionary. Compile puts them into its trees as constants to invoke.
    /// </summary>
    private sealed record Conversion(int Width, Expression Pack, Expression Unpack)
    {
        public static Conversion Of<T>(int width, Func<T, Vector4> pack, Func<Vector4, T> unpack) =>
            new(width, Expression.Constant(pack), Expression.Constant(unpack));
    }
}
