using Kestrel.Engine.Audio;
using Kestrel.Engine.Content;

namespace Kestrel.BriskActionGraph.Audio;

/// <summary>Gives the emitter on the same object the event of a sound-effect model.</summary>
public sealed class SFXEventEmitter : Behaviour
{
    [Stored] private SFXEventModel? _model;
    [Stored, FromSameObject] private SoundEmitter _emitter = null!;

    public void SetSoundEvent()
    {
        if (_model.IsAlive())
            _emitter.Event = _model.Event;
    }

    protected override void OnWake() => SetSoundEvent();
}
