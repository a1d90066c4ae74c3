namespace Quillmoor.Audio.Ambience;

/// <summary>The service that holds the stack of ambience.</summary>
public sealed class AmbienceSystemModel : LoopedAudioSystemModel;
