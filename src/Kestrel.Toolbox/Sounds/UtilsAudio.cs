using Kestrel.Engine.Audio;

namespace Kestrel.Utils;

/// <summary>Varies a sound that is heard often.</summary>
public static class UtilsAudio
{
    /// <summary>Plays one of the clips at a pitch from the range, which follows the time scale.</summary>
    public static void PlayRandomSound(SoundSource? audioSource, IReadOnlyList<SoundClip?>? sounds, Vector2? pitchRange = null)
    {
        if (!audioSource.IsAlive() || sounds is null or [] || sounds[Rng.Range(0, sounds.Count)].OrNull() is not { } clip)
            return;

        var pitch = pitchRange is { } range && !range.IsCloseTo(Vector2.One) ? Rng.Range(range.X, range.Y) : 1;
        audioSource.Pitch = pitch * Clock.TimeScale;
        audioSource.PlayOneShot(clip);
    }
}
