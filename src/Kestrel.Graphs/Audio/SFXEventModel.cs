using Kestrel.Engine.Audio;

namespace Kestrel.BriskActionGraph.Audio;

/// <summary>A sound effect as the game refers to it: an event, with the parameter values that every play of it gets.</summary>
public sealed class SFXEventModel : BaseDataModel
{
    [Stored] private SoundEvent? _event;
    [Stored] private List<Parameter> _parameters = [];

    public SoundEvent? Event => _event;
    public List<Parameter> Parameters => _parameters;
    public bool CanPlay => _event.IsAlive();

    /// <summary>A fixed value for one of the event's parameters.</summary>
    public struct Parameter
    {
        public string Name;
        public float Value;
    }
}

/// <summary>Sets a labelled parameter for one play of a sound effect: the surface under a footstep, say.</summary>
public sealed record SFXLabel(string Name, string Value);
