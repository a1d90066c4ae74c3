using Kestrel.Engine.Content;

namespace Kestrel.Engine.Audio;

/// <summary>A sound on a misspelt bus would escape its volume setting, so every bus must be one that a mixer lists.</summary>
internal sealed class SoundBusCheck : ContentCheck
{
    public override void Run(CheckedContent content)
    {
        var listed = content.All<SoundMixer>().SelectMany(mixer => mixer.Buses).ToHashSet();

        foreach (var sound in content.All<SoundEvent>())
            Require(sound, sound.Bus);

        foreach (var source in content.All<SoundSource>())
            Require(source, source.Bus);

        foreach (var mixer in content.All<SoundMixer>())
        {
            foreach (var bus in mixer.Parameters.Values)
                Require(mixer, bus);
        }

        void Require(EngineObject user, string bus)
        {
            if (bus.Length > 0 && !listed.Contains(bus))
                content.Report(user, $"No mixer lists the bus '{bus}'.{NearestName.Hint(bus, listed)}");
        }
    }
}
