using Kestrel.Engine.Rendering;

namespace Kestrel.MaterialExtension;

/// <summary>Sets the shader properties of a material in a chain of calls.</summary>
public static class MaterialSetterExtension
{
    public static Material Property(this Material m, string name, float x, float y) => m.Property(name, x, y, 0, 0);

    public static Material Property(this Material m, string name, float x, float y, float z) => m.Property(name, x, y, z, 0);

    public static Material Property(this Material m, string name, float x, float y, float z, float w) =>
        m.Property(name, new Vector4(x, y, z, w));

    public static Material Property(this Material m, string name, Vector2 v) => m.Property(name, v.X, v.Y);

    public static Material Property(this Material m, string name, Vector3 v) => m.Property(name, v.X, v.Y, v.Z);

    public static Material Property(this Material m, string name, float x)
    {
        m.Properties.Set(name, x);
        return m;
    }

    public static Material Property(this Material m, string name, Vector4 v)
    {
        m.Properties.Set(name, v);
        return m;
    }

    public static Material Property(this Material m, string name, Color color)
    {
        m.Properties.Set(name, color);
        return m;
    }

    public static Material Property(this Material m, string name, Texture? texture)
    {
        m.Properties.Set(name, texture);
        return m;
    }
}
