using Kestrel.Engine.Rendering;

namespace Kestrel.UI.Camera;

/// <summary>Makes the orthographic camera beside it see at least so far across.</summary>
public sealed class CameraOrthographicWidth : Behaviour
{
    [Stored] private float _desiredWidth = 6;
    [Stored] private float _minSize = 6;

    public void Refresh()
    {
        if (GetComponent<SceneCamera>() is { } camera)
            camera.OrthographicSize = Math.Max(_minSize, _desiredWidth / camera.Aspect / 2);
    }

    protected override void OnEnable() => Refresh();
}
