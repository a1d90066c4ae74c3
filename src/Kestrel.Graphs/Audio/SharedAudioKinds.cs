using Kestrel.Engine.Audio;

namespace Kestrel.BriskActionGraph.Audio;

/// <summary>A shared sound effect.</summary>
public sealed class SharedAudioEvent : SharedVariable<SFXEventModel>;

/// <summary>A shared sound emitter.</summary>
public sealed class SharedStudioEmitter : SharedVariable<SoundEmitter>;
