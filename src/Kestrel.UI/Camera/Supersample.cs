using Kestrel.Engine.Rendering;

namespace Kestrel.UI.Camera;

/// <summary>Replaces the picture of the camera beside it with a larger one, scaled down.</summary>
public sealed class Supersample : Behaviour, IImageEffect
{
    public const float Factor = 1.5f;

    [Stored] private SceneCamera _cam = null!;

    private bool _isRendering;

    public RenderTexture? SupersampleRenderTexture { get; private set; }

    public void OnRenderImage(RenderTexture source, RenderTexture destination)
    {
        // The camera that we render may be the very one that called us.
        if (_isRendering || SupersampleRenderTexture is null)
        {
            Graphics.Blit(source, destination);
            return;
        }

        (_isRendering, _cam.TargetTexture) = (true, SupersampleRenderTexture);
        try
        {
            _cam.Render();
        }
        finally
        {
            (_isRendering, _cam.TargetTexture) = (false, null);
        }

        Graphics.Blit(SupersampleRenderTexture, destination);
    }

    protected override void OnStart() =>
        SupersampleRenderTexture = new RenderTexture(Maths.RoundToInt(Screen.Width * Factor), Maths.RoundToInt(Screen.Height * Factor));

    protected override void OnDestroy() => Destroy(SupersampleRenderTexture);
}
