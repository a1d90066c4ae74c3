using Kestrel.Engine.Rendering;

namespace Kestrel;

/// <summary>Common changes to materials, and questions about them.</summary>
public static class BriskMaterialUtility
{
    private const float FadeMode = 2;
    private const float SourceAlpha = 5;
    private const float OneMinusSourceAlpha = 10;

    /// <summary>Blends the material by its alpha, and says so in the properties and keywords that a shader may read.</summary>
    public static void MakeMaterialTransparent(Material material)
    {
        material.Blend = BlendMode.Alpha;
        material.Properties.Set("_Mode", FadeMode);
        material.Properties.Set("_SrcBlend", SourceAlpha);
        material.Properties.Set("_DstBlend", OneMinusSourceAlpha);
        material.Properties.Set("_ZWrite", 0f);
        material.Keywords.Disable("_ALPHATEST_ON");
        material.Keywords.Enable("_ALPHABLEND_ON");
        material.Keywords.Disable("_ALPHAPREMULTIPLY_ON");
        material.RenderQueue = Material.TransparentQueue;
    }

    public static string GetColorPropertyName(Material material) => material.Properties.Has("_TintColor") ? "_TintColor" : "_MainColor";
}
