namespace Kestrel.Engine.Rendering;

/// <summary>Whole-picture operations. A null target or source stands for the screen. Without a screen they draw nothing.</summary>
public static class Graphics
{
    private static Material? _copy;

    internal static IGraphicsDevice? Device => Kernel.Host.Graphics;

    /// <summary>Fills the target from the source, scaled to fit. A material's shader gets the source as "_MainTex".</summary>
    public static void Blit(Texture source, RenderTexture? target, Material? material = null) =>
        Device?.Blit(source, target, material ?? (_copy ??= new Material("Copy")));

    /// <summary>What has been drawn, as a new texture. The screen is whole only at the end of a frame.</summary>
    public static Texture ReadPixels(RenderTexture? source = null)
    {
        var result = new Texture(source?.Width ?? Screen.Width, source?.Height ?? Screen.Height);
        Device?.ReadPixels(source, result);
        return result;
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => _copy = null;
}
