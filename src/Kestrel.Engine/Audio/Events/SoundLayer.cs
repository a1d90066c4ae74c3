namespace Kestrel.Engine.Audio;

/// <summary>One strand of a sound event: what it plays, and how its volume follows a parameter.</summary>
public sealed class SoundLayer
{
    /// <summary>Variations, of which one is picked at random each time.</summary>
    public List<SoundClip> Clips = [];

    /// <summary>The parameter that picks one of <see cref="Choices"/>, by its label or by its place counted from 0.</summary>
    public string Choose = "";

    /// <summary>Variations by label. The first choice serves when the parameter names none.</summary>
    [Stored] public OrderedDictionary<string, List<SoundClip>> Choices = [];

    public float Volume = 1;

    /// <summary>The layer is silent with this parameter at <see cref="From"/> and full at <see cref="To"/>.</summary>
    public string Parameter = "";

    public float From;
    public float To = 1;

    private SoundClip? _lastPicked;

    internal bool IsEmpty => Clips.Count == 0 && Choices.Count == 0;

    internal int IndexOfChoice(string label) => Choices.IndexOf(label);

    internal int ChoiceAt(float parameter) => Maths.RoundToInt(parameter) is >= 0 and var index && index < Choices.Count ? index : 0;

    /// <summary>A variation of a choice, never the same twice running.</summary>
    internal SoundClip? Pick(int choice)
    {
        var clips = Choices.Count > 0 ? Choices.GetAt(choice).Value : Clips;
        if (clips.Count < 2)
            return clips.FirstOrDefault();

        var last = _lastPicked is null ? -1 : clips.IndexOf(_lastPicked);
        var index = last < 0 ? Rng.Range(0, clips.Count) : (last + Rng.Range(1, clips.Count)) % clips.Count;
        return _lastPicked = clips[index];
    }
}
