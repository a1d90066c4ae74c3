using Kestrel.Utils;

namespace Kestrel.Audio;

/// <summary>Owns a console controller's speaker. There is none in this build.</summary>
public sealed class GamepadAudioManager : KestrelSingleton<GamepadAudioManager>;
