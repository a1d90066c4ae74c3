namespace Kestrel.Engine.Rendering;

/// <summary>A component beside a camera that reworks the camera's finished picture. It must fill the whole destination.</summary>
public interface IImageEffect
{
    void OnRenderImage(RenderTexture source, RenderTexture destination);
}
