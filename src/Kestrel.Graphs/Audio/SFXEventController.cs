/*
 * Turns a sound-effect model into a started sound instance. The play methods all go through
 * TryCreateInstance, then set a position or an attachment, then call Start. TryPlay and
 * TryPlayAttached leave the instance with the caller, who has to release it; the one-shot methods
 * release it at once and report only whether it was started. No state is kept between calls.
 */
using System.Diagnostics.CodeAnalysis;
using Kestrel.Engine.Audio;

namespace Kestrel.BriskActionGraph.Audio;

/// <summary>Plays sound effects: as one-shots that look after themselves, or as instances that the caller keeps.</summary>
public sealed class SFXEventController
{
    public bool TryPlayOneShot(SFXEventModel? model, Vector3 position = default, IEnumerable<SFXLabel>? labels = null)
    {
        var played = TryPlay(model, out var instance, position, labels);
        // Release follows the start directly and the sound still plays to its end. The instance is
        // null here when nothing could be created.
        instance?.Release();
        return played;
    }

    public bool TryPlayOneShotAttached(SFXEventModel? model, SceneObject sceneObject, IEnumerable<SFXLabel>? labels = null)
    {
        var played = TryPlayAttached(model, out var instance, sceneObject, labels);
        instance?.Release();
        return played;
    }

    public bool TryPlay(
        SFXEventModel? model,
        [NotNullWhen(true)] out SoundInstance? instance,
        Vector3 position = default,
        IEnumerable<SFXLabel>? labels = null)
    {
        if (!TryCreateInstance(model, out instance))
            return false;

        // Placed before the start, so the sound does not begin at another position.
        instance.Position = position;
        Start(instance, model, labels);
        return true;
    }

    public bool TryPlayAttached(
        SFXEventModel? model,
        [NotNullWhen(true)] out SoundInstance? instance,
        SceneObject sceneObject,
        IEnumerable<SFXLabel>? labels = null)
    {
        if (!TryCreateInstance(model, out instance))
            return false;

        instance.AttachTo(sceneObject.Transform);
        Start(instance, model, labels);
        return true;
    }

    public bool TryCreateInstance([NotNullWhen(true)] SFXEventModel? model, [NotNullWhen(true)] out SoundInstance? instance)
    {
        instance = null;
        if (!model.IsAlive())
        {
            Log.Warning("No SFX Event Assigned");
            return false;
        }

        // A live model can still give false here, without the warning above, when the sound system
        // returns no instance for its event.
        instance = SoundSystem.CreateInstance(model.Event);
        return instance is not null;
    }

    private static void Start(SoundInstance instance, SFXEventModel model, IEnumerable<SFXLabel>? labels)
    {
        foreach (var parameter in model.Parameters)
            instance.SetParameter(parameter.Name, parameter.Value);

        // Labels are applied after the model's own parameters, so a label with the same name as a
        // parameter is set last. Both are in place before the sound starts.
        foreach (var label in labels ?? [])
            instance.SetParameter(label.Name, label.Value);

        instance.Start();
    }
}
