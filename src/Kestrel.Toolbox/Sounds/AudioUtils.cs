/*
 * Starts a clip on a source after settling, by the interrupt mode, what happens to a sound in
 * progress.
 */
using Kestrel.Engine.Audio;

namespace Kestrel.Utils;

/// <summary>Plays a clip on a source that may be busy.</summary>
public static class AudioUtils
{
    public static void Play(this SoundSource src, SoundClip clip, AudioInterruptMode mode) => src.Play(clip, volumeScale: 1, mode);

    public static void Play(this SoundSource src, SoundClip clip, float volumeScale, AudioInterruptMode mode)
    {
        ArgumentNullException.ThrowIfNull(src.OrNull(), nameof(src));
        ArgumentNullException.ThrowIfNull(clip.OrNull(), nameof(clip));
        if (src.IsPlaying && mode == AudioInterruptMode.DoNotPlayIfPlaying)
            return;

        if (src.IsPlaying && mode == AudioInterruptMode.StopIfPlaying)
            src.Stop();

        // Reached after any stop, since stopping later would cut off the new clip as well.
        // PlayOverExisting meets neither test above, so the old sound is left alone.
        src.PlayOneShot(clip, volumeScale);
    }
}
