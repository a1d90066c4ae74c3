using Kestrel.Engine.Audio;

namespace Quillmoor.Minigames.BrassBand;

/// <summary>Gives the band's music all its parts if the band game has been won, and otherwise only the drum.</summary>
public sealed class BrassbandMusicInitialiser : Behaviour
{
    private const float WholeBand = 4;

    [Stored] private BandMinigameModel _model = null!;

    protected override void OnEnable() => SoundSystem.SetGlobalParameter(_model.BandAudioParameterName, _model.IsCompleted ? WholeBand : 0);
}
