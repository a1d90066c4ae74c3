using Kestrel.Engine.Audio;
using Kestrel.Engine.Content;
using Kestrel.Engine.UI;
using Kestrel.SettingsToolkit;

namespace Quillmoor;

/// <summary>Plays a sound when the player selects this control, but not when a screen selects it on opening.</summary>
public sealed class EmitAudioSFXOnSelect : Behaviour, ISelectHandler
{
    [Stored, FromSameObject] private SoundEmitter _emitter = null!;

    public void OnSelect(UIEventData eventData)
    {
        if (eventData is not InitialSelectionEventData)
            _emitter.Play();
    }
}
