using Kestrel.Engine.Rendering;
using Kestrel.Utils;

namespace Kestrel.Cameras;

/// <summary>Applies the global effects through a last camera of its own, which is active only while there are any.</summary>
public partial class PostProcessingManager : ServiceComponent<IPostProcessingManager>, IPostProcessingManager
{
    [Stored, TypeRestriction(typeof(IPostProcessingEffect))] private List<EngineObject> _globalEffects = [];

    private GlobalEffectCamera? _globalEffectsCamera;

    public IList<IPostProcessingEffect> GlobalEffects => field ??= new GlobalEffectsList(this);

    public bool ApplyGlobalPostProcessing(ICamera camera, RenderTexture source, RenderTexture destination)
    {
        if (_globalEffects.Count == 0)
            return false;

        DropBrokenEffects();
        if (_globalEffects is [IPostProcessingEffect { enabled: true } only])
            only.RenderImage(camera, source, destination);
        else
            ApplyInTurn(camera, source, destination, from: 0);

        return true;
    }

    internal void EffectsListChanged()
    {
        if (_globalEffects.Count > 0)
        {
            _globalEffectsCamera = _globalEffectsCamera.OrNull() ?? SceneObjectUtil
                .CreatePersistent("Kestrel.GlobalPostProcessingEffects")
                .AddComponent<GlobalEffectCamera>(camera => camera.Init(this));
            _globalEffectsCamera.Enabled = true;
        }

        _globalEffectsCamera.OrNull()?.SceneObject.SetActive(_globalEffects.Count > 0);
    }

    protected override void OnValidAwake()
    {
        DropBrokenEffects();
        EffectsListChanged();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ObjUtil.SmartDestroy(_globalEffectsCamera?.SceneObject);
    }

    private void DropBrokenEffects()
    {
        if (_globalEffects.RemoveAll(static entry => !entry.IsAlive() || entry is not IPostProcessingEffect) > 0)
            EffectsListChanged();
    }

    private void ApplyInTurn(ICamera camera, RenderTexture source, RenderTexture destination, int from)
    {
        var next = _globalEffects.FindIndex(
            Math.Min(from, _globalEffects.Count), static entry => entry is IPostProcessingEffect { enabled: true });
        if (next < 0)
        {
            Graphics.Blit(source, destination);
            return;
        }

        var result = RenderTexture.GetTemporary(source.Width, source.Height);
        try
        {
            ((IPostProcessingEffect)_globalEffects[next]).RenderImage(camera, source, result);
            ApplyInTurn(camera, result, destination, next + 1);
        }
        finally
        {
            RenderTexture.ReleaseTemporary(result);
        }
    }
}
