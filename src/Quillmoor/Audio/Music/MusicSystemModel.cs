namespace Quillmoor.Audio.Music;

/// <summary>The service that holds the stack of music.</summary>
public sealed class MusicSystemModel : LoopedAudioSystemModel;
