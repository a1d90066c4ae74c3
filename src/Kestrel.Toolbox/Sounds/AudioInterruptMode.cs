namespace Kestrel;

/// <summary>What a new sound does about the one that its source is already playing.</summary>
public enum AudioInterruptMode
{
    StopIfPlaying,
    DoNotPlayIfPlaying,
    PlayOverExisting,
}
