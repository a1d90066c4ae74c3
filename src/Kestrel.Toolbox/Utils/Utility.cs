using System.Collections;
using System.Reflection;
using Kestrel.Engine.Rendering;
using Kestrel.Utils;

namespace Kestrel;

/// <summary>Everyday operations on sprites, components and values.</summary>
public static partial class Utility
{
    /// <summary>The sprites whose <see cref="BoxCollider2D"/> the main camera sees at the point, topmost first. Needs a main camera.</summary>
    public static List<SpriteRenderer> GetSpriteRenderersUnderScreenPoint(Vector2 screenPoint)
    {
        var ray = SceneCamera.Main!.ScreenPointToRay(screenPoint);
        return
        [
            .. World.FindAll<BoxCollider2D>()
                .Where(box => box.Enabled && box.IsHitBy(ray))
                .Select(box => box.GetComponent<SpriteRenderer>())
                .OfType<SpriteRenderer>()
                .OrderByDescending(sprite => (sprite.SortingLayer, sprite.SortingOrder)),
        ];
    }

    public static SceneObject? GetObjectUnderScreenPoint(Vector2 screenPoint) =>
        GetSpriteRenderersUnderScreenPoint(screenPoint).FirstOrDefault()?.SceneObject;

    public static Texture MakeTexture2D(int width, int height, Color col)
    {
        var texture = new Texture(width, height);
        texture.Pixels.Fill(col);
        texture.Apply();
        return texture;
    }

    /// <summary>
    /// Copies public fields and properties. A component's name is its object's, so the copy renames its new object unless
    /// <see cref="Component"/> is among the declaring types left out.
    /// </summary>
    public static T CopyComponent<T>(T original, SceneObject destination, Type ignoreAttribute, IList<Type> illegalDeclaringTypes)
        where T : Component
    {
        const BindingFlags scope = BindingFlags.Public | BindingFlags.Instance;

        var copy = (T)destination.AddComponent(original.GetType());
        foreach (var field in original.GetType().GetFields(scope).Where(IsLegal))
            field.SetValue(copy, field.GetValue(original));

        foreach (var property in original.GetType().GetProperties(scope).Where(IsLegal).Where(IsCopied))
            property.SetValue(copy, property.GetValue(original));

        return copy;

        bool IsLegal(MemberInfo member) => !illegalDeclaringTypes.Contains(member.DeclaringType!);

        bool IsCopied(PropertyInfo property) =>
            property is { CanRead: true, SetMethod.IsPublic: true }
            && property.GetIndexParameters() is []
            && !Attribute.IsDefined(property, ignoreAttribute);
    }

    /// <summary>Moves the value by whole periods into [lower, upper).</summary>
    public static float Wrap(float value, int lower, int upper) =>
        value - MathF.Floor((value - lower) / (upper - lower)) * (upper - lower);

    public static List<T> FindAllComponentsOrInterfaces<T>() where T : class => World.FindAll<T>();

    public static IEnumerable<T> GetEnumValues<T>() where T : struct, Enum => Enum.GetValues<T>();

    public static string DictionaryToString(IDictionary? dictionary, bool includeTypes = false)
    {
        return dictionary is null ? "null" : "{" + string.Join(", ", dictionary.Keys.Cast<object>().Select(Entry)) + "}";

        string Entry(object key) => $"{TypeOf(key)}{key} = {TypeOf(dictionary[key])}{TextOf(dictionary[key])}";

        string TypeOf(object? value) => includeTypes ? $"({value?.GetType().Name ?? nameof(Object)}) " : "";

        static string TextOf(object? value) => value switch
        {
            null => "null",
            string[] texts => "{" + string.Join(',', texts) + "}",
            byte[] bytes => $"byte[{bytes.Length}]",
            _ => ConvertUtil.ToString(value),
        };
    }

    // Channel by channel with the float comparison, so a colour holding NaN never counts as unchanged.
    public static bool SetColor(ref Color currentValue, Color newValue) => Change.Set(ref currentValue, newValue, null,
        static (a, b) => a.R == b.R && a.G == b.G && a.B == b.B && a.A == b.A);

    public static bool SetStruct<T>(ref T currentValue, T newValue) where T : struct => Change.Set(ref currentValue, newValue);

    public static bool SetClass<T>(ref T? currentValue, T? newValue) where T : class => Change.Set(ref currentValue, newValue);
}
