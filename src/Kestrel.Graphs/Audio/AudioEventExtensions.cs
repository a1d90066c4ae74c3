using System.Diagnostics.CodeAnalysis;
using Kestrel.Engine.Audio;

namespace Kestrel.BriskActionGraph.Audio;

/// <summary>Questions to an instance that may be absent.</summary>
public static class AudioEventExtensions
{
    /// <summary>False for an instance that is fading out.</summary>
    public static bool IsPlaying([NotNullWhen(true)] this SoundInstance? instance) => instance is { State: PlaybackState.Playing };
}
