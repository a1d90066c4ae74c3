using Kestrel.Engine.Rendering;

namespace Kestrel.MaterialExtension;

/// <summary>Sets the shader properties of a material in a chain of calls.</summary>
/// <remarks>A material keeps its values in a block, so each overload hands over to the block's own.</remarks>
public static class MaterialSetterExtension
{
    public static Material Property(this Material m, string name, float x, float y) => m.Then(m.Properties.Property(name, x, y));

    public static Material Property(this Material m, string name, float x, float y, float z) =>
        m.Then(m.Properties.Property(name, x, y, z));

    public static Material Property(this Material m, string name, float x, float y, float z, float w) =>
        m.Then(m.Properties.Property(name, x, y, z, w));

    public static Material Property(this Material m, string name, Vector2 v) => m.Then(m.Properties.Property(name, v));

    public static Material Property(this Material m, string name, Vector3 v) => m.Then(m.Properties.Property(name, v));

    public static Material Property(this Material m, string name, float x) => m.Then(m.Properties.Property(name, x));

    public static Material Property(this Material m, string name, Vector4 v) => m.Then(m.Properties.Property(name, v));

    public static Material Property(this Material m, string name, Color color) => m.Then(m.Properties.Property(name, color));

    public static Material Property(this Material m, string name, Texture? texture) => m.Then(m.Properties.Property(name, texture));

    private static Material Then(this Material m, ShaderValues _) => m;
}
