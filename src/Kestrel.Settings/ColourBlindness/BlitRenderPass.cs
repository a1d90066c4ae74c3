/*
 * Filters a camera's picture in place. Setup has to hand over the colour target before Execute can
 * draw. Execute checks the material, the camera and the renderer's own ShouldRender, and Render
 * then copies the picture and draws the copy back through the material.
 */
using Kestrel.Engine.Rendering;

namespace Kestrel.SettingsToolkit;

/// <summary>Draws a camera's picture back over itself through a <see cref="BlitRenderer"/>'s material.</summary>
public class BlitRenderPass : RenderPass
{
    public static readonly string RenderTag = "Blit Stages";

    public static readonly int TempTargetId = new ShaderProperty(TempTargetName).Id;

    private const string TempTargetName = "_TempBlit";

    private readonly BlitRenderer _blitRenderer;
    private RenderTexture? _currentTarget;

    public BlitRenderPass(RenderPassEvent evt, BlitRenderer blitRenderer) : base(evt)
    {
        _blitRenderer = blitRenderer;
        blitRenderer.Setup();
    }

    public void Setup(RenderTexture currentTarget) => _currentTarget = currentTarget;

    public override void Execute(SceneCamera camera)
    {
        if (_blitRenderer.BlitRendererMaterial.OrNull() is not { } material)
        {
            Log.Error("Material not Created", _blitRenderer);
            return;
        }

        // The filter belongs to the post-processed picture: a camera without post-processing is left as it is.
        if (camera.UsesPostProcessing && _currentTarget is not null && _blitRenderer.ShouldRender())
            Render(_currentTarget, material);
    }

    public override string ToString() => RenderTag;

    private void Render(RenderTexture picture, Material material)
    {
        var copy = RenderTexture.GetTemporary(picture.Width, picture.Height, TextureFilter.Point);
        copy.Name = TempTargetName;
        // The renderer brings its material up to date here, before the second blit uses it.
        _blitRenderer.PreRender();
        // A texture can't reliably be read and written in the same draw, so a plain copy serves as
        // the source.
        Graphics.Blit(picture, copy);
        Graphics.Blit(copy, picture, material);
        // Each temporary texture needs its release, or they would pile up with every draw.
        RenderTexture.ReleaseTemporary(copy);
    }
}
