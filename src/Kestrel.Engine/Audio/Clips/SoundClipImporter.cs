/*
 * Reads the header during import, so that a malformed file fails here, and leaves decoding to the
 * background.
 */
using Kestrel.Engine.Content;

namespace Kestrel.Engine.Audio;

/// <summary>Reads an Ogg Vorbis file into a clip.</summary>
internal sealed class SoundClipImporter : Importer<SoundClip>
{
    public override string Extension => ".ogg";

    protected override SoundClip Import(ImportContext context)
    {
        var clip = context.Create<SoundClip>();
        clip.SetOgg(context.ReadBytes());
        // Without a device, samples stay undecoded until first needed.
        if (SoundSystem.HasDevice)
            Background.Run(clip.Prepare).Forget();

        return clip;
    }
}
