using Kestrel.Engine.Content;
using Kestrel.Engine.Rendering;

namespace Quillmoor.Cameras;

/// <summary>A still of what a camera draws into its texture, taken when it is first asked for.</summary>
public sealed class CameraSnapshot : Behaviour
{
    [Stored, FromSameObject] private SceneCamera _camera = null!;

    private Texture? _cachedScreenshot;

    public Texture LastScreenshot => _cachedScreenshot.OrNull() ?? CacheScreenshot();

    public Texture CacheScreenshot()
    {
        Destroy(_cachedScreenshot);
        _camera.Render();
        return _cachedScreenshot = Graphics.ReadPixels(_camera.TargetTexture);
    }

    protected override void OnDestroy() => Destroy(_cachedScreenshot);
}
