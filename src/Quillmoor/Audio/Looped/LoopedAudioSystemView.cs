namespace Quillmoor.Audio;

/// <summary>Empties a music or ambience system whenever a game has been loaded.</summary>
public sealed class LoopedAudioSystemView : AddressableDataCallbacks
{
    [Stored] private LoopedAudioSystemModel _systemModel = null!;

    private LoopedAudioSystemController SystemController => field ??= new(_systemModel);

    protected override void OnAddressableLoadFinished() => SystemController.Reset();
}
