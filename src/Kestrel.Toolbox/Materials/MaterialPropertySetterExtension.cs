/*
 * Writes shader values by name and returns the same block, so that calls can be chained. The
 * overloads for two to four floats and for smaller vectors fill up with zeros and end in the
 * Vector4 overload, so (3, 4) is stored as (3, 4, 0, 0).
 */
using Kestrel.Engine.Rendering;

namespace Kestrel.MaterialExtension;

/// <summary>Sets the shader properties of a block of values in a chain of calls.</summary>
public static class MaterialPropertySetterExtension
{
    public static ShaderValues Property(this ShaderValues m, string name, float x, float y) => m.Property(name, x, y, 0, 0);

    public static ShaderValues Property(this ShaderValues m, string name, float x, float y, float z) => m.Property(name, x, y, z, 0);

    public static ShaderValues Property(this ShaderValues m, string name, float x, float y, float z, float w) =>
        m.Property(name, new Vector4(x, y, z, w));

    public static ShaderValues Property(this ShaderValues m, string name, Vector2 v) => m.Property(name, v.X, v.Y);

    public static ShaderValues Property(this ShaderValues m, string name, Vector3 v) => m.Property(name, v.X, v.Y, v.Z);

    /// <summary>
    /// A lone float is set as a scalar and not widened to a vector, unlike the overloads with two
    /// or more.
    /// </summary>
    public static ShaderValues Property(this ShaderValues m, string name, float x)
    {
        m.Set(name, x);
        return m;
    }

    public static ShaderValues Property(this ShaderValues m, string name, Vector4 v)
    {
        m.Set(name, v);
        return m;
    }

    public static ShaderValues Property(this ShaderValues m, string name, Color color)
    {
        m.Set(name, color);
        return m;
    }

    public static ShaderValues Property(this ShaderValues m, string name, Texture? texture)
    {
        m.Set(name, texture);
        return m;
    }
}
