/*
 * Holds the stored global effects and runs them over the finished picture. EffectsListChanged
 * creates a GlobalEffectCamera when the first effect arrives and switches its scene object on or
 * off with the count. That camera calls ApplyGlobalPostProcessing when it renders, which picks a
 * path by the number of entries. Entries that have died or are not effects are dropped on the way,
 * as rendering meets them.
 */
using Kestrel.Collections;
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
        switch (_globalEffects.Count)
        {
            case 0:
                return false;
            case 1:
                // A single effect can draw straight from source to destination, with no temporary
                // texture.
                ApplyOnly(camera, source, destination);
                return true;
            default:
                ApplyInTurn(camera, source, destination);
                return true;
        }
    }

    internal void EffectsListChanged()
    {
        if (_globalEffects.Count > 0)
        {
            // The camera is made on first need and again if it was destroyed. An empty list only
            // deactivates it, so it is reused later.
            _globalEffectsCamera = _globalEffectsCamera.OrNull() ?? SceneObjectUtil
                .CreatePersistent("Kestrel.GlobalPostProcessingEffects")
                .AddComponent<GlobalEffectCamera>(camera => camera.Init(this));
            _globalEffectsCamera.Enabled = true;
        }

        _globalEffectsCamera.OrNull()?.SceneObject.SetActive(_globalEffects.Count > 0);
    }

    protected override void OnValidAwake()
    {
        _globalEffects ??= [];
        // Stored references may point to objects that no longer exist. They go first, so that the
        // count tested next covers live entries only.
        _globalEffects.RemoveAll(static entry => !entry.IsAlive());
        if (_globalEffects.Count > 0)
            EffectsListChanged();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The effect camera sits on a persistent scene object of its own, which would otherwise
        // outlive the manager.
        ObjUtil.SmartDestroy(_globalEffectsCamera?.SceneObject);
    }

    private static bool IsBroken(EngineObject? entry) => !entry.IsAlive() || entry is not IPostProcessingEffect;

    /// <summary>
    /// Goes through EffectsListChanged so that dropping the last entry also switches the effect
    /// camera off.
    /// </summary>
    private void DropAt(int index)
    {
        _globalEffects.RemoveAt(index);
        EffectsListChanged();
    }

    private void ApplyOnly(ICamera camera, RenderTexture source, RenderTexture destination)
    {
        if (IsBroken(_globalEffects[0]))
        {
            // The list may now be empty, but this frame's picture must still reach the
            // destination, so it is copied unchanged.
            DropAt(0);
            Graphics.Blit(source, destination);
        }
        else if (_globalEffects[0] is IPostProcessingEffect { enabled: true } effect)
        {
            effect.RenderImage(camera, source, destination);
        }
        else
        {
            Graphics.Blit(source, destination);
        }
    }

    /// <summary>Each enabled effect draws into a fresh texture that the next one reads; the last is copied out.</summary>
    private void ApplyInTurn(ICamera camera, RenderTexture source, RenderTexture destination)
    {
        using var temporaries = TempCollection.GetSet<RenderTexture>();
        try
        {
            var current = source;
            // The index moves on only past a sound entry. After a drop, the next entry has slid
            // into the same place.
            for (var i = 0; i < _globalEffects.Count;)
            {
                if (IsBroken(_globalEffects[i]))
                {
                    DropAt(i);
                    continue;
                }

                if (_globalEffects[i++] is not IPostProcessingEffect { enabled: true } effect)
                    continue;

                // With A on, B off and C on, A draws source into a first texture, B is skipped,
                // and C draws that texture into a second.
                var next = RenderTexture.GetTemporary(source.Width, source.Height);
                temporaries.Add(next);
                effect.RenderImage(camera, current, next);
                current = next;
            }

            // When no effect ran, current is still source, so the picture passes through
            // unchanged.
            Graphics.Blit(current, destination);
        }
        finally
        {
            // Released even when an effect throws, and only after the final copy has read the last
            // one.
            foreach (var temporary in temporaries)
                RenderTexture.ReleaseTemporary(temporary);
        }
    }
}
