using Kestrel.Engine.Rendering;

namespace Kestrel.Cameras;

/// <summary>A camera that sees nothing and comes last, so that its picture is what all the others have drawn.</summary>
public sealed class GlobalEffectCamera : Behaviour, ICamera, IImageEffect
{
    private PostProcessingManager? _manager;

    public CameraCategory Category { get => CameraCategory.Other; set { } }

    public SceneCamera? Camera { get; private set; }

    public bool IsAlive => !IsDestroyed && SceneObject.ActiveInHierarchy;

    SceneObject ISceneObjectSource.sceneObject => SceneObject;

    Transform ISceneObjectSource.transform => Transform;

    public void Init(PostProcessingManager manager) => _manager = manager;

    public bool Contains(SceneCamera? cam) => cam is not null && cam == Camera;

    void IImageEffect.OnRenderImage(RenderTexture source, RenderTexture destination)
    {
        // The engine hands over a destination that already holds the picture, so doing nothing passes it on.
        if (_manager.OrNull() is not { } manager)
            return;

        if (manager.GlobalEffects.Count > 0)
            manager.ApplyGlobalPostProcessing(this, source, destination);
        else
            manager.EffectsListChanged();
    }

    protected override void OnWake()
    {
        Camera = SceneObject.GetOrAddComponent<SceneCamera>();
        (Camera.Clear, Camera.CullingMask, Camera.Depth) = (CameraClear.Nothing, default, float.MaxValue);

        // The picture has been graded once already.
        Camera.UsesPostProcessing = false;
    }

    protected override void OnEnable() => Camera?.Enabled = true;
}
