/*
 * Keeps shader inputs in two tables keyed by the property's id, one for numbers and one for
 * textures. The number setters all end in the Vector4 one and the number getters all read through
 * TryGetVector, so a value written as one type can be read as another. Neither table looks at the
 * other, so a property can hold a number and a texture at once.
 */
namespace Kestrel.Engine.Rendering;

/// <summary>Values for a shader's inputs, by name: a material's, one renderer's own, or the global ones.</summary>
public sealed class ShaderValues
{
    private readonly Dictionary<int, Vector4> _numbers = [];
    private readonly Dictionary<int, Texture> _textures = [];

    public bool Has(ShaderProperty property) => _numbers.ContainsKey(property.Id) || _textures.ContainsKey(property.Id);

    /// <summary>
    /// A float of 0.5 is kept as (0.5, 0, 0, 0), and GetFloat reads X back.
    /// </summary>
    public void Set(ShaderProperty property, float value) => Set(property, new Vector4(value, 0, 0, 0));

    public void Set(ShaderProperty property, Vector3 value) => Set(property, new Vector4(value, 0));

    public void Set(ShaderProperty property, Color value) => Set(property, value.ToVector4());

    public void Set(ShaderProperty property, Vector4 value) => _numbers[property.Id] = value;

    public void Set(ShaderProperty property, Texture? value)
    {
        // Null takes the entry out; a number under the same id stays, and Has still finds that.
        if (value is null)
            _textures.Remove(property.Id);
        else
            _textures[property.Id] = value;
    }

    /// <summary>Zero when not set.</summary>
    public float GetFloat(ShaderProperty property) => GetVector(property).X;

    /// <summary>Zero when not set.</summary>
    public Vector4 GetVector(ShaderProperty property) => TryGetVector(property, out var value) ? value : default;

    /// <summary>White when not set, which is the tint that changes nothing.</summary>
    public Color GetColor(ShaderProperty property) =>
        TryGetVector(property, out var value) ? Color.From(value) : Color.White;

    public Texture? GetTexture(ShaderProperty property) => _textures.TryGetValue(property.Id, out var texture) ? texture : null;

    public bool TryGetVector(ShaderProperty property, out Vector4 value) => _numbers.TryGetValue(property.Id, out value);

    /// <summary>
    /// Merges: the other's entries win, and those found only here stay. Call Clear first for an
    /// exact match.
    /// </summary>
    public void CopyFrom(ShaderValues other)
    {
        foreach (var (id, number) in other._numbers)
            _numbers[id] = number;

        foreach (var (id, texture) in other._textures)
            _textures[id] = texture;
    }

    public void Clear()
    {
        _numbers.Clear();
        _textures.Clear();
    }
}
